using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>
/// Keeps which tutorial steps are done, decides when one may start, and lets stronger guidance push weaker aside.
/// </summary>
public sealed partial class MergeGuideController : Singleton<MergeGuideController>
{
    private const int LastTaughtLevel = 2;
    private const int LastLevelWithFreeEnergy = 3;

    private SceneObject? _weakGuideAnim;

    /// <summary>The overlay of the current board hint, or of the makeup chain.</summary>
    private MergeGameGuideView? _lastGuideView;

    public GuidePriority _currentPriority { get; private set; } = GuidePriority.None;

    private static int Level => PlayerLevelController.Instance.CurrentLevel;

    private static bool IsStrongGuideShowing => Instance._currentPriority == GuidePriority.Strong;

    public static bool IsGuideFinished(MergeGuideID guideId) => SaveDataHelper.Load($"{guideId}", false);

    public static void StartStrongGuide(MergeGuideID guideId)
    {
        TryToCloseGameWeakGuide();
        Instance.SetWeakGuidePriorityAndAnim(GuidePriority.Strong, null);
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, false);
    }

    public static void FinishGuide(MergeGuideID guideId, bool isTriggerEvent)
    {
        if (isTriggerEvent)
            EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
        if (guideId == MergeGuideID.NormalPlayGuide)
            return;
        if (guideId != MergeGuideID.FirstPlayGuide)
            Instance._currentPriority = GuidePriority.None;
        SaveGuide(guideId);
    }

    /// <summary>Marks a step done while it still shows, so that it keeps the board's hints away until it ends.</summary>
    internal static void SaveGuide(MergeGuideID guideId) => SaveDataHelper.Save($"{guideId}", true);

    /// <summary>Whether the next refill is the free one.</summary>
    public static bool CanShowEnergyFreeClickGuide() =>
        IsGuideFinished(MergeGuideID.EnergyEmpty) && Level <= LastLevelWithFreeEnergy
            && !IsGuideFinished(MergeGuideID.EnergyFreeClick);

    public static bool CanShowClosetFirstAppearGuide(ItemBase item) =>
        IsWorkingCloset(item) && !IsGuideFinished(MergeGuideID.GameClosetFirstAppear);

    /// <summary>A world point in the units of the normal layer's canvas.</summary>
    public static Vector2 WorldPointToUIPoint(Vector2 point) =>
        WindowManagerV2.GetWindow(WindowManagerV2.NormalWindowOrder)
            .Rect.FromScreen(WindowManagerV2.MainCamera!.WorldToScreen(point));

    internal static bool IsWorkingCloset(ItemBase item) =>
        item is ProducerItem { data.category: ItemCategory.Closet, CanGenerates: true };

    internal static void LockBoard(bool locked) => GameWorldController.gameWorld?.board.ForbidAllItemsClickAndDrag(locked);

    /// <summary>Ends a strong step without saving it, so that it comes again at its next chance.</summary>
    internal static void DropStrongGuide()
    {
        if (!IsStrongGuideShowing)
            return;
        Instance._currentPriority = GuidePriority.None;
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
    }

    private static MergeGameGuideView OpenOverlay(bool blocksInput = true, bool overPopups = false)
    {
        // First, or the hint's overlay would be what the new one shields instead of the screen beneath.
        TryToCloseGameWeakGuide();
        var view = overPopups
            ? ViewShowUtils.ShowMergePopUpView(ViewName.MergeGameGuideView, false, true, true)
            : ViewShowUtils.ShowMergeNormalView(ViewName.MergeGameGuideView, false, true, blocksInput);
        return view!.Require<MergeGameGuideView>();
    }
}
