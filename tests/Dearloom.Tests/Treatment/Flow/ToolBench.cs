namespace Dearloom.Tests.Treatment.Flow;

/// <summary>An empty scene with the treatment sounds, and a camera at the origin that shows 200 pixels to a unit.</summary>
public abstract class ToolBench : TestGame
{
    protected const float PixelsPerUnit = 200;

    protected ToolBench()
    {
        new SceneObject("Camera") { Position = new(0, 0, -10) }
            .Add(new Camera { IsMain = true, OrthographicSize = Screen.Height / PixelsPerUnit / 2 });
        ResManager.Load<Template>("Sound")!.Instantiate();
    }

    /// <summary>What the callbacks made by <see cref="Note"/> have said, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static Vector2 Middle => Screen.Bounds.Centre;

    protected Action Note(string what) => () => Heard.Add(what);

    protected void Swipe(float dx, float dy) => Player.Drag(Middle, Middle + new Vector2(dx, dy));
}
