namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>A row whose item can turn up in a bubble after a merge.</summary>
public interface IBubbleModel
{
    /// <summary>A percentage.</summary>
    float bubbleProbability { get; }

    /// <summary>In gems.</summary>
    int bubblePrice { get; }
}
