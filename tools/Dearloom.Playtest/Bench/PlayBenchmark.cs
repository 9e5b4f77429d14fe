using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Bench;

/// <summary>The flat screens at their busiest: a drag over a full board, and the shop.</summary>
public sealed class PlayBenchmark : IBenchmark
{
    private const double BareFrames = 4;

    public IEnumerable<Figure> Measure(BenchRun bench) => [.. Board(bench), .. Shop(bench)];

    private static List<Figure> Board(BenchRun bench)
    {
        using var game = bench.NewGame();
        game.OpenEmptyBoard(playerLevel: 3);
        foreach (var (index, cell) in BoardSight.EmptyCells.ToList().Index())
            game.Put(index % 2 == 0 ? ItemCategory.Shoes : ItemCategory.Makeup, 1 + index % 8, cell);
        game.Run(2);
        var atRest = BenchRun.AllocationAtRest("board", game);

        game.Player.Press(BoardSight.PointOf(new(0, 0)));
        var dragging = game.Time(() =>
        {
            foreach (var cell in BoardSight.Cells.Where((_, index) => index % 5 == 0))
                game.Player.MoveTo(BoardSight.PointOf(cell));
        });
        return [.. bench.Judge("full board, dragging", dragging, BareFrames), atRest];
    }

    private static List<Figure> Shop(BenchRun bench)
    {
        using var game = bench.NewGame();
        game.OpenHomeWithShop();
        game.Run(2);
        // Opening it is a scene transition, which the slowest frame leaves out; it is judged on its own.
        var opening = game.Time(() => game.Player.OpenShop());
        var browsing = game.Time(() => game.Run(3));
        return [new("shop: the frame that opens it, ms", opening.Slowest, BenchRun.TransitionMilliseconds), .. bench.Judge("shop", browsing, BareFrames)];
    }
}
