using Dearloom.Content.Stage.Modelling;

namespace Dearloom.Content.Stage.Cast;

/// <summary>One row of a character's wardrobe.</summary>
/// <param name="Print">The picture "prints/NAME" that its printed stuffs show.</param>
public sealed record Part(string Name, Action<Sculpt> Shape, string? Print = null, PartRole Role = PartRole.Garment)
{
    /// <summary>Something caught in hair, which is a model of its own so that it can fade.</summary>
    public Action<Sculpt>? Litter { get; init; }

    /// <summary>Whether it is a style to choose, and so has an icon.</summary>
    public bool IsOffered { get; init; }

    /// <summary>Whether its icon shows it on the wearer's head, with this hair, rather than alone.</summary>
    public string? PicturedWith { get; init; }

    /// <summary>
    /// The middle and the size of what its icon shows, as seen from the front; without it, all of it or the whole head.
    /// </summary>
    public (Vector3 Centre, float Size)? Framing { get; init; }

    public static Part Style(string name, Action<Sculpt> shape, string? print = null) =>
        new(name, shape, print) { IsOffered = true };

    public static Part Hairstyle(string name, Action<Sculpt> shape, string print) =>
        new(name, shape, print, PartRole.Hair) { IsOffered = true };
}
