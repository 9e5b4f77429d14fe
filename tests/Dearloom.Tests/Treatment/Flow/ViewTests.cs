/*
 * Exercises the in-game screen and the views laid over it: fading, the moving Next button, pointer
 * hits, the timed ring, the picker and list refreshes. The constructor opens the salon and shows
 * the screen that the tests share through a field. Picker tests load records with Picked as
 * callback, so each reported choice lands in picks in order, and comparing that list reveals
 * missing, repeated and misplaced reports alike.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Pickers;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class ViewTests : TestGame
{
    private readonly InGameView screen;
    /// <summary>
    /// Holds the Order of each reported record, not the index of its cell.
    /// </summary>
    private readonly List<int> picks = [];

    public ViewTests()
    {
        this.OpenSalon();
        screen = ViewController.ShowView(nameof(InGameView))!.Require<InGameView>();
    }

    [Fact]
    public void A_hidden_screen_comes_back_as_soon_as_the_one_over_it_starts_to_fade()
    {
        var photo = ViewController.ShowView(nameof(PhotographView), hideLast: true)!;
        Assert.Equal((false, 1), (screen.Owner.IsActive, photo.Require<Canvas>().SortingOrder));

        ViewController.CloseView(photo, fadeOutTime: 0.5f);
        // Halfway through the 0.5 s fade both views exist, yet the fading one must no longer take
        // presses. The later 0.3 s brings the total to 0.55 s, just past the end.
        Run(0.25f);
        Assert.True(screen.Owner.IsActive && photo.IsAlive());
        Assert.False(Sight.CanReach(photo.Require<PhotographView>().m_btn_Done));
        Run(0.3f);
        Assert.False(photo.IsAlive());

        Assert.Null(ViewController.ShowView("Nowhere"));
        ExpectError("View Is Null : Nowhere");
    }

    [Fact]
    public void Next_moved_to_another_place_comes_in_there_and_leaves_as_far_to_its_right()
    {
        var (next, place) = (screen.NextBtn, new Vector2(-600, 110));
        next.ShowAt(place);
        screen.ShowNext();
        Run(1);
        Near.Equal(place, next.Owner.Rect.AnchoredPosition);

        screen.hideNext();
        Run(1);
        // Leaving is measured from the new place: from (-600, 110) the button ends at (-200, 110).
        Near.Equal(place + new Vector2(400, 0), next.Owner.Rect.AnchoredPosition);
    }

    [Fact]
    public void Hints_and_the_ring_let_the_pointer_through_to_the_tools()
    {
        CircleProgressView.Open(1);
        foreach (var hint in Enum.GetValues<GuideStep>())
            FixFingerGuide.Open().UpdateFixFingerGuide(hint);
        Run(0.5f);
        Assert.All(Scene.FindAll<Image>(), image => Assert.False(HitTest.IsOverInterface(Sight.PointOf(image.Owner))));
    }

    [Fact]
    public void The_ring_calls_back_once_after_its_time_without_the_pauses()
    {
        var calls = 0;
        var ring = CircleProgressView.Open(1.5f, () => calls++);
        ring.pauseProgressAnimation();
        Run(1);
        ring.continueProgressAnimation();
        // Only running time counts: 1.4 s is short of 1.5 s, although 2.4 s have passed with the
        // pause. The last second takes it past the end and would also expose a second call.
        Run(1.4f);
        Assert.Equal(0, calls);
        Run(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_picker_sorts_its_cells_and_reports_each_change_once()
    {
        // Orders 3, 1, 2 are shown as 1, 2, 3, so cells 0, 2, 1 report 1, 3, 2. The repeated pick
        // of cell 0 adds nothing.
        screen.loadBaseResData(Records(3, 1, 2), Picked);
        foreach (var cell in new[] { 0, 0, 2, 1 })
            Player.Pick(cell);
        Assert.Equal([1, 3, 2], picks);
        Assert.Single(Player.WaitForChoices(), cell => cell.Select.IsActive);
    }

    [Fact]
    public void A_refill_while_the_picker_leaves_reports_its_first_at_once_and_stays_up()
    {
        screen.loadBaseResData(Records(1), Picked);
        Run(1);
        screen.UnLoadSelectWidget();
        // No time runs after the unload, so the refill meets a picker that is still leaving.
        // Sorting puts 4 first, and it must be reported before any step; cell 1 then gives 5.
        screen.loadBaseResData(Records(5, 4), Picked, autoSelectFirst: true);
        Assert.Equal([4], picks);
        Player.Pick(1);
        Assert.Equal([4, 5], picks);
    }

    [Fact]
    public void The_picker_can_open_on_a_free_record_far_down_its_list()
    {
        var records = Records([.. Enumerable.Range(0, 20)]);
        // Order equals index here, and only record 12 is free. Automatic selection must therefore
        // skip the locked records before it, and the list must scroll until that cell is centred
        // to within one unit.
        records.ForEach(record => record.State = record.Order == 12 ? BaseRes.FreeState : "locked");
        screen.SetSelectData("Pick", records, Picked, autoSelectFirst: true, isNaviFree: true);
        Assert.Equal([12], picks);
        Assert.Equal(Screen.Width / 2f, Sight.PointOf(Player.WaitForChoices()[12].Owner).X, tolerance: 1);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(900, 1)]
    public void A_list_asks_for_a_refresh_only_when_pulled_past_its_bottom(float pull, int expected)
    {
        var viewport = new SceneObject("List", screen.Owner).With(new HitArea());
        // The content is 300 taller than its viewport, so a pull of 100 stays within that overflow
        // while 900 goes well beyond it.
        var content = new SceneObject("Content", viewport).Rect;
        (viewport.Rect.SizeDelta, content.SizeDelta, content.AnchoredPosition) = (new(600), new(600, 900), new(0, -150));
        var refreshes = 0;
        viewport.Add(new ScrollViewHelper { Content = content }).callback2.Add(() => refreshes++);
        Step();
        Player.Drag(new(620, 1000), new(620, 1000 + pull));
        Assert.Equal(expected, refreshes);
    }

    private static List<BaseRes> Records(params int[] orders) => [.. orders.Select(order => new BaseRes { Order = order })];

    private void Picked(BaseRes record) => picks.Add(record.Order);
}
