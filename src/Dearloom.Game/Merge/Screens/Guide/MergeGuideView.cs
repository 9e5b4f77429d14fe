using Dearloom.Game.Story;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>
/// Points at the home screen's Play button: the first time with darkness and words, later with the arrow alone. A later
/// reminder points at the Tasks button instead while a task can be paid for, since that is where the coins go next.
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

    /// <summary>Under her words, what the next task costs: the reason why coins are wanted.</summary>
    public required Label _price;

    private Action? _completeAction;

    public SceneObject _playButtonTransform { get; private set; } = null!;

    private static HomeView Home => HomeView.Instance;

    public void Init(bool isFirst, Action? completion)
    {
        _completeAction = completion;
        _tip.IsActive = _mask.Owner.IsActive = isFirst;
        if (!isFirst)
        {
            if (DearStoryManager.Instance.CanCompleteTask())
                _playButtonTransform = Home.m_TasksBtn.Owner;
            Home.DisappearAction += FinishNormalGuide;
            return;
        }

        Home.PlayButtonDidClickAction += FinishFirstGuide;
        _playButtonTransform.Raise();
        _text.Text = FirstTip;
        var price = DearStoryManager.Instance.CurrentChapter?.GetAvailableTasksMiniPrice() ?? int.MaxValue;
        _price.Owner.Parent!.IsActive = price != int.MaxValue;
        _price.Text = $"The next task costs {price} <sprite=2>";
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
