/*
 * Builds two separate skeletons from pictures with the same prefix. Model gives the face a single
 * blinking animation, while Mouth stages the removal of the braces through the poses ajar, open
 * and wide. Each animation starts from the pose passed to it, so clips played in turn join up. The
 * cutting point and the pliers' size come from BookwormTools, which keeps these pliers matched to
 * the dragged ones.
 */
using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.BookwormModel.BookwormSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.BookwormModel;

/// <summary>The bookworm's skeletons: her face, which blinks, and her mouth, where the braces come off and the teeth are ground.</summary>
internal static class BookwormRig
{
    /// <summary>The part from which her face is drawn over her pupils.</summary>
    public const string OverPupils = "head";

    private static readonly string[] LidStates = ["open", "half", "shut"];
    private static readonly string[] Lidded = ["lid", "lashes"];

    public static SkeletonRig Model()
    {
        var rig = NewRig("bookworm_");
        rig.Part("body");
        rig.Part("white.L").Twin();
        rig.Part(OverPupils);
        rig.Lidded(Lidded, LidStates, OverPupils);
        rig.Part("brow.L", "brow").Twin();

        var bare = rig.Pose();
        // Each round waits 2.8 + 0.4 seconds around a pair of blinks, so ten rounds hold 32
        // seconds of waiting besides the blinks themselves.
        rig.Animation(OpenEyeSuYanAniName, bare)
            .Repeat(10, t => t.Wait(2.8f).Blink(Lidded, "", "open").Wait(0.4f).Blink(Lidded, "", "open", shutFor: 0.08f));
        return rig.Build();
    }

    public static SkeletonRig Mouth()
    {
        var rig = NewRig("bookworm_");
        var cut = rig.PixelAt(BookwormTools.Cut.X, BookwormTools.Cut.Y);
        rig.Part("mouth", "mouth_ajar", "mouth_open", "mouth_free", "mouth_wide", "mouth_shut");
        rig.Prop("wire.R", "wire", cut).Hidden();
        rig.Prop("wire.L", "wire", cut, -1).Hidden();
        rig.Pliers("pliers", cut, BookwormTools.PliersSize);
        rig.Prop("snip", "twinkle", cut, 0.5f).Faded();

        var ajar = rig.Pose();
        rig.Animation(ZuibaWeiZhangJingZhi, ajar);
        rig.Animation(ZuibaWeiZhangDaJingZhi, ajar).Then(0.2f).Scale("mouth", 1, 1.04f).Then().Swap("mouth", "mouth_open")
            .Then(0.15f).Rest("mouth");
        var open = rig.Pose(ajar).Swap("mouth", "mouth_open");
        // The jaws open to 9, move in and close to -1; in that same step the mouth picture changes
        // and the loose wires appear, so the cut reads as one event. The pliers leave 0.1 seconds
        // behind the falling wires, and the props are hidden only at the end.
        rig.Animation(QianZiJianYaGu, open).Show("pliers")
            .Then(0.3f).Spread("pliers", 9)
            .Then(0.35f, Ease.OutBack).MoveBy("pliers", 0, 6)
            .Then(0.12f).Spread("pliers", -1).Swap("mouth", "mouth_free").Show("wire*").Fade("snip", 1).Scale("snip", 1.4f)
            .Then(0.2f).Fade("snip", 0).Wobble("mouth", 2, times: 2)
            .Then(0.55f, Ease.InQuad).MoveBy("wire.R", -160, 380).Turn("wire.R", -70).MoveBy("wire.L", 160, 380).Turn("wire.L", 70)
            .Meanwhile(0.6f, Ease.InQuad, after: 0.1f).MoveBy("pliers", 420, 260)
            .Then().Hide("wire* pliers");
        // Built on the open pose, where wires and pliers are still hidden, this matches how the
        // cut leaves them.
        var wide = rig.Pose(open).Swap("mouth", "mouth_wide");
        rig.Animation(ZuibaZhangWuBaoYa, wide);
        rig.Animation(ZuibaBiZui, wide).Then(0.15f).Scale("mouth", 1, 0.92f).Then().Swap("mouth", "mouth_shut")
            .Then(0.15f).Rest("mouth");
        return rig.Build();
    }
}
