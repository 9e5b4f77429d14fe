/*
 * Stamps each outfit with kind 7, also readable as a constant.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>An outfit.</summary>
public sealed class Cloth : BaseRes
{
    public const int Kind = 7;

    public Cloth() => ResType = Kind;
}
