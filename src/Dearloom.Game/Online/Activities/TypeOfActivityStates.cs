namespace Dearloom.Game.Online.Activities;

/// <summary>Where an event stands. <see cref="LocalTimeEnd"/> is an end that the server has yet to confirm.</summary>
public enum TypeOfActivityStates { None, Lock, WarmUp, Ongoing, LocalTimeEnd, ReadyToClose, Deadline }
