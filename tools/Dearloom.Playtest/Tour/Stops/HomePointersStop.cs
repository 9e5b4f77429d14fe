/*
 * Takes a new player from the home screen's pointers to buying and playing the first task, through
 * the lesson behind the play button, and back to the task list for the second task. It is one
 * continuous session, so each shot depends on the taps before it.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story.Tasks;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops;

/// <summary>The pointers that lead a new player to the first two tasks.</summary>
public sealed class HomePointersStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenHome(withPointers: true, arrange: () =>
        {
            CurrencyController.Instance.Coins = 200;
            visit.PlainTasks();
        });
        visit.Run(2);
        visit.Shot("tasks button");
        player.OpenTasks();
        visit.Shot("first task");
        player.BuyTask();
        player.PlayStageTask();
        player.WaitFor<MergeGuideView>();
        visit.Run(1);
        visit.Shot("play button");
        player.Tap(player.WaitForHome().PlayBtn);
        // Time runs before each check, and the loop ends once FollowLesson returns false or no
        // board is open.
        do
            visit.Run(2);
        while (player.FollowLesson() && GameView.Current is not null);
        if (GameView.Current is { } board)
            player.Tap(board._backBtn);
        // The list may already be open here, so the button is tapped only when it is not.
        if (Scene.Find<TasksListView>() is null)
            player.Tap(player.WaitForHome().TasksBtn);
        visit.Run(0.7f);
        visit.Shot("bought card");
        player.WaitForTasks();
        visit.Shot("second task");
    }
}
