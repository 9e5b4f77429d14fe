namespace Dearloom.Game.Core.Listeners;

/// <summary>An invisible area for a listener to catch pointers in.</summary>
public sealed class EventGraphic : HitArea;
