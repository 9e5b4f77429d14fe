/*
 * Gathers view template names as constants, in the form that the viewName parameters of
 * ViewShowUtils take. Each value must match its template's name in the package, so renaming a
 * template means changing the string here too. The compiler copies constants into the code that
 * uses them, so other assemblies must be rebuilt after a change.
 */
namespace Dearloom.Game.Shell.Windows;

/// <summary>The names of the view templates that are opened by name.</summary>
public static class LoomViewConst
{
    public const string KHomeView = "DearloomHomeView";
    public const string KStoryView = "DearloomStoryView";
    /// <summary>
    /// The value starts with "Loom", not "Dearloom", so a name cannot be worked out from its
    /// constant.
    /// </summary>
    public const string kTaskGuideView = "LoomTaskGuideView";
    public const string kFinishFirstTaskView = "FinishFirstTaskView";
    public const string kFinishSecondTaskView = "FinishSecondTaskView";
    public const string kHomePlayGuideView = "LoomHomePlayGuideView";
    public const string KMakeOverSelectionView = "DearloomMakeOverSelectionView";
    /// <summary>
    /// Differs from the name above only by "Guide"; the two are separate templates.
    /// </summary>
    public const string KMakeOverSelectionGuideView = "DearloomMakeOverSelectionGuideView";
    public const string KMakeOverView = "DearloomMakeOverView";
    public const string KSettingsView = "DearloomSettingsView";
    /// <summary>
    /// This value has no prefix at all.
    /// </summary>
    public const string KShopView = "ShopView";
    public const string KMakeOverAutoAnimationView = "DearloomMakeOverAutoAnimationView";
    public const string KWashHairView = "DearloomWashHairView";
    /// <summary>
    /// Not the same template as KBlusherView, whose value lacks "Makeup".
    /// </summary>
    public const string KMakeupBlusherView = "DearloomMakeupBlusherView";
    public const string KLipView = "DearloomLipView";
    public const string KBlusherView = "DearloomBlusherView";
    public const string KEyeshadowView = "DearloomEyeshadowView";
    public const string KCutHairView = "DearloomCutHairView";
    public const string KMakeOverRevealView = "DearloomMakeOverRevealView";
    /// <summary>
    /// From here to KRemoveTopView the values follow one pattern, "DearloomRemove" and then what is
    /// taken off.
    /// </summary>
    public const string KRemoveAllView = "DearloomRemoveAllView";
    public const string KRemoveBottomView = "DearloomRemoveBottomView";
    public const string KRemoveCoatView = "DearloomRemoveCoatView";
    public const string KRemoveGlassesView = "DearloomRemoveGlassesView";
    public const string KRemoveGlovesView = "DearloomRemoveGlovesView";
    public const string KRemoveHatView = "DearloomRemoveHatView";
    public const string KRemoveShoesView = "DearloomRemoveShoesView";
    public const string KRemoveSthOnHairView = "DearloomRemoveSthOnHairView";
    public const string KRemoveTopView = "DearloomRemoveTopView";
    public const string KShaveFaceView = "DearloomShaveFaceView";
    public const string KUntieHairView = "DearloomUntieHairView";
    public const string KWashFaceView = "DearloomWashFaceView";
    public const string kFaceMaskView = "DearloomFaceMaskView";
    public const string kTaskView = "DearloomTaskView";
    /// <summary>
    /// The value says "ASMRLevelView", with a "Level" that the constant's name lacks.
    /// </summary>
    public const string kASMRView = "ASMRLevelView";
    /// <summary>
    /// From here to the end the values carry no prefix.
    /// </summary>
    public const string kLoadingView = "LoadingView";
    public const string kLackOfDiamondsView = "LackOfDiamondsView";
    public const string kToastView = "ToastView";
    public const string kNoNetworkView = "NoNetworkView";
    public const string kChestDetailView = "ChestDetailView";
}
