namespace Dearloom.Game.Treatment.Flow;

/// <summary>Whether a character is treated or things are tidied away.</summary>
public enum GameMode { Level, Storage }
