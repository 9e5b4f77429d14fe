using Dearloom.Game.Treatment.Flow.Views;
using static Dearloom.Content.Treatment.Flow.TreatmentKit;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The animated hands. Each stands where its step's shot shows the spot, from the middle of the bottom edge.</summary>
public static class FingerGuideContent
{
    private const float DotSpacing = 44;
    private const float PressSeconds = 0.3f;
    private const float LegSeconds = 0.65f;

    /// <summary>From the cheek, where a hint for a lash or a tape is put, to the corner to take hold of.</summary>
    private static readonly Vector2 UpToEye = new(75, 310);

    /// <summary>
    /// The tint of the swipe hint's dark hand: a lilac glove of the game's own colours, deep enough to stand out on white
    /// foam and water, and light enough to keep its lines and not read as a shadow.
    /// </summary>
    private static readonly Colour DarkGlove = Tone.Lilac.Main();

    private static readonly Vector2[] ToAndFro = [default, new(250, 0), new(-250, 0), default];

    /// <summary>A press that stays down well over two seconds before it lifts: a hold, which goes nowhere and is not read as a tap.</summary>
    private static readonly Vector2[] StayingDown = [default, default, default, default, default];
    /// <summary>
    /// A press that goes slowly on down a long way before it lifts, as a comb is drawn down through the hair: as long as a
    /// tool's work on a side of the head, so that a finger that follows it once does it all.
    /// </summary>
    private static readonly Vector2[] DrawnDown = [default, new(0, -300), new(0, -600)];

    private const float DrawnDownLegSeconds = 1.2f;

    private static readonly Vector2[] Rubbing = [new(-230, 150), new(230, 70), new(-230, -70), new(230, -150)];

    [BuiltAsset("asmr", nameof(FixFingerGuide))]
    private static SceneObject Guides()
    {
        var root = ViewRoot(nameof(FixFingerGuide));
        var swipe = root.Box("Swipe").At(Alignment.Bottom, 0, 1150).Hidden();
        return root.With(new FixFingerGuide
        {
            leftJMGuideObj = PullAtEye("LeftLash", -200, 1140, new(420, 170)),
            leftSYPTGuideObj = PullAtEye("LeftTape", -230, 1370, new(420, 130)),
            rightJMGuideObj = PullAtEye("RightLash", -240, 1280, new(420, 170)),
            rightSYPTGuideObj = PullAtEye("RightTape", -210, 1390, new(420, 130)),
            // In its usual place it leads up from the lower left of a sheet over the whole face, starting on the sheet.
            maskGuideObj = Pull("Mask", -150, 1000, FixFingerGuide.MaskPullWay),
            WearLensGuideObj = Pull("Lens", 0, 620, FixFingerGuide.PullWay),
            m_YmGuideObj = Pull("EyePatch", 110, 1030, FixFingerGuide.PatchPullWay),
            m_HTGuideObj = Pull("NoseStrip", -150, 960, FixFingerGuide.NoseStripPullWay),
            m_FTGuideObj = Pull("Patch", -200, 1080, new(420, 200)),
            SwipeGuideGuaLianMao01 = Pull("StrokeDown", 0, 1150, new(0, -280)),
            SwipeGuideGuaLianMao02 = Pull("StrokeAcross", 0, 1150, new(240, -110)),
            swipeGuideObj = swipe,
            SwipeGuideWhiteObj = Stroke(swipe, "White", Colour.White, Rubbing),
            // The dark hand, for rubbing over white foam and water, where the white one would be lost.
            SwipeGuideBlackObj = Stroke(swipe, "Black", DarkGlove, Rubbing).Hidden(),
            TapGuideObj = root.HintHand("Tap").At(Alignment.Bottom, 0, 1150).Hidden(),
            HoldGuideObj = Stroke(root, "Hold", Colour.White, StayingDown, dotted: false).At(Alignment.Bottom, 0, 1150).Hidden(),
            HoldDownGuideObj = Stroke(root, "HoldDown", Colour.White, DrawnDown, legSeconds: DrawnDownLegSeconds)
                .At(Alignment.Bottom, 0, 1150).Hidden(),
            CompleteViewGuideObj = Stroke(root, "Compare", Colour.White, ToAndFro, dotted: false)
                .At(Alignment.Bottom, 0, ResultContent.HandleHeight).Hidden(),
        });

        SceneObject PullAtEye(string name, float x, float y, Vector2 way) =>
            Stroke(root, name, Colour.White, [UpToEye, UpToEye + way]).At(Alignment.Bottom, x, y).Hidden();

        SceneObject Pull(string name, float x, float y, Vector2 way) =>
            Stroke(root, name, Colour.White, [default, way]).At(Alignment.Bottom, x, y).Hidden();
    }

    /// <summary>A hand that lands on the first point, follows the others and lifts, over and over.</summary>
    private static SceneObject Stroke(SceneObject parent, string name, Colour glove, Vector2[] way, bool dotted = true,
        float legSeconds = LegSeconds)
    {
        var hint = parent.Box(name);
        var finger = hint.Box("Finger");
        finger.Image("Touch", Pictures.Ring).Centred(size: 120);
        finger.Image("Hand", Pictures.Hand, glove).Pivoted(Pictures.Hand!.Pivot.X, Pictures.Hand.Pivot.Y);

        // Over the hand, which would otherwise hide the very dots that it leads along.
        if (dotted)
            LayTrail(hint, way);

        var lift = PressSeconds + (way.Length - 1) * legSeconds;
        var gone = lift + PressSeconds;
        return hint.Playing(new Clip("stroke")
            .X("Finger", Along(Axis.Horizontal))
            .Y("Finger", Along(Axis.Vertical))
            .Scale("Finger/Hand", (0, 1.1f), (PressSeconds, 0.9f), (lift, 0.9f), (gone, 1.1f))
            .Scale("Finger/Touch", (0, 0), (PressSeconds, 1), (lift, 1), (gone, 1.6f))
            .GroupAlpha("Finger", (0, 0), (PressSeconds / 2, 1), (lift, 1), (gone, 0))
            .Lasting(gone + PressSeconds / 2)
            .Looping());

        Key<float>[] Along(Axis axis) =>
            [.. way.Select((point, leg) => new Key<float>(PressSeconds + leg * legSeconds, point[(int)axis], Ease.InOutSine))];
    }

    private static void LayTrail(SceneObject hint, Vector2[] way)
    {
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            var dots = MathF.Round(Vector2.Distance(from, to) / DotSpacing);
            for (var dot = 0; dot < dots; dot++)
            {
                var place = Vector2.Lerp(from, to, dot / dots);
                hint.Image("Dot", Picture("trail_dot")).Centred(place.X, place.Y);
            }
        }

        var heading = way[^1] - way[^2];
        hint.Image("Arrow", Picture("trail_arrow")).Centred(way[^1].X, way[^1].Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }
}
