/*
 * Gives each named moment of a treatment a place and a size for the main camera; the smaller the
 * size, the closer the view. Shoot compares the name with cameraPosEnum, so asking for the current
 * shot again moves nothing, whatever the numbers. A new name is recorded at once, but an animated
 * move waits while HoldsStill is true, and a later shot then replaces the waiting one while
 * keeping its callback. A shot that is not animated does not wait: it sets the camera directly and
 * first runs any callback still waiting.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;
using static Dearloom.Game.Treatment.Flow.CameraPosEnum;

namespace Dearloom.Game.Treatment.Flow;

// Each shot calls back when its zoom ends, or inside the call if it is held already or is not animated.
public sealed partial class CameraHelper
{
    /// <summary>
    /// Read afresh at each call, but a change of client does not re-aim an eye make-up shot that is
    /// already current. The left eye uses the value as it is and the right eye its negative, so the
    /// two mirror each other about X = 0.
    /// </summary>
    private static float EyeMakeupX => ClientProfile.Current.EyeMakeupX;

    /// <summary>
    /// A level that uses the whole body is centred on Y = 0 on every device; only the others take
    /// the device's own height, 0.62 on a tablet and 1.56 elsewhere. The size depends on the device
    /// alone, so a phone gets 7.55 in both cases.
    /// </summary>
    private static Framing HalfLength => new(
        X: 0,
        Y: GameData.Instance.currentLevel.useWholeBody ? 0 : Global.IS_IPAD ? 0.62f : 1.56f,
        Size: Global.IS_IPAD ? 6.36f : 7.55f);

    public void SetCameraToLeftEyeTakeOff(Action? callback) => Shoot(LeftEyeTakeOff, new(0.7f, 1.69f, 2), callback);

    public void SetCameraToRightEyeTakeOff(Action? callback) => Shoot(RightEyeTakeOff, new(-0.7f, 1.69f, 2), callback);

    public void SetCameraToLeftEyeMakeup(Action? callback) => Shoot(LeftEyeMakeup, new(EyeMakeupX, 2.06f, 1.46f), callback);

    public void SetCameraToRightEyeMakeup(Action? callback) => Shoot(RightEyeMakeup, new(-EyeMakeupX, 2.06f, 1.46f), callback);

    public void SetCameraToCheek(Action? callback, bool animation = true) =>
        Shoot(Cheek, new(0, 2.01f, 3.2f), callback, animation);

    public void SetCameraToLips(Action? callback) => Shoot(Lips, new(0, 1.1f, 1.55f), callback);

    public void SetCameraToAllFace(Action? callback, bool animation = true) =>
        Shoot(AllFace, new(0, 1.37f, 5), callback, animation);

    public void SetCameraToChangeCloth(Action? callback) => Shoot(ExchangeCloth, HalfLength, callback);

    /// <summary>
    /// The all-face framing shifted sideways by 1.35, with height and size unchanged. The two sides
    /// differ in pace as well as in sign: 0.5 here against 0.8 for the right.
    /// </summary>
    public void SetCameraToAllFaceForLeftBlowHair(Action? callback) =>
        Shoot(LeftBlowHair, new(1.35f, 1.37f, 5, Move: 0.5f), callback);

    public void SetCameraToAllFaceForRightBlowHair(Action? callback) =>
        Shoot(RightBlowHair, new(-1.35f, 1.37f, 5, Move: 0.8f), callback);

    public void SetCameraToForeheadBlain(Action? callback) => Shoot(ForeheadBlain, new(0, 2.86f, 2.74f), callback);

    public void SetCameraEyeMask(Action? callback) => Shoot(EyeMask, new(0, 2.01f, 3.53f), callback);

    public void SetCameraCutBraces(Action? callback) => Shoot(CutBraces, new(0, 0.64f, 2.28f), callback);

    /// <summary>
    /// Same centre as the braces shot but a size of 1.4 instead of 2.28, so going from one to the
    /// other is a pure zoom.
    /// </summary>
    public void SetCameraGrindBucktooth(Action? callback) => Shoot(GrindBucktooth, new(0, 0.64f, 1.4f), callback);

    public void SetCameraLipsUnction(Action? callback) => Shoot(LipsUnction, new(0, 0.81f, 2.46f), callback);

    public void SetCameraDealEar(Action? callback) => Shoot(EarPierceGirl_DealEar, new(1, 1.9f, 1.27f), callback);

    public void SetCameraToVagrantAllFace(Action? callback, bool animation = true) =>
        Shoot(VagrantAllFace, new(0, 1.8f, 7.71f), callback, animation);

    /// <summary>
    /// Has the same numbers as the vagrant's all-face shot but its own name, so going from one to
    /// the other counts as a new shot and calls back through a zoom rather than at once.
    /// </summary>
    public void SetCameraToVagrantCutHair(Action? callback) => Shoot(VagrantCutHair, new(0, 1.8f, 7.71f), callback);

    public void SetWipeBody(Action? callback, bool animation = true) =>
        Shoot(WipeBody, new(0, 2.6f, 7.87f), callback, animation);

    public void SetCameraToFoundation(Action? callback) => Shoot(Foundation, new(0, 2.01f, 3.7f), callback);

    public void SetCameraToWaxingHairRemoval(Action? callback) => Shoot(WaxingHairRemoval, new(0, 2.62f, 3.92f), callback);

    public void SetCameraToLeftEyeDrops(Action? callback) => Shoot(LeftEyeDrops, new(0.7f, 2.11f, 1.25f), callback);

    /// <summary>
    /// Pan and zoom are timed apart here. The callback hangs on the zoom, so it follows the 1 given
    /// for that and not the length of the pan.
    /// </summary>
    public void SetCameraToRightEyeDrops(Action? callback) => Shoot(RightEyeDrops, new(-0.6f, 2.11f, 1.25f, Zoom: 1), callback);

    public void SetCameraToLeftClipEyelash(Action? callback) => Shoot(LeftClipEyelash, new(0.92f, 2.01f, 2.64f), callback);

    public void SetCameraToRightClipEyelash(Action? callback) => Shoot(RightClipEyelash, new(-0.92f, 2.01f, 2.64f), callback);

    public void SetCameraToDealDeadLips(Action? callback) => Shoot(DealDeadSkin, new(0, 0.81f, 2.46f), callback);

    public void SetCameraToBlackGirlAllFace(Action? callback, bool animation = true) =>
        Shoot(BlackGirlAllFace, new(0, 1.37f, 6.5f), callback, animation);

    public void SetCameraToAllFaceForBlackGirlLeftBlowHair(Action? callback) =>
        Shoot(BlackGirlLeftBlowHair, new(1.35f, 1.37f, 6.5f, Move: 0.5f), callback);

    public void SetCameraToAllFaceForBlackGirlRightBlowHair(Action? callback) =>
        Shoot(BlackGirlRightBlowHair, new(-1.35f, 1.37f, 6.5f, Move: 0.8f), callback);

    public void SetCameraToHairyFaceGirlAllFace(Action? callback, bool animation = true) =>
        Shoot(HairyFaceGirlAllFace, new(0, 1.37f, 3.83f), callback, animation);

    /// <summary>
    /// A cut on every call: it does not wait for the finger to lift, and the callback has run by
    /// the time this returns.
    /// </summary>
    public void SetCameraToHairyFaceGirlClipHairyFace(Action? callback) =>
        Shoot(HairyFaceGirlClipHairyFace, new(-0.3f, 2.15f, 3.47f), callback, animated: false);

    public void SetCameraRemoveWaterPlants(Action? callback, bool animation = true) =>
        Shoot(RemoveWaterPlants, new(0, 2.75f, 8.63f), callback, animation);

    public void SetCameraToWoundSutureLine(Action? callback) => Shoot(WoundSutureLine, new(0.91f, 1.06f, 1.87f), callback);

    public void SetCameraToMermaidAoTie(Action? callback) => Shoot(MermaidAoTie, new(0, 1.46f, 3.95f), callback);

    public void SetCameraToMermaidChangeEar(Action? callback) => Shoot(MermaidChangeEar, new(0, 2.57f, 8.41f), callback);

    public void SetCameraToSpriteLieDown(Action? callback, bool animation = true) =>
        Shoot(SpriteLieDown, new(0, -1, 6.24f), callback, animation);

    public void SetCameraToSpriteRightEye(Action? callback, bool animation = true) =>
        Shoot(SpriteRightEye, new(1.15f, -1.6f, 4.18f), callback, animation);

    public void SetCameraToGameCompleted(Action? callback) => Shoot(GameCompleted, HalfLength, callback);

    /// <summary>From the tool shot it is a cut, whatever is asked.</summary>
    public void SetCameraToWashFace(Action? callback, bool animation = true)
    {
        // Must be read before QuitToolCamera, which resets cameraPosEnum to None and would make
        // this false each time.
        var leavesTools = cameraPosEnum == ToolScene;
        // Must come before Shoot, which overwrites the tool shot's name; after that QuitToolCamera
        // would return early and leave the tool camera on. From any other shot it does nothing.
        QuitToolCamera(null);
        Shoot(WashFace, new(0, 1.96f, 3.92f), callback, animation && !leavesTools);
    }

    /// <summary>Only a tablet takes the time given.</summary>
    public void SetCameraToWholeBody(Action? callback, float time) =>
        AtWholeBody(WholeBody, new(0, -14, 23, Global.IS_IPAD ? time : Framing.UsualSeconds), callback);

    /// <summary>
    /// The whole of her, head to feet, standing just above a picker's tray, so that her shoes show with all that they go
    /// with: in the whole-body shot the tray hides her feet. Only a tablet takes the time given.
    /// </summary>
    public void SetCameraToWholeBodyFeet(Action? callback, float time) =>
        AtWholeBody(WholeBodyFeet, new(0, -18.3f, 24.9f, Global.IS_IPAD ? time : Framing.UsualSeconds), callback);

    private void AtWholeBody(CameraPosEnum shot, Framing framing, Action? callback)
    {
        // Switches at once, even when the move itself is held back until the finger lifts. The
        // other shots here do not switch it back; SetCameraToOrigin does.
        ShowBackground(wholeBody: true);
        Shoot(shot, framing, callback);
    }
}
