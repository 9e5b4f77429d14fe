/*
 * Handles the eyes' extra work around the shared painting and decorating steps. TrimBrow lets the
 * razor swap the wild brow for a trimmed one and then starts the painting, GiveRole records each
 * new paint layer with its eye, and Highlight fades in a last layer before the decorations. The
 * right eye is either painted in its turn or filled by SkipRightEyeAction with mirrored copies of
 * what the left eye's steps recorded. The two PaintedEye objects carry this state between the
 * stages.
 */
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

// What only the eyes have: the brow trim, layers that blink, the highlight and a second side.
public sealed partial class MakeupHelper
{
    private const string clipMeiName = "dt0left", leftMeiName = "meileft";
    private const float StubbleLeft = 0.05f, TrimShown = 0.93f, FaintestHair = 0.05f;
    private const int FaintestMask = 10;
    private const float HighlightDelay = 0.5f, HighlightSeconds = 2, SparkleScale = 0.01f;

    public required Template sparkle;

    private Action? ClipLeftMeiXuXianCallback, ClipRightMeiXuXianCallback, HideMeiXuXianCallback;
    private Texture? dt0Txt;
    private bool isNeedDrawMei;
    /// <summary>
    /// The left eye's painted brow, kept by GiveRole so that it can be mirrored if the right eye is
    /// skipped.
    /// </summary>
    private SceneObject? meiObj;

    /// <summary>
    /// Made on first use and then kept, so model2dInfoScript must be set before anything asks for
    /// an eye.
    /// </summary>
    private PaintedEye LeftEye => field ??= new(model2dInfoScript, isLeft: true);

    private PaintedEye RightEye => field ??= new(model2dInfoScript, isLeft: false);

    /// <summary>
    /// Null outside the two eye-painting steps, which is how cheek and lip steps pass over the
    /// eye-only work.
    /// </summary>
    private PaintedEye? CurrentEye => currentStepType switch { DrawLeftEye => LeftEye, DrawRightEye => RightEye, _ => null };

    public void SetClipMeiXuXian(Action? left, Action? right, Action? hide) =>
        (ClipLeftMeiXuXianCallback, ClipRightMeiXuXianCallback, HideMeiXuXianCallback) = (left, right, hide);

    /// <summary>Gives the right eye the mirror image of the left one, and goes on to its decorations.</summary>
    public void SkipRightEyeAction()
    {
        var model = model2dInfoScript;
        // The right eye's step may already be under way, so its reminder, target and outline are
        // cleared before the copies are laid.
        StopReadyRemind();
        Markers.Remove(target);
        m_SvgHelper.ClearDottedLineImage();
        // The right eye's own brow is hidden only when there is a painted one to take its place.
        if (isNeedDrawMei && meiObj is not null)
        {
            HideMeiXuXianCallback?.Invoke();
            model.HideFingerGuide();
            RightEye.HideOwnBrow();
            Mirror(meiObj, meiObj.Quad.Texture);
        }

        // Shadow, liner and highlight are each copied only if the left eye has them. The new layer
        // shows the shut-eye picture, and the open one is handed over beside it.
        if (model.leftEyeYzObj is { } shadow)
            RightEye.SetShadow(Mirror(shadow, model.leftCloseEyeYzTxt), model.leftCloseEyeYzTxt, model.leftOpenEyeYzTxt);
        if (model.leftEyeYxObj is { } liner)
            RightEye.SetLiner(Mirror(liner, model.leftCloseEyeYxTxt), model.leftCloseEyeYxTxt, model.leftOpenEyeYxTxt);
        if (model.leftEyeGgObj is { } glow)
            RightEye.SetHighlight(Mirror(glow, model.leftCloseEyeGgTxt), model.leftCloseEyeGgTxt, model.leftOpenEyeGgTxt);
        // Goes straight to the decorations and not through Highlight, because the highlight has
        // just been mirrored with the rest.
        toolScript.ToolMoveOutAnimation(() => StartDecorating(RightEyeZSW));

        SceneObject Mirror(SceneObject left, Texture? picture) =>
            AddLayer(m_SvgHelper.rightMaskRect, picture, left.Quad.SortingOrder, isMirrored: true);
    }

    /// <summary>The razor rubs the wild brow off, and a trimmed copy of it on.</summary>
    private void TrimBrow(PaintedEye eye)
    {
        // The copy is taken before the wild brow is made paintable, so it starts from the plain
        // brow. The eye must have a brow by now.
        var trimmed = eye.Brow!.Copy(eye.Brow.Parent).MakePaintable();
        trimmed.Owner.Quad.Material.RenderQueue = eye.Brow.Quad.Material.RenderQueue;
        var wild = eye.Brow.MakePaintable();
        trimmed.BaseTexture = dt0Txt;
        trimmed.RubOff();
        var (stubble, shown) = (CountHairs(wild, eye.BrowPicture), CountHairs(trimmed, dt0Txt));

        toolScript.changeToolWith(currentStepType, ToolType.XiuMeiDao, Colour.White.WithAlpha(0), () =>
        {
            // One stroke works on both layers at once: it takes the wild brow away where it brings
            // the trimmed one out.
            toolScript.Owner.GetInChildren<PaintBrush>()!.Targets = [wild.Owner, trimmed.Owner];
            wild.RubOff();
            trimmed.RubOn();
            model2dInfoScript.CreateClipMeiFingerGuide(eye.IsLeft);
            (eye.IsLeft ? ClipLeftMeiXuXianCallback : ClipRightMeiXuXianCallback)?.Invoke();
            toolScript.SetMovingCallback(Shave);
            // The order matters: EnableTool sets lastRatioA from the paint counter, and the second
            // part replaces that with the stubble's ratio, which is what Shave compares against.
            After(TouchDelay, (Action)EnableTool + (() => lastRatioA = stubble.RatioA));
        });

        void Shave()
        {
            if (!eye.IsLeft)
                HideSkipRightEyeBtn();
            // Both shares must be met. With stubble at 0.04 but only 0.9 of the trimmed brow
            // shown, the razor goes on; particles and sound answer only a stroke that changed the
            // stubble.
            if (stubble.RatioA < StubbleLeft && shown.RatioA > TrimShown)
                FinishTrim(eye, trimmed);
            else if (stubble.RatioA != lastRatioA)
            {
                lastRatioA = stubble.RatioA;
                toolScript.StartXiuMeiParticleSystem();
                SoundMgr.Instance.PlaySound(SoundName.eyebrows_trimming);
            }
        }
    }

    private static AlphaCoverage CountHairs(PaintLayer brow, Texture? picture)
    {
        // Both brows are counted with the same settings, so the two shares that Shave tests are
        // measured alike.
        var counter = brow.CountAlpha(picture);
        (counter.Threshold, counter.MinimumMask) = (FaintestHair, FaintestMask);
        return counter;
    }

    private void FinishTrim(PaintedEye eye, PaintLayer trimmed)
    {
        // The callback goes first, so that no further movement can run Shave and finish the trim a
        // second time.
        toolScript.DismissMovingCallback();
        toolScript.StopXiuMeiParticSystem();
        trimmed.Clear();
        Markers.Remove(eye.Brow);
        // The trimmed copy takes over as the eye's brow, since the wild one has just been removed.
        eye.Brow = trimmed.Owner;
        HideMeiXuXianCallback?.Invoke();
        model2dInfoScript.HideFingerGuide();
        StartPainting();
    }

    private void GiveRole(PaintedEye eye, int step, SceneObject layer, string pictureName, Texture picture, bool isMirrored)
    {
        // Only the left brow is remembered. A liner's open picture is found by name, so
        // "yxleft_close" leads to "yxleft_open".
        if (m_SvgHelper.CurrentStepIsMei(step, currentStepType) && eye.IsLeft)
            meiObj = layer;
        else if (m_SvgHelper.CurrentStepIsYanXian(step, currentStepType))
            eye.SetLiner(layer, picture, Picture(pictureName.Replace("close", "open")));
        else if (m_SvgHelper.CurrentStepIsYanYing(step, currentStepType))
        {
            eye.Shadows.Add(layer);
            // A mirrored right shadow uses the left eye's combined pictures, as its own layer
            // does.
            var all = eye.IsLeft || isMirrored ? "yzleft" : "yzright";
            // A shadow may take several steps: each layer joins the list, but only the first sets
            // the pictures for the whole shadow.
            if (eye.Shadows.Count == 1)
                eye.SetShadow(layer, Picture($"{all}_close"), Picture($"{all}_open"));
        }
    }

    private void Highlight(PaintedEye eye, AllStepTypesEnum decorations)
    {
        toolScript.DisableTouch();
        // Without a highlight picture the tool still moves out, and the decorations follow
        // directly.
        if (Picture("ggleft_close") is not { } shut)
        {
            toolScript.ToolMoveOutAnimation(() => StartDecorating(decorations));
            return;
        }

        // Both eyes use the left picture, mirrored for the right, one order above the last painted
        // layer, or above the original if nothing was painted.
        var layer = AddLayer(AreaRect, shut, (currentLayer ?? m_OriginPaintObj).Quad.SortingOrder + 1, isMirrored: !eye.IsLeft);
        layer.Quad.Alpha = 0;
        eye.SetHighlight(layer, shut, Picture("ggleft_open"));
        // No callback here: the delayed action below carries the flow on. After 0.5 s the layer is
        // shown over 2 s, then the glints are destroyed and the decorations start.
        toolScript.ToolMoveOutAnimation(null);
        After(HighlightDelay, () =>
        {
            var glints = sparkle.Instantiate(m_PaintParent);
            (glints.LocalPosition, glints.LocalScale) = (layer.LocalPosition, new(SparkleScale));
            SoundMgr.Instance.PlaySound(SoundName.magic);
            StartRoutine(Base2dModelInfoScript.ShowObjRoutine(
                layer.Quad.Material, HighlightSeconds, (Action)glints.Destroy + (() => StartDecorating(decorations))));
        });
    }

    private void StartRightEye()
    {
        Begin(DrawRightEye);
        // With no steps for the right eye the makeup ends here; otherwise the camera moves there
        // first and StartArea follows as its callback.
        if (m_TotalStep == 0)
            FinishMakeup();
        else
            CameraHelper.Instance.SetCameraToRightEyeMakeup(StartArea);
    }

    private void FinishRightEyeZSW()
    {
        // Takes both eyes together, so it has to wait until the right one has its shadow, painted
        // or mirrored.
        PaintedEye.MergeShadows(LeftEye, RightEye);
        Finish();
    }
}
