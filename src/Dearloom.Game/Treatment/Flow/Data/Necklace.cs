/*
 * Stamps each necklace with kind 12, set as it is constructed.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A necklace.</summary>
public sealed class Necklace : BaseRes
{
    public Necklace() => ResType = 12;
}
