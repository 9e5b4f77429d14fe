/*
 * Decides whether a tutorial step is due and opens the overlay for it. The starters check the
 * level and the finished steps, then mostly hand over to TryToShow, which refuses a step that is
 * finished or already open. Where steps form a chain, the starter picks the first unfinished one
 * and the overlay moves on to later ones by itself. A completion given to an overlay runs when
 * that overlay closes.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Merge.Screens.Guide;

// When each step starts. A starter that shows nothing runs its completion at once.
public sealed partial class MergeGuideController
{
    private const int ShopLevel = 3;
    private const int FirstLevelWithBubbles = 4;
    private const int LastLevelOfFixedOrderGuide = 4;
    private const float BubbleLandingSeconds = 0.8f;

    /// <summary>
    /// Holds up to and including level 4, until the second of the two steps is finished.
    /// </summary>
    public static bool IsFixedOrderGuideAhead =>
        !IsGuideFinished(MergeGuideID.FixedOrderSecond) && Level <= LastLevelOfFixedOrderGuide;

    public static void TryToShowHomePlayGuide(Action? completion)
    {
        if (Level > LastTaughtLevel || !TaskGuideManager.TaskGuideFinished(TaskGuideID.FinishFirstTask))
        {
            completion?.Invoke();
            return;
        }

        var isFirst = !IsGuideFinished(MergeGuideID.FirstPlayGuide);
        // On the first showing the guide is marked finished before the completion runs. A null
        // completion adds nothing to the combined delegate.
        var finish = isFirst ? (() => FinishGuide(MergeGuideID.FirstPlayGuide, true)) + completion : completion;
        ViewShowUtils.ShowMergeNormalView(ViewName.MergeGuideView, false, true, isFirst)!.Require<MergeGuideView>()
            .Init(isFirst, finish);
    }

    public static void TryToShowGameGuide(Action? completion)
    {
        var step = MergeGuideID.GameMergeFirst;
        // With the first two merges finished this stops at GameMergeThird; with all three it stops
        // at GameMergeFourth, whose own state decides below whether anything is due.
        while (step < MergeGuideID.GameMergeFourth && IsGuideFinished(step))
            step++;
        TryToShow(step, !IsGuideFinished(MergeGuideID.GameMergeFourth), null, completion);
    }

    public void TryToShowOrderFinishedGuide(OrderItem card, Action? completion)
    {
        // The full step is shown until it has been finished; later orders get a mere hand.
        if (IsGuideFinished(MergeGuideID.GameOrderFinished))
            TryToShowOrderHand(card, completion);
        else
            TryToShow(MergeGuideID.GameOrderFinished, true, card.Owner, completion);
    }

    public static void TryToShowTasksEntryGuide(SceneObject trans, Action? completion)
    {
        if (IsGuideFinished(MergeGuideID.GameTasksEntryAppear))
            Instance.TryToShowTasksHand(trans, completion);
        else
            TryToShow(MergeGuideID.GameTasksEntryAppear, true, trans, completion);
    }

    /// <summary>Starts the chain of the second makeup bag and the welcome gift, or takes it up again after a restart.</summary>
    public static void TryToShowMakeUpMergeGuide(SceneObject trans, Action? completion)
    {
        var step = MergeGuideID.GameMakeUpStorageClick;
        while (step < MergeGuideID.GameWelcomeGiftClick && IsGuideFinished(step))
            step++;
        // These two steps point at the storage, so their item must be the last one in it. The
        // others in the chain are on the board and need no anchor.
        ItemCategory? awaited = step switch
        {
            MergeGuideID.GameMakeUpStorageClick => ItemCategory.MakeupBag,
            MergeGuideID.GameWelcomeGiftAppear => ItemCategory.WelcomeGift,
            _ => null,
        };
        // An empty storage gives a null category, which never equals an awaited one, so the step
        // is not due.
        var isDue = !IsGuideFinished(MergeGuideID.GameWelcomeGiftClick) && Level <= LastTaughtLevel && !IsStrongGuideShowing
            && (awaited is null || GameWorld.Current.temporaryStorage.GetLastItemData()?.category == awaited);
        // Must come before the next check: a board hint is also kept in _lastGuideView and would
        // otherwise count as an open overlay. It is left alone when nothing is due.
        if (isDue)
            TryToCloseGameWeakGuide();
        isDue &= Instance._lastGuideView is not { IsOpen: true };
        // Remembered so that a further call finds it. The view may be closed already, if Init
        // dropped the step, which is why IsOpen is tested above.
        if (TryToShow(step, isDue, awaited is null ? null : trans, completion) is { } view)
            Instance._lastGuideView = view;
    }

    public static void TryToShowWelcomeOpenGuide(SceneObject trans, Action? completion) =>
        TryToShow(MergeGuideID.GameWelcomeGiftOpen, true, trans, completion);

    public static void TryToShowWelcomeGiftOpenWithDiamondGuide(SceneObject trans, Action? completion) =>
        TryToShow(MergeGuideID.GameWelcomeGiftOpenWithDiamond, true, trans, completion);

    public static void TryToShowBubbleFirstAppearGuide(Action? completion)
    {
        // Checked before the lock, so that a step that is not due leaves the board as it is.
        if (IsGuideFinished(MergeGuideID.GameBubbleFirstAppear) || Level < FirstLevelWithBubbles)
        {
            completion?.Invoke();
            return;
        }

        // Keeps the board still for the 0.8 s before the step starts. TeachTap then holds the lock
        // and lets only the bubble be clicked.
        LockBoard(true);
        HomeView.Instance.EXDelayInvoke(BubbleLandingSeconds, () =>
            TryToShow(MergeGuideID.GameBubbleFirstAppear, true, null, completion));
    }

    public static void TryToShowBubbleBreakGuide(SceneObject trans, Action? completion) => TryToShow(
        MergeGuideID.GameBubbleBreak,
        IsGuideFinished(MergeGuideID.GameBubbleFirstAppear) && Level >= FirstLevelWithBubbles, trans, completion);

    public static void TryToShowClosetFirstAppearGuide(Action? completion) =>
        TryToShow(MergeGuideID.GameClosetFirstAppear, true, null, completion);

    public static void TryToShowClosetDetailGuide(SceneObject trans, Action? completion) =>
        TryToShow(MergeGuideID.GameClosetDetail, IsGuideFinished(MergeGuideID.GameClosetFirstAppear), trans, completion);

    public static void TryToShowEnergyEmptyGuide(SceneObject trans, Action? completion) =>
        TryToShow(MergeGuideID.EnergyEmpty, Level <= LastLevelWithFreeEnergy, trans, completion);

    /// <summary>
    /// Due at level 3 exactly, whereas the step inside the shop is due up to level 3, once this one
    /// is finished.
    /// </summary>
    public static void TryToShowShopHomeGuide(SceneObject trans, Action? completion) =>
        TryToShow(MergeGuideID.ShopFirst, Level == ShopLevel, trans, completion);

    public static void TryToShowShopViewGuide(SceneObject trans, Action? completion) =>
        TryToShow(MergeGuideID.ShopSecond, IsGuideFinished(MergeGuideID.ShopFirst) && Level <= ShopLevel, trans, completion);

    /// <summary>
    /// The anchor must carry an OrderItem: the overlay keeps it when it goes on from the first step
    /// to the second, which looks up the card's first goods.
    /// </summary>
    public static void TryToShowFixedOrderGuide(SceneObject trans, Action? completion) => TryToShow(
        IsGuideFinished(MergeGuideID.FixedOrderFirst) ? MergeGuideID.FixedOrderSecond : MergeGuideID.FixedOrderFirst,
        IsFixedOrderGuideAhead && !IsStrongGuideShowing, trans, completion);

    /// <summary>Unlike the others, it leaves its completion alone when it shows nothing.</summary>
    public static bool TryToShowAsmrGuide(SceneObject trans, Action? completion)
    {
        // Without a second level in the list unlockLevel is null, and a comparison with null is
        // false, so the negation returns false here. Written as a plain "less than", the test
        // would let that case through.
        if (IsGuideFinished(MergeGuideID.AsmrSecondLevel)
            || !(Level >= GameData.Instance.levelConfigList.ElementAtOrDefault(1)?.unlockLevel))
            return false;
        TryToShow(MergeGuideID.AsmrSecondLevel, true, trans, completion);
        return true;
    }

    private static MergeGameGuideView? TryToShow(MergeGuideID step, bool isDue, SceneObject? anchor, Action? completion)
    {
        // The open views are searched because a starter can be called again while its step is
        // still showing and not yet finished.
        if (!isDue || IsGuideFinished(step)
            || Scene.FindAll<MergeGameGuideView>().Any(view => view.IsOpen && view._guideId == step))
        {
            completion?.Invoke();
            return null;
        }

        // The anchor of ShopSecond is in the shop, so its overlay goes over popups. Init and Close
        // single out the same step for sorting and closing, and the three must agree.
        var overlay = OpenOverlay(overPopups: step == MergeGuideID.ShopSecond);
        // This can drop the step at once, in which case the completion has already run and the
        // returned overlay is closed.
        overlay.Init(step, anchor, completion);
        return overlay;
    }
}
