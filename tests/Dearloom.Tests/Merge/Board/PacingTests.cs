/*
 * Plays the first chapter by pointer from 100 coins, task by task, and requires level 3 and 20 to
 * 45 minutes on the game clock.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

public sealed class PacingTests : TestGame
{
    private const int FirstTreatmentCoins = 100;

    [Fact]
    public void The_first_chapter_is_earned_by_pointer_in_one_sitting_without_waiting()
    {
        this.OpenHome(() => CurrencyController.Instance.Coins = FirstTreatmentCoins, withPointers: true);
        var chapter = DearStoryManager.Instance.CurrentChapter;
        var waited = 0f;
        while (!chapter.IsChapterFinished)
            waited += Player.FinishNextTask();

        // The sum is exactly 0 only if no task reported a wait.
        Assert.Equal((3, 0), (PlayerLevelController.Instance.CurrentLevel, waited));
        Assert.InRange(Clock.Time / 60, 20, 45);
    }
}
