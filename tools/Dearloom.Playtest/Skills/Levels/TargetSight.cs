using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>
/// What the player makes out of a treatment step on the screen: the dotted rings, outlines and tapping prompts that say
/// where to work, and the pictures of the tools. Only what a running camera draws now, unfaded and on the screen, counts.
/// Rectangles are in screen pixels.
/// </summary>
public static class TargetSight
{
    private static readonly string[] RingPictures = ["dotted_ring", "dotted_ring_bold"];

    /// <summary>Below this, a picture has faded out of sight.</summary>
    private const float Faint = 0.2f;

    /// <summary>The targets on the screen, each with what it is drawn by.</summary>
    public static List<(Rect Area, Drawable Drawing)> Targets() =>
    [
        .. Scene.FindAll<Drawable>().Where(IsTarget).Select(drawing => (Area: OnScreen(drawing), Drawing: drawing))
            .Where(target => target.Area is { IsEmpty: false } area && area.Overlaps(Screen.Bounds))
            .Select(target => (target.Area!.Value, target.Drawing)),
    ];

    /// <summary>The tool's own picture, leaving out its hint's hand, once it is drawn.</summary>
    public static Drawable? PictureOf(DraggedTool tool)
    {
        var hand = HintOf(tool)?.Hand;
        return tool.Owner.GetAllInChildren<Drawable>().Find(drawing => drawing != hand && IsDrawn(drawing));
    }

    public static DragHint? HintOf(DraggedTool tool) => Scene.FindAll<DragHint>().Find(hint => hint.Tool == tool);

    /// <summary>Where a drawing is on the screen, if a camera draws it now.</summary>
    public static Rect? OnScreen(Drawable drawing)
    {
        if (!IsDrawn(drawing) || CameraOf(drawing) is not { } camera)
            return null;
        var bounds = drawing.Bounds;
        return Rect.Spanning(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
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

    private static bool IsTarget(Drawable drawing) => drawing switch
    {
        SpriteRenderer ring => RingPictures.Contains(ring.Sprite?.Name),
        LineRenderer outline => outline.Owner.Layer == RenderLayer.Outline,
        _ => false,
    };

    private static bool IsDrawn(Drawable drawing) =>
        drawing is { IsRunning: true, Owner.IsActiveInScene: true } && AlphaOf(drawing) > Faint;

    private static float AlphaOf(Drawable drawing) =>
        (drawing is ITinted tinted ? tinted.Colour.A : 1) * (drawing.SharedMaterial?.Tint.A ?? 1);
}
