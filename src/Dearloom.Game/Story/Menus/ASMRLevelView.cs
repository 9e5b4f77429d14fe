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
        foreach (var (index, config) in GameData.Instance.levelConfigList.Index())
            AddItem().Init(config, index + 1);
        AddItem().InitComingSoonUI();
        StartRoutine(FitLine());
    }

    private ASMRLevelViewItem AddItem()
    {
        var item = ObjectPool.Instance.GetAssetBundle<SceneObject>(BundleSourceProvider.Dearloom.SourceID, nameof(ASMRLevelViewItem))!;
        item.SetParent(_content.Owner, keepWorld: false);
        item.LocalScale = Vector3.One;
        return item.Require<ASMRLevelViewItem>();
    }

    private IEnumerable<Wait> FitLine()
    {
        yield return Wait.EndOfFrame;
        _contentLine.SizeDelta = new(LineWidth, _content.Height - LineShortfall);
    }
}
