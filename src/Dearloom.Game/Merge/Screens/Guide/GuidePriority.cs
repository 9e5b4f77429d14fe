namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>What guidance is showing, strongest first. A weaker kind never covers a stronger one.</summary>
public enum GuidePriority { Strong, Order, Tasks, Game, None }
