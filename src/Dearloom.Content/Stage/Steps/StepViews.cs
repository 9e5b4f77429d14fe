using Dearloom.Game.Stage.Steps;

namespace Dearloom.Content.Stage.Steps;

/// <summary>The views of the makeover steps, which show nothing but the stage, and the sparkles that go with them.</summary>
internal static class StepViews
{
    [BuiltAsset("dear_loom")]
    private static IEnumerable<AssetRecipe> Views() =>
    [
        .. MakeOverSteps.All.Select(step => View(step.ViewName, () => new MakeOverStepView { m_RemoveParticle = Poof(step.ViewName) })),
        View(LoomViewConst.KBlusherView, () => new DearloomBlusherView()),
        View(LoomViewConst.KLipView, () => new DearloomLipView()),
        View(LoomViewConst.KEyeshadowView, () => new DearloomEyeshadowView()),
        View(LoomViewConst.KMakeOverAutoAnimationView, () => new DearloomMakeOverAutoAnimationView()),
    ];

    private static AssetRecipe View(string name, Func<Component> player) => AssetRecipe.Of(name, () => Surfaces.FullScreen(name).With(player()));

    private static Template? Poof(string viewName) => viewName switch
    {
        LoomViewConst.KRemoveHatView => Sparkles.Poof(height: 1.66f, span: 0.06f, radius: 0.17f),
        LoomViewConst.KRemoveTopView or LoomViewConst.KRemoveCoatView => Sparkles.Poof(height: 1.15f, span: 0.4f, radius: 0.45f),
        LoomViewConst.KRemoveAllView => Sparkles.Poof(height: 0.8f, span: 1.1f, radius: 0.55f),
        LoomViewConst.KRemoveBottomView => Sparkles.Poof(height: 0.58f, span: 0.75f, radius: 0.5f),
        LoomViewConst.KRemoveShoesView => Sparkles.Poof(height: 0.08f, span: 0.08f, radius: 0.32f),
        _ => null,
    };
}
