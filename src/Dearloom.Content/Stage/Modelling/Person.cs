namespace Dearloom.Content.Stage.Modelling;

/// <summary>Who a model is made for.</summary>
/// <param name="Name">What the names of their assets begin with.</param>
/// <param name="Underwear">The colour of the base layer that never comes off.</param>
public sealed record Person(string Package, string Name, Physique Physique, Stuff Skin, Stuff Hair, Stuff Underwear)
{
    public Features Features { get; init; } = new();

    /// <summary>
    /// The neckline of a base layer that covers the chest, as a man's does, by the angle round the body; without it the base
    /// layer is strapless.
    /// </summary>
    public Func<float, float>? Undershirt { get; init; }

    /// <summary>
    /// The painting of the face that the style icons show, as it is by the time that styles are chosen; without it, the face
    /// that the character starts with, washed.
    /// </summary>
    public string? ChoosingFace { get; init; }

    /// <summary>Whether the face starts dirty, for a chapter that washes it.</summary>
    public bool IsGrubby { get; init; }

    public string AssetName(string item) => $"{Name}_{item}";
}
