namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>An arrangement of gems.</summary>
public sealed class DiamondData
{
    public List<Diamond> Diamonds = [];
}
