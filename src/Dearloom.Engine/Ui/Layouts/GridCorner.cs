namespace Dearloom.Engine.Ui;

/// <summary>The corner of a grid that holds its first cell.</summary>
public enum GridCorner { TopLeft, TopRight, BottomLeft, BottomRight }
