using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Game.Treatment.Flow.Views.GuideStep;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The screen of animated hands that show the player what to do. Pointers pass through it.</summary>
public sealed class FixFingerGuide : View
{
    /// <summary>How fast the hands fade as they step aside for a finger at work, or come back.</summary>
    private const float FadePerSecond = 5;

    /// <summary>
    /// How much of its dotted way a hint keeps while its hand stands aside, so that a player at work still sees where
    /// the stroke goes rather than having to remember it.
    /// </summary>
    private const float TrailWhileWorking = 0.45f;

    /// <summary>How often, in seconds, the swipe hint looks again for what is left to rub.</summary>
    private const float LeftoverEvery = 0.5f;

    /// <summary>The size of the swipe hint over what is left, which is a spot and not the whole face.</summary>
    private const float LeftoverScale = 0.7f;

    private UiGroup[] hands = [];
    private Func<Vector3?>? leftover;
    private Camera? leftoverCamera;
    private float leftoverDue;
    private Func<Vector2>? heldAt;

    /// <summary>The way that the lens hint is drawn along from its anchor, to be turned and stretched where it is shown.</summary>
    public static readonly Vector2 PullWay = new(0, 330);

    /// <summary>The way an eye patch is pulled off, up and out, for the patch on the right of the screen.</summary>
    public static readonly Vector2 PatchPullWay = new(300, 130);

    /// <summary>The ways that a sheet mask and a nose strip are pulled off, up and to the right, as they are drawn.</summary>
    public static readonly Vector2 MaskPullWay = new(430, 440), NoseStripPullWay = new(360, 150);

    /// <summary>How far past the least pull that takes a sheet off its hint's arrow ends, so that a pull to the tip is enough.</summary>
    private const float PastTheLeastPull = 1.35f;

    public required SceneObject leftJMGuideObj;
    public required SceneObject leftSYPTGuideObj;
    public required SceneObject rightJMGuideObj;
    public required SceneObject rightSYPTGuideObj;
    public required SceneObject maskGuideObj;
    public required SceneObject swipeGuideObj;
    public required SceneObject TapGuideObj;
    public required SceneObject HoldGuideObj;
    public required SceneObject HoldDownGuideObj;
    public required SceneObject WearLensGuideObj;
    public required SceneObject m_YmGuideObj;
    public required SceneObject m_HTGuideObj;
    public required SceneObject m_FTGuideObj;
    public required SceneObject SwipeGuideWhiteObj;
    public required SceneObject SwipeGuideBlackObj;
    public required SceneObject SwipeGuideGuaLianMao01;
    public required SceneObject SwipeGuideGuaLianMao02;
    public required SceneObject CompleteViewGuideObj;

    /// <summary>Null while no hint is open.</summary>
    public static FixFingerGuide? Current => ViewController.GetView<FixFingerGuide>(nameof(FixFingerGuide));

    /// <summary>The open screen, or else a new one: closing goes by name, so a second would be left behind.</summary>
    public static FixFingerGuide Open() => Current ?? ViewController.ShowView(nameof(FixFingerGuide))!.Require<FixFingerGuide>();

    public static void Dismiss() => ViewController.CloseView(nameof(FixFingerGuide));

    /// <summary>Shows a hint in its usual place.</summary>
    public void UpdateFixFingerGuide(GuideStep step)
    {
        HintOf(step).IsActive = true;
        if (step is not (SwipeFingerGuide or SwipeFingerGuideBlack))
            return;

        SwipeGuideWhiteObj.IsActive = step == SwipeFingerGuide;
        SwipeGuideBlackObj.IsActive = step == SwipeFingerGuideBlack;
    }

    /// <summary>Shows a hint at a point: under the interface camera for lashes and tapes, of the screen for the mask, tap and strokes.</summary>
    public void UpdateFixFingerGuide(GuideStep step, Vector3 center)
    {
        switch (step)
        {
            case LeftJMFingerGuide or LeftSYPTFingerGuide or RightJMFingerGuide or RightSYPTFingerGuide:
                ShowAt(step, ViewController.UICamera!.WorldToScreen(center));
                break;
            case MaskFingerGuide or HTFingerGuide or FTFingerGuide or TapFingerGuide or GuaLianMao01FingerGuide
                or GuaLianMao02FingerGuide:
                ShowAt(step, center.XY());
                break;
            case SwipeFingerGuide or YmFingerGuide:
                HintOf(step).IsActive = true;
                break;
        }
    }

    /// <summary>
    /// Shows a hint in its usual place, in the right half, or mirrored across the middle of the screen: +1 for the right
    /// half, -1 for the left. Its way is mirrored with it, so that it still starts where the work does and leads outwards.
    /// </summary>
    public void UpdateFixFingerGuide(GuideStep step, int side)
    {
        var hint = HintOf(step);
        hint.IsActive = true;
        var place = hint.Rect.AnchoredPosition;
        hint.Rect.AnchoredPosition = place with { X = side * MathF.Abs(place.X) };
        hint.LocalScale = hint.LocalScale with { X = side * MathF.Abs(hint.LocalScale.X) };
    }

    /// <summary>Shows a hint as the one before does, mirrored to a side, but starting at a point of the screen.</summary>
    public void UpdateFixFingerGuide(GuideStep step, int side, Vector2 screenPoint)
    {
        UpdateFixFingerGuide(step, side);
        Anchor(HintOf(step), screenPoint);
    }

    /// <summary>
    /// Shows a hand that presses at a point of the screen and stays down there, without a way to follow: the hint for a tool
    /// that works only while a finger is held down.
    /// </summary>
    public void HoldAt(Vector2 screenPoint) => HoldAt(() => screenPoint);

    /// <summary>The same, on a point that the camera may still be bringing into its place, which the hand keeps to.</summary>
    public void HoldAt(Func<Vector2> screenPoint)
    {
        HoldGuideObj.IsActive = true;
        heldAt = screenPoint;
        Anchor(HoldGuideObj, screenPoint());
    }

    /// <summary>
    /// Shows a hand that presses at a point of the screen and goes on a long way down from there before it lifts: the hint
    /// for a tool drawn down through the hair while a finger is held down, which a drag down works as well as a hold.
    /// </summary>
    public void HoldDownFrom(Vector2 screenPoint)
    {
        HoldDownGuideObj.IsActive = true;
        Anchor(HoldDownGuideObj, screenPoint);
    }

    /// <summary>Shows the swipe hint with the white hand, moved from its usual place to a point of the screen.</summary>
    public void SwipeOver(Vector2 screenPoint)
    {
        UpdateFixFingerGuide(SwipeFingerGuide);
        ShowAt(SwipeFingerGuide, screenPoint);
    }

    /// <summary>
    /// Keeps the swipe hint over the spot where the rubbing has most left to do, as a tool's camera shows it, moving it only
    /// while no finger is at work. Where nothing is left it stays where it is.
    /// </summary>
    public void FollowLeftover(Camera camera, Func<Vector3?> left)
    {
        (leftover, leftoverCamera, leftoverDue) = (left, camera, 0);
        swipeGuideObj.LocalScale = new(LeftoverScale, LeftoverScale, 1);
        MoveToLeftover();
    }

    /// <summary>
    /// Shows a peeling hand at a point of the screen, its way drawn out where it would end short of a pull that takes the
    /// sheet off: that is a pull of at least the given pixels across, or up, and a pull that ends at the arrow's tip must do.
    /// </summary>
    public void PullAtLeast(GuideStep step, Vector2 screenPoint, Vector2 least)
    {
        UpdateFixFingerGuide(step, screenPoint.WithZ());
        var way = step == HTFingerGuide ? NoseStripPullWay : MaskPullWay;
        var stretch = MathF.Max(1, MathF.Min(least.X / way.X, least.Y / way.Y) * PastTheLeastPull);
        HintOf(step).LocalScale = new(stretch, stretch, 1);
    }

    /// <summary>Shows the lens hint leading from one point of the screen to another: each lens waits in its own place.</summary>
    public void PullBetween(Vector2 from, Vector2 to)
    {
        ShowAt(WearLensFingerGuide, from);
        var (way, hint) = (to - from, WearLensGuideObj);
        hint.LocalAngle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X) - MathF.Atan2(PullWay.Y, PullWay.X));
        var stretch = way.Length() / PullWay.Length();
        hint.LocalScale = new(stretch, stretch, 1);
    }

    protected override void OnDisable() => Hints.TakesTurn(this, false);

    protected override void OnStart() => hands = [.. Owner.Tree()
        .Where(part => part.Parent?.Name == "Finger" && part.Get<Image>() is not null).Select(part => part.GetOrAdd<UiGroup>())];

    protected override void OnLateUpdate()
    {
        var group = Owner.GetOrAdd<UiGroup>();
        var step = FadePerSecond * Clock.RealDelta;
        group.Alpha = Hints.StandAside ? MathF.Max(TrailWhileWorking, group.Alpha - step) : MathF.Min(1, group.Alpha + step);
        // Its hands give way to a hand in the scene that came after them, as one does to them.
        var shows = Hints.TakesTurn(this, !Hints.StandAside && hands.Any(hand => hand.Owner.IsActiveInScene));
        foreach (var hand in hands)
            hand.Alpha = shows ? MathF.Min(1, hand.Alpha + step) : MathF.Max(0, hand.Alpha - step);

        if (heldAt is not null && HoldGuideObj.IsActive)
            Anchor(HoldGuideObj, heldAt());

        leftoverDue -= Clock.RealDelta;
        if (leftover is not null && leftoverDue <= 0 && FingerTool.HeldBy is null)
            MoveToLeftover();
    }

    private void MoveToLeftover()
    {
        leftoverDue = LeftoverEvery;
        if (leftover?.Invoke() is { } spot && leftoverCamera is { } camera && swipeGuideObj.IsActive)
            Anchor(swipeGuideObj, camera.WorldToScreen(spot));
    }

    private void ShowAt(GuideStep step, Vector2 screenPoint)
    {
        HintOf(step).IsActive = true;
        Anchor(HintOf(step), screenPoint);
    }

    // Every hint is anchored to the middle of the bottom edge.
    private static void Anchor(SceneObject hint, Vector2 screenPoint) =>
        hint.Rect.AnchoredPosition = screenPoint - new Vector2(Screen.Size.X / 2, 0);

    private SceneObject HintOf(GuideStep step) => step switch
    {
        LeftJMFingerGuide => leftJMGuideObj,
        LeftSYPTFingerGuide => leftSYPTGuideObj,
        RightJMFingerGuide => rightJMGuideObj,
        RightSYPTFingerGuide => rightSYPTGuideObj,
        MaskFingerGuide => maskGuideObj,
        SwipeFingerGuide or SwipeFingerGuideBlack => swipeGuideObj,
        TapFingerGuide => TapGuideObj,
        WearLensFingerGuide => WearLensGuideObj,
        YmFingerGuide => m_YmGuideObj,
        HTFingerGuide => m_HTGuideObj,
        FTFingerGuide => m_FTGuideObj,
        GuaLianMao01FingerGuide => SwipeGuideGuaLianMao01,
        GuaLianMao02FingerGuide => SwipeGuideGuaLianMao02,
        CompleteViewGuide => CompleteViewGuideObj,
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };
}
