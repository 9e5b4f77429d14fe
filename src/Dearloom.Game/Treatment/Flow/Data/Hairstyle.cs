/*
 * Stamps each hairstyle with kind 8, set as it is constructed.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A hairstyle.</summary>
public sealed class Hairstyle : BaseRes
{
    public Hairstyle() => ResType = 8;
}
