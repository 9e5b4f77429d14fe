namespace Dearloom.Engine.Ui.Layouts;

/// <summary>A choice among the two axes.</summary>
[Flags]
public enum Axes { None = 0, Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }
