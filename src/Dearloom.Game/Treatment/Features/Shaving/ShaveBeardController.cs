/*
 * Runs the shave as a chain of callbacks, the end of one stage starting the next: the brush comes
 * in, lathers and leaves, then the razor comes in, shaves and leaves. Both rubbing stages are
 * measured by one alpha count of the lather layer, which must first rise above a goal and later
 * fall below one. The beard and lather objects must be set before Init, as the layers are made
 * from them.
 */
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Shaving;

/// <summary>A wet shave: a brush lathers the beard, and a razor takes both off on any stroke but an upward one.</summary>
public sealed class ShaveBeardController : Feature
{
    public const string TemplateName = "ShaveBeardPrefab";
    public static readonly Vector3 paoMoToolMovedPos = new(-1, 0, 0), brushMovedPos = new(6.2f, 1.68f, 0);

    private const float EntrySeconds = 0.6f, BlowDelay = 0.4f, BlowSeconds = 0.5f;
    private const float BrushTilt = 3.901f, BrushExitX = 14;
    private static readonly Vector3 paoMoToolOriginPos = new(-3, 0, 0), paoMoBlowOriginPos = new(-7.5f, 0, 0);
    private static readonly Vector3 brushLocalRotate = new(0, 0, 10);
    private static readonly Vector3 razorOriginPos = new(2.5f, -1.33f, 0), razorMovedPos = new(0.95f, -1.33f, 0);

    /// <summary>What carries the can and the brush in, and the part of it that flies off again.</summary>
    public required SceneObject paoMoToolObj, paoMoBlowObj;

    public required SceneObject paoMoBrushObj, paoMoBrushPaintObj, razorObj, razorPaintObj;

    public SceneObject beardObj = null!, beardPaoMoObj = null!;
    public Texture? beardPaoMoTxt;

    /// <summary>The middle of the lather, in the world: the razor's hint strokes there, not across the eyes.</summary>
    public Vector3 beardCentre;

    private PaintLayer paoMoPaintableTexture = null!;
    private AlphaCoverage paoMoChannelCounter = null!;

    /// <summary>
    /// Looked up on every use. Its Enabled flag decides whether the razor takes anything off, and
    /// the stroke callbacks switch it.
    /// </summary>
    private PaintBrush razorHitNearby => razorPaintObj.Require<PaintBrush>();

    public void Init(Action? finished)
    {
        CallWhenFinished(finished);
        SetBeardImageAndPaoMoImage();
        PaoMoToolEnter();
    }

    private void SetBeardImageAndPaoMoImage()
    {
        paoMoPaintableTexture = beardPaoMoObj.MakePaintable();
        paoMoChannelCounter = paoMoPaintableTexture.CountAlpha(beardPaoMoTxt);
        paoMoPaintableTexture.RubOff();
    }

    private void PaoMoToolEnter()
    {
        paoMoToolObj.LocalPosition = paoMoToolOriginPos;
        Glide(paoMoToolObj, paoMoToolMovedPos, EntrySeconds, () =>
        {
            paoMoBrushObj.TurnLocalTo(brushLocalRotate, EntrySeconds).Eased(Ease.OutQuad);
            Glide(paoMoBrushObj, brushMovedPos, EntrySeconds, StartBrushPaoPao);
            // The brush takes 0.6 s to settle, while this part leaves at 0.4 s and is hidden at
            // 0.9 s, so lathering can start 0.3 s before it is gone.
            After(BlowDelay, () => Glide(paoMoBlowObj, paoMoBlowOriginPos, BlowSeconds, () => paoMoBlowObj.IsActive = false));
        });
    }

    private void StartBrushPaoPao()
    {
        paoMoPaintableTexture.RubOn();
        var brush = paoMoBrushObj.Require<ToolDragNoTargetScript>();
        (brush.toolMovedPosition, brush.canRotate, brush.toolDefaultRotateZ) = (paoMoBrushObj.LocalPosition, true, BrushTilt);

        // Wired before it listens: a finger pressed on it as it came in takes it at once, and must lather from there.
        paoMoBrushPaintObj.Require<PaintBrush>().Targets = [beardPaoMoObj];
        brush.PaintWhilePressed(paoMoBrushPaintObj, SoundName.spread_shaving_foam);
        // The glide has already brought the brush to its working place, so it starts there without
        // an entry of its own.
        brush.Init(null, moveAnimation: false);
        // It leaves sideways at its present height, not back the way it came.
        brush.toolOriginPosition = new(BrushExitX, paoMoBrushObj.LocalPosition.Y, 0);
        new RubPass(brush, RubGoal.Above(paoMoChannelCounter))
        {
            Layers = [paoMoPaintableTexture],
            Completed = () => PutAway(brush, paoMoBrushPaintObj, StartShaveBeard),
        }.Begin();
    }

    /// <summary>
    /// Runs once the brush has left and is hidden. The razor's painting stays off until a stroke
    /// turns it on, and one brush targets both layers, so hair and lather go together.
    /// </summary>
    private void StartShaveBeard()
    {
        (razorHitNearby.Enabled, razorHitNearby.Targets) = (false, [beardObj, beardPaoMoObj]);
        var beard = beardObj.MakePaintable();
        var razor = razorObj.Require<ToolDragNoTargetScript>();
        (razor.toolOriginPosition, razor.toolMovedPosition) = (razorOriginPos, razorMovedPos);
        razor.HoldByGrip(razorObj);
        razor.PaintWhilePressed(razorPaintObj);
        // The shaving sound loops, so lifting the finger has to end it.
        razor.touchUpCallback += SoundMgr.Instance.StopSound;
        // The last callback turns painting back on without starting the sound.
        razor.SetTouchMoveDownOrMoveUp(StrokeDown, StrokeUp, () => razorHitNearby.Enabled = true);
        razor.Init(() =>
        {
            beard.RubOff();
            paoMoPaintableTexture.RubOff();
            FixFingerGuide.Open().SwipeOver(razor.m_camera.WorldToScreen(beardCentre));
            // Only the lather is counted; the beard is rubbed by the same strokes but does not
            // decide when the shave ends.
            new RubPass(razor, RubGoal.Below(paoMoChannelCounter)) { Completed = () => FinishShave(razor) }.Begin();
        });
    }

    private void StrokeDown()
    {
        razorHitNearby.Enabled = true;
        SoundMgr.Instance.PlaySound(SoundName.shave, loop: true);
    }

    private void StrokeUp()
    {
        razorHitNearby.Enabled = false;
        SoundMgr.Instance.StopSound();
    }

    private void FinishShave(SlidingTool razor)
    {
        FixFingerGuide.Dismiss();
        Markers.Remove(beardObj);
        Markers.Remove(beardPaoMoObj);
        PutAway(razor, razorPaintObj, Finish);
    }

    /// <summary>
    /// The painting object goes first, so that the tool leaves no marks on its way out. The goal
    /// can be met in mid-stroke, with a looped sound still playing, hence the stop here. The next
    /// step waits until the tool has gone.
    /// </summary>
    private static void PutAway(SlidingTool tool, SceneObject paintObj, Action then)
    {
        paintObj.IsActive = false;
        SoundMgr.Instance.StopSound();
        tool.Withdraw(then);
    }
}
