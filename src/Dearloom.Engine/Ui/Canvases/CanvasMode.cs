namespace Dearloom.Engine.Ui.Canvases;

/// <summary>Where a root canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Fills the screen, over every camera. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Fills its camera's view and sorts with whatever else that camera draws.</summary>
    Camera,

    /// <summary>Stays where it is put, like any object.</summary>
    World,
}
