namespace Dearloom.Game.Merge.Screens;

/// <summary>The currencies that fly to the top bar.</summary>
public enum FlyAnimationType { Gems, Coins, Energy }
