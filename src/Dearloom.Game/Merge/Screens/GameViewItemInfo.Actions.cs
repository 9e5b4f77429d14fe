/*
 * Carries out the taps on the info bar, acting on the item selected at that moment. Selling or
 * removing an item stores its data and price as an undo, which the recall button spends by putting
 * the item back and taking the coins again. The ad, gem and free buttons end or shorten an item's
 * wait, and bubbles have their timer paused while an ad or popup is open.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Screens;

// What the bar's buttons do.
public sealed partial class GameViewItemInfo
{
    private static CurrencyController Account => CurrencyController.Instance;

    public void RemoveItem_Debug()
    {
        if (_itemBase is { } item)
            Discard(item);
    }

    private static CategoryLevelModel KindOf(ItemBase item) => new(item.data.category, item.data.level);

    private void WireButtons()
    {
        OnTap<ItemBase>(_sellBtn, ClickSellOrSellBtn);
        OnTap<ItemBase>(_removeBtn, ClickSellOrSellBtn);
        OnTap<BoxItem>(_openBoxBtn, ClickOpenBoxBtn);
        OnTap<ItemBase>(_videoBtn, ClickVideoBtn);
        OnTap<ItemBase>(_diamondBtn, ClickDiamondBtn);
        OnTap<BubbleItem>(_nailBtn, ClickNailBtn);
        OnTap<ItemBase>(_guideFreeBtn, ClickGuideFreeBtn);
        _recallBtn.OnTap(ClickRecallBtn);
        _showDetailBtn.OnTap(ClickDetailBtn);

        // The selection is read at the tap, not at the wiring, and a tap does nothing if the
        // selected item is not of the type the action needs.
        void OnTap<T>(Button button, Action<T> action) => button.OnTap(() =>
        {
            if (_itemBase is T item)
                action(item);
        });
    }

    private void ClickSellOrSellBtn(ItemBase item)
    {
        var (catalogue, category) = (ItemModels.Instance, item.data.category);
        // The top level of the chain decides, not the item's own, so a low producer also asks for
        // confirmation if its chain ends in one that recharges.
        var topOfChain = catalogue.GetMergeItemModel(category, catalogue.GetMergeItemMaxLevel(category));
        if (item is ProducerItem && topOfChain is ProducerItemModel { rechargeCount: > 0 })
            SellProducerConfirmView.Show(item.Icon.Sprite, RemoveItem);
        else
            RemoveItem();
    }

    private void RemoveItem()
    {
        // This also runs as the confirm view's callback, so the selection is looked up anew.
        if (_itemBase is not { } item)
            return;
        if (item.GetSellPrice() is > 0 and var price)
        {
            _recallPrice = price;
            // The balance rises at once, but listeners hear of it only from the callback given to
            // the coin animation.
            Account.ChangeCoinsWithoutEvent(add: true, price, "sell");
            MergeRewardFlyAnimation.PlayGameRewardAnimation(RewardType.Coins, item.WorldPosition,
                MergeRewardFlyAnimation.CalculateCoinFlyCount(price), item.data.category, item.data.level,
                () => Account.TriggerCoinChangedEvent(price));
        }

        Discard(item);
    }

    private void Discard(ItemBase item)
    {
        // Kept before the disposal, so that a selection change raised by it would already find the
        // undo in RefreshUi.
        _recallData = item.data;
        World.items.DisposeItemWithCallBack(item, isDelete: true);
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
    }

    private void ClickRecallBtn()
    {
        if (_recallData is not { } undo)
            return;
        if (_recallPrice > 0)
            Account.ChangeCoins(add: false, _recallPrice, "recall");

        // Something else may have taken the old cell. On a full board the occupant moves to
        // temporary storage, keeping only its category and level; otherwise it stays and the
        // returning item gets the nearest position.
        if (World.board.TryToGetItem(undo.positionIndex, out var occupant))
        {
            if (World.board.IsFull)
            {
                World.temporaryStorage.AddItem(new(occupant.data.category, occupant.data.level), isBack: true);
                World.items.DisposeItem(occupant);
            }
            else
            {
                undo.positionIndex = World.board.FindNearestPosIndex(undo.positionIndex);
            }
        }

        World.items.SpawnNewItem(undo).DoRecallScaleAnimation();
        // With the undo forgotten, a second tap stops at the first check and cannot return the
        // item twice.
        ForgetRecall(BoardType.Idle);
    }

    private static void ClickOpenBoxBtn(BoxItem chest)
    {
        // Only a box with an end time of zero can be started; for others the tap is ignored.
        if (chest.data.endTime != 0)
            return;
        EventUtil.Trigger(EventKeys.OnBoxOpenBtnClick);
        chest.TryToOpen();
    }

    private void ClickVideoBtn(ItemBase item)
    {
        (item as BubbleItem)?.PauseTimer();
        MergeAdController.TryToShowRewardAd("skip_cd", Watched, Failed, $"{KindOf(item)}");

        void Watched()
        {
            // Judged when the reward arrives, not when the ad starts. A producer with 2400 seconds
            // left then drops to 600, while one with 1700 left is finished outright.
            if (!OutlastsAd(item))
                item.FinishTimerImmediate(isDiamond: false, showVideo: true);
            else if (item is ProducerItem producer)
                producer.DecreaseRemainTime(AdSeconds(item)!.Value, Rebuild);
            else if (item is BoxItem chest)
                chest.DecreaseRemainTime(AdSeconds(item)!.Value);
            Rebuild();
        }

        void Rebuild()
        {
            // The player may have selected something else or left the board during the ad, and the
            // bar must not switch back to this item.
            if (this.IsAlive() && item == _itemBase)
                SetItemInfo(item);
        }

        void Failed()
        {
            (item as BubbleItem)?.ResumeTimer();
            MergeToastController.ShowAdsNotReady();
        }
    }

    private void ClickDiamondBtn(ItemBase item)
    {
        // Both are read at the tap, because the bar may show something else by the time the popup
        // calls Bought.
        var (price, wasAdOffered) = (item.GetSkipOrUnlockPrice(), IsAdShown);
        if (item is BubbleItem bubble)
        {
            bubble.PauseTimer();
            BubblePopupController.Instance.ShowBubbleDiamondPurchaseView(item.data, price, Bought, bubble.ResumeTimer);
        }
        else if (LackOfDiamondsController.Instance.CanAfford(price))
        {
            Account.ChangeGems(add: false, price, $"skip_cd|{KindOf(item)}");
            item.FinishTimerImmediate(isDiamond: true, wasAdOffered);
        }

        void Bought()
        {
            LoomAudioPlayer.PlayBubbleOpen();
            item.FinishTimerImmediate(isDiamond: true, wasAdOffered);
        }
    }

    private static void ClickNailBtn(BubbleItem bubble)
    {
        bubble.PauseTimer();
        BubblePopupController.Instance.ShowBubbleBreakConfirmView(bubble.Icon.Sprite, Break, bubble.ResumeTimer);

        void Break()
        {
            // Reported first, while the bubble still has its category, level and price to read.
            BehaviorTrackerUtil.Instance.BreakBubble($"{bubble.data.category}", bubble.data.level, bubble.GetSkipOrUnlockPrice());
            bubble.DisposeAndSpawnCoin();
        }
    }

    private void ClickDetailBtn()
    {
        EventUtil.Trigger(EventKeys.OnItemInfoShowDetailBtnClick);
        // Without a selected item, the kind comes from the last lock that RefreshUi stored.
        var (category, level) = _itemBase is { } item ? (item.data.category, item.data.level) : _blockData;
        ItemDetailView.Show(category, level);
    }

    private static void ClickGuideFreeBtn(ItemBase item)
    {
        item.FinishTimerImmediate(isDiamond: false, showVideo: false);
        EventUtil.Trigger(EventKeys.OnItemInfoGuideFreeBtnClick);
    }
}
