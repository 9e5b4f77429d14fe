using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>
/// The tutorial's overlay. It darkens the screen but for a hole, lets the pointer through only where the step wants it,
/// and waits for the step to be done. As a hint it shows nothing but a hand.
/// </summary>
public sealed partial class MergeGameGuideView : Component, IPressable
{
    private const int RaisedOrder = 2;

    public required Image _bg;
    public required GuidanceEventPenetrate _guidanceEventPenetrate;
    public required SceneObject _container;
    public required SceneObject _charactorTrans;

    /// <summary>It fills a box, around which the speech bubble stretches.</summary>
    public required Label _guideText;

    /// <summary>Under her words, how much of a repeated task is left.</summary>
    public required Label _tally;

    /// <summary>Where the pointer gets through.</summary>
    public required UiRect _rect1;

    public required SceneObject _topRolePos, _middleRolePos, _bottomRolePos;

    /// <summary>The hand that drags; the one that taps comes from the pool.</summary>
    public required Image _hand;

    public required SceneObject _arrowHolder;
    public required Image _arrow;

    private (string Name, EventCallBack Listener)[] subscriptions = [];
    private Action? _completeAction;

    /// <summary>Undoes what the step has set up, whether it is completed or dropped.</summary>
    private Action? undoStep;

    /// <summary>False between two steps, when no event may count.</summary>
    private bool isWaitingForPlayer;

    public MergeGuideID _guideId { get; private set; }

    /// <summary>What the step points at, unless that is on the board.</summary>
    public SceneObject? _trans { get; private set; }

    public bool IsOpen { get; private set; } = true;

    private static Board.Board Grid => GameWorld.Current.board;

    /// <summary>A step is worth waiting on only while what it points at is there.</summary>
    private bool HasTarget => _trans is null
        ? GameWorldController.gameWorld is { Owner.IsActive: true }
        : _trans.IsActiveInScene && _trans.Get<GameViewItemInfo>() is not { _itemObj.IsActive: false };

    public void Init(MergeGuideID step, Action? completion) => Init(step, null, completion);

    public void Init(MergeGuideID step, SceneObject? anchor, Action? completion)
    {
        (_guideId, _trans, _completeAction) = (step, anchor, completion);
        if (step != MergeGuideID.ShopSecond)
            Owner.SortAt(SortingLayer.Animation, 0);
        Begin();
    }

    public void OnGuideFinished()
    {
        if (!isWaitingForPlayer)
            return;
        MergeGuideController.FinishGuide(_guideId, true);
        EndStep();
        GoOn();
    }

    protected override void OnCreate()
    {
        _bg.Material = _bg.Material?.Copy();
        _hand.Alpha = 0;
    }

    // Not at creation: the action that opened a step may still have events to send, which must not complete it.
    protected override void OnStart()
    {
        var endings = Enum.GetValues<MergeGuideID>().Select(step => GuideLine.Of(step).CompletedBy).OfType<string>().Distinct();
        subscriptions =
        [
            .. endings.Select(name => (name, (EventCallBack)(payload => OnGameEvent(name, payload)))),
            (EventKeys.OnBubbleItemDisposed, _ => OnBubbleBurst()),
            (EventKeys.ChangeTipTimerStates, isIdle => PauseOrResumeDragHand(isIdle is true)),
            (EventKeys.OnProducerSpawnNewItem, _ => ShowTally()),
        ];
        foreach (var (name, listener) in subscriptions)
            EventUtil.Subscribe(name, listener);
    }

    protected override void OnLateUpdate()
    {
        if (isWaitingForPlayer && !HasTarget)
            Drop();
        FollowTarget();
    }

    protected override void OnDestroy()
    {
        foreach (var (name, listener) in subscriptions)
            EventUtil.Unsubscribe(name, listener);
    }

    private void Begin()
    {
        if (!HasTarget || (_trans is null ? BoardStep() : AnchoredStep(_trans)) is not { } setUp)
        {
            Drop();
            return;
        }

        MergeGuideController.StartStrongGuide(_guideId);
        var line = GuideLine.Of(_guideId);
        (_guideText.Text, _guideText.Owner.Parent!.Rect.Size) = (line.Text, new(line.Width, line.Height));
        _bg.Owner.IsActive = _charactorTrans.IsActive = isWaitingForPlayer = true;
        _guidanceEventPenetrate.SetRect(_rect1);
        CutHole(default, default, 0);
        setUp();
    }

    private void OnGameEvent(string name, object? payload)
    {
        var isEnough = _guideId switch
        {
            MergeGuideID.GameMergeFourth => Grid.IsFull,
            MergeGuideID.GameMakeUpMerge => payload is ProducerItem,
            _ => true,
        };
        if (name == GuideLine.Of(_guideId).CompletedBy && isEnough)
            OnGuideFinished();
    }

    private void OnBubbleBurst()
    {
        if (!isWaitingForPlayer || _guideId is not (MergeGuideID.GameBubbleFirstAppear or MergeGuideID.GameBubbleBreak))
            return;
        MergeGuideController.LockBoard(false);
        OnGuideFinished();
    }

    private void EndStep()
    {
        isWaitingForPlayer = false;
        _guidedItem = null;
        _tally.Owner.Parent!.IsActive = false;
        _rect1.Size = Vector2.Zero;
        PutPointersAway();
        undoStep?.Invoke();
        undoStep = null;
    }

    private void GoOn()
    {
        switch (_guideId)
        {
            case MergeGuideID.GameMergeFirst or MergeGuideID.GameMergeSecond or MergeGuideID.GameMergeThird:
            case MergeGuideID.GameMakeUpMerge:
                MoveOn();
                break;
            case MergeGuideID.GameMakeUpStorageClick or MergeGuideID.GameWelcomeGiftAppear:
                // The item is on its way from the storage to the board.
                _bg.Owner.IsActive = _charactorTrans.IsActive = false;
                _trans = null;
                this.EXDelayInvoke(0.8f, MoveOn);
                break;
            case MergeGuideID.FixedOrderFirst:
                this.EXDelayInvoke(0.2f, MoveOn);
                break;
            case MergeGuideID.GameMakeUpMergedClick:
                Close();
                EventUtil.Trigger(EventKeys.OnTemporaryStorageWelcomeAppear);
                MergeGuideController.LockBoard(false);
                break;
            case MergeGuideID.GameBubbleBreak or MergeGuideID.GameClosetDetail:
                Close();
                MergeGuideController.LockBoard(false);
                break;
            default:
                Close();
                break;
        }
    }

    private void MoveOn()
    {
        _guideId++;
        Begin();
    }

    /// <summary>Gives up a step that the player could not complete, and leaves them free.</summary>
    private void Drop()
    {
        var hasBegun = isWaitingForPlayer;
        EndStep();
        if (hasBegun)
            MergeGuideController.DropStrongGuide();
        if (!Scene.FindAll<MergeGameGuideView>().Any(other => other.isWaitingForPlayer))
            MergeGuideController.LockBoard(false);
        Close();
    }

    private void Close()
    {
        IsOpen = false;
        if (_guideId == MergeGuideID.ShopSecond)
            ViewShowUtils.CloseMergePopUpView(Owner);
        else
            ViewShowUtils.CloseMergeNormalView(Owner);
        _completeAction?.Invoke();
    }
}
