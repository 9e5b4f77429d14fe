namespace Dearloom.Game.Core.Settings;

/// <summary>Enumerations that belong to no one part of the game.</summary>
public static class CommonEnum
{
    /// <summary>The two groups of players that a trial compares.</summary>
    public enum AB_MODE_TYPE
    {
        A,
        B,
    }
}
