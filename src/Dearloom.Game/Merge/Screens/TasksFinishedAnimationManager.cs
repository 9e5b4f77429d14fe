/*
 * Holds one pending payout, exp with an optional reward, until it is played as a fly animation.
 * Starting the play sets a flag against a second run, and its end clears the payout and the flag
 * together.
 */
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Merge.Screens;

/// <summary>Keeps what the last story task paid, until the home screen flies it to the top bar.</summary>
public sealed class TasksFinishedAnimationManager : LoomInstanceSingleton<TasksFinishedAnimationManager>
{
    private bool _isPlayingAnim;

    public int _expNum { get; private set; }
    public ChapterReward? _rewards { get; private set; }

    /// <summary>
    /// Replaces the kept amount: 5 and then 3 leaves 3.
    /// </summary>
    public void AddExp(int exp) => _expNum = exp;

    public void AddReward(ChapterReward reward) => _rewards = reward;

    public void TryToPlayTasksFinishedAnimation(Action completion)
    {
        // The caller still gets its completion at once, so its flow goes on when nothing is
        // played.
        if (_expNum <= 0 || _isPlayingAnim)
        {
            completion();
            return;
        }

        _isPlayingAnim = true;
        if (_rewards is not null)
            MergeRewardFlyAnimation.PlayFlyExpAndRewardAnimation(_expNum, _rewards, Finish);
        else
            MergeRewardFlyAnimation.PlayExpFlyAnimation(_expNum, Finish);

        void Finish()
        {
            // Clears before the callback, so completion finds an empty store.
            RefreshData();
            completion();
        }
    }

    public void RefreshData() => (_expNum, _rewards, _isPlayingAnim) = (0, null, false);
}
