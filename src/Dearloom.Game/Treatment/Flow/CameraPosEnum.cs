/*
 * Serves CameraHelper as the identity of a shot: names are compared, never their numbers, so two
 * shots may share a framing and still count as different.
 */
namespace Dearloom.Game.Treatment.Flow;

/// <summary>The named framings of the treatment camera. The character's left is the screen's right.</summary>
public enum CameraPosEnum
{
    /// <summary>
    /// Matches no shot, so the next one asked for is not skipped as already current.
    /// </summary>
    None = -1,
    LeftEyeTakeOff, RightEyeTakeOff, LeftEyeMakeup, RightEyeMakeup, Cheek,
    Lips, AllFace, ExchangeCloth, LeftBlowHair, RightBlowHair,
    /// <summary>
    /// ToolScene turns on the tool camera and leaves the main one where it is.
    /// </summary>
    ToolScene, ForeheadBlain, WashFace, EyeMask, CutBraces,
    GrindBucktooth, LipsUnction, EarPierceGirl_DealEar, VagrantAllFace, VagrantCutHair,
    WipeBody, Foundation, WaxingHairRemoval, LeftEyeDrops, RightEyeDrops,
    LeftClipEyelash, RightClipEyelash, DealDeadSkin, WholeBody, BlackGirlAllFace,
    BlackGirlLeftBlowHair, BlackGirlRightBlowHair, HairyFaceGirlAllFace, HairyFaceGirlClipHairyFace, RemoveWaterPlants,
    WoundSutureLine, MermaidAoTie, MermaidChangeEar, SpriteLieDown, SpriteRightEye,
    GameCompleted, WholeBodyFeet,
}
