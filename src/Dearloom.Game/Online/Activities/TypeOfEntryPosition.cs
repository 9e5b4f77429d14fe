namespace Dearloom.Game.Online.Activities;

/// <summary>The places on the home screen for an event's button.</summary>
public enum TypeOfEntryPosition { Left, Right, Top, Champion }
