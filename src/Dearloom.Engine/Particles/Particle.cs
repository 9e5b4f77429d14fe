namespace Dearloom.Engine.Particles;

/// <summary>One live particle, in its emitter's space or in the world.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Colour Colour;
    public Sprite? Sprite;
}
