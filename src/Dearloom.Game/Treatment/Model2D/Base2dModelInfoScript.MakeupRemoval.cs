/*
 * Takes off old makeup in separate steps: false lashes, eyelid tapes, pouring the remover and
 * wiping the face. The lash and tape steps store a callback for each eye and start only the left
 * one; the caller starts the right eye, usually from the left eye's callback. Both go through
 * PeelFromEye, which peels the shut-eye layer and drops the open-eye one. Wiping turns hZFaceObj
 * into a paintable layer, rubs it away to a counted goal and then destroys it.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Pouring;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Model2D;

// Taking off yesterday's makeup: false lashes and eyelid tapes one eye at a time, then the rest with a soaked pad.
public partial class Base2dModelInfoScript
{
    /// <summary>Where yesterday's makeup is, in model units.</summary>
    private static readonly Rect LeftEyeBox = Rect.Spanning(new(0.124f, 1.816f), new(1.19f, 2.729f)),
        RightEyeBox = Rect.Spanning(new(-1.281f, 1.818f), new(-0.212f, 2.715f)),
        LipsBox = Rect.Spanning(new(-0.516f, 0.534f), new(0.56f, 1.435f));

    private Action? FinishLeftHzJmCallback, FinishRightHzJmCallback, FinishLeftHzSyptCallback, FinishRightHzSyptCallback;
    /// <summary>
    /// Null until StartPourMakeup; the guide for pouring needs it.
    /// </summary>
    private PourMakeupWaterController? pourMakeupWaterController;

    /// <summary>Starts the left eye. The right one waits for <see cref="StartRemoveRightHzJm"/>.</summary>
    public void StartRemoveHZJm(Action? leftDone, Action? rightDone)
    {
        (FinishLeftHzJmCallback, FinishRightHzJmCallback) = (leftDone, rightDone);
        // Has to follow the assignment above, because the callback is read from its field at the
        // moment the peel is set up.
        StartRemoveLeftHzJm();
    }

    /// <summary>Starts the left eye. The right one waits for <see cref="StartRemoveRightHzSypt"/>.</summary>
    public void StartRemoveHZSypt(Action? leftDone, Action? rightDone)
    {
        (FinishLeftHzSyptCallback, FinishRightHzSyptCallback) = (leftDone, rightDone);
        StartRemoveLeftHzSypt();
    }

    public void StartRemoveLeftHzJm() =>
        PeelFromEye(hzJieMaoCloseLeftObj, hzJieMaoOpenLeftObj, CreateLeftHzJMXuXian, FinishLeftHzJmCallback);

    /// <summary>
    /// Without an earlier StartRemoveHZJm the stored callback is null, and the peel then ends
    /// without telling anyone.
    /// </summary>
    public void StartRemoveRightHzJm() =>
        PeelFromEye(hzJieMaoCloseRightObj, hzJieMaoOpenRightObj, CreateRightHzJMXuXian, FinishRightHzJmCallback);

    public void StartRemoveLeftHzSypt() =>
        PeelFromEye(syptLeftObj, syptZyLeftObj, CreateLeftSYPTXuXian, FinishLeftHzSyptCallback);

    public void StartRemoveRightHzSypt() =>
        PeelFromEye(syptRightObj, syptZyRightObj, CreateRightSYPTXuXian, FinishRightHzSyptCallback);

    public void CreateLeftHzJMXuXian() => PointOut(GuideStep.LeftJMFingerGuide, m_SvgHelper.hzjmLeftRect);

    public void CreateRightHzJMXuXian() => PointOut(GuideStep.RightJMFingerGuide, m_SvgHelper.hzjmRightRect);

    /// <summary>
    /// The tape boxes are given directly in model units, where y grows upwards, so top is the
    /// larger number: here 0.767 wide and 0.303 high. The lash boxes come from the layout in canvas
    /// pixels and are converted first.
    /// </summary>
    public void CreateLeftSYPTXuXian() =>
        PointOut(GuideStep.LeftSYPTFingerGuide, left: 0.293f, top: 2.38f, right: 1.06f, bottom: 2.077f);

    public void CreateRightSYPTXuXian() =>
        PointOut(GuideStep.RightSYPTFingerGuide, left: -1.068f, top: 2.4f, right: -0.302f, bottom: 2.097f);

    public void CreateLeftEyeMaskXuXian() => OutlineBoxes(LeftEyeBox);

    public void CreateRightEyeMaskXuXian() => OutlineBoxes(RightEyeBox);

    public void CreateLipsMaskXuXian() => OutlineBoxes(LipsBox);

    public void StartPourMakeup(Action? callback)
    {
        pourMakeupWaterController = AddFeature<PourMakeupWaterController>(PourMakeupWaterController.TemplateName);
        pourMakeupWaterController.Init(Dismissing(pourMakeupWaterController, callback));
    }

    public void StartPourMakeupWaterGuide() => pourMakeupWaterController!.PourXieZhuangShuiTapGuide();

    public void StartTakeOffMakeup(Action? callback)
    {
        var makeup = hZFaceObj!.MakePaintable();
        var pad = AddFeature<TakeOffMakeupController>(TakeOffMakeupController.TemplateName);
        // The brush is limited to the makeup layer, so rubbing leaves the other layers alone.
        pad.paintObj.Require<PaintBrush>().Targets = [makeup.Owner];
        // Rubbing, outlines and hint all wait until the pad has come in.
        pad.Init(toolEntered: () =>
        {
            makeup.RubOff();
            OutlineBoxes(LeftEyeBox, RightEyeBox, LipsBox);
            // Runs from the right eye's lower corner to the left eye's upper one, x from -1.281 to
            // 1.19, so the hint sweeps over both eyes and leaves out the lips.
            DragHint.Show(pad.dragScript, Rect.Spanning(RightEyeBox.Min, LeftEyeBox.Max));
            // The goal is counted from hzFaceCloseTxt rather than fixed, so it follows the picture
            // that this character wears.
            new RubPass(pad.dragScript, RubGoal.Below(makeup.CountAlpha(hzFaceCloseTxt)))
            {
                Follow = pad.UpdateXzmAlpha,
                Progressed = () => SoundMgr.Instance.PlaySound(SoundName.towel_wipe),
                Completed = () =>
                {
                    DestroyAll(hZFaceObj);
                    ClearOutlines();
                    // The makeup is gone before the pad leaves; the callback waits until the pad
                    // is out and dismissed.
                    pad.MoveOutTool(Dismissing(pad, callback));
                },
            }.Begin();
        });
    }

    /// <summary>It is the layer of the shut eye that is peeled; its twin for the open eye goes with it.</summary>
    private void PeelFromEye(SceneObject? shut, SceneObject? open, Action pointOut, Action? peeled)
    {
        // The shut-eye layer must exist. Outlines are cleared before peeled is called, because
        // that callback may start the other eye, whose fresh outline would otherwise be wiped
        // away.
        shut!.StartPeel(() =>
        {
            DestroyAll(open);
            ClearOutlines();
            peeled?.Invoke();
        }).JMFlipAway(ClearOutlines);
        pointOut();
    }

    private void PointOut(GuideStep hint, Rect rect)
    {
        // Layout rects are in canvas pixels, while the overload called next takes model units.
        var box = FaceCanvas.ToModel(rect);
        PointOut(hint, box.Left, box.Top, box.Right, box.Bottom);
    }
}
