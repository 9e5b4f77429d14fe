/*
 * Leads a simulated player through the tutorial courses and checks that no step can lock the game.
 * A course begins by setting up its world and provoking its first step; GuideSkills.Lesson is the
 * step now on screen, and FollowLesson does what that step asks, returning false when there is
 * nothing to follow. MergeGuideController keeps which steps are finished. Tests that end a lesson
 * early or lose its target finish with AssertBoardIsFree, which proves that taps reach the board
 * again.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Tour.Stops.Merge;
using Dearloom.Tests.Merge.Board;
using static Dearloom.Game.Merge.Screens.Guide.MergeGuideID;

namespace Dearloom.Tests.Merge.Screens;

public sealed class TutorialTests : BoardWorld
{
    /// <summary>
    /// Gives every course twice: played straight through, and with a restart at each step.
    /// </summary>
    public static TheoryData<MergeGuideID, bool> Runs()
    {
        TheoryData<MergeGuideID, bool> runs = [];
        foreach (var course in TutorialCourse.All)
        {
            runs.Add(course.First, false);
            runs.Add(course.First, true);
        }

        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_hand_leads_through_each_course_and_quitting_at_any_step_blocks_nothing(MergeGuideID first,
        bool quitsAtEveryStep)
    {
        var course = TutorialCourse.From(first);
        course.Begin(this);
        HashSet<MergeGuideID> quitAt = [];
        // Forty moves are a ceiling against a course that never ends; running out with a lesson
        // still showing fails the check after the loop.
        for (var moves = 0; moves < 40; moves++)
        {
            Run(2);
            // While a lesson is on, an open guide view without a step would be an overlay that
            // nothing can dismiss.
            if (GuideSkills.Lesson is not null)
                Assert.DoesNotContain(Scene.FindAll<MergeGameGuideView>(), view => view.IsOpen && view._guideId == default);
            AssertHandsAreWhole();
            // Add returns true the first time a step is seen, so the game restarts once at each
            // step. When the same step comes back after Enter, Add returns false and the step is
            // followed like any other, which lets the loop move on.
            if (quitsAtEveryStep && GuideSkills.Lesson is { } lesson && quitAt.Add(lesson._guideId))
            {
                Restart();
                course.Enter(this);
            }
            else if (Scene.Find<BuyEnergyView>() is { } refill)
            {
                Assert.False(refill.m_CloseButton!.Interactable);
                Player.Tap(refill.m_PurchaseButton);
                Assert.Equal((100, 200), (Account.Energy, Account.Gems));
            }
            else if (!Player.FollowLesson())
            {
                break;
            }
        }

        Assert.Null(GuideSkills.Lesson);
        // After restarts, steps may rightly be left for later, so that run has to prove merely
        // that it quit somewhere. An unbroken run must have finished every step of the course.
        Assert.True(quitsAtEveryStep ? quitAt.Count > 0 : course.Steps.All(MergeGuideController.IsGuideFinished),
            $"Left to do: {string.Join(", ", course.Steps.Where(step => !MergeGuideController.IsGuideFinished(step)))}");
        // The board can be tapped when it is the open screen and no popup lies over it; courses
        // that end elsewhere skip this check.
        if (quitsAtEveryStep && GameView.Current is not null && Scene.Find<PopupView>() is null)
            AssertBoardIsFree();
    }

    /// <summary>
    /// Removes the bag that the merge step needs before the course gets there. The step before it
    /// still works, then the merge step has to disappear without counting as finished, so that it
    /// can come later.
    /// </summary>
    [Fact]
    public void With_no_second_bag_to_merge_the_step_gives_way()
    {
        TutorialCourse.From(GameMakeUpStorageClick).Begin(this);
        World.items.DisposeItem(BoardSight.Find(ItemCategory.MakeupBag, 4).Single());
        Run(1);
        Assert.True(Player.FollowLesson());
        Run(3);
        Assert.Null(GuideSkills.Lesson);
        Assert.False(MergeGuideController.IsGuideFinished(GameMakeUpMerge));
        AssertBoardIsFree();
    }

    /// <summary>
    /// Each case takes the target away in its own way: the entry is hidden before the guide is
    /// asked for, the needed items are not there, the chest is removed while its guide is showing,
    /// or the player leaves the board and returns. In all four the step must end unfinished and
    /// leave no overlay.
    /// </summary>
    [Theory]
    [InlineData(GameTasksEntryAppear)]
    [InlineData(GameWelcomeGiftClick)]
    [InlineData(GameBubbleFirstAppear)]
    [InlineData(GameWelcomeGiftOpen)]
    public void A_step_whose_target_is_missing_or_goes_away_is_left_for_later(MergeGuideID step)
    {
        new TutorialCourse(step, step, step == GameBubbleFirstAppear ? 4 : 2, _ => Account.Coins = 0).Begin(this);
        var screen = GameView.Current!;
        switch (step)
        {
            case GameTasksEntryAppear:
                var entry = Scene.Find<GameTasksEntry>()!;
                entry._entryObj.IsActive = false;
                MergeGuideController.TryToShowTasksEntryGuide(entry._button.Owner, null);
                break;
            case GameWelcomeGiftClick:
                MergeGuideController.TryToShowMakeUpMergeGuide(screen.Owner, null);
                break;
            case GameWelcomeGiftOpen:
                Player.Tap(this.Put(ItemCategory.DeluxePack, 1, Middle).Cell);
                // The guide has to be up before the chest goes, or this would test a missing
                // target and not a vanishing one.
                Player.WaitFor<MergeGameGuideView>();
                Scene.Find<GameViewItemInfo>()!.RemoveItem_Debug();
                break;
            default:
                this.Put(ItemCategory.Makeup, 3, Middle, item => item.isBubble = true);
                MergeGuideController.TryToShowBubbleFirstAppearGuide(null);
                Player.Tap(screen._backBtn);
                Run(2);
                GameWorldController.Instance.PlayMainGame();
                break;
        }

        Run(2);
        Assert.Null(GuideSkills.Lesson);
        Assert.False(MergeGuideController.IsGuideFinished(step));
        // The step is closed by hand first, so that the board check does not run with it still
        // pending.
        MergeGuideController.FinishGuide(step, false);
        AssertBoardIsFree();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_shop_opened_at_its_gems_teaches_the_gift_only_if_that_is_still_there(int giftsLeft)
    {
        this.OpenHomeWithShop();
        // Guide progress is saved under the step's name; false makes the step count as not yet
        // done.
        SaveDataHelper.Save($"{ShopSecond}", false);
        // The gift is the third daily special, the one at index 2.
        ShopDataManager.Instance.GetDailySpecialData()[2].remainCount = giftsLeft;
        Player.Tap(HomeView.Instance.m_topBar.m_DiamondView);
        Run(1);
        Assert.Equal(giftsLeft > 0, Player.FollowLesson());
        Assert.Equal(giftsLeft > 0, MergeGuideController.IsGuideFinished(ShopSecond));
        // The list must scroll in both cases, whether the lesson was followed or never came.
        Assert.True(Scene.Find<ShopView>()!.m_scrollView.Enabled);
    }

    /// <summary>
    /// The copy made by with begins the course by placing a bag, which brings up a hint. The
    /// unchanged course then provokes its real step over that hint, and two more items give the
    /// board reason to ask again. One view must remain, and it must show the real step.
    /// </summary>
    [Fact]
    public void A_step_that_is_asked_for_again_and_again_is_the_only_overlay_even_where_a_hint_was_showing()
    {
        var course = TutorialCourse.From(GameOrderFinished);
        (course with { Provoke = rig => rig.Put(ItemCategory.MakeupBag, 4, new(6, 0)) }).Begin(this);
        Player.WaitFor<MergeGameGuideView>();
        course.Provoke!(this);
        this.Put(ItemCategory.Shoes, 1, new(6, 8));
        this.Put(ItemCategory.Shoes, 3, new(5, 8));
        Run(1);
        Assert.Equal(GameOrderFinished, Assert.Single(Scene.FindAll<MergeGameGuideView>())._guideId);
    }

    [Fact]
    public void After_an_ordinary_chest_has_taught_opening_the_info_bar_lies_under_popups_again()
    {
        new TutorialCourse(GameWelcomeGiftOpen, GameWelcomeGiftOpenWithDiamond, 2,
            rig => rig.Player.Tap(rig.Put(ItemCategory.DeluxePack, 1, Middle).Cell)).Begin(this);
        Assert.True(Player.FollowLesson());
        Player.Tap(GameView.Current!._inventoryBtn);
        Run(1);
        // A canvas of its own is what could keep the bar drawn above popups, so none may be left
        // once the lesson is over.
        Assert.Null(Scene.Find<GameViewItemInfo>()!.Owner.Get<Canvas>());
    }

    [Fact]
    public void A_press_on_the_lit_item_that_may_not_move_points_at_the_one_that_may_and_a_quick_drag_of_that_merges()
    {
        TutorialCourse.From(GameMergeFirst).Begin(this);
        var lesson = Player.WaitFor<MergeGameGuideView>();
        Run(3);
        // The step wants the item on (1, 5) dragged to (1, 4). The mover is fetched through the
        // board, and the partner is the one that has to stay.
        var (mover, partner) = (World.board.TryToGetItem(new(1, 5), out var a) ? a : null, BoardSight.ItemOn(new(1, 4)));
        Assert.NotNull(mover);

        Player.Press(BoardSight.PointOf(partner!.Cell));
        Run(0.05f);
        // Pressing the wrong item has to make the right one change its scale by more than 0.05
        // within 0.05 s.
        Assert.True(MathF.Abs(mover.Icon.Owner.LocalScale.X - 1) > 0.05f, "The item that the step wants did not answer.");
        Assert.True(lesson._hand.Owner.IsActive, "The drag hand waited.");
        // Dragging the partner onto the mover is the same merge in the wrong direction, and it
        // must leave the partner on its cell.
        Player.MoveTo(BoardSight.PointOf(mover.Cell), speed: 4000);
        Player.Release();
        Assert.Same(partner, BoardSight.ItemOn(new(1, 4)));

        // Pressed and moved at once, as a hurried finger does.
        Player.Press(BoardSight.PointOf(new(1, 5)));
        Player.MoveTo(BoardSight.PointOf(new(1, 4)), speed: 6000);
        Player.Release();
        Run(1);
        Assert.True(MergeGuideController.IsGuideFinished(GameMergeFirst));
    }

    [Fact]
    public void While_the_bag_is_unpacked_she_counts_the_spaces_that_are_left_to_fill()
    {
        TutorialCourse.From(GameMergeFirst).Begin(this);
        var lesson = Player.WaitFor<MergeGameGuideView>();
        // The same view serves the steps in turn and changes its _guideId, so the reference taken
        // above stays good throughout.
        while (lesson._guideId != GameMergeFourth)
        {
            Run(2);
            Assert.True(Player.FollowLesson());
        }

        Run(1);
        var free = World.board.FreeCellCount;
        Assert.Equal($"Fill the board: {free} spaces left", lesson._tally.Text);
        Assert.True(lesson._tally.Owner.IsActiveInScene);

        Player.Tap(lesson._onlyClickItem!.Cell);
        Run(1);
        // A tap on the bag puts one item on the board, so the tally drops by exactly one.
        Assert.Equal($"Fill the board: {free - 1} spaces left", lesson._tally.Text);
        while (!World.board.IsFull)
        {
            // The item to tap is read anew on each round from the lesson. The loop ends when the
            // board is full, and then the tally has to vanish.
            Player.Tap(lesson._onlyClickItem!.Cell);
            Run(0.5f);
        }

        Assert.False(lesson._tally.Owner.IsActiveInScene);
    }

    /// <summary>
    /// On the very first visit the pointer goes to the play button even with 500 coins, and shows
    /// the next task's price. Later it goes to Tasks when the coins suffice for one, and otherwise
    /// to the play button without a price.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 500, true)]
    [InlineData(true, 500, false)]
    public void The_way_to_the_board_is_pointed_out_unless_a_task_can_be_paid_for_then_Tasks_is(bool isFirst, int coins,
        bool pointsAtTasks)
    {
        this.OpenHome(() =>
        {
            TaskGuideManager.FinishGuide(TaskGuideID.FinishFirstTask);
            if (!isFirst)
                MergeGuideController.FinishGuide(FirstPlayGuide, false);
            Account.Coins = coins;
        }, withPointers: true);
        var pointer = Player.WaitFor<MergeGuideView>();
        var home = HomeView.Instance;

        Assert.Same(pointsAtTasks ? home.m_TasksBtn.Owner : home.m_PlayBtn.Owner, pointer._playButtonTransform);
        Assert.Equal(isFirst, pointer._price.Owner.IsActiveInScene);
        if (isFirst)
        {
            var price = DearStoryManager.Instance.CurrentChapter.GetAvailableTasksMiniPrice();
            Assert.Equal($"The next task costs {price} <sprite=2>", pointer._price.Text);
        }
    }

    /// <summary>
    /// Finds the pointing hands by their object name, so renaming that object would leave this
    /// check with nothing to look at.
    /// </summary>
    private static void AssertHandsAreWhole()
    {
        foreach (var hand in Scene.FindAll<Image>().Where(image => image is { Owner.Name: "Hand", Owner.IsActiveInScene: true }))
            Assert.True(Screen.Bounds.Encloses(hand.Owner.Rect.OnScreen()), $"A hand runs off the screen: {hand.Owner.Rect.OnScreen()}");
    }

    /// <summary>
    /// Cancels the selection before tapping, so a selected item afterwards can come from this tap
    /// alone. An empty board is given a duck to tap.
    /// </summary>
    private void AssertBoardIsFree()
    {
        var item = BoardSight.Items.FirstOrDefault() ?? this.Put(ItemCategory.Duck, 1, Middle);
        World.CancelSelectedItem();
        Player.Tap(item.Cell);
        Assert.NotNull(World.curSelectedItem);
        Assert.True(Sight.CanReach(GameView.Current!._backBtn));
    }
}
