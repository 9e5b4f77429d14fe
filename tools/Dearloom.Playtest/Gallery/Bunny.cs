/*
 * Describes a jointed figure to a RigBuilder in three stages: the bones, parts and warp, then the
 * two poses, then the animations that start from them. Parts hang from one another by name, and a
 * part may name a parent that is declared further down, as the arm does with the body. Build
 * returns the finished rig.
 */
namespace Dearloom.Playtest.Gallery;

/// <summary>The gallery's figure, and a worked example of writing a rig.</summary>
internal static class Bunny
{
    public const string Package = "gallery";

    public static SkeletonRig Build(float pixelsPerUnit)
    {
        var rig = new RigBuilder(Package, "bunny_", pixelsPerUnit: pixelsPerUnit);
        rig.Bone("all", 1500, 2480);
        rig.Part("foot.L").On("all").Pivot(1620, 2380).Twin();
        rig.Part("arm.L").On("body").Pivot(1720, 1740).Bend((1920, 1740), (2100, 1740)).Twin();
        rig.Part("body").On("all").Pivot(1500, 2350).Bend((1500, 2000));
        rig.Part("ear.L").On("head").Pivot(1660, 1040).Bend((1668, 840), (1676, 640)).Twin();
        rig.Part("head").On("body:1").Pivot(1500, 1680);
        rig.Part("mud").On("head").Hidden();
        rig.Part("eye.L", "eye", "eye_shut").On("head").Twin();
        rig.Part("mouth", "mouth", "mouth_open").On("head");
        rig.Warp("pinch.L", "head eye.L mouth", Warps.Pull(1900, 1480, radius: 380, dx: 170, dy: 30));

        // Every animation but "muddy" starts from this pose or from glad, which is built on it, so
        // a change to these angles shifts nearly all of them.
        var standing = rig.Pose().BothSides(t => t.Turn("arm.L", 35).Curl("arm.L", 30));
        var glad = rig.Pose(standing).Swap("eye", "eye_shut").Swap("mouth", "mouth_open");
        rig.Animation("idle", standing).Then(2).Pulse("body", -0.01f, 0.02f).BothSides(t => t.Sway("ear.L", 6));
        rig.Animation("wave left", glad).Do(Wave);
        rig.Animation("wave right", glad).Mirrored(Wave);
        rig.Animation("pinch", standing).Then(0.5f, Ease.OutBack).Warp("pinch.L").Swap("eye.L", "eye_shut").Curl("ear.L", 110);
        rig.Animation("jump", glad)
            .Then(0.2f).Scale("all", 1.15f, 0.8f)
            .Then(0.6f).Rest("all").Hop("all", 250)
            .Meanwhile(0.2f).BothSides(t => t.Turn("arm.L", -20).Curl("arm.L", -50).Turn("foot.L", 40).Curl("ear.L", 70))
            .Then(0.3f, Ease.Spring).To(standing).Rest("foot ear");
        // The mud part is hidden by default, so it is shown and set to zero opacity before the
        // first Then; the fade therefore runs from nothing to 0.8.
        rig.Animation("muddy").Show("mud").Fade("mud", 0).Then(0.3f).Fade("mud", 0.8f);
        rig.Animation("portrait", standing).BothSides(t => t.Curl("ear.L", 130));
        return rig.Build();
    }

    /// <summary>
    /// Written for the left arm only; "wave right" passes the same steps through Mirrored, so an
    /// edit here changes both waves.
    /// </summary>
    private static void Wave(RigTimeline timeline) => timeline
        .Then(0.4f, Ease.OutBack).Turn("arm.L", -10).Curl("arm.L", -65).Curl("body", -12).Turn("head", -6).Curl("ear", -35)
        .Then(1.2f).Sway("arm.L", 14, times: 3).Sway("ear", 8, times: 2, settle: true);
}
