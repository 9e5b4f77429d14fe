using Dearloom.Content.Treatment.Skeletal;

namespace Dearloom.Content.Stage.Steps;

// The tools that work on her hair: the wash and the cut.
internal static partial class HeadRigs
{
    /// <summary>How far up a blade, from the screw in the middle of its picture, it bites.</summary>
    private const float BladeBite = 165;

    private static void WashHair(RigBuilder rig)
    {
        // Lather worked into the hair, in small heaps on it rather than one cloud over her head.
        rig.Scatter("foam", 0.5f, new(0, -300), new(-170, -240), new(170, -240), new(-80, -190), new(90, -200),
            new(-270, -70), new(270, -70), new(-285, 110), new(285, 110));
        rig.Scatter("drop", 0.7f, [.. Enumerable.Range(0, 14).Select(i => new Vector2(230 - i * 36 + i % 3 * 40, -440))]);
        rig.Prop("bottle", "bottle", Wings);
        rig.Prop("shower", "shower", Wings, degrees: -70);

        rig.Animation("chuxian").Scale("foam*", 0).Hide("drop*")
            .Then(0.45f, Ease.OutCubic).MoveTo("bottle", 170, -520).Turn("bottle", -125)
            .Then(0.6f).Pulse("bottle", 0.1f, -0.06f, times: 2)
            .Leave("bottle")
            .At(0.6f, 0.3f, Ease.OutBack).Stagger("foam*", 0.1f, (t, foam) => t.Scale(foam, 1))
            .At(1.6f, 0.9f).Stagger("foam*", 0.02f, (t, foam) => t.Pulse(foam, 0.1f, -0.1f, times: 3).Wobble(foam, 7, times: 2))
            .At(2.1f, 0.4f, Ease.OutCubic).MoveTo("shower", 250, -520)
            .At(2.4f).Cue("huan")
            .At(2.5f, 1.1f).MoveTo("shower", -230, -520)
            .Shed("drop*", at: 2.5f, gap: 0.075f)
            .At(2.7f, 0.6f, Ease.InQuad).Stagger("foam*", 0.07f, (t, foam) => t.Move(foam, 0, 200).Fade(foam, 0))
            .At(3.6f, 0.45f, Ease.InQuad).MoveTo("shower", -1100, -700);
    }

    private static void CutHair(RigBuilder rig)
    {
        // Where the blades bite and which way their tips point: up one side of her hair, along her fringe and down the other
        // side, with a snippet falling from each. The scissors turn round above her temple, where they keep clear of her eyes.
        (Vector2 Bite, float Degrees)[] round =
        [
            (new(270, 330), -105), (new(290, 110), -110), (new(300, -140), -90), (new(130, -215), -90), (new(-130, -215), -90),
            (new(-320, -190), -180), (new(-305, 120), -240), (new(-270, 330), -255),
        ];
        rig.Scatter("snippet", 0.7f, [.. round.Select(stop => stop.Bite)]);
        // The scissors move and turn about where they bite; each blade opens about the screw below that.
        var screw = Wings + new Vector2(0, BladeBite);
        rig.Bone("scissors", Wings.X, Wings.Y);
        rig.Prop("upper", "blade", screw).On("scissors");
        rig.Prop("lower", "blade", screw, scale: -1).On("scissors");
        // Little puffs at the ends of the hair as the new cut settles, small enough that her face and hair stay in sight.
        rig.Scatter("puff", 0.55f, new(-300, 380), new(300, 380), new(-330, 110), new(330, 110), new(-250, -220), new(250, -220), new(0, -330));

        var (first, snip) = (round[0], 0.26f);
        var cut = rig.Animation("cut").Hide("snippet*").Scale("puff*", 0)
            .Turn("scissors", first.Degrees).Turn("upper", 14).Turn("lower", -14)
            .Then(0.35f, Ease.OutCubic).MoveTo("scissors", first.Bite);
        foreach (var (bite, degrees) in round[1..])
        {
            cut.Then(snip).MoveTo("scissors", bite).Turn("scissors", degrees)
                .Wobble("upper", 13).Wobble("lower", -13);
        }
        cut.Then(0.35f, Ease.InQuad).MoveTo("scissors", -1000, 500)
            .Shed("snippet*", at: 0.35f, gap: snip, spin: 140)
            .At(2.1f, 0.2f, Ease.OutBack).Scale("puff*", 1)
            .At(2.3f, 0.45f).Cue("change").Fade("puff*", 0).Scale("puff*", 1.25f);
    }
}
