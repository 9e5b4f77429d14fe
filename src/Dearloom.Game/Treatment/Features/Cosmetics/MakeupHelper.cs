/*
 * Plays one look from the loading of its files to the callback given to Init. Init starts loading
 * a JSON and an SVG, and the SVG's arrival sets the first pass and starts it, since the steps are
 * counted from the drawing. FinishPainting and FinishDecorating both branch on currentStepType:
 * painting leads to decorations, the left eye's decorations lead to the right eye, and those of
 * the cheeks and lips end the look. Layers of the played look are measured against m_SvgHelper's
 * bgRect, so the drawing must be read before they are laid.
 */
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

/// <summary>
/// Plays a look for the eyes, cheeks or lips from its folder of files: for each area the paint steps, then the decorations.
/// Its object is as large as the face canvas, so that layers are placed in shares of that.
/// </summary>
public sealed partial class MakeupHelper : Component
{
    public const string Eyes = "eyes", Cheeks = "cheeks", Lips = "lips";

    public required SceneObject m_PaintParent, m_OriginPaintObj, m_LineParent;
    public required Material DotMat;
    public required MakeupTool toolScript;
    public required Base2dModelInfoScript model2dInfoScript;

    // The caller sets these two before Init.
    public Makeup currentMakeup = new();
    public string m_ResFolder = "zr01";

    private Action? FinishMakeUpCallback;
    private string makeupPath = "";
    private int m_TotalStep;

    public MakeupSVGHelper m_SvgHelper { get; } = new();

    public AllStepTypesEnum currentStepType { get; private set; }

    /// <summary>Whether the lips have been painted.</summary>
    public bool isAllFinish { get; private set; }

    /// <summary>The index of the next step to start.</summary>
    public int m_CurrentStep { get; private set; }

    /// <summary>Calls back once: when the look is on, or at once if it cannot be played.</summary>
    public void Init(Action? callback, string makeupType)
    {
        FinishMakeUpCallback = callback;
        makeupPath = model2dInfoScript.LookFolder(makeupType, m_ResFolder);
        if (makeupType == Lips)
            toolScript.kouHongGaoPath = makeupPath + "lips_pag.png";
        (dt0Txt, isNeedDrawMei) = (Picture(clipMeiName), Picture(leftMeiName) is not null);
        // A null result keeps the makeup that the caller set. Nothing here waits for this load:
        // the drawing's callback alone starts the painting.
        StartRoutine(TextureLoader.LoadJson<Makeup>(
            $"{makeupPath}{m_ResFolder}.json", read => currentMakeup = read ?? currentMakeup));
        StartRoutine(MakeupSVGHelper.LoadSVG($"{makeupPath}{m_ResFolder}.svg", drawing =>
        {
            Read(m_SvgHelper, drawing, makeupPath);
            // Must follow Read, because Begin counts the steps of the pass from the shapes just
            // read. Eyes begin with the left one.
            Begin(makeupType switch { Eyes => DrawLeftEye, Cheeks => DrawCheek, _ => DrawLips });
            // AddLayer divides by the canvas size, so an empty canvas ends the look here, before
            // the paint parent and the tool are set up.
            if (m_TotalStep == 0 || m_SvgHelper.bgRect.IsEmpty)
            {
                Log.Error($"The look in {makeupPath} has nothing to paint.");
                Finish();
                return;
            }

            m_PaintParent.IsActive = true;
            toolScript.Init();
            StartArea();
        }));
    }

    /// <summary>Brings the camera to the cheeks before it starts on them.</summary>
    public void StartCheek(Action? callback) => CameraHelper.Instance.SetCameraToCheek(() => Init(callback, Cheeks));

    private static void Read(MakeupSVGHelper into, string? drawing, string folder)
    {
        // A null drawing is read as an empty SVG, and a malformed one leaves the helper with no
        // shapes, so Init's check for nothing to paint handles both and the caller still gets its
        // callback.
        try
        {
            into.SetSvgShapeWithSvgName(SvgReader.Read(drawing ?? "<svg/>"));
        }
        catch (FormatException failure)
        {
            Log.Error($"The drawing in {folder} cannot be read: {failure.Message}");
            into.SetSvgShapeWithSvgName([]);
        }
    }

    private Texture? Picture(string name) => Base2dModelInfoScript.LoadPicture($"{makeupPath}{name}.png");

    private void Begin(AllStepTypesEnum pass) =>
        (currentStepType, m_CurrentStep, m_TotalStep) = (pass, 0, m_SvgHelper.GetTotalStepCount(pass));

    private void StartArea()
    {
        // The brow is trimmed first only where the look has the clip picture and CurrentEye gives
        // an eye; otherwise painting starts straight away.
        if (dt0Txt is not null && CurrentEye is { } eye)
            TrimBrow(eye);
        else
            StartPainting();
    }

    private void FinishPainting()
    {
        switch (currentStepType)
        {
            case DrawLeftEye or DrawRightEye:
                Highlight(CurrentEye!, currentStepType == DrawLeftEye ? LeftEyeZSW : RightEyeZSW);
                break;
            case DrawCheek:
                model2dInfoScript.ClearFollowing();
                toolScript.ToolMoveOutAnimation(null);
                StartDecorating(CheekZSW);
                break;
            default:
                toolScript.DisableTouch();
                if (!isAllFinish)
                {
                    (isAllFinish, toolScript.m_EnablePaint) = (true, false);
                    Log.Info("嘴唇画完了");
                }

                // The joined delegates run in order once the tool is out: ClearFollowing first,
                // then the lip decorations. The cheeks clear first and do not wait for the tool.
                toolScript.ToolMoveOutAnimation(model2dInfoScript.ClearFollowing + (Action)(() => StartDecorating(LipsZSW)));
                break;
        }
    }

    private void FinishDecorating()
    {
        switch (currentStepType)
        {
            case LeftEyeZSW: FinishLeftEyeZSW(); break;
            case RightEyeZSW: FinishRightEyeZSW(); break;
            case CheekZSW: FinishCheekZSW(); break;
            default: FinishLipsZSW(); break;
        }
    }

    private void FinishLeftEyeZSW() => StartRightEye();

    private void FinishCheekZSW() => Finish();

    private void FinishLipsZSW() => FinishMakeup();

    private void FinishMakeup()
    {
        toolScript.Owner.IsActive = false;
        Finish();
    }

    /// <summary>
    /// The callback is taken out of its field before it runs, so a second Finish does nothing, and
    /// a callback that calls Init again does not have its new one wiped.
    /// </summary>
    private void Finish()
    {
        (var callback, FinishMakeUpCallback) = (FinishMakeUpCallback, null);
        callback?.Invoke();
    }

    private Vector3 PositionOf(Rect rect) => PositionOf(rect, m_SvgHelper.bgRect);

    private static Vector3 PositionOf(Rect rect, Rect canvas) => FaceCanvas.ToShare(rect.Centre, canvas.Width).WithZ();

    private SceneObject AddLayer(Rect rect, Texture? picture, int order, bool isMirrored = false) =>
        AddLayer(rect, m_SvgHelper.bgRect, picture, order, isMirrored);

    /// <summary>A layer laid where the drawing whose canvas is given has the rect.</summary>
    private SceneObject AddLayer(Rect rect, Rect canvas, Texture? picture, int order, bool isMirrored)
    {
        // Scale is the rect's share of the canvas: 200 by 100 on 1000 by 1000 gives 0.2 by 0.1.
        // Half a turn about Y flips the picture left to right.
        var layer = m_OriginPaintObj.Copy(m_PaintParent).Sorted(order);
        (layer.LocalPosition, layer.LocalScale) = (PositionOf(rect, canvas), (rect.Size / canvas.Size).WithZ(1));
        (layer.LocalEuler, layer.Quad.Texture) = (new(0, isMirrored ? 180 : 0, 0), picture);
        return layer;
    }

    private void After(float seconds, Action action) => StartRoutine(Base2dModelInfoScript.Delay(seconds, action));
}
