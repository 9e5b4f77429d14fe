/*
 * Holds an item in a bubble until it is freed or the time runs out. Init stamps the end time on a
 * new bubble and starts a timer for what is left of it. FinishTimerImmediate leaves the item
 * itself, while DisposeAndSpawnCoin, which the timer also calls, leaves a coin. Both dispose of
 * the bubble first and then use Leave to put the successor on the same cell.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>A copy of a freshly merged item, which pops into a coin unless the player frees it in time.</summary>
public sealed class BubbleItem : ItemBase
{
    public const int BubbleDuration = 60;

    private const int AdPriceLimit = 15;
    private const float IconScale = 0.8f;

    // So that one which ran out while the board was closed is seen before it pops.
    private const float Grace = 0.032f;

    public required SceneObject Skin;

    private Timer? timer;
    private Tween? idle;

    protected override SceneObject Bouncer => Content;

    private string Category => data.category.ToString();

    public override void Init(ItemData itemData, SceneObject parent)
    {
        base.Init(itemData, parent);
        SetIconLocalScale(IconScale);
        Skin.IsActive = true;
        // Only a bubble without an end time gets one, so a loaded bubble keeps its old deadline.
        if (data.endTime == 0)
            data.SetEndTime(Now + BubbleDuration);
        PlayIdleAnimation();
        // With 20 seconds left this runs for 20.032; one already overdue pops after 0.032 rather
        // than on a negative delay.
        timer = this.DelayAction(Math.Max(0, SecondsLeft(BubbleDuration)) + Grace, OnTimerEnd, useRealTime: true);
    }

    public override string GetItemDes() =>
        "Break the bubble to get the items inside! "
        + "You can also wait for the bubble to pop on its own or remove it to get free Coin! ";

    public override int GetSkipOrUnlockPrice() => (Row as IBubbleModel)?.bubblePrice ?? NoPrice;

    public override int GetSkipOrUnlockShowAdCount() => AdPriceLimit;

    public override bool CanSpawnBubble() => false;

    /// <summary>
    /// Stops the timer alone: the saved end time doesn't move, so a later Init still counts the
    /// pause as time passed.
    /// </summary>
    public void PauseTimer() => timer?.Pause();

    public void ResumeTimer() => timer?.Resume();

    /// <summary>Frees the item.</summary>
    public override void FinishTimerImmediate(bool isDiamond, bool showVideo)
    {
        // Once the timer has finished, a late claim does nothing, so a popped bubble can't yield
        // its item as well.
        if (timer is not { isDone: false })
            return;
        World.items.DisposeItem(this);
        Leave(data.category, data.level).DoSpawnFromBubbleAnimation();
        var paidWith = isDiamond ? "gems" : "video";
        BehaviorTrackerUtil.Instance.ClaimBubble(Category, data.level, GetSkipOrUnlockPrice(), paidWith, showVideo);
    }

    public void DisposeAndSpawnCoin()
    {
        // A bubble that has already left the board must not leave a coin.
        if (!IsOnBoard)
            return;
        EventUtil.Trigger(EventKeys.OnBubbleItemDisposed);
        LoomAudioPlayer.PlayBubbleBreak();
        World.items.DisposeItem(this, WorldPosition.XY());
        Leave(ItemCategory.Coins, 1).DoDelaySpawnScaleAnimation(showMergeEffect: false);
        PlayBrokenAnimation();
        BehaviorTrackerUtil.Instance.GetResourceItem("break_bubble", nameof(ItemCategory.Coins), 1);
    }

    protected override void OnDispose(bool isWholeWorld)
    {
        // The idle swing repeats forever and has to be stopped here, and a timer left running
        // would still call OnTimerEnd.
        idle?.Kill();
        timer?.Cancel();
    }

    private ItemBase Leave(ItemCategory category, int level)
    {
        // Init turns the skin on again if the object is reused for another bubble.
        Skin.IsActive = false;
        var item = World.items.SpawnNewItem(category, level, Cell);
        item.SetPosition();
        return item;
    }

    private void PlayIdleAnimation()
    {
        (Skin.LocalPosition, Skin.LocalScale) = (Vector3.Zero, Vector3.One);
        idle = Tweens.Sequence(Owner).Then(Skin.MoveLocalYTo(-0.07f, 1)).With(Skin.ScaleTo(1.05f, 1))
            .Eased(Ease.InOutSine).Forever(Repeat.BackAndForth);
    }

    /// <summary>
    /// Only running out is reported as a disappearance; a direct call to DisposeAndSpawnCoin
    /// records just the coin.
    /// </summary>
    private void OnTimerEnd()
    {
        DisposeAndSpawnCoin();
        BehaviorTrackerUtil.Instance.DisappearBubble(Category, data.level, GetSkipOrUnlockPrice());
    }

    private void PlayBrokenAnimation()
    {
        const float Delay = 0.133f, Seconds = 0.33f;
        var effect = BoardEffects.Place(BoardEffects.BubbleBroken, WorldPosition);
        var spray = effect.Require<SpriteRenderer>();
        // The fade below ends at zero alpha, so a reused effect would start out invisible without
        // this.
        spray.Colour = Colour.White;
        Tweens.Sequence(effect).Wait(Delay).Then(effect.ScaleTo(1.65f, Seconds)).With(spray.FadeTo(0, Seconds))
            .WhenDone(() => BoardEffects.PutAway(effect));
    }
}
