using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Bench;

/// <summary>Whether going back to the same screen again and again leaves something behind each time.</summary>
public sealed class RevisitBenchmark : IBenchmark
{
    private const int Visits = 20, Compared = 2;
    private const double Budget = 1.05;

    public IEnumerable<Figure> Measure(BenchRun bench) =>
    [
        .. Revisit(bench, "a level", game =>
        {
            var player = game.Player;
            game.OpenLevel("clinic_2d_01");
            player.WaitForLevel();
            player.WaitForCamera();
            return player.QuitLevel;
        }),
        .. Revisit(bench, "the board", game =>
        {
            var player = game.Player;
            player.Tap(player.WaitForHome().PlayBtn);
            var board = player.WaitFor<GameView>();
            player.Wait(1);
            return () => player.Tap(board._backBtn);
        }),
    ];

    /// <summary>Each visit is counted while the player is there; <c>visit</c> goes in and gives the way out.</summary>
    private static IEnumerable<Figure> Revisit(BenchRun bench, string place, Func<GameRig, Action> visit)
    {
        using var game = bench.NewGame();
        // A player who has finished a level may leave one by its Back button.
        game.OpenHome(() => GameContoller.Instance.asmrGameData.completedLevels.Add("sprite_01"));
        var counts = new List<BenchRun.Census>();
        for (var number = 1; number <= Visits; number++)
        {
            var leave = visit(game);
            if (number is Compared or Visits)
                counts.Add(bench.TakeCensus());
            leave();
            game.Player.WaitForHome();
        }

        var (second, last) = (counts[0], counts[1]);
        foreach (var (what, then, now) in new[]
        {
            ("scene objects", second.Objects, last.Objects),
            ("textures", second.Textures, last.Textures),
            ("managed heap", second.HeapBytes, last.HeapBytes),
        })
            yield return new($"{place}: {what} at visit {Visits} / visit {Compared}", (double)now / then, Budget, $"{now:#,0} against {then:#,0}");
    }
}
