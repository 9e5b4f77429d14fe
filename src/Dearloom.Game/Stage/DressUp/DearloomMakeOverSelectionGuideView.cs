using Dearloom.Game.Story;

namespace Dearloom.Game.Stage.DressUp;

/// <summary>The tutorial over the style choice: only the style buttons can be tapped, and the first tap ends it.</summary>
public sealed class DearloomMakeOverSelectionGuideView : Component
{
    internal const string NotYetShownKey = "dlmsgv_smsg";

    public required SceneObject m_CategoryStylesBtnPositionPlaceholder;
    public required Image m_RoleIcon;

    private DearloomMakeOverSelectionView m_MakeOverSelection = null!;
    private Component[] lift = [];

    public static bool CanShowMakeOverSelectionGuide() => SaveDataHelper.Load(NotYetShownKey, true);

    /// <summary>Opens only straight over a choice that is under way, as nothing else could close it.</summary>
    public static void ShowMakeOverSelectionGuideView()
    {
        if (WindowManagerV2.GetTopView(StoryViews.Layer)?.View.Get<DearloomMakeOverSelectionView>() is { OffersStyles: true })
            StoryViews.Open<DearloomMakeOverSelectionGuideView>(LoomViewConst.KMakeOverSelectionGuideView);
    }

    protected override void OnCreate()
    {
        m_MakeOverSelection = WindowManagerV2.GetWindow(StoryViews.Layer).GetInChildren<DearloomMakeOverSelectionView>()!;
        HookStyles(Finish);
    }

    protected override void OnStart()
    {
        m_RoleIcon.Sprite = BundleSourceProvider.Merge.LoadSprite("Merge_Toast_Role", "Common");
        var styles = m_MakeOverSelection.CategoryStylesAreaContent;
        lift = [styles.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Animation }), styles.Add<CanvasRaycaster>()];
        SaveDataHelper.Save(NotYetShownKey, false);
    }

    // The styles may still be sliding in.
    protected override void OnLateUpdate() =>
        m_CategoryStylesBtnPositionPlaceholder.Position = m_MakeOverSelection.CategoryStylesAreaContent.Position;

    private void Finish()
    {
        HookStyles(null);
        foreach (var component in lift)
            component.DestroyNow();
        StoryViews.Close(this);
    }

    private void HookStyles(Action? onTap)
    {
        foreach (var button in m_MakeOverSelection.CategoryStylesArea)
            button.StyleButtonDidClickAction = onTap;
    }
}
