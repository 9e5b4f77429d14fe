/*
 * Runs a chain of painting steps read from an SVG file. NextStep loads a step's picture, SetUpStep
 * lays a quad for it and points the counter at it, and each brush stroke asks OnUpdateFillAmount
 * whether enough is covered to go on. When an eye runs out of steps a highlight fades in; its
 * callback then turns to the right eye, or ends the eyes and shows the lip button. One paint
 * canvas is shared by the steps of both eyes.
 */
using Dearloom.Game.Treatment.Flow.Painter;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Flow.Demo;

/// <summary>A test bench for the painter: one look is brushed onto the left eye step by step, and then onto the right.</summary>
public sealed class CustomDemo : Component
{
    public const string SceneName = "PaintingDemo";

    private const string m_ResFolder = "model_eye01";
    private const string MirrorMark = "rights";
    private const float EnoughCoverage = 0.9f;
    private const float PauseBetweenSteps = 0.1f;
    private const float PanSeconds = 0.5f;

    private static readonly Vector3 RightEyeView = new(-0.45f, 0, -10);

    public required SceneObject m_PaintParent;
    public required SceneObject m_OriginPaintObj;
    public required SceneObject m_LineParent;
    public required Material DotMat;
    public required Texture? ShapeTex;
    public required ToolScript toolScript;
    public required SceneObject startLipObj;

    private PaintTexture? m_PaintTexture;
    private ChangeCounter? m_Counter;
    private QuadRenderer? m_CurrentPaintRenderer;
    private int m_TotalStep;

    public MakeupSVGHelper m_SvgHelper => field ??= new();

    /// <summary>How many steps of the current eye have been begun.</summary>
    public int m_CurrentStep { get; private set; }

    public AllStepTypesEnum currentStepType { get; private set; }

    public bool isAllFinish { get; private set; }

    private bool IsOnLeftEye => currentStepType == AllStepTypesEnum.DrawLeftEye;

    /// <summary>The picture of a step. A mirrored step of the right eye borrows that of the left.</summary>
    public static string finalResNameWithName(string resName) => resName switch
    {
        "yxleft" or "yxrights" => "yxleft_close",
        "yxright" => "yxright_close",
        _ => resName.Replace(MirrorMark, "left"),
    };

    /// <summary>
    /// Without a current quad the right side is not evaluated, so a stroke before the first step
    /// paints nothing.
    /// </summary>
    public void PaintTextureWithPoint(Vector3 hitPoint) =>
        m_CurrentPaintRenderer?.Texture = m_PaintTexture!.Paint(m_CurrentPaintRenderer.Owner, hitPoint);

    public void OnUpdateFillAmount()
    {
        if (m_Counter is not { Ratio: >= EnoughCoverage })
            return;

        // Painting stops before the next picture starts loading, so the rest of the same drag
        // cannot add to the finished step; delaySetToolEnable turns it on again.
        toolScript.m_EnablePaint = false;
        NextStep();
    }

    protected override void OnStart()
    {
        Log.Info($"max texture size {Texture.LargestSide}");
        StartRoutine(MakeupSVGHelper.LoadSVG(FileOf($"{m_ResFolder}.svg"), text =>
        {
            // Without the shapes there are no steps to count, so the demo does not begin and the
            // tool is never set up.
            if (text is null)
                return;

            m_SvgHelper.SetSvgShapeWithSvgName(SvgReader.Read(text));
            TurnTo(AllStepTypesEnum.DrawLeftEye);
            NextStep();
            toolScript.Init();
        }));
    }

    protected override void OnDestroy() => m_PaintTexture?.Release();

    private static string FileOf(string name) => $"Res/{m_ResFolder}/{name}";

    private static IEnumerable<Wait> ShowObjRoutine(Material material, Action callback)
    {
        // The callback waits until alpha has gone past 1, not merely reached it.
        while (material.Alpha <= 1)
        {
            material.Alpha += Clock.Delta;
            yield return Wait.Frame;
        }
        callback();
    }

    /// <summary>
    /// Needs the shapes to be loaded, since they give the step count. The last quad stays current,
    /// so the left eye's final one gets its whole picture when the right eye's first step begins.
    /// </summary>
    private void TurnTo(AllStepTypesEnum eye) =>
        (currentStepType, m_CurrentStep, m_TotalStep) = (eye, 0, m_SvgHelper.GetTotalStepCount(eye));

    private void NextStep()
    {
        // With three steps, the first three calls begin steps 0, 1 and 2, and the fourth adds the
        // highlight.
        if (m_CurrentStep == m_TotalStep)
        {
            m_SvgHelper.ClearDottedLineImage();
            AddHighlight(IsOnLeftEye ? FinishLeftEyeYanXian : FinishRightEyeYanXian);
            return;
        }

        // The canvas is about to be wiped, so the finished step shows its whole picture from now on.
        m_CurrentPaintRenderer?.Texture = m_PaintTexture!.Fill;

        var name = m_SvgHelper.GetCurrentStepName(m_CurrentStep, currentStepType);
        // The mark is sought in the step's own name, as the picture's name has lost it: "yxrights"
        // shows "yxleft_close" mirrored, while "yxright" shows "yxright_close" as it is.
        LoadPicture(finalResNameWithName(name), picture => SetUpStep(picture, isMirrored: name.Contains(MirrorMark)));
        m_SvgHelper.CreateDottedLineImage(m_LineParent, DotMat, m_CurrentStep, currentStepType, clearLastLine: true);
        m_CurrentStep++;
    }

    private void SetUpStep(Texture? picture, bool isMirrored)
    {
        m_PaintTexture ??= new();
        m_PaintTexture.SetShape(ShapeTex);
        m_PaintTexture.SetReplaceTex(picture);

        m_CurrentPaintRenderer = AddQuad(m_PaintTexture.Current, isMirrored);
        // The count grows with each step, so a later quad of an eye is ordered above the earlier
        // ones.
        m_CurrentPaintRenderer.SortingOrder += m_CurrentStep;

        m_Counter = Owner.Require<ChangeCounter>();
        (m_Counter.texture, m_Counter.maskTexture, m_Counter.PaintableTexture) = (picture, picture, m_PaintTexture);
        // Reset comes after the three textures are assigned, so that counting starts from the new
        // step's.
        m_Counter.Reset();
        StartRoutine(delaySetToolEnable());
    }

    private IEnumerable<Wait> delaySetToolEnable()
    {
        yield return Wait.Seconds(PauseBetweenSteps);
        toolScript.m_EnablePaint = true;
        toolScript.EnableTouch();
    }

    private void AddHighlight(Action shown)
    {
        // No finger input while the highlight shows; the next step's delaySetToolEnable, or
        // FinishRightEyeYanXian, allows it again.
        toolScript.DisableTouch();
        LoadPicture("gg", picture =>
        {
            var highlight = AddQuad(picture, isMirrored: true);
            // Adding the count to the last step's order lifts the highlight above all quads of
            // this eye.
            highlight.SortingOrder = (m_CurrentPaintRenderer ?? highlight).SortingOrder + m_CurrentStep;
            highlight.Alpha = 0;
            StartRoutine(ShowObjRoutine(highlight.Material, shown));
            toolScript.ToolMoveOutAnimation(null);
        });
    }

    private void FinishLeftEyeYanXian()
    {
        // The eye must change before NextStep, because step names and quad positions are looked up
        // by it.
        TurnTo(AllStepTypesEnum.DrawRightEye);
        Camera.Main!.Owner.MoveLocalTo(RightEyeView, PanSeconds).Eased(Ease.Linear).BoundTo(this).WhenDone(() =>
        {
            toolScript.ToolMoveInAnimation(null);
            NextStep();
        });
    }

    private void FinishRightEyeYanXian()
    {
        // Touch returns though painting stays off, since dragging the tool still pushes the face
        // mesh in the lip half.
        toolScript.EnableTouch();
        if (isAllFinish)
            return;

        (isAllFinish, toolScript.m_EnablePaint) = (true, false);
        startLipObj.IsActive = true;
    }

    private void LoadPicture(string name, Action<Texture?> loaded) =>
        StartRoutine(TextureLoader.LoadTexture(FileOf($"{name}.png"), loaded));

    /// <summary>Lays a quad over the current eye. Only the right one is ever mirrored.</summary>
    private QuadRenderer AddQuad(Texture? picture, bool isMirrored)
    {
        var (eye, canvas) = (IsOnLeftEye ? m_SvgHelper.leftMaskRect : m_SvgHelper.rightMaskRect, m_SvgHelper.bgRect);
        var quad = m_OriginPaintObj.Copy(m_PaintParent);
        quad.LocalPosition = FaceCanvas.ToShare(eye.Centre, canvas.Width).WithZ();
        // An eye of 200 by 100 on a canvas of 1000 by 1000 gives a scale of 0.2 by 0.1.
        quad.LocalScale = new(eye.Size / canvas.Size, 1);
        quad.LocalEuler = new(0, isMirrored && !IsOnLeftEye ? 180 : 0, 0);

        var renderer = quad.Require<QuadRenderer>();
        renderer.Texture = picture;
        return renderer;
    }
}
