namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>The saved clock of the easy orders.</summary>
public sealed class EasyOrderRuleData
{
    public int stageIndex;

    /// <summary>The easy orders that have been earned and not yet drawn.</summary>
    public int standbyCount;

    /// <summary>When the present wait began, in server seconds; 0 if the clock has never run.</summary>
    public long time;
}
