namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A pair of shoes.</summary>
public sealed class Shoes : BaseRes
{
    public Shoes() => ResType = 9;
}
