namespace Dearloom.Engine.Scenes;

/// <summary>The moments at which the engine calls a component. Those that come every frame stand first.</summary>
internal enum Moment
{
    FixedStep,
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    FocusGained,
    FocusLost,
    Quit,
    RectChanged,
    ChildRectChanged,
    ChildrenChanged,
}
