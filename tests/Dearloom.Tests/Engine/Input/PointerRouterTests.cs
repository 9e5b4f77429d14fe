/*
 * Checks which objects hear a press, drag or drop, and in what order, as a simulated finger moves
 * over blocks on a canvas. Listen puts a trigger on an object and logs its signals as name and
 * event, so each test compares one string that holds the whole sequence.
 */
namespace Dearloom.Tests.Engine.Input;

public sealed class PointerRouterTests : CanvasWorld
{
    private readonly List<string> heard = [];

    private string Heard => string.Join(' ', heard);

    [Theory]
    [InlineData(55, "a.enter a.press a.release a.click a.exit")]
    [InlineData(90, "a.enter a.press a.start a.drag a.release a.click a.drop a.end a.exit")]
    [InlineData(250, "a.enter a.press a.exit b.enter a.start a.drag a.release b.drop a.end b.exit")]
    public void Events_bubble_up_and_stay_with_the_pressed_object(float liftedAt, string expected)
    {
        // The label lies on top of a but has no trigger, so what hits it must climb to its parent.
        Block("Label", new(0, 0, 100, 100), Listen(Area("a", new(0, 0, 100, 100))));
        Listen(Block("b", new(200, 0, 100, 100)));
        // Starting at 50, a lift at 55 is too short a way to be a drag. A lift at 90 drags and
        // still clicks, because it ends over a. At 250 the release and the end of the drag still
        // go to a, which gets no click, while the drop goes to b.
        Stroke(new(50, 50), new(liftedAt, 50), frames: 1);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void Disabling_the_router_stops_clicks_but_lets_a_press_under_way_go()
    {
        Listen(Block("a", new(0, 0, 100, 100)));
        var router = PointerRouter.Current!;
        Hand.Press(new(50, 50));
        Step();
        // Switched off between press and release: a still hears the release, so it is not left
        // pressed, but gets no click, and the tap that follows reaches nothing.
        router.Enabled = false;
        Hand.Release(new(50, 50));
        TapAt(50, 50);
        Assert.Null(PointerRouter.Current);
        Assert.Equal("a.enter a.press a.release a.exit", Heard);
    }

    [Fact]
    public void An_object_destroyed_under_the_finger_hears_no_more()
    {
        var target = Listen(Block("a", new(0, 0, 100, 100)));
        // Destroys the object from within its own press event, after which not even a release or
        // an exit may reach it.
        target.Require<PointerTrigger>().Pressed.Add(target.Destroy);
        Stroke(new(10, 10), new(90, 90));
        Assert.Equal("a.enter a.press", Heard);
    }

    /// <summary>
    /// Returns the target so that the call can be nested where a parent is expected.
    /// </summary>
    private SceneObject Listen(SceneObject target)
    {
        var on = target.Add<PointerTrigger>();
        (Signal, string)[] events =
        [
            (on.Entered, "enter"), (on.Exited, "exit"), (on.Pressed, "press"), (on.Released, "release"), (on.Clicked, "click"),
            (on.DragStarted, "start"), (on.Dragged, "drag"), (on.DragEnded, "end"), (on.Dropped, "drop"),
        ];
        foreach (var (signal, name) in events)
            signal.Add(() => heard.Add($"{target.Name}.{name}"));
        return target;
    }
}
