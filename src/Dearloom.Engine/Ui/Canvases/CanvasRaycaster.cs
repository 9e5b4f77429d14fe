namespace Dearloom.Engine.Ui.Canvases;

/// <summary>While enabled, lets pointers hit the graphics of the canvas beside it. Each nested canvas needs its own.</summary>
public sealed class CanvasRaycaster : Component;
