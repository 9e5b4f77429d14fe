/*
 * Builds the transition template and the skeleton rig it plays. View makes the canvas, the touch
 * shield and the sparks, while Curtains places the parts and writes the timeline. Parts ending in
 * ".L" are drawn for the left and twinned for the right. The curtains are shut from 0.55 to 1.3
 * seconds, and the last movements end at 1.92, so changes of timing must respect that covered
 * stretch.
 */
namespace Dearloom.Content.Shell;

/// <summary>The scene transition: satin curtains swing shut, ribbons weave across them and a heart ties the knot.</summary>
internal static class Transition
{
    private const float CurtainWidth = 760;
    private const float CurtainHeight = 2900;
    private const float CurtainOverlap = 40;
    private const float RibbonAngle = 32;
    private const float RibbonGap = 400;
    private const float RibbonTravel = 1900;

    private static readonly string[] RibbonHues = ["mint", "gold", "lilac"];

    [BuiltAsset("dear_loom", CutView.TemplateName)]
    private static SceneObject View()
    {
        var root = new SceneObject(CutView.TemplateName)
            .With(new Canvas
            {
                SortingLayer = SortingLayer.Animation,
                SortingOrder = short.MaxValue,
                Scaling = CanvasScaling.Expand(Screen.DesignSize),
            })
            .With(new CanvasRaycaster());
        // Fills the screen with a hit area, so touches land here and not on the canvases beneath.
        root.Box("Shield").Stretched().Add<HitArea>();
        var curtains = root.Box("Curtains").Add(new UiSkeleton { Rig = Curtains() });
        // The sparks wait 0.8 seconds, when the heart has nearly reached full size.
        var sparks = root.SparkleBurst(radius: 360);
        (sparks.Delay, sparks.Area) = (0.8f, BirthArea.Ring(280));
        return root.With(new CutView { cutSkeleton = curtains });
    }

    private static SkeletonRig Curtains()
    {
        var rig = new RigBuilder("dear_loom", "cut_", originX: 0, originY: 0, pixelsPerUnit: 1);
        // The centre lies at 40 - 380 = -340, so the curtain spans -720 to 40 and overlaps its
        // twin across the middle.
        rig.Part("curtain.L").Place(CurtainOverlap - CurtainWidth / 2, 0).Grid(190).Twin();
        foreach (var (index, hue) in RibbonHues.Index())
            rig.Part($"ribbon{index}.L", $"ribbon_{hue}").Place(0, (index - 1) * RibbonGap, degrees: RibbonAngle).Twin();
        rig.Part("valance").Place(0, -Screen.DesignSize.Y / 2 + 30);
        rig.Part("heart").Place(0, 0);
        rig.Part("bow").On("heart").Place(0, -150);
        rig.Warp("trail.L", "curtain.L", HemTrailing);

        // CosPi and SinPi count in half turns, hence the division by 180. The result is about
        // (1611, 1007), which points along a ribbon's own length.
        var along = RibbonTravel * new Vector2(float.CosPi(RibbonAngle / 180), float.SinPi(RibbonAngle / 180));
        // Sets the starting pose: curtains one width out, valance raised, heart and bow at
        // nothing.
        var play = rig.Animation(CutView.AnimationName)
            .BothSides(side => side.Move("curtain.L", -CurtainWidth, 0).Warp("trail.L"))
            .Move("valance", 0, -360).Scale("heart bow", 0).Turn("heart", -25);

        // At takes a start and a duration. The bow hangs on the heart, so shrinking the heart at
        // 1.2 removes both. The curtains leave 140 further than they started, since their hems
        // then trail inward.
        play.At(0, 0.4f, Ease.OutCubic).Move("valance", 0, 0)
            .At(0, 0.55f, Ease.OutSine).BothSides(side => side.Move("curtain.L", 0, 0))
            .At(0.25f, 0.45f).Warp("trail", -0.15f)
            .At(0.7f, 0.25f).Warp("trail", 0)
            .At(0.55f, 0.35f, Ease.OutBack).Scale("heart", 1).Turn("heart", 0)
            .At(0.72f, 0.25f, Ease.OutBack).Scale("bow", 1)
            .At(0.95f, 0.25f).Pulse("heart", 0.1f, 0.1f, times: 0.5f)
            .At(1.2f, 0.28f, Ease.InBack).Scale("heart", 0).Turn("heart", 20)
            .At(1.3f, 0.62f, Ease.InOutSine).BothSides(side => side.Move("curtain.L", -CurtainWidth - 140, 0))
            .At(1.3f, 0.4f).Warp("trail", -0.6f)
            .At(1.6f, 0.32f, Ease.InQuad).Move("valance", 0, -360).Fade("valance", 0);

        foreach (var index in Enumerable.Range(0, RibbonHues.Length))
        {
            // Each ribbon runs 0.07 seconds behind the one before. It slides in from one end of
            // its line and leaves by the other.
            var (ribbon, lag) = ($"ribbon{index}.L", index * 0.07f);
            play.At(0).BothSides(side => side.Move(ribbon, -along.X, -along.Y))
                .At(0.3f + lag, 0.42f, Ease.OutCubic).BothSides(side => side.Move(ribbon, 0, 0))
                .At(1.1f + lag, 0.36f, Ease.InQuad).BothSides(side => side.Move(ribbon, along.X, along.Y));
        }

        return rig.Build();
    }

    /// <summary>The inner corner of the hem lags behind the rail.</summary>
    private static Vector2 HemTrailing(Vector2 point)
    {
        // Both values run from 0 to 1, down from the rail and inward from the outer edge. The
        // inner corner shifts by -420, and halfway down the same edge by a quarter of that, -105.
        var (down, inward) = (point.Y / CurtainHeight + 0.5f, (point.X - CurtainOverlap) / CurtainWidth + 1);
        return new(-420 * down * down * inward, 0);
    }
}
