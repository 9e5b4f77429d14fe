namespace Dearloom.Game.Core.Events;

/// <summary>
/// A listener on the event bus. What <paramref name="data"/> holds is told at each of the <see cref="EventKeys"/>.
/// </summary>
public delegate void EventCallBack(object? data);
