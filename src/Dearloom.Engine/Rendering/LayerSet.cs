/*
 * Packs layers into one immutable integer, so adding or removing a layer returns a new set.
 */
namespace Dearloom.Engine.Rendering;

/// <summary>A set of render layers, one bit for each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);
    public static LayerSet None => default;

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var set = None;
        foreach (var layer in layers)
            set = set.With(layer);
        return set;
    }

    /// <summary>
    /// The shift uses only the number's low five bits, so 32 tests layer 0 and -1 tests layer 31.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerSet With(int layer) => new(Bits | 1 << layer);

    public LayerSet Without(int layer) => new(Bits & ~(1 << layer));
}
