using Dearloom.Game.Core.Events;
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

    /// <summary>The active minutes that each later chapter should take.</summary>
    private const float ShortestChapter = 25, LongestChapter = 60;

    /// <summary>The most of a chapter's active time that may go in waiting.</summary>
    private const float MostWaiting = 0.1f;

    /// <summary>The chapters in which the energy should first run out: late enough to leave a newcomer be, early enough to teach.</summary>
    private const int FirstDryChapter = 2, LastFirstDryChapter = 3;

    /// <summary>Once the energy has run out, no chapter ends with more than this: about half of what a chapter uses.</summary>
    private const int MostEnergyKept = 300;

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

            var chapters = Play(rig.Player);
            Console.WriteLine($"Active minutes by chapter: {string.Join("  ", chapters.Select(chapter => $"{chapter.ActiveMinutes:F1}"))}");
            Console.WriteLine($"Energy left by chapter: {string.Join("  ", chapters.Select(chapter => chapter.To.Energy))}");
            CheckPace(rig, chapters);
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
        EventUtil.Subscribe(EventKeys.OnEnergyChanged, _ => player.Pacing.SawEnergy(CurrencyController.Instance.Energy));
        // The launch and the first treatment level count towards the first chapter's time.
        var chapterBegan = Tally.Now(player) with { Seconds = 0 };
        player.PlayLevel();
        player.GoOnToHome();

        var (story, account) = (DearStoryManager.Instance, CurrencyController.Instance);
        var chapters = new List<ChapterPace>();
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
        var unmet = Enum.GetValues<MergeGuideID>().Except(player.Pacing.LessonsMet).ToList();
        Console.WriteLine($"Tutorial lessons not met: {(unmet.Count == 0 ? "none" : string.Join(", ", unmet))}");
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

    /// <summary>Says what is wrong with the pace of the whole story, if anything, once it has all been printed.</summary>
    private static void CheckPace(GameRig rig, List<ChapterPace> chapters)
    {
        var faults = new List<string>();
        if (chapters[0].ActiveMinutes is < ShortestFirstChapter or > LongestFirstChapter)
            faults.Add($"The first chapter takes {chapters[0].ActiveMinutes:F1} active minutes, "
                + $"not {ShortestFirstChapter} to {LongestFirstChapter}.");
        if (rig.Player.Pacing.Waits is [var (from, _), ..] && from < NoWaitBefore * 60)
            faults.Add($"The board leaves nothing to do but wait {from / 60:F1} minutes in.");
        foreach (var chapter in chapters.Skip(1).Where(chapter => chapter.ActiveMinutes is < ShortestChapter or > LongestChapter))
            faults.Add($"Chapter {chapter.Number} takes {chapter.ActiveMinutes:F1} active minutes, not {ShortestChapter} to {LongestChapter}.");
        foreach (var chapter in chapters.Where(chapter => chapter.MinutesWaited > MostWaiting * chapter.ActiveMinutes))
            faults.Add($"Chapter {chapter.Number} waits {chapter.MinutesWaited:F1} minutes of {chapter.ActiveMinutes:F1}.");

        var firstDry = chapters.Find(chapter => chapter.TimesRunDry > 0)?.Number;
        if (firstDry is not (>= FirstDryChapter and <= LastFirstDryChapter))
            faults.Add($"The energy first runs out in chapter {firstDry?.ToString() ?? "none"}, "
                + $"not {FirstDryChapter} or {LastFirstDryChapter}.");
        else if (chapters.Where(chapter => chapter.Number >= firstDry && chapter.To.Energy > MostEnergyKept).Select(chapter => chapter.Number)
            .ToList() is [_, ..] plentiful)
            // A measure of our own of whether energy still matters, so it is told rather than failed.
            Console.WriteLine($"The energy piles up again by the end of chapter {string.Join(", ", plentiful)}.");

        if (Enum.GetValues<MergeGuideID>().Except(rig.Player.Pacing.LessonsMet).Any())
            faults.Add("Some of the tutorial is never met.");
        if (faults.Count > 0)
            throw rig.Failure(string.Join("\n", faults));
    }

    /// <summary>The counts that pacing is measured by, at a moment.</summary>
    private sealed record Tally(
        float Seconds, float Waited, int Waits, int EnergyUsed, int Regenerated, int Refills, int Refilled, int TimesRunDry,
        int Energy, IReadOnlyList<MergeGuideID> LessonsMet)
    {
        public static Tally Now(Player player)
        {
            var (counters, pacing) = (BehaviorTrackerUtil.Instance.data, player.Pacing);
            return new(Clock.Time, pacing.SecondsWaited, pacing.Waits.Count, counters.useEnergyLife, counters.autoEnergyLife,
                pacing.Refills, pacing.EnergyRefilled, pacing.TimesRunDry, CurrencyController.Instance.Energy, [.. pacing.LessonsMet]);
        }
    }

    private sealed record ChapterPace(int Number, Tally From, Tally To)
    {
        public float MinutesWaited => (To.Waited - From.Waited) / 60;

        public float ActiveMinutes => (To.Seconds - From.Seconds) / 60 - MinutesWaited;

        public int TimesRunDry => To.TimesRunDry - From.TimesRunDry;

        private int Used => To.EnergyUsed - From.EnergyUsed;

        private int Regenerated => To.Regenerated - From.Regenerated;

        private int Refilled => To.Refilled - From.Refilled;

        /// <summary>Whatever else came in: reward items off the board and the treatment levels' rewards.</summary>
        private int Rewarded => To.Energy - From.Energy + Used - Regenerated - Refilled;

        public override string ToString()
        {
            var lessons = To.LessonsMet.Except(From.LessonsMet).ToList();
            return $"Chapter {Number}: {ActiveMinutes:F1} active minutes, {To.Waits - From.Waits} waits ({MinutesWaited:F1} minutes); "
                + $"energy: {Used} used, {Regenerated} regenerated, {Rewarded} from rewards, {To.Refills - From.Refills} refills "
                + $"({Refilled}), ran out {TimesRunDry} times, {To.Energy} left; "
                + $"lessons met: {(lessons.Count == 0 ? "none" : string.Join(", ", lessons))}";
        }
    }
}
