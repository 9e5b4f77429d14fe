/*
 * Fills a scrolling list with one pooled row per treatment level and a closing "coming soon" row.
 * Show opens the view and reports the visit; OnStart then builds the rows and notes the first
 * level still waiting to be played. A routine finishes the layout at the end of the frame, when it
 * sizes the ribbon and scrolls to that level.
 */
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Story.Menus;

/// <summary>The list of treatment levels, strung on a ribbon.</summary>
public sealed class ASMRLevelView : Component
{
    private const float LineWidth = 46;
    private const float LineShortfall = 200;

    public required UiRect _content;
    public required UiRect _contentLine;
    public required Button _closeBtn;

    public static void Show()
    {
        StoryViews.Open<ASMRLevelView>(LoomViewConst.kASMRView);
        BehaviorTrackerUtil.Instance.ShowASMRPage();
    }

    protected override void OnStart()
    {
        _closeBtn.OnTap(() => HomeView.ReturnFrom("asmr_page"));
        ASMRLevelViewItem? next = null;
        // The index starts at 0 while levels count from 1, so the first config becomes level 1.
        foreach (var (index, config) in GameData.Instance.levelConfigList.Index())
        {
            var item = AddItem();
            item.Init(config, index + 1);
            if (next is null && ASMRLevelViewItem.IsWaiting(config))
                next = item;
        }
        AddItem().InitComingSoonUI();
        StartRoutine(FitLine(next));
    }

    private ASMRLevelViewItem AddItem()
    {
        var item = ObjectPool.Instance.GetAssetBundle<SceneObject>(BundleSourceProvider.Dearloom.SourceID, nameof(ASMRLevelViewItem))!;
        item.SetParent(_content.Owner, keepWorld: false);
        // Set after parenting, so that a pooled row has full size whatever scale it came with.
        item.LocalScale = Vector3.One;
        return item.Require<ASMRLevelViewItem>();
    }

    /// <param name="next">The first level still to play, which the list opens at, so that nobody scrolls down to it each time.</param>
    private IEnumerable<Wait> FitLine(ASMRLevelViewItem? next)
    {
        // The rows were added in this same frame, so the content's height is read only once the
        // frame has ended.
        yield return Wait.EndOfFrame;
        // A content height of 1200 gives a ribbon of 1000.
        _contentLine.SizeDelta = new(LineWidth, _content.Height - LineShortfall);
        if (next is not null && _content.Owner.GetInParents<ScrollView>() is { } list)
            list.NormalisedPosition = list.PositionCentring(next.Owner.Rect);
    }
}
