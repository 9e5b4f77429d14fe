namespace Dearloom.Game.Core.Interface.Fitting;

/// <summary>The edge of the screen that a <see cref="SetSafeAreaTool"/> keeps clear of.</summary>
public enum TypeOfSafeArea { Top, Bottom }
