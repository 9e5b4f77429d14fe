/*
 * Runs the board's surrounding screen: Show opens it and keeps the component for the current game,
 * through which static callers reach it. OnStart wires the buttons, closes the inventory box and
 * then leaves the rest to events. One event carries an InventoryCue that picks the box's picture
 * and animation, the other starts or stops the pulsing of the inventory button.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Game.Merge.Screens;

/// <summary>The screen around the board, with the way home and the inventory's box.</summary>
public sealed class GameView : Component
{
    public const string EnteredState = "cangku_effect01";
    public const string LeftState = "cangku_effect03";
    public const string StoredState = "cangku_effect04";

    private const float Swell = 1.2f;
    private const float PulseSeconds = 0.2f;
    private const float PulsePause = 0.3f;

    private static readonly PerGame<GameView?> shown = new();

    public required Button _backBtn, _inventoryBtn;
    public required Image _inventoryOpen, _inventoryClose;
    public required Animator _inventoryAnimator;
    public required UiRect _inventoryRTF;

    private Tween? _operationTipAnimationSeq;

    /// <summary>Null unless the board is open.</summary>
    public static GameView? Current => shown.Value.OrNull();

    public static void Show() =>
        shown.Value = ViewShowUtils.ShowMergeBackgroundView(ViewName.GameView, false)!.Require<GameView>();

    public static Vector3 GetInventoryPosition() => Current?._inventoryRTF.Owner.Position ?? Vector3.Zero;

    protected override void OnStart()
    {
        _backBtn.OnTap(GameWorldController.Instance.BackToHome);
        _inventoryBtn.OnTap(InventoryView.Show);
        ShowBox(isOpen: false);
        StartRoutine(MarkInventoryArea());
        EventSubscriptions.Listen(this,
            (EventKeys.PlayInventoryAnimation, cue => AnimateBox((int)cue!)),
            (EventKeys.ChangeFullBoardTipAniStates, play => Pulse((bool)play!)));
    }

    /// <summary>
    /// The inventory gets the rect a frame after OnStart, so its corners are not yet set by this
    /// screen during the first frame.
    /// </summary>
    private IEnumerable<Wait> MarkInventoryArea()
    {
        yield return Wait.Frame;
        GameWorld.Current.inventory.SetInventoryCorners(_inventoryRTF);
    }

    private void ShowBox(bool isOpen) => (_inventoryOpen.Owner.IsActive, _inventoryClose.Owner.IsActive) = (isOpen, !isOpen);

    /// <summary>
    /// The box stays open after Entered until another cue comes, and closes at once on Left. On
    /// Stored it stays open through the button's swell and shuts when that ends, about 0.27 seconds
    /// later.
    /// </summary>
    private void AnimateBox(int cue)
    {
        ShowBox(isOpen: cue != InventoryCue.Left);
        switch (cue)
        {
            case InventoryCue.Entered:
                _inventoryAnimator.Play(EnteredState);
                break;
            case InventoryCue.Left:
                _inventoryAnimator.Play(LeftState);
                break;
            case InventoryCue.Stored:
                _inventoryAnimator.Play(StoredState);
                Tweens.Sequence(this)
                    .Then(_inventoryBtn.Owner.ScaleTo(Swell, 0.1666f))
                    .Then(_inventoryBtn.Owner.ScaleTo(1, 0.1f))
                    .Then(() => ShowBox(isOpen: false));
                break;
        }
    }

    /// <summary>
    /// Playing takes five steps of 0.2 seconds with a 0.3 second pause after each, then a last one
    /// back to normal size, 2.7 seconds in all. Stopping has no steps, so only the return to 1
    /// runs, from whatever scale the killed tween left.
    /// </summary>
    private void Pulse(bool play)
    {
        _operationTipAnimationSeq?.Kill();
        var pulses = Tweens.Sequence(this);
        foreach (var scale in play ? [Swell, 1, Swell, 1, Swell] : (float[])[])
            pulses.Then(_inventoryBtn.Owner.ScaleTo(scale, PulseSeconds).Eased(Ease.InOutSine)).Wait(PulsePause);
        _operationTipAnimationSeq =
            pulses.Then(_inventoryBtn.Owner.ScaleTo(1, PulseSeconds).Eased(play ? Ease.InOutSine : Ease.Linear));
    }
}
