namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Where something sits in a box that is larger than it, row by row from the top left.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
