namespace Dearloom.Game.Story.Characters;

/// <summary>How a character stands. The names are those of the task tables and of the stage's animator triggers.</summary>
public enum CharacterIdle { confident, diffident }
