/*
 * Sets off four emitters in the world and two inside clipped canvas panels, then takes one picture
 * after 1.5 seconds. The emitters all start together, so burst times, lifetimes and the comet's
 * path are to be read against that moment. The two helpers add the captions and differ in units:
 * world units for one, canvas units for the other.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Particles in the world and within a canvas.</summary>
public sealed class ParticlesPage : GalleryPage
{
    private static readonly Colour[] Sweets =
        [Colour.Hex(0xf0508c), Colour.Hex(0xffb82e), Colour.Hex(0x2fb5a8), Colour.Hex(0x9a6cf0)];

    protected override void Exhibit(Visit visit)
    {
        // A white strip three times as wide as it is high makes turning and direction of travel
        // visible, and takes its colour from tints and palettes.
        var strip = new Sprite(new Texture(new TextureLayout(3, 1), [Pixel.White, Pixel.White, Pixel.White]));
        InWorld("Fountain", new(-3, 5), new()
        {
            Loops = true,
            Rate = 90,
            Heading = (78, 102),
            Speed = (8, 10),
            Gravity = 11,
            Lifetime = 1.5f,
            Size = (0.3f, 0.5f),
            Sprites = [strip],
            FacesTravel = true,
            EndTint = Colour.Hex(0x3f9cf0),
        });
        // The burst comes at 0.8 seconds, so the pieces are 0.7 seconds into their 2 when the
        // picture is taken.
        InWorld("Confetti", new(3, 5), new()
        {
            Bursts = [new(90, Time: 0.8f)],
            Heading = (50, 130),
            Speed = (5, 15),
            Gravity = 5,
            Drag = 3,
            Lifetime = 2,
            Size = (0.25f, 0.4f),
            Angle = (0, 360),
            Spin = (-400, 400),
            Sprites = [strip],
            Palette = Sweets,
        });
        // No speed is given: the negative gravity alone carries the mist up.
        InWorld("Rising mist", new(-3, -2), new()
        {
            Loops = true,
            Rate = 25,
            Area = BirthArea.Box(3, 0.3f),
            Gravity = -3,
            Lifetime = 1.6f,
            Size = (0.9f, 1.4f),
            SizeOverLife = Curve.Between(0.3f, 1.3f),
            AlphaOverLife = new((0, 0), (0.2f, 0.8f), (1, 0)),
        });
        // Being in world space, particles stay behind as the emitter moves, and they are born by
        // distance, so an emitter at rest would leave no trail.
        var comet = InWorld("Trail", new(3, -2), new()
        {
            Loops = true,
            InWorldSpace = true,
            RatePerUnit = 20,
            Speed = (0, 0.5f),
            Lifetime = 1.3f,
            Size = (0.2f, 0.6f),
            SizeOverLife = Curve.Between(1, 0),
            Palette = Sweets,
        });
        // The path takes as long as the page runs. Particles live only 1.3 seconds, so the
        // earliest part of the trail has gone by the picture.
        comet.MoveAlong([new(5, 0, 0), new(3, 2, 0), new(1, 0, 0), new(3, -0.5f, 0)], 1.5f, curved: true);

        InCanvas("Between two graphics", -300, alpha: 1);
        InCanvas("In a faded group", 300, alpha: 0.4f);
        visit.Run(1.5f);
        visit.Shot("emitters");
    }

    private SceneObject InWorld(string name, Vector2 place, ParticleEmitter emitter)
    {
        Caption(name, place.X * 100, place.Y * 100 - 100);
        return new SceneObject(name, World) { Position = place.WithZ() }.With(emitter);
    }

    private void InCanvas(string name, float x, float alpha)
    {
        Caption(name, x, -1020);
        var panel = new SceneObject("Panel", Page)
            .With(new UiRect { AnchoredPosition = new(x, -700), SizeDelta = new(480) })
            .With(new Image { Colour = Colour.Hex(0x5a2f6c) })
            .With(new UiGroup { Alpha = alpha })
            .With(new ClipArea());
        // Sizes and speeds are in canvas units here. A particle can cover 260 * 1.3 = 338 units,
        // well past the panel's edge at 240, so the clip area does show.
        new SceneObject("Sparkle", panel).With(new UiRect()).With(new ParticleEmitter
        {
            Loops = true,
            Rate = 80,
            Area = BirthArea.Ring(60),
            Speed = (120, 260),
            Lifetime = 1.3f,
            Size = (24, 56),
            Palette = Sweets,
        });
        // Added after the emitter, so it is drawn over the particles while the panel's own image
        // lies beneath them.
        new SceneObject("Band", panel).With(new UiRect { SizeDelta = new(480, 70) }).With(new Image());
    }
}
