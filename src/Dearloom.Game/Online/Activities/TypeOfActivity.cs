namespace Dearloom.Game.Online.Activities;

/// <summary>The kinds of timed event.</summary>
public enum TypeOfActivity { None, Pass }
