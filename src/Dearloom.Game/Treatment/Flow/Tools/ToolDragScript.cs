using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// The tool of most steps: it slides in, follows the finger and snaps onto a target, or onto each of several.
/// Its step sets the fields, calls <c>Init</c>, and decides when it leaves.
/// </summary>
public sealed class ToolDragScript : TiltingTool
{
    public const float SnapSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The single target. Its y is also the height at which the tool leaves.</summary>
    public Vector3 toolTargetPosition;

    /// <summary>It snaps when its working point is closer than this to a target; below zero, never.</summary>
    public float minDistance = 0.3f;

    /// <summary>From the pivot to the working point. It is the pivot that the snap takes to the target.</summary>
    public Vector3 offSetV3;

    /// <summary>
    /// Where the snap onto the single target takes the pivot, when not onto the target itself: for a tool whose working point
    /// is to come to rest on the target while its body settles somewhere of its own.
    /// </summary>
    public Vector3? toolSettlePosition;

    /// <summary>When there are any, they replace the single target.</summary>
    public List<Vector3> toolTargetPositions = [];

    /// <summary>Whether the snap onto one of several targets brings the working point onto it, rather than the pivot.</summary>
    public bool snapsWorkingPoint;

    /// <summary>Which of the several targets have been reached.</summary>
    public List<bool> toolMovedList = [];

    /// <summary>Whether presses and lifts are still reported once it is on the single target.</summary>
    public bool canTouchAfterTarget;

    public bool isMovedToTarget;

    /// <summary>Called when the snap onto the single target ends.</summary>
    public Action? moveToTargetPositionCallback;

    /// <summary>Called when that snap begins.</summary>
    public Action? WillToCallback;

    public override bool CanBeDragged => m_Enabled && !(canTouchAfterTarget && isMovedToTarget);

    /// <summary>The point that must come within reach of a target, in its parent's units.</summary>
    public Vector3 WorkingPoint => Owner.LocalPosition + offSetV3;

    public override Vector3 WorkingSpot =>
        offSetV3 == Vector3.Zero ? base.WorkingSpot : Owner.Parent?.ToWorld(WorkingPoint) ?? WorkingPoint;

    protected override Vector3 ExitPosition => new(toolOriginPosition.X, toolTargetPosition.Y, 0);

    public void Init(Action? callback, Action? toolEnterCallback) => Init(callback, null, toolEnterCallback);

    /// <param name="isLoad">With false, the tool arrives deaf and waits for <see cref="Load"/>.</param>
    public void Init(
        Action? callback, Action? willToTargetPosCallback, Action? toolEnterCallback,
        bool moveAnimation = true, Camera? camera = null, bool isLoad = true)
    {
        (moveToTargetPositionCallback, WillToCallback) = (callback, willToTargetPosCallback);
        UpdateToolMovedList();
        Enter(Arrive, moveAnimation, camera);

        void Arrive()
        {
            if (!moveAnimation)
                TiltFor(toolMovedPosition);
            toolEnterCallback?.Invoke();
            if (isLoad)
                EnableFingerEvents();
        }
    }

    /// <summary>Fades its shared material, so whatever else uses that fades with it.</summary>
    public void ToolDisappearInPlace(Action? callback)
    {
        var look = Owner.Require<Drawable>();
        StartRoutine(Base2dModelInfoScript.DismissObjRoutine(look.SharedMaterial ?? look.Material, FadeSeconds, callback));
    }

    /// <summary>Forgets targets, settling and arrivals. Positions, the snap distance, the tilt and the callbacks stay.</summary>
    public void Reset()
    {
        toolTargetPositions.Clear();
        toolMovedList.Clear();
        (canTouchAfterTarget, isMovedToTarget, offSetV3, toolSettlePosition, snapsWorkingPoint) = (false, false, Vector3.Zero, null, false);
        ResetSkeletonMat();
    }

    public override void Load()
    {
        base.Load();
        ResetSkeletonMat();
    }

    public override void Unload()
    {
        base.Unload();
        ResetSkeletonMat();
    }

    public void UpdateToolMovedList() => toolMovedList.AddRange(Enumerable.Repeat(false, toolTargetPositions.Count));

    public void ResetSkeletonMat() => Owner.Get<Drawable>()?.SharedMaterial?.Alpha = 1;

    protected override void OnDragged()
    {
        TiltFor(Owner.Position);
        CheckTargets();
        base.OnDragged();
    }

    /// <summary>A tap too short for the lift to finish leaves it where it got to; if that is on a target, it is taken there.</summary>
    protected override void OnLifted()
    {
        if (CanBeDragged)
            CheckTargets();
        base.OnLifted();
    }

    private void CheckTargets()
    {
        if (toolTargetPositions.Count > 0)
            CheckSeveralTargets();
        else if (Reaches(toolTargetPosition))
            SnapToSingleTarget();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ResetSkeletonMat();
    }

    private bool Reaches(Vector3 target) => Vector3.Distance(WorkingPoint, target) < minDistance;

    private void SnapToSingleTarget()
    {
        if (canTouchAfterTarget)
            isMovedToTarget = true;
        else
            DismissFingerEvents();

        Glide(toolSettlePosition ?? toolTargetPosition, SnapSeconds, () =>
        {
            moveToTargetPositionCallback?.Invoke();
            currentSingleFinishedCallback?.Invoke();
        });
        WillToCallback?.Invoke();
    }

    private void CheckSeveralTargets()
    {
        for (var index = 0; index < toolTargetPositions.Count; index++)
        {
            if (toolMovedList[index] || !Reaches(toolTargetPositions[index]))
                continue;
            SnapToTarget(index);
            return;
        }
    }

    private void SnapToTarget(int index)
    {
        toolMovedList[index] = true;
        DismissFingerEvents();
        Glide(toolTargetPositions[index] - (snapsWorkingPoint ? offSetV3 : Vector3.Zero), SnapSeconds, () => currentFinishedCallback?.Invoke(index));
    }
}
