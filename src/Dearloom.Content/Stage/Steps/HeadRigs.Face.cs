/*
 * Each method places a tool's pictures in a RigBuilder and writes one named animation over them,
 * and Controller wraps each in a template. Most tools wait at Wings, work across the face and go
 * back there through Leave. Scatter numbers its copies, so a pattern such as foam* moves the whole
 * set while foam0 is the copy at the first place. A loop that addresses single copies must
 * therefore run in the order in which they were scattered.
 */
using Dearloom.Content.Treatment.Skeletal;

namespace Dearloom.Content.Stage.Steps;

// The tools that work on her face: the rinse, the razor, the mask, the lipstick and the blusher.
internal static partial class HeadRigs
{
    private static readonly Vector2 LeftCheek = new(-115, 90), RightCheek = new(115, 90), Lips = new(0, 150), Chin = new(0, 205);

    private static void WashFace(RigBuilder rig)
    {
        Vector2[] round = [RightCheek, new(0, -105), LeftCheek, Chin];
        rig.Scatter("foam", 0.5f, round);
        // Multiplying by 4 modulo 9 visits each of nine columns once, out of order: x runs -160,
        // 0, 160, -40 and so on. Shed lets the drops go by number, so they fall here and there
        // instead of sweeping from left to right.
        rig.Scatter("drop", 0.6f, [.. Enumerable.Range(0, 9).Select(i => new Vector2(i * 4 % 9 * 40 - 160, -190))]);
        rig.Prop("pad", "pad", Wings);
        rig.Scatter("twinkle", 0.8f, new(-140, 70), new(130, -80), new(110, 130));

        var wash = rig.Animation("washface").Scale("foam* twinkle*", 0).Hide("drop*");
        // Each place takes 0.22 + 0.36 = 0.58 s, so the four end at 2.32 s. The fixed times below,
        // 2.4 and 2.6 s, rest on that and overlap the pad's leaving; another place or a longer
        // circle means moving them too.
        foreach (var (index, place) in round.Index())
            wash.Then(0.22f).MoveTo("pad", place).Then(0.36f).Circle("pad", 26, times: 2).Scale($"foam{index}", 1);
        wash.Leave("pad")
            .Shed("drop*", at: 2.4f, gap: 0.06f)
            .At(2.6f, 0.5f, Ease.InQuad).Cue("change").Move("foam*", 0, 130).Fade("foam*", 0)
            .Then().Twinkle();
    }

    private static void Shave(RigBuilder rig)
    {
        Vector2[] jaw = [new(135, 130), new(65, 190), new(-65, 190), new(-135, 130)];
        rig.Scatter("foam", 0.42f, jaw);
        rig.Prop("razor", "razor", Wings, scale: 0.9f);
        rig.Scatter("twinkle", 0.8f, new(-130, 130), new(120, 150));

        // The cue comes once the foam has grown over the jaw and before the razor's first stroke.
        var shave = rig.Animation("cut").Scale("foam* twinkle*", 0)
            .Then(0.3f, Ease.OutBack).Stagger("foam*", 0.1f, (t, foam) => t.Scale(foam, 1))
            .Then().Cue("xiaoshi");
        foreach (var (index, place) in jaw.Index())
        {
            // The stroke starts 60 above the foam and ends 60 below it, drawn in towards the chin:
            // for the first place, from (135, 70) to (108, 190). Dividing x by 8 leans the razor
            // about 17 degrees there and as far the other way on the opposite side.
            shave.Then(0.22f).MoveTo("razor", place.X, place.Y - 60).Turn("razor", place.X / 8)
                .Then(0.28f).MoveTo("razor", place.X * 0.8f, place.Y + 60).Move($"foam{index}", 0, 50).Scale($"foam{index}", 0.7f, 0);
        }
        shave.Leave("razor").Twinkle();
    }

    private static void FaceMask(RigBuilder rig)
    {
        rig.Prop("mask", "mask", Vector2.Zero);
        rig.Scatter("cucumber", 1, new(-92, 0), new(92, 0));
        rig.Scatter("twinkle", 0.8f, new(-140, 80), new(120, -90), new(120, 110));

        // The cue comes while the mask still covers the face. The slices are not attached to the
        // mask, so they must shrink away before it flies off, or they would be left hanging over
        // her eyes.
        rig.Animation("animation").Move("mask", 300, -700).Turn("mask", 35).Fade("mask", 0).Scale("cucumber* twinkle*", 0)
            .Then(0.6f, Ease.OutCubic).Rest("mask").Fade("mask", 1)
            .Then(0.3f).Pulse("mask", 0.04f, -0.04f)
            .Then(0.3f, Ease.OutBack).Stagger("cucumber*", 0.15f, (t, slice) => t.Scale(slice, 1))
            .Then(0.9f).Cue("huanfu").Wobble("cucumber*", 12, times: 2)
            .Then(0.2f, Ease.InBack).Scale("cucumber*", 0)
            .Then(0.55f, Ease.InQuad).Move("mask", -420, -560).Turn("mask", -40).Fade("mask", 0)
            .Then().Twinkle();
    }

    // The colour comes at 0.86 s and the sparkle at 2.7 s, which the view must still be open for.
    private static void Lipstick(RigBuilder rig)
    {
        // The strokes end at 0.55 + 4 × 0.42 = 2.23 s; leaving and the closing wait carry the
        // animation to 2.83 s, just past the sparkle.
        rig.Prop("lipstick", "lipstick", Wings, degrees: -35);
        rig.Animation("kouhong")
            .Then(0.55f, Ease.OutCubic).MoveTo("lipstick", Lips.X - 44, Lips.Y)
            .Repeat(2, t => t
                .Then(0.42f).MoveTo("lipstick", Lips.X + 44, Lips.Y).Hop("lipstick", 10).Turn("lipstick", -8)
                .Then(0.42f).MoveTo("lipstick", Lips.X - 44, Lips.Y).Hop("lipstick", -18).Turn("lipstick", 6))
            .Leave("lipstick").Wait(0.25f);
    }

    // The colour comes at 1.3 s and the sparkle at 2.367 s.
    private static void Blusher(RigBuilder rig)
    {
        rig.Scatter("powder", 1, RightCheek, LeftCheek);
        rig.Prop("brush", "brush", Wings);

        var sweep = rig.Animation("saihong").Fade("powder*", 0);
        // Right comes first here as in the Scatter above, so powder0 appears under the brush. Each
        // cheek takes 1 s.
        foreach (var (index, cheek) in ((Vector2[])[RightCheek, LeftCheek]).Index())
        {
            sweep.Then(0.35f).MoveTo("brush", cheek)
                .Then(0.65f).Circle("brush", 22, times: 3).Wobble("brush", 9, times: 3).Fade($"powder{index}", 1);
        }
        // The powder fades while the brush leaves, so what is left on the cheeks is the model's
        // own colour.
        sweep.Leave("brush").Meanwhile(0.6f).Fade("powder*", 0).Scale("powder*", 1.4f);
    }

    /// <summary>
    /// Expects parts named twinkle, already scaled to 0 at the animation's start; otherwise they
    /// would show from the first frame.
    /// </summary>
    private static RigTimeline Twinkle(this RigTimeline timeline) =>
        timeline.Then(0.2f, Ease.OutBack).Scale("twinkle*", 1).Then(0.3f).Scale("twinkle*", 0).Turn("twinkle*", 60);
}
