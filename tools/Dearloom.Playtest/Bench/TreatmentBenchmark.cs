using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Bench;

/// <summary>The salon's handwork, rubbing and painting, over a whole step; and a level waiting for its first stroke.</summary>
public sealed class TreatmentBenchmark : IBenchmark
{
    private const double BareFrames = 4;

    public IEnumerable<Figure> Measure(BenchRun bench) =>
    [
        .. Step(bench, "clinic_2d_02", GameStep.WipeOffGrease, "a rubbing step", measuresRest: true),
        .. Step(bench, "clinic_2d_03", GameStep.EyeMakeup, "makeup painting"),
    ];

    // The step's start and end are scene transitions, so only its median frame is judged.
    private static List<Figure> Step(BenchRun bench, string levelId, GameStep step, string name, bool measuresRest = false)
    {
        using var game = bench.NewGame();
        game.OpenLevel(levelId);
        var atRest = new List<Figure>();
        if (measuresRest)
        {
            game.Player.WaitForLevel();
            game.Player.WaitForCamera();
            atRest.Add(BenchRun.AllocationAtRest("level", game));
        }

        game.Player.PlaySteps(upTo: step);
        var playing = game.Time(() => game.Player.PlayStep());
        return [bench.JudgeMedian(name, playing, BareFrames), .. atRest];
    }
}
