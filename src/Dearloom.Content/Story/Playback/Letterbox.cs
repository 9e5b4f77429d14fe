namespace Dearloom.Content.Story.Playback;

/// <summary>The two dark bars that close in on the stage while a scene plays there, and the clips that bring them and take them away.</summary>
internal static class Letterbox
{
    public const float TopBar = 140, BottomBar = 190;
    public const string Top = "Top", Bottom = "Bottom";

    /// <summary>Lays the bars on the root, and hands back the top one and the bottom one.</summary>
    public static (SceneObject Top, SceneObject Bottom) Bars(SceneObject root) =>
        (Bar(root, Top, Alignment.Top, TopBar), Bar(root, Bottom, Alignment.Bottom, BottomBar));

    /// <summary>The bars slide in from the edges.</summary>
    public static Clip Arriving(string name) =>
        new Clip(name).ShiftY(Top, (0, TopBar), (0.3f, 0, Ease.OutCubic)).ShiftY(Bottom, (0, -BottomBar), (0.3f, 0, Ease.OutCubic));

    /// <summary>The bars slide back out.</summary>
    public static Clip Leaving(string name) =>
        new Clip(name).ShiftY(Top, (0, 0), (0.35f, TopBar, Ease.InQuad)).ShiftY(Bottom, (0, 0), (0.35f, -BottomBar, Ease.InQuad));

    private static SceneObject Bar(SceneObject root, string name, Alignment edge, float height) =>
        root.Image(name, colour: Colour.Hex(0x1e1220)).Sized(1242, height).Docked(edge).Owner;
}
