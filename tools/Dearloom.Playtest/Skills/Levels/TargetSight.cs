using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>
/// What the player makes out of a treatment step on the screen: the dotted rings, outlines and tapping prompts that say
/// where to work, and the pictures of the tools. Only what a running camera draws now, unfaded and on the screen, counts.
/// Rectangles are in screen pixels.
/// </summary>
public static class TargetSight
{
    private static readonly string[] RingPictures = ["dotted_ring", "dotted_ring_bold", "dotted_ring_fine"];

    /// <summary>Below this, a picture has faded out of sight.</summary>
    private const float Faint = 0.2f;

    /// <summary>How wide, in pixels, the spot is that a prompt's hand points at.</summary>
    private const float Fingertip = 40;

    /// <summary>How far outside a tool's picture, in pixels, its working point may lie, as a brush's bristles end.</summary>
    private const float WorkingSlack = 20;

    /// <summary>How far outside an outline, in pixels, a point still lies on its edge, as a nozzle held to an eyelid does.</summary>
    private const float OutlineEdge = 24;

    /// <summary>How far outside a sticker, in pixels, a hand that takes hold of its corner may land.</summary>
    private const float CornerSlack = 24;

    /// <summary>How far outside a ring's dashes, in pixels, a point still lies on it.</summary>
    private const float RingEdge = 4;

    /// <summary>The targets on the screen, each with what it is drawn by.</summary>
    public static List<(Rect Area, Drawable Drawing)> Targets() =>
    [
        .. Scene.FindAll<Drawable>().Where(IsTarget).Select(drawing => (Area: TargetArea(drawing), Drawing: drawing))
            .Where(target => target.Area is { IsEmpty: false } area && area.Overlaps(Screen.Bounds))
            .Select(target => (target.Area!.Value, target.Drawing)),
    ];

    /// <summary>Whether a point of the screen lies on a target as it is drawn: within a ring's dashes, or inside an outline.</summary>
    /// <param name="slack">How many pixels further out still count.</param>
    public static bool Holds((Rect Area, Drawable Drawing) target, Vector2 point, float slack = 0)
    {
        if (target.Drawing is not SpriteRenderer)
            return Reach(target).Grow(slack).Contains(point);
        var radii = target.Area.Size / 2 + new Vector2(RingEdge + slack);
        var off = (point - target.Area.Centre) / radii;
        return off.LengthSquared() <= 1;
    }

    /// <summary>Where a point still lies on a target: a ring as drawn, an outline with its edge.</summary>
    public static Rect Reach((Rect Area, Drawable Drawing) target) =>
        target.Drawing is SpriteRenderer ? target.Area : target.Area.Grow(OutlineEdge);

    /// <summary>Those of the targets that are still drawn, where they are drawn now.</summary>
    public static List<(Rect Area, Drawable Drawing)> StillDrawn(IEnumerable<(Rect Area, Drawable Drawing)> targets) =>
        [.. targets.Select(target => (Area: TargetArea(target.Drawing), target.Drawing)).Where(target => target.Area is not null)
            .Select(target => (target.Area!.Value, target.Drawing))];

    /// <summary>
    /// Where on the screen the part of the tool that does the work is now: its working point, where that lies on its picture,
    /// or else the middle of its picture, as a band's, which works with the whole of it.
    /// </summary>
    public static Vector2 ActingPoint(DraggedTool tool)
    {
        var picture = PictureOf(tool);
        var working = ((picture is null ? null : CameraOf(picture)) ?? tool.m_camera).WorldToScreen(tool.WorkingSpot);
        return picture is not null && OnScreen(picture) is { } drawn && !drawn.Grow(WorkingSlack).Contains(working) ? drawn.Centre : working;
    }

    /// <summary>The tools that a finger would move now and whose pictures are drawn, the one drawn over the others first.</summary>
    public static List<T> DrawnTools<T>() where T : DraggedTool =>
        [.. Scene.FindAll<T>().Where(tool => tool.CanBeDragged)
            .Select(tool => (Tool: tool, Picture: PictureOf(tool)))
            .Where(drawn => drawn.Picture is not null && IsOnScreen(drawn.Tool))
            .OrderByDescending(drawn => drawn.Picture!, Topmost)
            .Select(drawn => drawn.Tool)];

    /// <summary>Whether some part of the tool's picture with an area to it, not its hint's hand nor its sparkles, is on the screen.</summary>
    private static bool IsOnScreen(DraggedTool tool)
    {
        var hand = HintOf(tool)?.Hand;
        return tool.Owner.GetAllInChildren<Drawable>().Any(part => part != hand && part is not ParticleRenderer
            && OnScreen(part) is { IsEmpty: false } area && area.Overlaps(Screen.Bounds));
    }

    /// <summary>Orders drawings as a camera draws them, the last drawn, which lies over the others, greatest.</summary>
    public static readonly IComparer<Drawable> Topmost = Comparer<Drawable>.Create((one, other) =>
        IsDrawnOver(one, other) ? 1 : IsDrawnOver(other, one) ? -1 : 0);

    /// <summary>
    /// Whether the hint is drawn that asks for a finger held down. While the finger is at work its hand stands aside, and
    /// only its trail is left, faintly.
    /// </summary>
    public static bool HoldHintShows() => FixFingerGuide.Current is { Owner.IsActiveInScene: true } hints
        && UiGroup.InEffect(hints.Owner).Alpha >= Faint;

    /// <summary>
    /// The hint that shows a pull, drawn now: a dotted trail from where the finger takes hold to an arrow that shows the way.
    /// Points are where its first dot and its arrow are drawn.
    /// </summary>
    public static (Vector2 From, Vector2 To)? PullHint()
    {
        if (FixFingerGuide.Current is not { Owner.IsActiveInScene: true } hints || UiGroup.InEffect(hints.Owner).Alpha < 1 - Faint)
            return null;
        var arrow = hints.Owner.GetAllInChildren<Image>().Find(image => image.Owner.Name == "Arrow" && IsShown(image));
        if (arrow?.Owner.Parent?.GetAllInChildren<Image>().Find(image => image.Owner.Name == "Dot" && IsShown(image)) is not { } start)
            return null;
        return (start.Owner.Rect.OnScreen().Centre, arrow.Owner.Rect.OnScreen().Centre);

        static bool IsShown(Image image) => image is { IsRunning: true, Owner.IsActiveInScene: true };
    }

    /// <summary>
    /// The sticker whose picture, still lying on the face, is drawn under a point of the screen or at its corner, the
    /// topmost.
    /// </summary>
    public static FlipScript? PatchAt(Vector2 point) =>
        Scene.FindAll<FlipScript>().Select(peel => (Peel: peel, Area: OnScreen(peel.Bottom)))
            .Where(drawn => drawn.Area?.Grow(CornerSlack).Contains(point) == true)
            .Select(drawn => drawn.Peel).OrderByDescending(peel => peel.Bottom, Topmost).FirstOrDefault();

    /// <summary>The tool's own picture, leaving out its hint's hand and the puffs and sparkles it gives off, once it is drawn.</summary>
    public static Drawable? PictureOf(DraggedTool tool)
    {
        var hand = HintOf(tool)?.Hand;
        return tool.Owner.GetAllInChildren<Drawable>().Find(drawing => drawing != hand && drawing is not ParticleRenderer && IsDrawn(drawing));
    }

    public static DragHint? HintOf(DraggedTool tool) => Scene.FindAll<DragHint>().Find(hint => hint.Tool == tool);

    /// <summary>Where a drawing is on the screen, if a camera draws it now.</summary>
    public static Rect? OnScreen(Drawable drawing)
    {
        if (!IsDrawn(drawing) || CameraOf(drawing) is not { } camera)
            return null;
        var drawn = drawing.DrawnBounds();
        return Rect.Spanning(camera.WorldToScreen(drawn.Min), camera.WorldToScreen(drawn.Max));
    }

    /// <summary>Whether the first is drawn after the second by the camera that shows both, and so over it.</summary>
    public static bool IsDrawnOver(Drawable over, Drawable under) =>
        CameraOf(over) is { } camera && over.SortKeyFor(camera).CompareTo(under.SortKeyFor(camera)) > 0;

    /// <summary>Whether a drawing lets what is beneath it show through.</summary>
    public static bool IsSeeThrough(Drawable drawing) => AlphaOf(drawing) < 1 - Faint;

    public static Camera? CameraOf(Drawable drawing)
    {
        Camera? last = null;
        foreach (var camera in Camera.All)
        {
            if (camera is { IsRunning: true, Target: null } && drawing.IsSeenBy(camera) && camera.Depth >= (last?.Depth ?? float.MinValue))
                last = camera;
        }
        return last;
    }

    /// <summary>
    /// Whether it is the hand of a tapping prompt, which may be all that a prompt shows: its fingertip points at the spot
    /// where the prompt stands.
    /// </summary>
    private static bool IsPromptHand(Drawable drawing) =>
        drawing is SpriteRenderer { Owner: { Name: "Hand", Parent: { } prompt } } && prompt.Children.Any(child => child.Name == "Ring");

    /// <summary>Where a target is drawn: a prompt's hand by the spot that it points at, and all else as it is drawn.</summary>
    private static Rect? TargetArea(Drawable drawing) => IsPromptHand(drawing) ? SpotOf(drawing) : OnScreen(drawing);

    /// <summary>The spot that a prompt's hand points at, as large as the hand's fingertip.</summary>
    private static Rect? SpotOf(Drawable hand) => OnScreen(hand) is not null && CameraOf(hand) is { } camera
        ? Rect.Around(camera.WorldToScreen(hand.Owner.Parent!.Position), new(Fingertip))
        : null;

    private static bool IsTarget(Drawable drawing) => drawing switch
    {
        SpriteRenderer when IsPromptHand(drawing) => true,
        SpriteRenderer ring => RingPictures.Contains(ring.Sprite?.Name),
        LineRenderer outline => outline.Owner.Layer == RenderLayer.Outline,
        _ => false,
    };

    private static bool IsDrawn(Drawable drawing) =>
        drawing is { IsRunning: true, Owner.IsActiveInScene: true } && AlphaOf(drawing) > Faint;

    private static float AlphaOf(Drawable drawing) =>
        (drawing is ITinted tinted ? tinted.Colour.A : 1) * (drawing.SharedMaterial?.Tint.A ?? 1);
}
