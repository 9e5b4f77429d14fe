/*
 * Checks that a button counts the clicks it should and no others when taps come in bursts, drags
 * interrupt it or input is switched off. The constructor wraps a block in a ButtonHandler whose
 * clicks raise a shared counter, and each test then acts through simulated touches at Middle, a
 * point inside the button.
 */
namespace Dearloom.Tests.Core.Interface;

public sealed class ButtonHandlerTests : CanvasWorld
{
    private static readonly Vector2 Middle = new(300, 300);

    private readonly ButtonHandler handler;
    private int clicks;

    public ButtonHandlerTests()
    {
        handler = ButtonHandler.Get(Block("Button", new(100, 100, 400, 400)));
        handler.Clicked.Add(() => clicks++);
        Run(1);
    }

    [Fact]
    public void A_burst_of_taps_passes_only_its_first()
    {
        // Each pair holds the wait before a tap and the clicks expected in total after it. Waits
        // of 0.3 and 0.4 seconds are too short, and 0.6 lets the fourth tap through.
        foreach (var (gap, total) in new[] { (0, 1), (0.3f, 1), (0.4f, 1), (0.6f, 2) })
        {
            Run(gap);
            TapAt(Middle.X, Middle.Y);
            Assert.Equal(total, clicks);
        }
    }

    [Fact]
    public void A_button_hidden_in_mid_drag_comes_back_whole_and_clickable()
    {
        Stroke(Middle, Middle + new Vector2(100, 0), rest: 15, lift: false);
        Near.Equal(new Vector3(0.9f), handler.Owner.LocalScale);

        handler.Owner.IsActive = false;
        // The finger lifts while the button is inactive, so the button must recover from its
        // pressed scale of 0.9 without having seen the release. The single click at the end shows
        // that this release did not count either.
        Hand.Release(Middle);
        Run(0.3f);
        handler.Owner.IsActive = true;
        Near.Equal(Vector3.One, handler.Owner.LocalScale);

        TapAt(Middle.X, Middle.Y);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_button_scrolls_its_list_and_does_not_click_it()
    {
        var list = Area("List", new(0, 0, 600, 600));
        var content = Area("Content", new(0, 0, 600, 3000), list).Rect;
        list.Add(new ScrollView { Content = content });
        handler.Owner.SetParent(content.Owner);
        // A plain Button on the same object raises the same counter, so a total of 0 clears both
        // click routes.
        handler.Owner.Add<Button>().Clicked.Add(() => clicks++);

        Stroke(Middle, Middle - new Vector2(0, 100));

        Assert.True(content.AnchoredPosition.Y < 1450);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void No_click_gets_through_while_input_is_off_however_often_it_was_switched_off()
    {
        ClickListener.Get(handler)!.onClickNull += () => clicks += 10;
        // Switching off is not counted: one EnableInput undoes both calls. The last tap then adds
        // 1 through the handler and 10 through the listener.
        EventSystemHelper.DisableInput();
        EventSystemHelper.DisableInput();
        TapAt(Middle.X, Middle.Y);
        EventSystemHelper.EnableInput();
        TapAt(Middle.X, Middle.Y);
        Assert.Equal(11, clicks);
    }
}
