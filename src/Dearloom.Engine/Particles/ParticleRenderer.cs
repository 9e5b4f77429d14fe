namespace Dearloom.Engine.Particles;

/// <summary>Draws its object's particles at a sorting layer and order. Disabling it stops only the drawing.</summary>
public sealed class ParticleRenderer : Drawable
{
    public override void Draw(DrawList list) => ParticleQuads.Draw(list, Owner, SharedMaterial, Colour.White);
}
