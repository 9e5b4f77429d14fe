/*
 * Takes Sophia from stage crew gear through loose hair and a towel to a slip, then three gowns,
 * poses and icons.
 */
namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Sophia before, between the steps and in every style.</summary>
public sealed class SophiaTurntable() : Turntable("actor", "sophia")
{
    protected override void Exhibit()
    {
        Pose("idle_diffident");
        Wear("hair_pencils stage_blacks work_boots tool_belt work_gloves headset");
        FullLength("before", 0, 90, 180);
        CloseUp("before", 0, -35);
        FarOff("before");
        Wear("hair_loose stage_blacks work_boots");
        FullLength("hair down", 30);
        // The same subject as the full-length picture is no clash, since CloseUp adds "close" to
        // the name: "hair down 30" beside "hair down close 0".
        CloseUp("hair down", 0, 90);
        Wear("towel stage_blacks work_boots");
        CloseUp("towel", -60);
        Wear("hair_trimmed slip work_boots");
        FullLength("slip", 0, 90);

        Pose("idle_01");
        // Only the lips are painted; the dashes leave eyes and blush to the fresh face.
        Looks(
            ("velvet", "screen_waves velvet_gown ruby_heels drop_earrings", "- - crimson"),
            ("starlight", "ballet_bun starlight_gown silver_sandals opera_gloves", "- - rose"),
            ("rose", "long_curls rose_gown velvet_slippers locket", "- - coral"));
        Poses(HerPoses);
        Icons();
    }
}
