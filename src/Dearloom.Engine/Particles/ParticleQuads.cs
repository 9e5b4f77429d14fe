/*
 * Draws an object's live particles as camera-facing quads, for both ParticleGraphic and
 * ParticleRenderer. Draw reads the object's emitter, works out colour and size from how far a
 * particle is through its life, and adds one mesh per particle to the draw list. It only reads the
 * emitter, which moves, ages and removes the particles itself. Particles without a sprite share
 * the dot that MakeSoftDot paints.
 */
namespace Dearloom.Engine.Particles;

/// <summary>Turns particles into quads. They face the camera however the emitter is turned, so none is ever seen edge-on.</summary>
internal static class ParticleQuads
{
    private const int DotPixels = 48;
    private const float DotEdgeSharpness = 1.8f;

    private static readonly PerGame<Sprite> softDot = new(MakeSoftDot);

    public static void Draw(DrawList list, SceneObject obj, Material? material, Colour tint)
    {
        if (obj.Get<ParticleEmitter>() is not { Particles.IsEmpty: false } emitter)
            return;

        var toWorld = emitter.InWorldSpace ? Matrix4x4.Identity : obj.LocalToWorld;
        var toView = toWorld * list.Optics.WorldToView;
        // World-space sizes were multiplied by UnitLength at birth, so doing it again here would
        // scale them twice.
        var unit = emitter.InWorldSpace ? 1 : emitter.UnitLength;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var life = Maths.Progress(0, particle.Lifetime, particle.Age);
            var colour = particle.Colour * Colour.Lerp(Colour.White, emitter.EndTint, life);
            colour = colour.WithAlpha(colour.A * (emitter.AlphaOverLife?.At(life) ?? 1));

            var sprite = particle.Sprite ?? softDot.Value;
            // Dividing by the longer side gives that side the particle's size: at size 2, a 64 by
            // 32 sprite is drawn 2 by 1.
            var scale = particle.Size * unit * (emitter.SizeOverLife?.At(life) ?? 1) / Math.Max(sprite.Size.X, sprite.Size.Y);
            var travel = emitter.FacesTravel ? Vector3.TransformNormal(particle.Velocity, toView) : Vector3.UnitX;
            var placement = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle) + MathF.Atan2(travel.Y, travel.X));
            // This product also carries the camera's position, so the translation must be set
            // after it.
            placement *= list.Optics.ViewToWorld;
            placement.Translation = Vector3.Transform(particle.Position, toWorld);

            var mesh = list.BorrowMesh();
            mesh.AddSprite(sprite, new(-sprite.Pivot * sprite.Size * scale, sprite.Size * scale), colour.ToPixel());
            list.Add(mesh, placement, sprite.Texture, material, tint);
        }
    }

    private static Sprite MakeSoftDot()
    {
        const float radius = DotPixels / 2f;
        var pixels = new Pixel[DotPixels * DotPixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, DotPixels);
            var distance = new Vector2(x + 0.5f - radius, y + 0.5f - radius).Length() / radius;
            // The argument falls from 1.8 at the centre through 1 at about 0.44 of the radius to 0
            // at the rim.
            pixels[i] = Colour.White.WithAlpha(Ease.InOutSine.At((1 - distance) * DotEdgeSharpness)).ToPixel();
        }

        return new(new Texture(new TextureLayout(DotPixels, DotPixels), pixels));
    }
}
