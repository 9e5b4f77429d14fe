namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
