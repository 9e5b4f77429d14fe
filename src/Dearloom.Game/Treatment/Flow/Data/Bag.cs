/*
 * Marks its records as type 10 on construction, replacing BaseRes's default 0.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A handbag.</summary>
public sealed class Bag : BaseRes
{
    public Bag() => ResType = 10;
}
