using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Suturing;

/// <summary>
/// A wound stitched in one unbroken stroke through its junctions, segment by segment: a thread grows from each junction
/// towards the finger while the dotted guide ahead of it shrinks. Lifting the finger before the last junction undoes every
/// stitch. It sits at the world's origin, unscaled, so that its junctions are world points too.
/// The order is shown, not guessed: the junction to go to next swells gently, a hand draws the whole stroke while no finger
/// is down, a junction entered out of turn makes the right one jump, and a lift that undoes the stitches makes the first
/// one jump and the hand draw the stroke again at once.
/// </summary>
public sealed class WoundSutureLineController : FingerTool
{
    public const string TemplateName = "WoundSutureLine";

    /// <summary>The thread fades out over this long once the last stitch is in.</summary>
    public const float ThreadFadeSeconds = 0.7f;

    private const float CircleScale = 0.1f;
    private const float GuideShortfall = 0.75f;
    private const float GuideWidth = 0.064f, ThreadWidth = 0.0128f;
    private const int GuideOrder = 310, ThreadOrder = 311;
    private const float LengthScale = 0.15f, MarchSpeed = -10, ThreadLength = 10;
    private const float ShortestSegment = 0.00001f;

    // The hand fades in on the first junction, goes from each to the next, rests on the last and fades.
    private const float HandFades = 0.35f, HandPerSegment = 0.6f, HandRests = 0.6f;
    private const float HandShown = 0.85f;

    // The next junction swells and shrinks by this share, so often a second; a jump is larger and brief.
    private const float NextSwell = 0.2f, SwellsPerSecond = 1.4f, JumpSwell = 0.6f, JumpSeconds = 0.35f;

    public required Sprite unFinishCircleSprite, FinishCircleSprite;

    /// <summary>A junction's circle, hidden, copied once for each junction.</summary>
    public required SceneObject circleTemplate;

    public required Material dotMat, dotTopMat;

    /// <summary>The hand that draws the stroke through the junctions in turn, its fingertip on its pivot.</summary>
    public SpriteRenderer? guideHand;

    public List<Vector3> junctionPosList = [];

    public float connectDis = 0.1f;

    public Action? FinishLineCallback;

    public List<Vector3[]> guideLineOriginPosList { get; } = [];
    public List<Vector3[]> connectLinePosList { get; } = [];
    public List<LineRenderer> guideLineList { get; } = [];
    public List<LineRenderer> connectLineList { get; } = [];
    public List<SceneObject> planeList { get; } = [];
    public LineRenderer? currentGuideLine { get; private set; }
    public LineRenderer? currentConnectLine { get; private set; }
    public bool isConnectingLine { get; private set; }
    public int currentConnectIndex { get; private set; }
    public bool isAllConnected { get; private set; }
    public bool m_IsTouchDown { get; private set; }
    public Vector3 currentTouchPos { get; private set; }

    private Camera m_camera = null!;

    private float handTime, swellTime;
    private float[] jumps = [];
    private int enteredOutOfTurn = -1;

    private int Segments => connectLinePosList.Count;

    /// <summary>The junction that the finger is to come to next: the start of the stitch to draw, or the end of the one being drawn.</summary>
    public int NextJunction => currentConnectIndex + (isConnectingLine ? 1 : 0);

    /// <summary>How long the hand takes to draw the whole stroke once, and to show it again.</summary>
    public float HandPeriod => 2 * HandFades + Segments * HandPerSegment + HandRests;

    public void Init(Action? callback)
    {
        FinishLineCallback = callback;
        m_camera = CameraOrMain(null);
        EnableFingerEvents();
        ConnectLine();
    }

    /// <summary>The length of a path, in the units that a line's dots are counted in; 0 for fewer than two points.</summary>
    public static float CalculateLength(IReadOnlyList<Vector3> points) =>
        points.Count < 2 ? 0 : points.Zip(points.Skip(1), Vector3.Distance).Sum() / 0.03f;

    public void UpdateGuideLine(Vector3 startPos, Vector3 endPos) => SetLine(currentGuideLine, [startPos, endPos]);

    public void UpdateConnectLine(Vector3 startPos, Vector3 endPos) => SetLine(currentConnectLine, [startPos, endPos]);

    protected override void OnFingerDown(Finger finger)
    {
        m_IsTouchDown = true;
        touchDownCallback?.Invoke();
        currentTouchPos = PointOf(finger);
        Log.Info($"suture touched at {currentTouchPos}");
        CheckIsConnectedPos();
        CheckOutOfTurn();
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (!m_IsTouchDown || !m_Enabled)
            return;
        currentTouchPos = PointOf(finger);
        CheckIsConnectedPos();
        CheckOutOfTurn();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!m_IsTouchDown)
            return;
        m_IsTouchDown = false;
        touchUpCallback?.Invoke();
        var undoes = !isAllConnected && (isConnectingLine || currentConnectIndex > 0);
        ClearTopConnectedPos();
        enteredOutOfTurn = -1;
        handTime = 0;
        if (undoes)
            Jump(0);
    }

    protected override void OnUpdate()
    {
        if (isAllConnected || planeList.Count == 0)
            return;
        swellTime += Clock.Delta;
        var next = Math.Min(NextJunction, planeList.Count - 1);
        for (var j = 0; j < planeList.Count; j++)
        {
            jumps[j] = MathF.Max(0, jumps[j] - Clock.Delta);
            var swell = j == next ? NextSwell * 0.5f * (1 - MathF.Cos(2 * MathF.PI * SwellsPerSecond * swellTime)) : 0;
            var jump = jumps[j] > 0 ? JumpSwell * MathF.Sin(MathF.PI * (1 - jumps[j] / JumpSeconds)) : 0;
            var size = CircleScale * (1 + swell + jump);
            planeList[j].LocalScale = new(size, size, 1);
        }
        LeadHand();
    }

    /// <summary>Draws the stroke with the hand, from the first junction to the last, over and over while no finger is down.</summary>
    private void LeadHand()
    {
        if (guideHand is null)
            return;
        var hand = guideHand.Owner.Require<HintHand>();
        hand.Wanted = !m_IsTouchDown;
        hand.Refresh();
        if (m_IsTouchDown || junctionPosList.Count == 0)
        {
            handTime = 0;
            return;
        }

        handTime = (handTime + Clock.Delta) % HandPeriod;
        var along = Math.Clamp((handTime - HandFades) / HandPerSegment, 0, Segments);
        var segment = Math.Min((int)along, Math.Max(0, Segments - 1));
        guideHand.Owner.LocalPosition = Segments == 0 ? junctionPosList[0]
            : Vector3.Lerp(junctionPosList[segment], junctionPosList[segment + 1], Ease.InOutSine.At(along - segment));
        var fadeIn = Math.Clamp(handTime / HandFades, 0, 1);
        var fadeOut = Math.Clamp((HandPeriod - handTime) / HandFades, 0, 1);
        guideHand.Alpha = HandShown * MathF.Min(fadeIn, fadeOut);
    }

    private void Jump(int junction)
    {
        if (junction >= 0 && junction < jumps.Length)
            jumps[junction] = JumpSeconds;
    }

    /// <summary>A finger that comes onto a junction out of turn makes the one to come to next jump, once each time it comes.</summary>
    private void CheckOutOfTurn()
    {
        var next = NextJunction;
        var entered = -1;
        for (var j = 0; j < junctionPosList.Count; j++)
        {
            if (j > next && Vector3.Distance(currentTouchPos, junctionPosList[j]) < connectDis)
                entered = j;
        }
        if (entered >= 0 && entered != enteredOutOfTurn)
            Jump(next);
        enteredOutOfTurn = entered;
    }

    private Vector3 PointOf(Finger finger) => m_camera.ScreenToWorld(finger.Position).WithZ();

    private void ConnectLine()
    {
        foreach (var point in junctionPosList)
        {
            var circle = circleTemplate.Copy(Owner);
            (circle.LocalPosition, circle.LocalScale, circle.IsActive) = (point, new(CircleScale, CircleScale, 1), true);
            planeList.Add(circle);
        }
        jumps = new float[planeList.Count];

        for (var i = 0; i + 1 < junctionPosList.Count; i++)
        {
            var (a, b) = (junctionPosList[i], junctionPosList[i + 1]);
            var d = Vector3.Distance(a, b) <= ShortestSegment ? Vector3.Zero : Vector3.Normalize(b - a);
            var shortfall = d * connectDis * GuideShortfall;
            Vector3[] guide = [a + shortfall, b - shortfall];
            guideLineOriginPosList.Add(guide);
            connectLinePosList.Add([a, b]);

            var guideLine = NewLine(i, dotMat, GuideOrder, GuideWidth);
            SetLine(guideLine, guide);
            guideLineList.Add(guideLine);

            var thread = NewLine(i, dotTopMat, ThreadOrder, ThreadWidth);
            thread.Material.Set("_Length", ThreadLength);
            connectLineList.Add(thread);
        }
    }

    private LineRenderer NewLine(int index, Material material, int order, float width)
    {
        var owner = new SceneObject($"{index}", Owner) { Layer = RenderLayer.Outline };
        var line = owner.Add(new LineRenderer { SharedMaterial = material, SortingOrder = order, Width = width });
        line.Material.Set("_LengthScale", LengthScale).Set("_Speed", MarchSpeed);
        return line;
    }

    private static void SetLine(LineRenderer? line, Vector3[] points)
    {
        if (line is null)
            return;
        line.Points = [.. points];
        line.Material.Set("_Length", CalculateLength(points));
    }

    private void CheckIsConnectedPos()
    {
        var k = currentConnectIndex;
        if (k >= Segments)
            return;
        var (a, b) = (connectLinePosList[k][0], connectLinePosList[k][1]);
        var t = currentTouchPos;
        if (!isConnectingLine)
        {
            if (Vector3.Distance(t, a) >= connectDis)
                return;
            (currentConnectLine, currentGuideLine, isConnectingLine) = (connectLineList[k], guideLineList[k], true);
            Reach(k);
            return;
        }

        if (Vector3.Distance(t, b) < connectDis)
        {
            UpdateConnectLine(a, b);
            guideLineList[k].Owner.IsActive = false;
            Reach(k + 1);
            (isConnectingLine, currentConnectIndex) = (false, k + 1);
            if (currentConnectIndex == Segments)
            {
                isAllConnected = true;
                AllLineConnected();
            }
            return;
        }

        // Backwards, as seen from the junction that the segment starts at, nothing moves.
        var (along, towards) = (b - a, t - a);
        var lengths = along.Length() * towards.Length();
        if (lengths >= 1e-15f && Vector3.Dot(along, towards) / lengths <= 0)
            return;

        var squared = along.LengthSquared();
        var p = squared < float.Epsilon ? a : a + along * (Vector3.Dot(towards, along) / squared);
        if (Vector3.DistanceSquared(p, a) < squared)
            UpdateConnectLine(a, p);
        var (g0, g1) = (guideLineOriginPosList[k][0], guideLineOriginPosList[k][1]);
        if (Vector3.DistanceSquared(p, g0) <= Vector3.DistanceSquared(g1, g0))
            UpdateGuideLine(p, g1);
        else
            UpdateGuideLine(Vector3.Zero, Vector3.Zero);
    }

    private void Reach(int junction) => planeList[junction].Require<SpriteRenderer>().Sprite = FinishCircleSprite;

    private void AllLineConnected()
    {
        DismissFingerEvents();
        foreach (var circle in planeList)
            circle.IsActive = false;
        guideHand?.Owner.IsActive = false;
        var finished = FinishLineCallback;
        FinishLineCallback = null;
        finished?.Invoke();
        foreach (var thread in connectLineList)
            StartRoutine(Feature.DismissObjIEnumerator(ThreadFadeSeconds, thread.Material, null));
    }

    private void ClearTopConnectedPos()
    {
        if (isAllConnected)
            return;
        (currentConnectIndex, isConnectingLine, currentConnectLine) = (0, false, null);
        foreach (var circle in planeList)
            circle.Require<SpriteRenderer>().Sprite = unFinishCircleSprite;
        foreach (var thread in connectLineList)
            thread.Points = [];
        foreach (var (guide, points) in guideLineList.Zip(guideLineOriginPosList))
        {
            guide.Owner.IsActive = true;
            SetLine(guide, points);
        }
    }
}
