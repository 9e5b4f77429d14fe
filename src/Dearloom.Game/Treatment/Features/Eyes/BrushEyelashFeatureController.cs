using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>
/// Each eye in turn has its upper lashes curled, and its lower ones brushed with mascara, which show faintly where they are
/// to go until the wand brushes them on.
/// </summary>
public sealed class BrushEyelashFeatureController : CurlerFeature
{
    public const string TemplateName = "BrushEyelashFeatureManager";
    public const string jieMaoGaoOpenAnimaName = "jiemaogaokaigai";

    private const float RevealSeconds = 0.2f;

    /// <summary>
    /// How much shows of the brushed lower lashes while they wait for the wand: where the mascara goes is plain before the
    /// first stroke, and every stroke brings its part of them up to full.
    /// </summary>
    public const float GuideAlpha = 0.4f;

    private static readonly Vector3 rightOriginPos = new(1.4f, 1.36f, 0), LowerLashes = new(0.9f, 1.95f, 0);

    public required SceneObject jieMaoShuaToolObj, brushPaintObj;

    public SceneObject jmLeftUpObj = null!, jmRightUpObj = null!, jmLeftDownObj = null!, jmRightDownObj = null!;
    public Texture? eyelashOpenUpTxt, eyelashOpenDownTxt;

    private ToolDragScript Wand => jieMaoShuaToolObj.Require<ToolDragScript>();

    protected override void StartClipLeftEyelash() => Curl(isLeft: true, originPos, leftEyelashTargetPos, () =>
    {
        Reveal(jmLeftUpObj, eyelashOpenUpTxt, RevealSeconds);
        Curler.ToolMoveOutAnimation(() => Brush(isLeft: true, () =>
            Wand.ToolMoveOutAnimation(() => CameraHelper.Instance.SetCameraToRightClipEyelash(StartClipRightEyelash))));
    });

    private void StartClipRightEyelash() => Curl(isLeft: false, rightOriginPos, rightEyelashTargetPos, () =>
    {
        Reveal(jmRightUpObj, eyelashOpenUpTxt, RevealSeconds);
        Curler.ToolMoveOutAnimation(() =>
        {
            jieMaoJiaToolObj.IsActive = false;
            Brush(isLeft: false, FinishBrushJM);
        });
    });

    private void Brush(bool isLeft, Action brushed)
    {
        var row = isLeft ? jmLeftDownObj : jmRightDownObj;
        var guide = row.Copy(row.Parent).Shown(false);
        guide.Name = "MascaraGuide";
        guide.Sorted(row.Quad.SortingOrder - 1);
        var lashes = row.MakePaintable();
        var opening = jieMaoShuaToolObj.Require<Skeleton>().Restart();
        opening.TimeScale = 0;
        opening.Play(0, jieMaoGaoOpenAnimaName).OnComplete(_ => FinishedJieMaoGaoOpen());

        // Its handle points away from her nose on either eye, over her cheek rather than across her face.
        var scale = jieMaoShuaToolObj.LocalScale;
        jieMaoShuaToolObj.LocalScale = scale with { X = MathF.Abs(scale.X) * (isLeft ? 1 : -1) };
        Wand.Reset();
        jieMaoShuaToolObj.Require<DragHint>().RubSpot = LowerLashes * new Vector3(isLeft ? 1 : -1, 1, 1);
        (Wand.toolOriginPosition, Wand.toolMovedPosition) =
            isLeft ? (originPos, leftEyeMovedPos) : (rightOriginPos, rightEyeMovedPos);
        (Wand.toolTargetPosition, Wand.minDistance) = (isLeft ? leftEyelashTargetPos : rightEyelashTargetPos, -1);
        Wand.Init(null, null, () => opening.TimeScale = 1, isLoad: false);

        void FinishedJieMaoGaoOpen()
        {
            lashes.BaseTexture = lashes.LocalMask = eyelashOpenDownTxt;
            (guide.Shown(true).Quad.Texture, guide.Quad.Alpha) = (eyelashOpenDownTxt, GuideAlpha);
            brushPaintObj.Shown(true).Require<PaintBrush>().Targets = [lashes.Owner];
            Wand.Load();
            Outline(isLeft);
            new RubPass(Wand, RubGoal.Above(lashes.CountAlpha(eyelashOpenDownTxt)))
            {
                Layers = [lashes],
                Completed = () =>
                {
                    ClearOutline();
                    Markers.Remove(guide);
                    brushPaintObj.IsActive = false;
                    brushed();
                },
            }.Begin();
        }
    }

    /// <summary>The separate rows give way to the whole lashes again.</summary>
    private void FinishBrushJM()
    {
        jmLeftObj.Shown(true).Quad.Texture = jmRightObj.Shown(true).Quad.Texture = eyelashOpenTxt;
        Array.ForEach([jmLeftUpObj, jmLeftDownObj, jmRightUpObj, jmRightDownObj], Markers.Remove);
        Wand.ToolMoveOutAnimation((() => jieMaoShuaToolObj.IsActive = false) + (Action)Finish);
    }
}
