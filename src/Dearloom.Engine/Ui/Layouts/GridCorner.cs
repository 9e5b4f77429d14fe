namespace Dearloom.Engine.Ui.Layouts;

/// <summary>The corner of a grid that holds its first cell.</summary>
public enum GridCorner { TopLeft, TopRight, BottomLeft, BottomRight }
