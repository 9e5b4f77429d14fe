/*
 * Drives one popup, built by hand with a buy button and a close button, through opening, closing
 * and the bounce of a pressed button. xUnit constructs the class anew for each case, so the popup
 * and the story list start fresh. View hooks and callbacks append words to that list, and the
 * closing tests compare its final order.
 */
namespace Dearloom.Tests.Shell.Motion;

public sealed class PopupViewTests : TestGame
{
    private readonly Popup popup;
    private readonly List<string> story = [];
    private readonly Button buy;
    private readonly Offer view;

    public PopupViewTests()
    {
        popup = new("Offer", "Offer", height: 600);
        popup.Root.SetParent(new SceneObject("Canvas").With(new Canvas()).With(new CanvasRaycaster()), keepWorld: false);
        buy = popup.Panel.Button("Buy", Tone.Green);
        view = popup.Root.Add(new Offer(story)
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
        });
        buy.Clicked.Add(() =>
        {
            story.Add("paid");
            view.Close(() => story.Add("delivered"));
        });
    }

    [Fact]
    public void A_popup_rises_to_the_middle_and_its_first_closing_action_wins()
    {
        Run(0.5f);
        Assert.Equal((Vector2.Zero, new Colour(0, 0, 0, 127 / 255f)), (popup.Panel.Rect.AnchoredPosition, popup.Backdrop.Colour));

        // Closing begins with the first tap on buy, so the second tap, the close button and the
        // direct Close call must all be ignored. Otherwise the story would gain another "paid" or
        // a "closed again". "removed" stands before "delivered" because the closing callback runs
        // after the view's removal.
        foreach (var button in new[] { buy, buy, popup.Close })
            Player.Tap(button.Owner.Rect.OnScreen().Centre);
        view.Close(() => story.Add("closed again"));
        Run(1);

        Assert.Equal(["shown", "paid", "removed", "delivered"], story);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_popup_closed_before_it_is_in_still_closes_once(int frames)
    {
        // After 0 or 5 frames the popup is still rising. OnShown must then not run at all, which
        // is why "shown" is missing even after a further second.
        Step(frames);
        view.Close(() => story.Add("after"));
        Run(1);
        Assert.Equal(["removed", "after"], story);
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.52f, 3)]
    public void A_held_button_bounces_until_it_is_let_go(float heldSeconds, int bounces)
    {
        var button = popup.Panel.Button("Music", Tone.Sky);
        button.EXAddClickEffect();
        Run(0.5f);
        Player.Press(button.Owner.Rect.OnScreen().Centre);
        var dips = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            var before = button.Owner.LocalScale.X;
            if (Player.IsPressing && frame * FrameLength >= heldSeconds)
                Player.Release();
            Step();
            // A bounce counts when the scale climbs back through 0.95, below it before the step
            // and at or above it after. Holding for 0.1 s gives one such crossing and 0.52 s gives
            // three; the loop runs on to 90 frames so that the last bounce can settle at full
            // size.
            dips += before < 0.95f && button.Owner.LocalScale.X >= 0.95f ? 1 : 0;
        }
        Assert.Equal((bounces, Vector3.One), (dips, button.Owner.LocalScale));
    }

    private sealed class Offer(List<string> story) : PopupView
    {
        protected override void OnShown() => story.Add("shown");

        protected override void RemoveView() => story.Add("removed");
    }
}
