namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A pair of sunglasses.</summary>
public sealed class Sunglasses : BaseRes
{
    public Sunglasses() => ResType = 13;
}
