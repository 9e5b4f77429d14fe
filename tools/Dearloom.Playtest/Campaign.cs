using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Online.Analytics;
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
    public const string GameTimeCaption = "Game time in seconds: ";

    /// <summary>The active minutes that the first chapter should take a newcomer.</summary>
    private const float ShortestFirstChapter = 20, LongestFirstChapter = 45;

    /// <summary>The minutes of play before the board first leaves nothing to do but wait.</summary>
    private const float NoWaitBefore = 15;

    private static List<LevelConfig> Levels => GameData.Instance.levelConfigList;

    public static void Run(Arguments arguments)
    {
        var setup = GameRig.RealGame(arguments.Seed);
        if (arguments.SaveAt is not null)
            setup = setup with { DeviceTime = new SteppedTime { Now = ProfileMaker.PastStart } };
        using var rig = new GameRig(setup);
        try
        {
            if (arguments.SaveAt is { } stop)
            {
                var maker = new ProfileMaker(stop);
                Play(rig.Player, until: maker.Wanted);
                maker.Save(rig, (MemoryProfile)setup.Profile);
                return;
            }

            CheckPace(rig, Play(rig.Player)[0]);
            Console.WriteLine($"{GameTimeCaption}{Clock.Time:0}");
        }
        catch (Exception error) when (error is not PlaytestException)
        {
            throw rig.Failure($"The player met something it did not expect.\n{error}");
        }
    }

    /// <param name="until">Asked with each chapter's number as it begins: whether to stop there.</param>
    private static List<ChapterPace> Play(Player player, Func<int, bool>? until = null)
    {
        var levelsPlayed = 1;
        player.Launch();
        player.PlayLevel();
        player.GoOnToHome();

        var (story, account) = (DearStoryManager.Instance, CurrencyController.Instance);
        var (chapters, chapterBegan) = (new List<ChapterPace>(), default(Tally));
        Console.WriteLine("task  minutes  waited  level  coins  energy  gems");
        while (!story.AreAllChaptersFinished())
        {
            var (task, chapter) = (story.GetCurrentTaskId(), story.CurrentChapterIndex);
            player.FinishNextTask();
            Console.WriteLine($"{task,4}  {Clock.Time / 60,7:F1}  {player.Pacing.SecondsWaited / 60,6:F1}  "
                + $"{PlayerLevelController.Instance.CurrentLevel,5}  "
                + $"{account.Coins,5}  {account.Energy,6}  {account.Gems,4}");
            if (story.CurrentChapterIndex != chapter || story.AreAllChaptersFinished())
            {
                chapters.Add(new(chapter + 1, chapterBegan, Tally.Now(player)));
                chapterBegan = chapters[^1].To;
                Console.WriteLine(chapters[^1]);
                if (story.CurrentChapterIndex != chapter && until?.Invoke(story.CurrentChapterIndex + 1) == true)
                    return chapters;
            }

            PlayOpenLevels(player, ref levelsPlayed);
        }

        if (until is not null)
            throw new PlaytestException("The story ended before that chapter began.");
        var untaught = Enum.GetValues<MergeGuideID>().Where(step => !MergeGuideController.IsGuideFinished(step));
        Console.WriteLine($"Tutorial steps not taken: {string.Join(", ", untaught)}");
        if (levelsPlayed < Levels.Count)
            throw player.Rig.Failure($"The level {Levels[levelsPlayed].levelId} never opened.");
        return chapters;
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

    private static void CheckPace(GameRig rig, ChapterPace first)
    {
        if (first.ActiveMinutes is < ShortestFirstChapter or > LongestFirstChapter)
            throw rig.Failure($"The first chapter takes {first.ActiveMinutes:F1} active minutes, "
                + $"not {ShortestFirstChapter} to {LongestFirstChapter}.");
        if (rig.Player.Pacing.Waits is [var (from, _), ..] && from < NoWaitBefore * 60)
            throw rig.Failure($"The board leaves nothing to do but wait {from / 60:F1} minutes in.");
    }

    /// <summary>The counts that pacing is measured by, at a moment. All are nought on a fresh profile.</summary>
    private readonly record struct Tally(
        float Seconds, float Waited, int Waits, int EnergyUsed, int Recharged, int Refills, int Energy)
    {
        public static Tally Now(Player player)
        {
            var (counters, pacing) = (BehaviorTrackerUtil.Instance.data, player.Pacing);
            return new(Clock.Time, pacing.SecondsWaited, pacing.Waits.Count, counters.useEnergyLife, counters.autoEnergyLife,
                pacing.Refills, CurrencyController.Instance.Energy);
        }
    }

    private sealed record ChapterPace(int Number, Tally From, Tally To)
    {
        public float ActiveMinutes => (To.Seconds - From.Seconds - (To.Waited - From.Waited)) / 60;

        public override string ToString() =>
            $"Chapter {Number}: {ActiveMinutes:F1} active minutes, {To.Waits - From.Waits} waits ({(To.Waited - From.Waited) / 60:F1} "
            + $"minutes); energy: {To.EnergyUsed - From.EnergyUsed} used, {To.Recharged - From.Recharged} came back by itself, "
            + $"{To.Refills - From.Refills} refills, {To.Energy} left";
    }
}
