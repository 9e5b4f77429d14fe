namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>An item or a lock that can take part in the idle merge hint.</summary>
public interface IHinted
{
    Cell Cell { get; }

    Vector3 WorldPosition { get; }

    /// <summary>Leans towards a point three times, or comes back to rest.</summary>
    void MergeableAnimation(bool play, Vector3 other);
}
