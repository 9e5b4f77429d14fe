namespace Dearloom.Content.Stage.Modelling;

/// <summary>The form of a face, in metres of the head's own space: all nought for a young woman's soft oval.</summary>
public sealed record Features
{
    /// <summary>A man's face: longer, with a square jaw and chin, leaner cheeks, a heavier brow and a stronger nose.</summary>
    public static Features His { get; } = new()
    {
        Jaw = 0.011f,
        Chin = 0.016f,
        Length = 0.012f,
        Cheeks = 0.005f,
        Brow = 0.004f,
        Nose = 0.005f,
    };

    /// <summary>Widens the jaw.</summary>
    public float Jaw { get; init; }

    /// <summary>Squares the chin.</summary>
    public float Chin { get; init; }

    /// <summary>How much lower the chin is, under a mouth that stays where it is.</summary>
    public float Length { get; init; }

    /// <summary>Narrows the cheeks.</summary>
    public float Cheeks { get; init; }

    /// <summary>How much farther the brow stands out over the eyes.</summary>
    public float Brow { get; init; }

    /// <summary>How much farther the nose stands out.</summary>
    public float Nose { get; init; }
}
