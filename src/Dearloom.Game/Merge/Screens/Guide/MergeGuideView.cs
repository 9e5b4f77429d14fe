using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>
/// Points at the home screen's Play button: the first time with darkness and words, later with the arrow alone.
/// </summary>
public sealed class MergeGuideView : Component
{
    private const float CloseDelay = 0.1f;
    private const string FirstTip =
        "We need more coins to do makeovers. Let's go to the <color=#5B96E3>Board</color> and collect more coins.";

    public required Image _mask;
    public required Image _arrow;
    public required Label _text;
    public required SceneObject _tip;
    public required UiRect _playButtonPositionHolder;

    private Action? _completeAction;

    public SceneObject _playButtonTransform { get; private set; } = null!;

    private static HomeView Home => HomeView.Instance;

    public void Init(bool isFirst, Action? completion)
    {
        _completeAction = completion;
        _tip.IsActive = _mask.Owner.IsActive = isFirst;
        if (!isFirst)
        {
            Home.DisappearAction += FinishNormalGuide;
            return;
        }

        Home.PlayButtonDidClickAction += FinishFirstGuide;
        _playButtonTransform.Raise();
        _text.Text = FirstTip;
    }

    protected override void OnCreate() => _playButtonTransform = Home.m_PlayBtn.Owner;

    protected override void OnStart() => _arrow.Owner.Bob();

    protected override void OnLateUpdate() => _playButtonPositionHolder.Owner.Position = _playButtonTransform.Position;

    private void FinishFirstGuide()
    {
        Home.PlayButtonDidClickAction -= FinishFirstGuide;
        _playButtonTransform.Lower();
        _completeAction?.Invoke();
        this.EXDelayInvoke(CloseDelay, () => ViewShowUtils.CloseMergeNormalView(Owner));
    }

    private void FinishNormalGuide()
    {
        Home.DisappearAction -= FinishNormalGuide;
        _completeAction?.Invoke();
        ViewShowUtils.CloseMergeNormalView(Owner);
    }
}
