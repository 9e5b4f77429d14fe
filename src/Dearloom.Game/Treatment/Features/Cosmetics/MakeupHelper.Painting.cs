using Dearloom.Game.Treatment.Flow.Painter;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Flow.Tools.ToolType;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

// The paint steps: the tool uncovers one picture after another, each on a layer of its own.
public sealed partial class MakeupHelper
{
    /// <summary>In a step's name: the right eye takes the left one's picture, mirrored.</summary>
    private const string MirrorMark = "rights";

    private const int BrowOrder = 100;
    private const float Covered = 0.95f, TouchDelay = 0.1f;
    private const float RemindDelay = 2.1f, BrightestReminder = 0.9f;

    /// <summary>
    /// The step's picture shows this faintly all through the step, as its target: a band for a line, a patch for a fill, and,
    /// beside the paint, what is still to be covered.
    /// </summary>
    private const float GhostAlpha = 0.3f;

    /// <summary>
    /// Once this much is covered, what is still to be covered beats brighter and fainter, so that the last gaps, at the
    /// edges and between strokes, are seen where they are.
    /// </summary>
    public const float NearlyCovered = 0.7f;

    /// <summary>Whether the step draws a line, thin and dark, whose gaps do not show beside the paint: they beat from the first stroke.</summary>
    private bool isLine;

    private const float LeftBeatSeconds = 1, LeftBrightest = 0.95f;

    public required ChangeCounter m_Counter;

    /// <summary>The brush's shape; without one, a soft disc.</summary>
    public Texture? ShapeTex;

    private PaintTexture? m_PaintTexture;
    private SceneObject? currentLayer;
    private Routine? reminder, leftover;
    private float lastRatioA = 1;
    private SceneObject? target;

    /// <summary>Pulses with the step's picture until the player begins.</summary>
    public SceneObject? remindObj { get; private set; }

    private Rect AreaRect => currentStepType switch
    {
        DrawLeftEye => m_SvgHelper.leftMaskRect,
        DrawRightEye => m_SvgHelper.rightMaskRect,
        DrawCheek => m_SvgHelper.cheekMaskRect,
        _ => m_SvgHelper.lipsMaskRect,
    };

    /// <summary>The picture of a paint step. Shadow and liner are painted on the shut eye.</summary>
    public static string finalResNameWithName(string resName) => resName.Replace(MirrorMark, "left") switch
    {
        ("yzleft" or "yzright" or "yxleft" or "yxright") and var lid => $"{lid}_close",
        var name => name,
    };

    /// <summary>
    /// How far the picture in hand is covered: each tool's work is measured on its own, from nothing, as the player sees it
    /// begin, and the meter fills as that picture is finished.
    /// </summary>
    private float ShareDone => MathF.Min(1, m_Counter.Ratio / Covered);

    public void PaintTextureWithPoint(Vector3 hitPoint) => m_PaintTexture?.Paint(currentLayer!, hitPoint);

    public void OnUpdateFillAmount()
    {
        if (currentStepType == DrawRightEye)
            HideSkipRightEyeBtn();
        if (m_Counter.Ratio > 0 && m_Counter.Ratio != lastRatioA)
            WorkMeter.Report(ShareDone);
        if (m_Counter.Ratio >= Covered)
            FinishStep();
        else if (m_Counter.Ratio != lastRatioA)
        {
            lastRatioA = m_Counter.Ratio;
            StopReadyRemind();
            GiveFeedback();
            if (m_Counter.Ratio >= (isLine ? 0 : NearlyCovered) && leftover is null && target is not null)
                leftover = StartRoutine(ShowWhatIsLeft(target.Quad));
        }
    }

    public void HideSkipRightEyeBtn() => InGameView.Current?.hideSkipRightEyeBtn();

    protected override void OnDestroy() => m_PaintTexture?.Release();

    private void StartPainting()
    {
        model2dInfoScript.InitFollowingTool(toolScript.Owner);
        NextStep();
    }

    private void NextStep()
    {
        if (m_CurrentStep < m_TotalStep)
        {
            toolScript.changeToolWith(currentStepType, m_SvgHelper.GetCurrentToolType(m_CurrentStep, currentStepType),
                m_SvgHelper.GetCurrentStepColor(m_CurrentStep, currentStepType), StartStep);
            return;
        }

        m_Counter.PaintableTexture = null;
        m_PaintTexture?.Release();
        m_PaintTexture = null;
        FinishPainting();
    }

    private void StartStep()
    {
        var step = m_CurrentStep++;
        var name = m_SvgHelper.GetCurrentStepName(step, currentStepType);
        var (pictureName, isMirrored) = (finalResNameWithName(name), name.Contains(MirrorMark));
        if (Picture(pictureName) is not { } picture || toolScript.currentToolType == None)
        {
            Log.Error($"The step {name} in {makeupPath} lacks its picture or its tool.");
            NextStep();
            return;
        }

        var painter = m_Counter.PaintableTexture = m_PaintTexture ??= new();
        painter.SetShape(ShapeTex);
        painter.SetReplaceTex(picture);
        isLine = m_SvgHelper.CurrentStepIsYanXian(step, currentStepType);
        painter.SpanBand(isLine ? picture.Trim.Height / picture.Size.Y : null);
        m_Counter.texture = m_Counter.maskTexture = picture;
        m_Counter.Reset();

        var order = pictureName.Contains("mei") ? BrowOrder : m_OriginPaintObj.Quad.SortingOrder + step + 1;
        StopShowingWhatIsLeft();
        Markers.Remove(target);
        target = AddLayer(AreaRect, picture, order, isMirrored);
        (target.Name, target.Quad.Alpha) = ($"{name} target", GhostAlpha);
        currentLayer = AddLayer(AreaRect, painter.Current, order, isMirrored);
        currentLayer.Name = name;
        if (CurrentEye is { } eye)
            GiveRole(eye, step, currentLayer, pictureName, picture, isMirrored);
        m_SvgHelper.CreateDottedLineImage(m_LineParent, DotMat, step, currentStepType, clearLastLine: true);

        Markers.Remove(remindObj);
        remindObj = AddLayer(AreaRect, picture, order, isMirrored);
        StartReadyRemind();
        toolScript.m_EnablePaint = false;
        After(TouchDelay, EnableTool);
    }

    private void EnableTool()
    {
        (toolScript.m_EnablePaint, lastRatioA) = (true, m_Counter.Ratio);
        toolScript.EnableTouch();
    }

    private void FinishStep()
    {
        if (m_CurrentStep == 1 && isNeedDrawMei)
            CurrentEye?.HideOwnBrow();
        StopReadyRemind();
        StopShowingWhatIsLeft();
        Markers.Remove(target);
        m_SvgHelper.ClearDottedLineImage();
        toolScript.m_EnablePaint = false;
        toolScript.StopToolParticleSystem();
        currentLayer!.Quad.Texture = m_PaintTexture!.Fill;
        NextStep();
    }

    private void GiveFeedback()
    {
        var tool = toolScript.currentToolType;
        if (tool is GaoGuangBrush or SaiHong or YanYing)
            toolScript.StartToolParticleSystem();
        var sound = tool switch
        {
            GaoGuangBrush or SaiHong or YanYing or MeiBi => SoundName.paint,
            KouHong => SoundName.lipstick,
            YanXianYe => SoundName.eyeliner,
            _ => SoundName.none,
        };
        if (sound != SoundName.none)
            SoundMgr.Instance.PlaySound(sound);
    }

    private void StartReadyRemind() => reminder = StartRoutine(Remind(remindObj!.Quad));

    private static IEnumerable<Wait> Remind(QuadRenderer ghost)
    {
        ghost.Alpha = 0;
        yield return Wait.Seconds(RemindDelay);
        for (var time = BrightestReminder; ; time += Clock.Delta)
        {
            ghost.Alpha = MathF.Abs(time % (2 * BrightestReminder) - BrightestReminder);
            yield return Wait.Frame;
        }
    }

    /// <summary>The target shows through only where the paint is not yet: beating, it shows the gaps.</summary>
    private static IEnumerable<Wait> ShowWhatIsLeft(QuadRenderer ghost)
    {
        for (var time = 0f; ; time += Clock.Delta)
        {
            var beat = 0.5f - 0.5f * MathF.Cos(MathF.Tau * time / LeftBeatSeconds);
            ghost.Alpha = GhostAlpha + (LeftBrightest - GhostAlpha) * beat;
            yield return Wait.Frame;
        }
    }

    private void StopShowingWhatIsLeft()
    {
        leftover?.Stop();
        leftover = null;
    }

    private void StopReadyRemind()
    {
        reminder?.Stop();
        remindObj.OrNull()?.Quad.Alpha = 0;
    }
}
