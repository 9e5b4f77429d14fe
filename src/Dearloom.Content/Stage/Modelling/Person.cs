namespace Dearloom.Content.Stage.Modelling;

/// <summary>Who a model is made for.</summary>
/// <param name="Name">What the names of their assets begin with.</param>
/// <param name="Underwear">The colour of the base layer that never comes off.</param>
public sealed record Person(string Package, string Name, Physique Physique, Stuff Skin, Stuff Hair, Stuff Underwear)
{
    /// <summary>Widens the jaw, in metres.</summary>
    public float Jaw { get; init; }

    /// <summary>Whether the face starts dirty, for a chapter that washes it.</summary>
    public bool IsGrubby { get; init; }

    public string AssetName(string item) => $"{Name}_{item}";
}
