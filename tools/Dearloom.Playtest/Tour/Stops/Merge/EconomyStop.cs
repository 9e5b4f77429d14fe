/*
 * Raises a player's level to show the level popups, then watches ads for energy until the free
 * ones are used up, so that the last picture shows the offer for gems. All of it happens on one
 * home screen, whose entry and top bar are tapped directly.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>The popups of the player's level and of energy.</summary>
public sealed class EconomyStop : ITourStop
{
    public void Show(Visit visit)
    {
        var (player, home) = (visit.Player, visit.OpenHome());
        PlayerLevelController.Instance.ChangePlayerLevel_Debug(4, addRewards: false);
        PlayerLevelController.Instance.AddXp(90);
        home.m_levelEntry.Show(null);
        visit.Run(1.6f);
        visit.Shot("level up");
        player.Tap("Continue");
        visit.Run(0.6f);
        visit.Shot("rewards flying");

        player.Tap(home.m_levelEntry.m_button);
        visit.Run(1);
        visit.Shot("level");
        player.Tap("OK");

        // Each pass spends one free ad, and only the first is pictured because the popup is the
        // same kind each time.
        for (var ads = 0; ads < BuyEnergyController.DefaultVideoFreeCount; ads++)
        {
            player.Tap(home.m_topBar.m_EnergyView);
            visit.Run(1);
            if (ads == 0)
                visit.Shot("energy for an ad");
            player.Tap("Watch");
            player.WatchAd();
            visit.Run(3);
        }

        player.Tap(home.m_topBar.m_EnergyView);
        visit.Run(1);
        visit.Shot("energy for gems");
    }
}
