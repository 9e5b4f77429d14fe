using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// A tool that moves as the finger moves and stays on the screen. It rises a little while the finger holds it, so that the
/// player sees at once that the press took, and a press on its picture brings its working point to the same place by the
/// finger for every tool, just above it; a press elsewhere drives it from where it lies.
/// </summary>
public abstract class DraggedTool : FingerTool
{
    private const float LiftedScale = 1.08f;
    private const float LiftPerSecond = 1.2f;

    /// <summary>How near its picture, in pixels, a press still takes hold of it.</summary>
    private const float PressMargin = 40;

    /// <summary>How far behind its working point, in pixels, the hint takes hold of a tool that has no grip of its own.</summary>
    private const float HoldBehindTip = 70;

    /// <summary>
    /// How far above the finger, in pixels, a press on its picture puts a tool's working point where the finger is in the
    /// middle of the screen: near enough to aim by and clear of the finger, and the same for every tool, however long its
    /// handle or its body.
    /// </summary>
    public static readonly Vector2 WorkingAboveFinger = new(0, 60);

    /// <summary>The burst of sparkles at its working point when it lets go of the finger there, and how long it lasts.</summary>
    private const string CheerTemplate = "Sparks";
    private const float CheerSeconds = 1;

    private float lift = 1;
    private Grab? grab;
    private Vector2 beyondEdge;
    private List<PaintBrush> paused = [];
    private readonly List<Rect> parts = [];
    private readonly List<Rect> shown = [];
    private readonly List<Drawable> drawings = [];

    /// <summary>From the pivot to the point that is kept on the screen, in world units.</summary>
    public Vector3 ToolCenterPos;

    /// <summary>
    /// From the pivot to where a hand holds it, in world units, as a handle or a bottle's body: where the hint takes hold of
    /// it and the point that it rests by. Without one it is held by the point that follows the finger, or where that is its
    /// pivot, a little behind its working point towards the middle of its picture.
    /// </summary>
    public Vector3? GripPos;

    /// <summary>From the pivot to where it is held, where that is fixed, in world units.</summary>
    protected Vector3? HeldAt => GripPos ?? (ToolCenterPos == Vector3.Zero ? null : ToolCenterPos);

    /// <summary>
    /// Whether a press anywhere brings it under the finger, as a small piece held out to be taken does: one that moves as it
    /// is offered is easily pressed beside, and then it would follow from where it lies, off from where the finger leads it.
    /// </summary>
    public bool TakenFromAnywhere;

    /// <summary>
    /// From its working point to where its picture shows it working, in world units, where the two differ: as a skeletal
    /// tool's jaws are drawn above the pivot that its pass takes to the target. A press lifts this point to the finger.
    /// </summary>
    public Vector3 ShownTip;

    /// <summary>Called in every frame in which the finger drags it, moved or not.</summary>
    public Action? moveCallback;

    public Camera m_camera { get; protected set; } = null!;

    public bool m_IsTouchDown => Worker is not null;

    /// <summary>Whether a finger would move it now.</summary>
    public virtual bool CanBeDragged => m_Enabled;

    /// <summary>How far a tool goes on the screen for each pixel that the finger does.</summary>
    public static Vector2 FingerGain => new(GameData.toolMoveXSpeed, 1);

    /// <summary>
    /// Where a held tool's working point is from the finger, in pixels, with the finger at a point of the screen. Since the
    /// tool goes further sideways than the finger, it draws ahead of it the further the finger goes from where it was
    /// pressed; so a press gives it the lead that it would have had from the middle of the screen, and a finger at the same
    /// place then finds the tool at the same place by it, wherever it took hold and however large the window.
    /// </summary>
    public static Vector2 WorkingFromFinger(Vector2 finger) =>
        WorkingAboveFinger + new Vector2((FingerGain.X - 1) * (finger.X - Screen.Size.X / 2), 0);

    /// <summary>
    /// Moves an object as the finger has just moved, keeping a point at an offset from it on the screen. The point stops at
    /// the screen's edge; how far the finger has led it beyond is kept in <paramref name="beyond"/> and made up first on the
    /// way back, so that a finger that comes back to a place finds the tool where it left it, however far it went.
    /// </summary>
    public static void Translate(SceneObject tool, Finger finger, Camera camera, ref Vector2 beyond, Vector3 offset = default)
    {
        var from = camera.WorldToScreen(tool.Position + offset);
        var led = from + beyond + finger.Delta * FingerGain;
        var to = OtherHelper.Instance.CheckoutToolPos(led.WithZ()).XY();
        beyond = led - to;

        // Moving by the difference keeps rounding from shifting a tool along an axis that the finger left alone.
        tool.Position += (camera.ScreenToWorld(to) - camera.ScreenToWorld(from)).WithZ();
    }

    /// <summary>
    /// The point of it that does the work, in world units: the brush that it paints with, which may wait for a press to be
    /// switched on, or else its pivot.
    /// </summary>
    public virtual Vector3 WorkingSpot =>
        (Owner.GetInChildren<PaintBrush>() ?? Owner.GetInChildren<PaintBrush>(includeInactive: true))?.Owner.Position ?? Owner.Position;

    /// <summary>Where it is drawn on the screen, all its parts together; null while nothing of it shows.</summary>
    public Rect? PictureOnScreen
    {
        get
        {
            Rect? drawn = null;
            foreach (var part in Parts())
                drawn = drawn?.Union(part) ?? part;
            return drawn;
        }
    }

    /// <summary>The world point of its picture where a hand takes hold of it; null while nothing of it shows.</summary>
    public Vector3? GripPoint
    {
        get
        {
            if (GripPos is { } grip)
                return Owner.Position + grip;

            // The point kept on the screen is held where it lies on the picture; one that a step left behind off the
            // picture of the tool in hand now, as a long tool's centre is beside a short one, would take hold of empty air.
            if (ToolCenterPos != Vector3.Zero && (m_camera is null || IsDrawnAt(Owner.Position + ToolCenterPos)))
                return Owner.Position + ToolCenterPos;

            // Held by the part that works, behind its working end, which may lie a little ahead of what is drawn. A part
            // drawn on a canvas centred on its working point, as a makeup tool's is, is held along its own length instead.
            if (m_camera is null || Parts().Count == 0)
                return null;
            var tip = m_camera.WorldToScreen(WorkingSpot);
            var drawn = Nearest(parts, tip);
            var inward = drawn.Centre - tip;
            var reach = inward.Length();
            if (reach <= HoldBehindTip)
            {
                // Along its length, which runs down from the working end, unless that leaves the picture, as it does for a
                // bottle held upside down: then by the largest part of it, its body.
                inward = m_camera.WorldToScreen(WorkingSpot + Vector3.TransformNormal(-Vector3.UnitY, Owner.LocalToWorld)) - tip;
                reach = float.MaxValue;
                var along = tip + Vector2.Normalize(inward) * HoldBehindTip;
                var (body, onPicture) = (parts[0], false);
                foreach (var part in parts)
                {
                    body = part.Width * part.Height > body.Width * body.Height ? part : body;
                    onPicture |= part.Contains(along);
                }
                if (!onPicture && Vector2.Distance(body.Centre, tip) > HoldBehindTip)
                    (inward, drawn, reach) = (body.Centre - tip, body, Vector2.Distance(body.Centre, tip));
            }
            var length = inward.Length();
            var held = length > 0 ? tip + inward / length * MathF.Min(reach, Entry(drawn, tip, inward) + HoldBehindTip) : tip;
            return m_camera.ScreenToWorld(held).WithZ(WorkingSpot.Z);
        }
    }

    public void SetTouchMoveCallback(Action? callback) => moveCallback = callback;

    /// <summary>Whether a world point lies on its picture, where a press there would take hold of it.</summary>
    private bool IsDrawnAt(Vector3 point)
    {
        var seen = m_camera.WorldToScreen(point);
        foreach (var part in Parts())
        {
            if (part.Grow(PressMargin).Contains(seen))
                return true;
        }
        return false;
    }

    /// <summary>Eases towards the lifted size or back, by a factor of its own, so that it keeps any scale that others give it.</summary>
    protected override void OnLateUpdate()
    {
        var goal = m_IsTouchDown && CanBeDragged ? LiftedScale : 1;
        if (lift == goal)
            return;
        var next = lift < goal ? MathF.Min(goal, lift + LiftPerSecond * Clock.Delta) : MathF.Max(goal, lift - LiftPerSecond * Clock.Delta);
        Owner.LocalScale *= next / lift;
        lift = next;
    }

    protected void UseCamera(Camera? camera = null) => m_camera = CameraOrMain(camera);

    protected virtual void OnPressed() => touchDownCallback?.Invoke();

    protected virtual void OnDragged() => moveCallback?.Invoke();

    protected virtual void OnLifted() => touchUpCallback?.Invoke();

    /// <summary>A tool that leaves the finger on its own, as one that does its work once per target, shows that it is done there.</summary>
    protected override void OnLetGoOfWork()
    {
        var at = Owner.Parent?.ToLocal(WorkingSpot) ?? WorkingSpot;
        var sparks = Markers.Place(CheerTemplate, Owner.Parent, at with { Z = -1 });
        sparks.Require<ParticleEmitter>().Play();
        Tweens.After(CheerSeconds, () => Markers.Remove(sparks), sparks);
    }

    protected sealed override void OnFingerDown(Finger finger)
    {
        beyondEdge = Vector2.Zero;
        grab = CanBeDragged ? GrabBy(finger) : null;
        OnPressed();
        if (grab is not null)
            PauseBrushes();
    }

    /// <summary>
    /// The tool is measured against its targets when the finger moves it, and once when a press has lifted it to its hold:
    /// a press that brings its working point onto a target takes it there, as the target's swelling ring has promised.
    /// </summary>
    protected override void OnFingerUpdate(Finger finger)
    {
        if (!m_IsTouchDown || !CanBeDragged)
            return;
        Translate(Owner, finger, m_camera, ref beyondEdge, ToolCenterPos);
        if (grab is { } lifted)
        {
            var moved = finger.Delta != Vector2.Zero;
            if (lifted.IsOn)
            {
                lifted.Step(Owner);
                moved |= !lifted.IsOn;
                if (!lifted.IsOn)
                    ResumeBrushes();
            }
            else if (moved)
                grab = null;
            if (!moved)
                return;
        }
        OnDragged();
    }

    protected sealed override void OnFingerUp(Finger finger)
    {
        grab = null;
        ResumeBrushes();
        OnLifted();
    }

    /// <summary>Its brushes paint nothing while the press lifts it to its hold: it is picked up, not drawn across the face.</summary>
    private void PauseBrushes()
    {
        paused = Owner.GetAllInChildren<PaintBrush>().FindAll(brush => brush.Enabled);
        paused.ForEach(brush => brush.Enabled = false);
    }

    private void ResumeBrushes()
    {
        paused.ForEach(brush => brush.OrNull()?.Enabled = true);
        paused = [];
    }

    /// <summary>
    /// Where each part of its drawing is on the screen: where its pixels are, not the whole of a layer that holds them, nor
    /// the empty corners of a canvas that a long tool is drawn across, nor the hint's hand that it carries.
    /// </summary>
    private List<Rect> Parts()
    {
        // Asked in every frame that a hint is drawn, so the lists are kept rather than made anew.
        parts.Clear();
        if (m_camera is null)
            return parts;
        drawings.Clear();
        Owner.CollectInChildren(drawings);
        foreach (var part in drawings)
        {
            if (!part.Enabled || part is ParticleRenderer || part.Owner.Get<HintHand>() is not null)
                continue;
            shown.Clear();
            part.CollectShown(shown);
            var toWorld = part.Owner.LocalToWorld;
            foreach (var local in shown)
            {
                if (local.Transformed(toWorld) is var bounds && bounds is not { Width: 0, Height: 0 })
                    parts.Add(Rect.Spanning(m_camera.WorldToScreen(bounds.Min), m_camera.WorldToScreen(bounds.Max)));
            }
        }
        drawings.Clear();
        return parts;
    }

    private static Rect Nearest(List<Rect> rects, Vector2 to)
    {
        var (nearest, distance) = (rects[0], float.MaxValue);
        foreach (var rect in rects)
        {
            if (Vector2.Distance(Vector2.Clamp(to, rect.Min, rect.Max), to) is var away && away < distance)
                (nearest, distance) = (rect, away);
        }
        return nearest;
    }

    /// <summary>How far from a point, in pixels, a rectangle begins along a way towards it.</summary>
    private static float Entry(Rect drawn, Vector2 from, Vector2 way)
    {
        var direction = Vector2.Normalize(way);
        var entry = 0f;
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high, at, step) = (drawn.Min[axis], drawn.Max[axis], from[axis], direction[axis]);
            if (at < low && step > 0)
                entry = MathF.Max(entry, (low - at) / step);
            else if (at > high && step < 0)
                entry = MathF.Max(entry, (high - at) / step);
        }
        return entry;
    }

    /// <summary>
    /// Where a press at a point of the screen brings its working point: just above the finger, with the lead that it has
    /// there (see <see cref="WorkingFromFinger"/>). A working point that is drawn
    /// off its picture, as the pivot of a band drawn on a layer as large as the face is, comes as far from the finger as it
    /// lies from the nearest part of the picture, which is what comes just above the finger, so that the picture stays by it.
    /// </summary>
    public Vector3 WorkingSpotHeldAt(Vector2 finger)
    {
        var shown = WorkingSpot + ShownTip;
        var tip = m_camera.WorldToScreen(shown);
        var held = PictureOnScreen?.Grow(PressMargin) is { } near ? Vector2.Clamp(tip, near.Min, near.Max) : tip;
        return m_camera.ScreenToWorld(finger + WorkingFromFinger(finger) + tip - held).WithZ(shown.Z) - ShownTip;
    }

    /// <summary>
    /// A press on its picture lifts it to its hold. So does the finger that held it before its work took it away, as to the
    /// next of its targets: the tool comes back to the same place by that finger, not to wherever its work left it.
    /// </summary>
    private Grab? GrabBy(Finger finger)
    {
        if (Parts().Count == 0 || !TakenFromAnywhere && !IsResumedBy(finger)
            && !parts.Exists(part => part.Grow(PressMargin).Contains(finger.Position)))
            return null;
        return new(WorkingSpotHeldAt(finger.Position) - WorkingSpot);
    }
}
