namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A band that holds the hair back.</summary>
public sealed class Headband : BaseRes
{
    public Headband() => ResType = 3;
}
