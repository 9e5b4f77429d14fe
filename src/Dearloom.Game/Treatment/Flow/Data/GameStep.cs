/*
 * Names the treatment steps that Level.RefreshStepList parses out of a level's comma-separated
 * text. Names must match exactly, case included, so renaming a member turns its entries in the
 * tables into None, and a new member belongs at the end.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>The steps that a level can list. A table may name one by its number, so their order is fixed.</summary>
public enum GameStep
{
    /// <summary>
    /// None is 0 and stands in for unknown names; the text "3" gives ScaleOffFish.
    /// </summary>
    None, RemoveJmSyptMT, RemoveWaterPlants, ScaleOffFish, WoundOintment,
    WoundSuture, ChangeEar, WashHair, AbsorbEssence, ApplyEssence,
    CutBraces, GrindBucktooth, LipsUnction, EarPierceGirl_DealEar, HairyFaceGirl_Deal,
    CutHair, BathBallBubble, WipeBody, BrushTooth, FlushWater,
    BlowHair, NeedleSuckMedicine, GetWrinkleReducer, RemoveMT, DealHuangGou,
    TakeOffPiYi, RemoveSunglasses, RemoveDirt, RemoveJewel, AlcoholSpray,
    NoseBleeding, NoseShaving, WaxingHairRemoval, LipMask, ShaveBeard,
    RemoveHZJm, RemoveHZSypt, PourMakeup, TakeOffMakeup, EyeDrops,
    WearHeadband, WipeOffGrease, Blood, Bruise, Blain,
    TearCottonSheet, BlackheadRemoval, LipsDeadSkin, FacialCleanser, WashFace,
    EyeMask, GreenMudMask, Mask, FrameMask, ShineBlue,
    Coverup, Foundation, EyeMakeup, FalseEyelash, ClipEyelash,
    BrushEyelash, WearLenses, CheekMakeup, LipsMakeUp, ResetHairstyle,
    Cloth, Shoes, Bag, Hairstyle, Earring,
    Necklace, Sunglasses,
}
