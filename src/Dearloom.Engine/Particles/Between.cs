namespace Dearloom.Engine.Particles;

/// <summary>A number that each particle draws for itself, written <c>(0.5f, 1)</c>, or <c>1</c> for the same in all.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(Random chance) => float.Lerp(Least, Most, chance.NextSingle());
}
