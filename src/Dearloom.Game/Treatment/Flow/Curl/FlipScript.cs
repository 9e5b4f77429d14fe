using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Flow.Curl;

/// <summary>
/// A sticker that the finger peels off. A corner follows the drag: the mask hides the sticker beyond the crease, and the flap
/// shows that part turned over. A long pull takes it off; a short one springs back.
/// </summary>
public sealed class FlipScript : FingerTool
{
    /// <summary>How many widths or heights the corner must have gone for the sticker to come off.</summary>
    public const float PullNeeded = 1.2f;

    private const float TipNudge = 0.001f;
    private const float StepSeconds = 0.005f;
    private const int SpringSteps = 20, PullSteps = 30;
    private const float SpringRest = 0.04f, SpringPause = 0.1f, PullPause = 0.15f, FlapFadePerSecond = 0.8f;

    /// <summary>The radius of the roll at the crease, as a share of the page's shorter side.</summary>
    private const float RollShare = 0.16f;

    // Markers of the corner's place, the crease's centre, and its ends on the horizontal and the vertical edge.
    public required SceneObject fingerObj, centerObj, leftObj, rightObj;

    public required SceneObject bottomObj, topObj, maskObj;

    /// <summary>The page, in the world.</summary>
    public Rect imageRect = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>How far the corner goes for each unit that the finger does.</summary>
    public float Speed = 1;

    public Action? finishedCallback;
    public Action? canceledCallback;

    /// <summary>Called as soon as it is sure to come off.</summary>
    public Action? m_JmFlipAwayCallback;

    private Vector3 topObjStartPos;
    private Quaternion topObjStartRot;
    private Vector2 mOldMovement;

    /// <summary>The drag so far, negated: positive to the left and down.</summary>
    private Vector2 mMovement;

    public enum CurlDirection { DEFAULT, LEFT_TOP, RIGHT_TOP, LEFT_BOTTOM, RIGHT_BOTTOM }

    /// <summary>The corner that is being lifted.</summary>
    public CurlDirection currentDirection { get; private set; }

    public Camera m_camera { get; private set; } = null!;

    public bool m_IsTouchDown { get; private set; }

    public SceneObject TopObj => topObj;

    /// <summary>The part that still lies on the face.</summary>
    public SpriteRenderer Bottom => bottomObj.Require<SpriteRenderer>();

    public SpriteRenderer Flap => topObj.Require<SpriteRenderer>();

    private SpriteMask Mask => maskObj.GetAllInChildren<SpriteMask>(includeInactive: true)[0];

    private Vector2 CornerShare => new(
        currentDirection is CurlDirection.RIGHT_TOP or CurlDirection.RIGHT_BOTTOM ? 1 : 0,
        currentDirection is CurlDirection.LEFT_TOP or CurlDirection.RIGHT_TOP ? 1 : 0);

    public void Init()
    {
        (topObjStartPos, topObjStartRot) = (topObj.Position, topObj.Rotation);
        ShowFlap(false);
        m_camera = CameraOrMain(null);
        EnableFingerEvents();
        Log.Info($"spriteMask.sprite = {Mask.Sprite}");
    }

    public void SetSpriteAction(Sprite? sprite) => Bottom.Sprite = Flap.Sprite = sprite;

    /// <summary>Gives it an underside of its own.</summary>
    public void SetTopSpriteAction(Sprite? sprite) => Flap.Sprite = sprite;

    public void SetBottomObjMask() => Bottom.Masking = Masking.Outside;

    public void ResetBottomObjMask() => Bottom.Masking = Masking.None;

    public void SetTopAndBottomSorOrder(int topOrder, int bottomOrder)
    {
        (Flap.SortingOrder, Bottom.SortingOrder) = (topOrder, bottomOrder);
        Mask.SetRange(Bottom.SortingLayer, bottomOrder - 1, topOrder + 1);
    }

    public void FinishedEyeTearJM(Action? callback) => finishedCallback = callback;

    public void CancelTear(Action? callback) => canceledCallback = callback;

    public void JMFlipAway(Action? callback) => m_JmFlipAwayCallback = callback;

    protected override void OnFingerDown(Finger finger)
    {
        if (!m_Enabled)
            return;
        mOldMovement = m_camera.ScreenToWorld(finger.Position);
        (mMovement, currentDirection, m_IsTouchDown) = (Vector2.Zero, CurlDirection.DEFAULT, true);
        touchDownCallback?.Invoke();
        SoundMgr.Instance.PlaySound(SoundName.peel_off);
        FixFingerGuide.Dismiss();
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (!m_IsTouchDown)
            return;
        if (!m_Enabled)
        {
            mOldMovement = Owner.Position.XY();
            return;
        }

        var point = m_camera.ScreenToWorld(finger.Position);
        if (mOldMovement != Vector2.Zero)
            mMovement -= (point - mOldMovement) * Speed;
        mOldMovement = point;
        currentDirection = mMovement.X >= 0
            ? mMovement.Y >= 0 ? CurlDirection.RIGHT_TOP : CurlDirection.RIGHT_BOTTOM
            : mMovement.Y >= 0 ? CurlDirection.LEFT_TOP : CurlDirection.LEFT_BOTTOM;
        ShowCurl();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!m_IsTouchDown || !m_Enabled)
            return;
        m_IsTouchDown = false;
        touchUpCallback?.Invoke();
        DisableTouch();
        StartRoutine(Vector2.LessThanAll(Vector2.Abs(mMovement), imageRect.Size * PullNeeded) ? SpringBack() : PullAway());
        SoundMgr.Instance.StopSound();
    }

    private IEnumerable<Wait> SpringBack()
    {
        var start = mMovement;
        for (var step = 0; step < SpringSteps; step++)
        {
            var next = start - start * step / SpringSteps;
            mMovement = new(MathF.Abs(mMovement.X) > SpringRest ? next.X : 0, MathF.Abs(mMovement.Y) > SpringRest ? next.Y : 0);
            ShowCurl();
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(SpringPause);
        EnableTouch();
        ShowFlap(false);
        canceledCallback?.Invoke();
    }

    private IEnumerable<Wait> PullAway()
    {
        StartRoutine(Base2dModelInfoScript.DismissObjRoutine(Flap, null, 1 / FlapFadePerSecond));
        m_JmFlipAwayCallback?.Invoke();

        // On along the same line by a page's width, or by its height when the pull is straight up or down.
        var start = mMovement;
        var further = start.X != 0
            ? start * (imageRect.Width / MathF.Abs(start.X))
            : new(0, MathF.CopySign(imageRect.Height, start.Y));
        for (var step = 0; step <= PullSteps; step++)
        {
            mMovement = start + further * step / PullSteps;
            DrawFlap();
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(PullPause);
        DismissFingerEvents();
        DoneBeat.Begin();
        finishedCallback?.Invoke();
    }

    private void ShowFlap(bool isShown) => topObj.IsActive = maskObj.IsActive = isShown;

    private void ShowCurl()
    {
        var fold = DrawFlap();
        ShowFlap(mMovement != Vector2.Zero);
        (fingerObj.Position, centerObj.Position) = (fold.Tip.WithZ(), fold.Centre.WithZ());
        (leftObj.Position, rightObj.Position) = (fold.OnEdge(Axis.Horizontal).WithZ(), fold.OnEdge(Axis.Vertical).WithZ());
    }

    private Fold DrawFlap()
    {
        var corner = imageRect.At(CornerShare);
        var fold = new Fold(corner, corner - mMovement + new Vector2(TipNudge));
        (topObj.Position, topObj.Rotation) = (fold.Mirror(topObjStartPos), fold.Turn * topObjStartRot);
        maskObj.Position = fold.Centre.WithZ();
        maskObj.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-fold.Heading.X, fold.Heading.Y));
        topObj.Get<FlapShading>()?.Follow(fold, MathF.Min(imageRect.Width, imageRect.Height) * RollShare);
        return fold;
    }
}
