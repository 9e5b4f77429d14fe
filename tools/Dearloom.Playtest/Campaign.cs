using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Menus;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest;

/// <summary>Plays a new game from the launch to the end of the last chapter and the last treatment level, without a window.</summary>
public static class Campaign
{
    private static List<LevelConfig> Levels => GameData.Instance.levelConfigList;

    public static void Run(Arguments arguments)
    {
        using var rig = new GameRig(GameRig.RealGame(arguments.Seed));
        var (player, waited, levelsPlayed) = (rig.Player, 0f, 1);
        player.Launch();
        player.PlayLevel();
        player.GoOnToHome();

        var (story, account) = (DearStoryManager.Instance, CurrencyController.Instance);
        Console.WriteLine("task  minutes  waited  level  coins  energy  gems");
        while (!story.AreAllChaptersFinished())
        {
            var task = story.GetCurrentTaskId();
            waited += player.FinishNextTask();
            Console.WriteLine($"{task,4}  {Clock.Time / 60,7:F1}  {waited / 60,6:F1}  "
                + $"{PlayerLevelController.Instance.CurrentLevel,5}  "
                + $"{account.Coins,5}  {account.Energy,6}  {account.Gems,4}");
            PlayOpenLevels(player, ref levelsPlayed);
        }

        var untaught = Enum.GetValues<MergeGuideID>().Where(step => !MergeGuideController.IsGuideFinished(step));
        Console.WriteLine($"Tutorial steps not taken: {string.Join(", ", untaught)}");
        if (levelsPlayed < Levels.Count)
            throw rig.Failure($"The level {Levels[levelsPlayed].levelId} never opened.");
    }

    /// <summary>Keeps its own count, as the saved one leaves out a storage level.</summary>
    private static void PlayOpenLevels(Player player, ref int levelsPlayed)
    {
        while (Levels.ElementAtOrDefault(levelsPlayed) is { } level && ASMRLevelViewItem.IsOpen(level))
        {
            player.OpenLevelList();
            player.EnterLevel(++levelsPlayed);
            if (GameData.Instance.GetStorageLevel(level.levelId) is null)
                player.PlayLevel();
            else
                player.PlayStorageLevel();
            player.GoOnToHome();
            Console.WriteLine($"      played {level.levelId}");
        }
    }
}
