using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Playtest.Skills;

/// <summary>Works the board as a sensible player would, one move at a time, and keeps count of where the time goes.</summary>
public sealed class Shopkeeper(Player player)
{
    private const float ThinkingSeconds = 0.7f;
    private const float IdleSeconds = 5;

    /// <summary>With fewer empty cells than this, nothing more is brought onto the board than is needed.</summary>
    private const int ElbowRoom = 4;

    /// <summary>Goods that nobody wants yet are merged no further than orders commonly ask for.</summary>
    private const int StockLevel = 3;

    /// <summary>The most gems that it will pay for a refill.</summary>
    private const int RefillBudget = 30;

    private static GameWorld World => GameWorld.Current;
    private static CurrencyController Account => CurrencyController.Instance;
    private static int Room => BoardSight.EmptyCells.Count();

    public void Move()
    {
        var list = new ShoppingList();
        if (PutDetailsAway() || TakeFreeRefill() || Deliver() || Merge(list) || Collect() || Unpack() || OpenChest()
            || Produce(list) || MakeRoom(list))
        {
            player.Wait(ThinkingSeconds);
            return;
        }

        var idleSince = Clock.Time;
        player.Wait(IdleSeconds);
        player.Pacing.Waited(idleSince, Clock.Time);
    }

    /// <summary>The tutorial opens these, and leaves them open.</summary>
    private bool PutDetailsAway() => Do(Scene.Find<ItemDetailView>(), _ => player.ClosePopup());

    private bool TakeFreeRefill() => Do(Scene.Find<BuyEnergyView>(), _ => player.TakeRefill(byAd: false));

    private bool Deliver() => Do(World.order.orderItems.Find(card => card.CompletedAll), player.Give);

    private bool Merge(ShoppingList list)
    {
        var (item, onto) = BoardSight.Merges()
            .FirstOrDefault(merge => IsWorthMerging(merge.Item, BoardSight.ItemOn(merge.Onto), list));
        return Do(item, found => player.Drag(found.Cell, onto));
    }

    /// <param name="other">Null for a lock, which is always worth opening.</param>
    private static bool IsWorthMerging(ItemBase item, ItemBase? other, ShoppingList list) =>
        item is not BoxItem && !list.IsSetAside(item) && (other is null || (!list.IsSetAside(other)
            && (item is not TargetItem || item.data.level < StockLevel || Room < ElbowRoom || list.WantsBetterThan(item))));

    private bool Collect() => Use(BoardSight.Items.OfType<RewardItem>().FirstOrDefault());

    private bool Unpack()
    {
        if (World.temporaryStorage.StoredItemCount == 0 || Room < ElbowRoom)
            return false;
        player.TakeFromStorage();
        return true;
    }

    private bool OpenChest() => Use(BoardSight.Items.OfType<BoxItem>()
        .FirstOrDefault(chest => chest.IsNeedOpen ? !World.IsBoxOpening : !chest.IsOpening && Room > 0));

    private bool Produce(ShoppingList list)
    {
        var producers =
            from goods in list.Missing
            from producer in BoardSight.Items.OfType<ProducerItem>()
            where producer.data.currentTapCount > 0
                && producer.Model.generates.Any(drop => drop.category == goods.category && drop.level <= goods.level)
            select producer;
        if (Room == 0 || producers.FirstOrDefault() is not { } chosen)
            return false;
        return Account.Energy > 0 || !chosen.Model.costEnergy ? Use(chosen) : Refill(chosen);
    }

    private bool Refill(ProducerItem hungry)
    {
        var offers = BuyEnergyController.Instance;
        var isAdReady = offers.GetAdState() == "in_supply";
        if (!isAdReady && offers.GetEnergyPurchasePrice() > Math.Min(RefillBudget, Account.Gems))
            return false;
        // A point of energy can come back between the look and the tap, and then the tap just produces.
        var charges = hungry.data.currentTapCount;
        player.Use(hungry.Cell);
        player.WaitUntil(
            () => Scene.Find<EnergyOfferView>() is not null || hungry.data.currentTapCount < charges, "the energy offer");
        if (hungry.data.currentTapCount == charges)
            player.TakeRefill(isAdReady);
        return true;
    }

    /// <summary>
    /// Sells the least of what no order is waiting for; a producer that is recharging offers no sale, only a skip.
    /// </summary>
    private bool MakeRoom(ShoppingList list) => Room == 0 && Do(
        BoardSight.Items.Where(item => item.GetSellPrice() >= 0 && !item.TryToSkipInfo(out _) && !list.IsSetAside(item))
            .MinBy(item => (list.WantsBetterThan(item), item.GetSellPrice())),
        player.Sell);

    private bool Use(ItemBase? item) => Do(item, found => player.Use(found.Cell));

    private static bool Do<T>(T? subject, Action<T> action) where T : class
    {
        if (subject is not null)
            action(subject);
        return subject is not null;
    }
}
