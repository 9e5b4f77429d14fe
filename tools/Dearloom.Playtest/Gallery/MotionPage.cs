/*
 * Draws each ease as a curve by moving a particle pen, draws one path straight and curved, and
 * shows a clip at five points of its progress. Every pen takes the same time, and the page runs
 * for exactly that long, so the single picture shows finished traces. The cards are copies of one
 * template whose animators stand still.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Eases and paths, traced by the objects that tweens move, and one clip caught at several moments.</summary>
public sealed class MotionPage : GalleryPage
{
    private const float TraceSeconds = 2;
    private const int Stills = 5;
    private static readonly Colour Rose = Colour.Hex(0xf0508c);
    private static readonly Colour Teal = Colour.Hex(0x2fb5a8);

    private static readonly (string Name, Ease Ease)[] Eases =
    [
        ("In-out sine", Ease.InOutSine), ("Out quart", Ease.OutQuart), ("In circular", Ease.InCirc),
        ("Out back", Ease.OutBack), ("Spring", Ease.Spring), ("Keys", new Curve((0, 0), (0.2f, 0.7f), (0.5f, 0.4f), (1, 1))),
    ];

    protected override void Exhibit(Visit visit)
    {
        foreach (var (index, (name, ease)) in Eases.Index())
        {
            // Three to a row: index 4 starts at x = 4 - 5.5 = -1.5 and y = 7.5 - 4 = 3.5, the
            // lower left corner of its curve.
            var corner = new Vector2(index % 3 * 4 - 5.5f, 7.5f - index / 3 * 4);
            var pen = Pen(corner, Rose);
            // Only the upward move gets the named ease, so the trail plots it against the sideways
            // move's default one.
            pen.MoveXTo(3, TraceSeconds).Relative();
            pen.MoveYTo(2, TraceSeconds).Relative().Eased(ease);
            Caption(name, (corner.X + 1.5f) * 100, corner.Y * 100 - 50);
        }

        Vector3[] stops = [new(-3, 1.5f, 0), new(0, -1.5f, 0), new(2.5f, 1, 0), new(5, -1, 0)];
        Pen(new(-5, -1), Rose).MoveAlong(stops, TraceSeconds);
        Pen(new(-5, -1), Teal).MoveAlong(stops, TraceSeconds, curved: true);
        Caption("Straight and curved paths", 0, -230);

        var card = Template.Build(Card);
        for (var i = 0; i < Stills; i++)
        {
            var still = card.Instantiate(Page);
            // Stills / 2 is 2 in whole numbers, so the cards stand at -480, -240, 0, 240 and 480.
            still.Rect.AnchoredPosition = new((i - Stills / 2) * 240, -620);
            // Progress runs 0.2, 0.4 and so on to 1. The first still is past the start, where the
            // panel would be invisible, and the last shows the clip's end.
            still.Require<Animator>().Play("show", progress: (i + 1f) / Stills);
        }

        Caption("One clip at five moments", 0, -850);
        visit.Run(TraceSeconds);
        visit.Shot("tweens and a clip");
    }

    private static SceneObject Card()
    {
        // The clip finds its targets by path below the animator, so these names must match the
        // objects built underneath.
        var show = new Clip("show")
            .GroupAlpha("Panel", (0, 0), (0.6f, 1, Ease.Linear))
            .Scale("Panel", (0, 0.3f), (0.6f, 1.15f), (1, 1))
            .Angle("Panel", (0, 40), (1, 0, Ease.OutBack))
            .ShiftY("Panel", (0, -120), (0.6f, 20), (1, 0))
            .Fill("Panel/Bar", (0.2f, 0), (1, 1, Ease.Linear))
            .Tint("Panel/Bar", (0.2f, Rose), (1, Teal));

        // Speed 0 holds each copy at the progress it was given while the page's time runs on.
        var card = new SceneObject("Card").With(new UiRect()).With(new Animator { Chart = new(show), Speed = 0 });
        var panel = new SceneObject("Panel", card).With(new UiRect { SizeDelta = new(180, 240) }).With(new Image());
        new SceneObject("Bar", panel).With(new UiRect { SizeDelta = new(140, 40) }).With(new Image { Mode = ImageMode.Filled });
        return card;
    }

    private SceneObject Pen(Vector2 start, Colour colour)
    {
        // Dots are born by distance moved and stay in the world where they were born. They live
        // twice as long as the trace, so the first ones are still there for the picture.
        var ink = new ParticleEmitter
        {
            InWorldSpace = true,
            Loops = true,
            RatePerUnit = 16,
            Lifetime = 2 * TraceSeconds,
            Size = 0.2f,
            StartColour = colour,
        };
        return new SceneObject("Pen", World) { Position = start.WithZ() }.With(ink);
    }
}
