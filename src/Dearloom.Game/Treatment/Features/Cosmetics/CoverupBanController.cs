/*
 * Runs concealing as a chain of callbacks. Init sends the stick to the first spot; each Dab plays
 * the animation, leaves a blob, and then either loads the stick for the next spot or sends it
 * away. FinishGetZheXiaGao then brings the brush, which rubs spots and blobs off together until
 * the RubPass completes and PutAway clears up. The number of blobs doubles as the index of the
 * next spot, so a dab must add exactly one. banObj and coverupPosList have to be set before Init.
 */
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

/// <summary>Concealer is dabbed on each dark spot in turn, and a brush blends spots and dabs away.</summary>
public sealed class CoverupBanController : BaseMakeupFeature
{
    public const string TemplateName = "CoverupBanPrefab";
    public const string DabAnimation = "zhexiagao/zhexiagao_zhexiabangchuoyixia";
    public const string PressAnimation = "huazhuangshua/huazhuangshua_huazhuangshuabianxing";
    public const string LiftAnimation = "huazhuangshua/huazhuangshua_huazhuangshuahuifu";

    private const float Reach = 0.1f, Trace = 0.05f;
    private const int FaintestMask = 10;

    private static readonly Vector3 toolOriginPos = new(3, 1.43f, 0), toolMovedPos = new(0.6f, 1.43f, 0);

    /// <summary>Down the stick's handle from its pad: where a hand would hold it, clear of the spot that the pad is taken to.</summary>
    private static readonly Vector3 Handle = new(0, -0.8f, 0);

    public required SceneObject zheXiaBangObj, brushObj;
    public required Skeleton brushSkeleton;

    public SceneObject banObj = null!;
    public List<Vector3> coverupPosList = [];

    private SceneObject? ring;

    private ToolDragScript Stick => zheXiaBangObj.Require<ToolDragScript>();

    public void Init(Action? finished)
    {
        Prepare(finished);
        if (coverupPosList.Count == 0)
        {
            Log.Error("The layout marks no spots to conceal.");
            FinishGetZheXiaGao();
            return;
        }

        Stick.GripPos = Handle;
        Stick.EnterFor(coverupPosList[0], Reach, toolOriginPos, toolMovedPos, Dab, entered: MarkSpot);
    }

    private void MarkSpot() => ring = NearingRing.Watch(Markers.Ring(Owner, Stick.toolTargetPosition, Reach), Stick, Reach);

    private void Dab()
    {
        Markers.Remove(ring);
        SoundMgr.Instance.PlaySound(SoundName.coverup);
        Play(DabAnimation, () =>
        {
            Log.Info("戳了一下完了");
            AddBlob(Stick.toolTargetPosition);
            // The blob just added is counted: with three spots the first dab makes the count 1, so
            // coverupPosList[1] is next, and a count of 3 ends the dabbing.
            if (Blobs.Count == coverupPosList.Count)
            {
                // The combined delegate runs in order, so the stick is destroyed before the brush
                // stage starts.
                Stick.ToolMoveOutAnimation((Action)zheXiaBangObj.Destroy + FinishGetZheXiaGao);
                return;
            }

            // The new target is set before MarkSpot, which draws its ring at
            // Stick.toolTargetPosition.
            Stick.toolTargetPosition = coverupPosList[Blobs.Count];
            Stick.Load();
            MarkSpot();
        });
    }

    /// <summary>The dabbing is over: the brush comes to blend.</summary>
    public void FinishGetZheXiaGao()
    {
        var spots = banObj.MakePaintable();
        var blobs = Blobs.ConvertAll(blob => blob.MakePaintable());
        var left = spots.CountAlpha(null);
        (left.Threshold, left.MinimumMask) = (Trace, FaintestMask);

        var brush = brushObj.Require<ToolDragScript>();
        brush.canRotate = true;
        // These drive the brush's own skeleton directly, because Play works on the inherited one,
        // which belongs to the stick.
        brush.SetTouchDownAndTouchUpCallback(
            () => brushSkeleton.State.Play(0, PressAnimation), () => brushSkeleton.State.Play(0, LiftAnimation));
        brush.EnterFreely(toolOriginPos, toolMovedPos, () =>
        {
            paintObj.Shown(true).Require<PaintBrush>().Targets = [banObj, .. Blobs];
            spots.RubOff();
            blobs.ForEach(blob => blob.RubOff());
            Blobs.ForEach(blob => Markers.RingAround(blob));
            var dabbed = Blobs.Aggregate(Vector3.Zero, (sum, blob) => sum + blob.Position) / Blobs.Count;
            FixFingerGuide.Open().SwipeOver(CameraHelper.Instance.MainCamera.WorldToScreen(dabbed));

            // A blob may keep exactly a trace; the spots must come below it.
            var blended = blobs.Select(blob => RubGoal.Below(blob.CountAlpha(null), MathF.BitIncrement(Trace)));
            // The query is lazy and this spread enumerates it once, so each blob gets one counter;
            // enumerating it again would call CountAlpha again.
            new RubPass(brush, [RubGoal.Below(left, Trace), .. blended])
            {
                Progressed = () => SoundMgr.Instance.PlaySound(SoundName.paint),
                Completed = () => PutAway(brush),
            }.Begin();
        });
    }

    private void PutAway(ToolDragScript brush)
    {
        // The goals let a trace remain, so the objects themselves are removed to take the last of
        // it off the face.
        Markers.Remove(banObj);
        Blobs.ForEach(Markers.Remove);
        FixFingerGuide.Dismiss();
        brush.toolTargetPosition = toolMovedPos with { X = 0 };
        brush.ToolMoveOutAnimation(Finish);
    }
}
