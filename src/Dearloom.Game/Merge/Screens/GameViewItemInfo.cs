/*
 * Shows the selected item or lock in the bar, or the undo of the last sale. A selection event
 * enters RefreshUi, which replaces the item, chooses the panel and lets SetItemInfo or
 * SetBlockInfo fill in texts and buttons; SetSize then fits the layout to the buttons left active.
 * OnUpdate polls the item's timer to renew the countdown and to rebuild the bar when the wait
 * ends. The undo data and price are shared with the button handlers, and selecting anything clears
 * them.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Game.Merge.Screens;

/// <summary>The bar under the board: what the selected item is, and what can be done with it.</summary>
public sealed partial class GameViewItemInfo : Component
{
    public required SceneObject _idleObj, _itemObj, _recallObj, _countdownObj;
    public required Label _nameTxt, _infoTxt, _btnTipTxt, _countdownTxt, _diamondTxt, _openTimeTxt, _videoTxt;
    public required Label _recallPriceInItemTxt, _recallPriceInRecallTxt;
    public required Button _sellBtn, _removeBtn, _openBoxBtn, _videoBtn, _diamondBtn;
    public required Button _nailBtn, _recallBtn, _showDetailBtn, _guideFreeBtn;
    public required Image _diamondBg, _diamondMask, _iconImg;
    public required UiRect _btnParent;

    /// <summary>
    /// Null when a lock or nothing is selected.
    /// </summary>
    private ItemBase? _itemBase;
    private ItemData? _recallData;
    private (ItemCategory Category, int Level) _blockData;
    private int _recallPrice = ItemBase.NoPrice;
    /// <summary>
    /// The selected item's running wait. RefreshUi clears it and SetItemInfo fetches it again
    /// through TryToSkipInfo.
    /// </summary>
    private Timer? _timer;
    /// <summary>
    /// The whole second now on the label; null makes the next update write the texts again.
    /// </summary>
    private int? shownSeconds;
    private bool _isDiamondAnimPlaying;

    /// <summary>What the bar shows: nothing selected, an item or a lock, or the undo of what was just sold or removed.</summary>
    public enum BoardType { Idle, Item, Recall }

    /// <summary>How the bar marks the next tap of an item that only the first tap selected.</summary>
    public const string TapCue = "<b><color=#D9488A>" + SourceItem.TapWord + "</color></b>";

    private const float NodScale = 1.04f, NodSeconds = 0.09f;

    private Tween? nod;

    private static GameWorld World => GameWorld.Current;

    /// <summary>
    /// Read back from the button itself, so it tells what SetItemInfo last decided.
    /// </summary>
    private bool IsAdShown => _videoBtn.Owner.IsActive;

    private bool IsFreeShown => _guideFreeBtn.Owner.IsActive;

    public SceneObject GetOpenBtnTran() => _openBoxBtn.Owner;

    public SceneObject GetGuideFreeBtnTrans() => _guideFreeBtn.Owner;

    public void EnableShowDetailBtn(bool enable) => _showDetailBtn.Enabled = enable;

    protected override void OnStart()
    {
        ShowPanel(BoardType.Idle);
        WireButtons();
        EventSubscriptions.Listen(this,
            (EventKeys.OnSelectedItemChanged, RefreshUi),
            (EventKeys.OnStartBoxTimer, RefreshUi),
            (EventKeys.PlayInfoDiamondBtnAnimation, _ => PulseDiamondBtn()));
    }

    protected override void OnUpdate()
    {
        if (_itemBase is not { } item)
            return;
        // The same item goes through RefreshUi again, which swaps the skip buttons for those of a
        // finished wait and does not nod, since the selection is not new.
        if (_timer is { isDone: true })
        {
            _timer = null;
            RefreshUi(item);
            return;
        }

        // The texts change once a second rather than each frame, and the gem price is asked for
        // again along with the time.
        if (_timer is not null && (int)_timer.GetTimeRemaining() != shownSeconds)
        {
            shownSeconds = (int)_timer.GetTimeRemaining();
            _countdownTxt.Text = TimeFormat.CountDownTimeFormat(_timer.GetTimeRemaining());
            _diamondTxt.Text = $"{item.GetSkipOrUnlockPrice()}";
        }

        // Catches a bubble whose price has fallen to the ad limit since the bar was built. Once
        // the ad or free button is up, this check stops.
        if (!IsAdShown && !IsFreeShown && (_timer is not null || IsCheapBubble(item)))
            SetItemInfo(item);
    }

    /// <summary>The seconds that one ad takes off an item's wait; null if it ends any wait.</summary>
    private static int? AdSeconds(ItemBase item) => item switch { ProducerItem => 1800, BoxItem => 600, _ => null };

    /// <summary>
    /// A comparison with null is false, so an item without a limit never outlasts an ad. A box with
    /// exactly 600 seconds left does not either, and is finished by one.
    /// </summary>
    private static bool OutlastsAd(ItemBase item) =>
        item.TryToSkipInfo(out var timer) && timer.GetTimeRemaining() > AdSeconds(item);

    private static bool IsCheapBubble(ItemBase item) =>
        item is BubbleItem && item.GetSkipOrUnlockPrice() <= item.GetSkipOrUnlockShowAdCount();

    /// <summary>
    /// While one box is opening, no other can be started.
    /// </summary>
    private static bool CanBeOpened(ItemBase item) => item is BoxItem { IsNeedOpen: true } && !World.IsBoxOpening;

    private void ShowPanel(BoardType type) =>
        (_idleObj.IsActive, _itemObj.IsActive, _recallObj.IsActive) =
            (type == BoardType.Idle, type == BoardType.Item, type == BoardType.Recall);

    private void RefreshUi(object? selection)
    {
        // Must be worked out before the next line overwrites the old item. A lock counts as new
        // even when it is tapped twice in a row.
        var isNew = selection is (ItemCategory, int) || (selection is ItemBase && selection != _itemBase);
        (_itemBase, _timer) = (selection as ItemBase, null);
        if (isNew)
            Nod();
        switch (selection)
        {
            case ItemBase item:
                ForgetRecall(BoardType.Item);
                SetItemInfo(item);
                TryToShowGuideView(item);
                break;
            case (ItemCategory category, int level):
                _blockData = (category, level);
                ForgetRecall(BoardType.Item);
                SetBlockInfo();
                break;
            // Nothing is selected, but an undo is still held, as after a sale. Without one the bar
            // goes idle.
            case var _ when _recallData is { } undo:
                ShowPanel(BoardType.Recall);
                _iconImg.Sprite = Items.GetItemIconSpr(undo.category, undo.level);
                _recallPriceInRecallTxt.Text = $"-{_recallPrice}";
                _recallPriceInRecallTxt.Owner.Parent!.IsActive = _recallPrice > 0;
                break;
            default:
                ForgetRecall(BoardType.Idle);
                break;
        }
    }

    private void ForgetRecall(BoardType panel)
    {
        (_recallData, _recallPrice) = (null, ItemBase.NoPrice);
        ShowPanel(panel);
    }

    private void SetItemInfo(ItemBase item)
    {
        var price = item.GetSellPrice();
        // The out argument fills the field that OnUpdate polls, so this call also starts the
        // countdown.
        var (isBubble, canOpen, canSkip) = (item is BubbleItem, CanBeOpened(item), item.TryToSkipInfo(out _timer));
        // A bubble is free until its guide is finished. A box is free when its wait can be skipped
        // and it has no open price.
        var isFree = isBubble
            ? !MergeGuideController.IsGuideFinished(MergeGuideID.GameBubbleBreak)
            : canSkip && item is BoxItem box && box.GetOpenPrice() == ItemBase.NoPrice;
        var takesGems = (canSkip || isBubble) && !isFree;

        shownSeconds = null;
        // Selling gives way to gems: an item worth 5 coins shows no sell button while its wait can
        // be skipped for gems. A price of exactly zero gives the remove button instead.
        _sellBtn.Owner.IsActive = price > 0 && !takesGems;
        _removeBtn.Owner.IsActive = price == 0;
        _openBoxBtn.Owner.IsActive = canOpen;
        _videoBtn.Owner.IsActive = !isFree && (canSkip || IsCheapBubble(item));
        _diamondBtn.Owner.IsActive = takesGems;
        _nailBtn.Owner.IsActive = isBubble && !isFree;
        _guideFreeBtn.Owner.IsActive = isFree;
        _countdownObj.IsActive = canSkip;

        _recallPriceInItemTxt.Text = $"+{price}";
        _diamondTxt.Text = $"{item.GetSkipOrUnlockPrice()}";
        // A producer with 2400 seconds left reads "-30mins" and a box with 900 left "-10mins"; a
        // wait that one ad can end reads "Free".
        _videoTxt.Text = OutlastsAd(item) ? $"-{AdSeconds(item) / 60}mins" : "Free";
        if (item is BoxItem chest)
            _openTimeTxt.Text = TimeFormat.CountDownTimeFormat(chest.GetOpenDuration());
        var description = item.GetItemDes();
        // One caption serves the whole row, so the first case that fits names it: a box that could
        // be both skipped and sold reads "Skip".
        Describe(item.GetName(), item.data.level,
            item.IsTapToProduce ? description.Replace(SourceItem.TapWord, TapCue) : description,
            isBubble ? "Unlock" : canSkip ? "Skip" : canOpen ? "Open" : price > 0 ? "Sell" : "");
    }

    /// <summary>A small bob of the bar, so that a tap that only selects is seen to have been answered.</summary>
    private void Nod()
    {
        nod?.Kill();
        // A nod cut short would otherwise leave its scale behind as the start of the next one.
        Owner.LocalScale = Vector3.One;
        nod = Tweens.Sequence(Owner).ScaleThrough(Owner, (NodScale, NodSeconds), (1, NodSeconds * 2));
    }

    private void SetBlockInfo()
    {
        // With the buttons all off, SetSize counts none and gives the text its full width.
        foreach (var button in _btnParent.Owner.Children)
            button.IsActive = false;
        _countdownObj.IsActive = false;
        var row = ItemModels.Instance.GetMergeItemModel(_blockData.Category, _blockData.Level)!;
        Describe(row.name, row.level, "MERGE to reach its next level. ", "");
    }

    private void Describe(string name, int level, string description, string action)
    {
        (_nameTxt.Text, _infoTxt.Text, _btnTipTxt.Text) = ($"{name} (Lv.{level})", description, action);
        SetSize();
    }

    /// <summary>Shares the bar's width between the description and the buttons.</summary>
    private void SetSize()
    {
        // Counts what is active now, so the buttons and countdown have to be set before Describe
        // is called.
        var (buttons, counts) = (_btnParent.Owner.Children.Count(child => child.IsActive), _countdownObj.IsActive);
        _btnParent.Owner.LocalPosition = new(345, counts ? -3 : -9, 0);
        _btnParent.Owner.LocalScale = new(counts || buttons > 2 ? 0.9f : 1);
        if (buttons > 3)
            return;

        // The last case is three buttons, since more have already returned. The text narrows as
        // buttons are added: 680 wide with none, 555 with one and 435 with two when no countdown
        // runs.
        var (tipX, tipY, textX, textWidth) = (buttons, counts) switch
        {
            (0, _) => (290, 64, -340, 680),
            (1, true) => (290, 64, -350, 565),
            (1, false) => (290, 62, -350, 555),
            (2, true) => (187, 64, -350, 460),
            (2, false) => (170, 62, -350, 435),
            _ => (187, 60, -370, 400),
        };
        _btnTipTxt.Owner.LocalPosition = new(tipX, tipY, 0);
        _countdownObj.LocalPosition = new(buttons < 2 ? 290 : 187, -56, 0);
        (_infoTxt.Owner.Rect.SizeDelta, _infoTxt.Owner.Rect.AnchoredPosition) = (new(textWidth, 75), new(textX, 64));
    }

    private void TryToShowGuideView(ItemBase item)
    {
        if (item is ProducerItem { data.category: ItemCategory.Closet, CanGenerates: true })
            MergeGuideController.TryToShowClosetDetailGuide(_showDetailBtn.Owner, null);
        else if (CanBeOpened(item))
            Teach(MergeGuideController.TryToShowWelcomeOpenGuide);

        // Reads the button that SetItemInfo has just set, so this method has to run after it.
        if (IsFreeShown)
            Teach(item is BoxItem
                ? MergeGuideController.TryToShowWelcomeGiftOpenWithDiamondGuide
                : MergeGuideController.TryToShowBubbleBreakGuide);

        void Teach(Action<SceneObject, Action?> guide)
        {
            // Disabled before the guide starts, so that a guide calling back at once still leaves
            // the button enabled.
            EnableShowDetailBtn(false);
            guide(Owner, () => EnableShowDetailBtn(true));
        }
    }

    private void PulseDiamondBtn()
    {
        if (_isDiamondAnimPlaying)
            return;
        _isDiamondAnimPlaying = true;
        var pulse = Tweens.Sequence(this).WhenDone(() => _isDiamondAnimPlaying = false);
        // Even beats swell and odd ones return, so the fourth ends at scale 1 and a clear mask.
        // The scale takes 0.8 seconds and the quicker mask about 0.67.
        for (var beat = 0; beat < 4; beat++)
        {
            var isSwelling = beat % 2 == 0;
            pulse.At(beat * 0.2f, _diamondBg.Owner.ScaleTo(isSwelling ? 1.1f : 1, 0.2f))
                .At(beat / 6f, _diamondMask.FadeTo(isSwelling ? 0.39f : 0, 1 / 6f));
        }
    }
}
