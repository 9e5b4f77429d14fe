namespace Dearloom.Game.Shell.Boot;

/// <summary>What the launch screen knows of the preparation of the game's data.</summary>
public interface IGameEntry
{
    /// <summary>Done at 1 or more.</summary>
    float LoadingProgress { get; }
}
