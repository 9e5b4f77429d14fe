/*
 * Checks how energy runs out, returns with time, and is refilled by gems, ads or a free beginner's
 * offer. The constructor opens an empty board at level 4, and a new instance is made for each
 * case. Tests set balances on the shared CurrencyController, act through the Player, and read
 * balances, prices or reported events back. Restarts with a number of seconds away stand for the
 * player's absence.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

public sealed class EnergyTests : TestGame
{
    public EnergyTests() => this.OpenEmptyBoard(playerLevel: 4);

    private static CurrencyController Account => CurrencyController.Instance;

    /// <summary>
    /// The numbers fit one point per 120 seconds. 1000 seconds give 8 points and leave 40 seconds
    /// over, so 81 more complete the ninth. Recharging stops at 100, but a balance already above
    /// that, such as 180, is kept.
    /// </summary>
    [Theory]
    [InlineData(40, 1000, 48, 49)]
    [InlineData(95, 1200, 100, 100)]
    [InlineData(180, 1200, 180, 180)]
    public void Energy_comes_back_while_away_and_keeps_the_part_of_a_point(int left, int away, int onReturn, int soonAfter)
    {
        Account.Energy = left;
        Account.CheckCharge();
        Step();
        RestartOnBoard(away);
        Assert.Equal(onReturn, Account.Energy);
        Run(81);
        Assert.Equal(soonAfter, Account.Energy);
    }

    [Fact]
    public void Refills_get_dearer_until_the_next_day_and_a_double_tap_buys_one()
    {
        List<int> paid = [];
        for (var i = 0; i < 6; i++)
        {
            var (gems, offer) = (Account.Gems, Open<EnergyOfferView>());
            // The point is worked out before the first tap, so the second tap lands on the same
            // spot even if the offer is already closing. It must not buy again: six refills of 100
            // on top of the first 100 make 700.
            var button = Sight.PointOf(offer.m_PurchaseButton.Owner);
            Player.Tap(button);
            Player.Tap(button);
            Run(3);
            paid.Add(gems - Account.Gems);
        }

        Assert.Equal([10, 15, 20, 20, 20, 20], paid);
        Assert.Equal(700, Account.Energy);
        // A restart on the same day keeps the price at 20. After a further 86400 seconds, one day,
        // it is back to 10.
        RestartOnBoard();
        Assert.Equal(20, BuyEnergyController.Instance.GetEnergyPurchasePrice());
        RestartOnBoard(secondsAway: 86400);
        Assert.Equal(10, BuyEnergyController.Instance.GetEnergyPurchasePrice());
    }

    [Fact]
    public void Three_ads_a_day_pay_and_one_closed_early_does_not()
    {
        var offer = Open<BuyEnergyFreeView>();
        Player.Tap(offer.m_VideoButton);
        Player.CloseAdEarly();
        Player.Tap(offer.m_CloseButton!);
        Run(3);
        // The ad that was closed early pays nothing and does not use up one of the three. Those
        // then pay 15 each, which gives 145, and after them the controller shows the view without
        // the free offer.
        Assert.Equal(100, Account.Energy);

        for (var i = 0; i < 3; i++)
        {
            Player.Tap(Open<BuyEnergyFreeView>().m_VideoButton);
            Player.WatchAd();
            Run(3);
        }

        Assert.Equal(145, Account.Energy);
        Open<BuyEnergyView>();
        Assert.Equal("in_cd", this.Reported("show_energy_page", "video_state"));
    }

    [Fact]
    public void A_producer_without_energy_offers_a_refill_that_takes_enough_gems()
    {
        (Account.Energy, Account.Gems) = (0, 9);
        Player.Use(this.Put(ItemCategory.MakeupBag, 4, new(3, 4)).Cell);
        Run(1);
        // The first refill costs 10 and the account holds 9, so the tap must change neither
        // balance and only count the lack of gems.
        Player.Tap(Player.WaitFor<EnergyOfferView>().m_PurchaseButton);
        Assert.Equal("force_show", this.Reported("show_energy_page", "from"));
        Assert.Equal((0, 9, 1), (Account.Energy, Account.Gems, Account.GemsLackCount));
    }

    [Fact]
    public void A_beginner_who_runs_out_is_led_to_a_free_refill_that_counts_as_the_first()
    {
        PlayerLevelController.Instance.ChangePlayerLevel_Debug(3, addRewards: false);
        // With their records deleted, both lessons count as not yet seen and can run at level 3.
        SaveDataHelper.Delete($"{MergeGuideID.EnergyEmpty}");
        SaveDataHelper.Delete($"{MergeGuideID.EnergyFreeClick}");
        Account.Energy = 1;
        Player.Use(this.Put(ItemCategory.MakeupBag, 4, new(3, 4)).Cell);
        Assert.True(Player.FollowLesson());
        Run(1);
        Player.Tap(new Vector2(30, 100));

        Player.TakeRefill(byAd: false);
        // Energy is full and no gems were taken, yet the next price is 15 instead of 10, because
        // the free refill counts as the day's first.
        Assert.Equal((100, 200, 15), (Account.Energy, Account.Gems, BuyEnergyController.Instance.GetEnergyPurchasePrice()));
    }

    /// <summary>
    /// The controller itself decides which view to show; T merely names the one the test expects
    /// and waits for.
    /// </summary>
    private T Open<T>() where T : class
    {
        BuyEnergyController.Instance.ShowBuyEnergyView("click_show");
        Run(1);
        return Player.WaitFor<T>();
    }
}
