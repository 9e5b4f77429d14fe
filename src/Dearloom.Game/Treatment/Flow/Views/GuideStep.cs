/*
 * Tells the finger guide which hint to play; GameCompletedView passes CompleteViewGuide once its
 * opening sweep is done and dragging begins.
 */
namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The finger hints.</summary>
public enum GuideStep
{
    LeftJMFingerGuide, LeftSYPTFingerGuide, RightJMFingerGuide, RightSYPTFingerGuide, MaskFingerGuide,
    SwipeFingerGuide, SwipeFingerGuideBlack, TapFingerGuide, WearLensFingerGuide, YmFingerGuide,
    HTFingerGuide, FTFingerGuide, GuaLianMao01FingerGuide, GuaLianMao02FingerGuide, CompleteViewGuide,
}
