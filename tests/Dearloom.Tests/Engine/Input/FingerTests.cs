/*
 * Feeds simulated touches, mouse moves and keys into a canvas world and checks what Fingers,
 * Pointer and Keyboard report. Input given through Hand waits until the next Step, so several
 * actions before one Step share a frame. The listeners added in the constructor write one line of
 * words per test, in which a bare number is a finger's horizontal movement.
 */
namespace Dearloom.Tests.Engine.Input;

public sealed class FingerTests : CanvasWorld
{
    private readonly List<string> heard = [];

    public FingerTests()
    {
        Fingers.Down.Add(finger => heard.Add($"down{finger.Index}"));
        Fingers.Update.Add(finger => heard.Add($"{finger.Delta.X}"));
        // The count after the slash includes the finger that is being lifted, so a lone finger
        // reads up0/1.
        Fingers.Up.Add(finger => heard.Add($"up{finger.Index}/{Fingers.Count}"));
        Fingers.Tap.Add(_ => heard.Add("tap"));
    }

    private string Heard => string.Join(' ', heard);

    [Fact]
    public void A_press_and_release_within_one_frame_both_arrive()
    {
        Hand.Press(new(10, 10));
        Hand.Release(new(15, 10));
        Step();
        // The move from 10 to 15 arrives as an update of 5 before the release, although press and
        // release share the frame.
        Assert.Equal("down0 5 up0/1 tap", Heard);
        Assert.True(Pointer.WasPressed && Pointer.WasReleased && !Pointer.IsHeld);
        Step();
        Assert.False(Pointer.WasPressed || Pointer.WasReleased);
    }

    [Fact]
    public void A_held_finger_updates_in_every_frame_and_a_hovering_mouse_in_none()
    {
        Hand.Move(new(700, 0));
        Step();
        Stroke(new(0, 0), new(200, 0), frames: 2, rest: 1);
        // The press reports 0, the 200 units are split over two frames as 100 each, and the finger
        // then stays still until it lifts. Having travelled that far, it makes no tap.
        Assert.Equal("down0 0 100 100 0 0 up0/1", Heard);
    }

    [Theory]
    [InlineData(true, "down0 down1 0 up1/2 tap 0")]
    [InlineData(false, "down0 0")]
    public void A_second_finger_counts_only_with_multi_touch(bool multiTouch, string expected)
    {
        Fingers.MultiTouch = multiTouch;
        Hand.Press(new(1, 1));
        Hand.Press(new(500, 500), finger: 1);
        Hand.Release(new(500, 500), finger: 1);
        Step();
        Assert.Equal(expected, Heard);
        // The pointer stays with the first finger, whether or not the second one counts.
        Assert.Equal(new(1, 1), Pointer.Position);
    }

    [Fact]
    public void A_press_on_a_button_that_hides_itself_still_started_over_the_interface()
    {
        var button = Block("Button", new(0, 0, 100, 100));
        button.Add<PointerTrigger>().Pressed.Add(() => button.IsActive = false);
        var startedOver = new List<bool>();
        Fingers.Up.Add(finger => startedOver.Add(finger.StartedOverInterface));
        TapAt(50, 50);
        TapAt(50, 50);
        // The first tap has already hidden the button when its finger lifts, so the answer must be
        // remembered from the press. The second finds no button there.
        Assert.Equal([true, false], startedOver);
    }

    [Fact]
    public void A_throwing_listener_leaves_no_finger_stuck()
    {
        // Throws at the moment of release, where an escaping exception could keep the finger from
        // being removed.
        Fingers.Up.Add(_ => throw new InvalidOperationException("broken"));
        TapAt(1, 1);
        ExpectError("broken");
        Assert.Equal(0, Fingers.Count);
    }

    [Fact]
    public void Keys_and_text_keep_their_order_and_last_one_frame()
    {
        Hand.Type("a");
        Hand.PressKey(KeyboardKey.Backspace);
        Step();
        Assert.Equal([new(KeyboardKey.None, "a"), new(KeyboardKey.Backspace)], Keyboard.Strokes);
        Step();
        Assert.False(Keyboard.WasPressed(KeyboardKey.Backspace));
    }
}
