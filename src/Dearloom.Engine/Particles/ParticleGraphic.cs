namespace Dearloom.Engine.Particles;

/// <summary>Draws its object's particles in their turn within a canvas, faded and clipped like any other graphic.</summary>
public sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => IsHitTarget = false;

    protected internal override void Draw(DrawList list, Colour tint) => ParticleQuads.Draw(list, Owner, Material, Colour * tint);
}
