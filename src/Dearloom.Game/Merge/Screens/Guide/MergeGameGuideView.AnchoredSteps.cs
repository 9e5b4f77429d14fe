/*
 * Sets up the steps whose anchor is a part of the interface. Begin passes the anchor to
 * AnchoredStep, drops the step if it gets null, and otherwise runs the returned action once the
 * text, the character and the darkness are on. That action places a hand, an arrow or a hole.
 * Listeners and sorting changes it makes are reverted through undoStep, which EndStep runs on
 * completion and on dropping alike.
 */
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Screens.Guide;

// The steps that point at a part of the interface.
public sealed partial class MergeGameGuideView
{
    private static readonly Vector2 DetailButtonSize = new(128, 218);
    private static readonly Vector2 CardHoleSize = new(390, 310);
    /// <summary>
    /// In world units, unlike the hole's size: it is added before the point is converted to the
    /// canvas.
    /// </summary>
    private static readonly Vector2 CardHoleOffset = new(0, -0.2f);

    private static LoomHomeTopContainer TopBar => HomeView.Instance.m_topBar;

    /// <summary>
    /// Chosen before the step counts as begun, so a ShopSecond without an active free button gives
    /// null and is dropped before StartStrongGuide is called.
    /// </summary>
    private Action? AnchoredStep(SceneObject anchor) => _guideId switch
    {
        MergeGuideID.GameOrderFinished => () => TeachDelivery(anchor.Require<OrderItem>()),
        MergeGuideID.GameTasksEntryAppear or MergeGuideID.GameMakeUpStorageClick => () => TeachButton(anchor),
        MergeGuideID.GameWelcomeGiftAppear => () => TeachButton(anchor, _topRolePos),
        MergeGuideID.GameWelcomeGiftOpen or MergeGuideID.GameWelcomeGiftOpenWithDiamond or MergeGuideID.GameBubbleBreak =>
            () => TeachButton(anchor.Require<GameViewItemInfo>().GetOpenBtnTran(), _bottomRolePos),
        MergeGuideID.GameClosetDetail => () => TeachDetails(anchor),
        MergeGuideID.EnergyEmpty => () => TeachRefill(anchor),
        MergeGuideID.ShopFirst => () => TeachShop(anchor),
        MergeGuideID.ShopSecond when anchor.Require<ShopItemNormal>().GetFreeBtnTrans() is { IsActiveInScene: true } gift =>
            () => TeachGift(gift),
        MergeGuideID.FixedOrderFirst => () => IntroduceCustomer(anchor),
        MergeGuideID.FixedOrderSecond => () => TeachGoods(anchor.Require<OrderItem>().GetFirstGoodTrans()),
        MergeGuideID.AsmrSecondLevel => () => TeachLevelList(anchor),
        _ => null,
    };

    private void RaiseAnchor()
    {
        // The whole anchor is raised, even when the hand is on just a part of it.
        _trans!.Raise(RaisedOrder);
        undoStep += _trans!.Lower;
    }

    /// <param name="button">The anchor, or a part of it.</param>
    private void TeachButton(SceneObject button, SceneObject? characterPlace = null, Vector2 handOffset = default)
    {
        RaiseAnchor();
        ShowTapHand(button, handOffset);
        if (characterPlace is not null)
            StandAt(characterPlace);
    }

    private void TeachDelivery(OrderItem card)
    {
        TeachButton(card.GetGiveBtnTrans());
        // One below the card, 2 - 1 = 1, which still keeps the light above the overlay at 0.
        card.m_lightContainer.SortAt(SortingLayer.Animation, RaisedOrder - 1);
        undoStep += card.m_lightContainer.Lower;
    }

    private void TeachDetails(SceneObject button)
    {
        // No undoStep for this lock: GoOn releases it after closing, and Drop when no other
        // overlay is waiting.
        MergeGuideController.LockBoard(true);
        // Begin has just turned the darkness on, so it can only be turned off from here.
        _bg.Owner.IsActive = false;
        (_rect1.Owner.Position, _rect1.Size) = (button.Position, DetailButtonSize);
        ShowTapHand(button);
        StandAt(_bottomRolePos);
    }

    private void TeachRefill(SceneObject counter)
    {
        // Saved already, since that is what makes the refill that it leads to a free one.
        MergeGuideController.SaveGuide(MergeGuideID.EnergyEmpty);
        TeachButton(counter, handOffset: Vector2.UnitX);
        // The press on the counter is what completes the step, so the listener must go with it.
        TopBar.onEnergyBtnClickAction += OnGuideFinished;
        undoStep += () => TopBar.onEnergyBtnClickAction -= OnGuideFinished;
    }

    private void TeachShop(SceneObject button)
    {
        RaiseAnchor();
        ShowArrow(button, Vector2.Zero, direction: 1);
        TopBar.onShopBtnClickAction += OnGuideFinished;
        undoStep += () => TopBar.onShopBtnClickAction -= OnGuideFinished;
    }

    private void TeachGift(SceneObject button)
    {
        var list = button.GetInParents<ScrollView>()!;
        // A scroll still running would carry the list away from the position set next.
        Tweens.Kill(list);
        list.VerticalPosition = 1;
        TeachButton(button, _middleRolePos);
    }

    private void IntroduceCustomer(SceneObject card)
    {
        CutHole(MergeGuideController.WorldPointToUIPoint(card.Position.XY() + CardHoleOffset), CardHoleSize, HoleRadius);
        // The darkness itself serves as the button here, with no hand shown. It is disabled again
        // in undoStep because the same overlay goes on to FixedOrderSecond, which a press on the
        // darkness must not complete.
        var darkness = _guidanceEventPenetrate.Owner.Require<Button>();
        darkness.Enabled = true;
        darkness.Clicked.Add(OnGuideFinished);
        undoStep = () => darkness.Enabled = false;
    }

    private void TeachGoods(SceneObject cell)
    {
        var goods = cell.Require<OrderGoodsItem>();
        TeachButton(cell);
        goods.clickAction += OnGuideFinished;
        undoStep += () => goods.clickAction -= OnGuideFinished;
    }

    private void TeachLevelList(SceneObject button)
    {
        RaiseAnchor();
        // Flipped to point down, from 0.4 above the button.
        ShowArrow(button, new(0, 0.4f), direction: -1);
        _charactorTrans.LocalPosition = new(0, 80, 0);
    }
}
