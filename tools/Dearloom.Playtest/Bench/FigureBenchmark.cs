/*
 * Measures two dressed avatars by themselves and then the home screen, each in a new game that
 * shares the bench's window. Frame times are judged as multiples of the bench's bare frame, and
 * allocation is taken last, once the scene has settled. Figures are yielded as they are measured,
 * so the caller can print each before the next scene is built.
 */
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Bench;

/// <summary>The avatar alone, in her costliest outfits, at the size that she has at home; and then the whole home screen.</summary>
public sealed class FigureBenchmark : IBenchmark
{
    private const double BareFrames = 3.5, BareFramesAtHome = 5;

    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        foreach (var (person, outfit) in ((string, string)[])
        [
            ("wren", "soft_waves ball_gown ribbon_flats pearls"),
            ("amara", "halo_curls ruffle_blouse pleated_skirt gold_sandals evening_bag"),
        ])
        {
            using var game = bench.NewGame();
            new SceneObject("Camera") { Position = new(0, 1, -2.45f) }.Add(new Camera { Perspective = new(60) });
            // Building belongs inside the timed action, because its slowest frame is the figure
            // reported below.
            var dressing = game.Time(() =>
            {
                var avatar = Library.Get<Template>("girl", "BodyAvatar")!.Instantiate<Engine.Figures.Figure>();
                // Each word names a template with the person in front, such as wren_ball_gown.
                foreach (var part in $"body head {outfit}".Split(' '))
                    avatar.Attach(Library.Get<Template>("girl", $"{person}_{part}")!);
                avatar.Owner.Require<Animator>().Play("idle_01");
                game.Run(2);
            });
            yield return new($"{person}: the frame that builds her, ms", dressing.Slowest, BenchRun.TransitionMilliseconds);
            // Timed afresh, so that the frames which built her do not count against the steady
            // ones.
            foreach (var figure in bench.Judge(person, game.Time(() => game.Run(3)), BareFrames))
                yield return figure;
            yield return BenchRun.AllocationAtRest(person, game);
        }

        using var home = bench.NewGame();
        home.OpenHome();
        // Lets the opening pass before the timing starts.
        home.Run(3);
        foreach (var figure in bench.Judge("home", home.Time(() => home.Run(5)), BareFramesAtHome))
            yield return figure;
        yield return BenchRun.AllocationAtRest("home", home);
    }
}
