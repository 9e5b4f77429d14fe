/*
 * Lists the recipes for the makeover's views. Each step in MakeOverSteps gets a view built by
 * Scene, with letterbox bars, a page-wide button and a caption, while the remaining four are bare
 * full screens carrying one component. Scene hands its button, caption and the garment's sparkles
 * to MakeOverStepView, and Poof picks the sparkles by view name.
 */
using Dearloom.Content.Story.Playback;
using Dearloom.Game.Stage.Steps;

namespace Dearloom.Content.Stage.Steps;

/// <summary>The views of the makeover steps, which show the stage between two bars as a scene is shown, and the sparkles that go
/// with them.</summary>
internal static class StepViews
{
    private const float TitleSize = 54, SignSize = 64;

    /// <summary>
    /// Building waits inside each recipe's function; listing the views makes no scene objects.
    /// </summary>
    [BuiltAsset("dear_loom")]
    private static IEnumerable<AssetRecipe> Views() =>
    [
        .. MakeOverSteps.All.Select(step => AssetRecipe.Of(step.ViewName, () => Scene(step.ViewName))),
        View(LoomViewConst.KBlusherView, () => new DearloomBlusherView()),
        View(LoomViewConst.KLipView, () => new DearloomLipView()),
        View(LoomViewConst.KEyeshadowView, () => new DearloomEyeshadowView()),
        View(LoomViewConst.KMakeOverAutoAnimationView, () => new DearloomMakeOverAutoAnimationView()),
    ];

    // The bars close in as the step begins, and the lower one says which task is playing, with a sign that gently breathes.
    private static SceneObject Scene(string name)
    {
        var root = Surfaces.FullScreen(name);
        var page = root.BlankButton("Page").Stretched();
        var (_, bottom) = Letterbox.Bars(root);
        // The names Playing and Sign form the path that the breathing clip below drives, so they
        // must change together.
        var strip = bottom.Box("Playing").Centred(y: 10);
        strip.Box("Sign").Centred(x: -500).With(new UiGroup()).Image("Play", Pictures.Of(Sign.Play), Tone.Lilac.Main()).Sized(SignSize, SignSize);
        // Starts empty and goes to the step view as m_Caption. Without wrapping, a long title
        // stays on one line.
        var title = strip.Label("Title", "", Lettering.Plain(TitleSize) with { Wrap = false }, Colour.Hex(0xf4e8f2)).Sized(900, TitleSize * 1.4f)
            .Centred(x: 40);
        // Breathing has a layer of its own, so it loops while the bars arrive and after. Its
        // opacity goes from 1 to 0.35 and is back at 1 by 1.4 s, so the loop has no jump.
        root.Animated(new AnimationChart(Letterbox.Arriving("show")).StartWith("show")
            .Layer(new Clip("breathing").GroupAlpha("Bottom/Playing/Sign", (0, 1), (0.7f, 0.35f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine))
                .Looping())
            .StartWith("breathing"));
        return root.With(new MakeOverStepView { m_RemoveParticle = Poof(name), m_Page = page, m_Caption = title });
    }

    private static AssetRecipe View(string name, Func<Component> player) => AssetRecipe.Of(name, () => Surfaces.FullScreen(name).With(player()));

    /// <summary>
    /// Heights are measured from the floor she stands on: shoes at 0.08, a hat at 1.66. A view not
    /// named here gets null and so no sparkles.
    /// </summary>
    private static Template? Poof(string viewName) => viewName switch
    {
        LoomViewConst.KRemoveHatView => Sparkles.Poof(height: 1.66f, span: 0.06f, radius: 0.17f, wisps: 0),
        LoomViewConst.KRemoveTopView or LoomViewConst.KRemoveCoatView => Sparkles.Poof(height: 1.15f, span: 0.4f, radius: 0.45f),
        LoomViewConst.KRemoveAllView => Sparkles.Poof(height: 0.8f, span: 1.1f, radius: 0.55f),
        LoomViewConst.KRemoveBottomView => Sparkles.Poof(height: 0.58f, span: 0.75f, radius: 0.5f),
        LoomViewConst.KRemoveShoesView => Sparkles.Poof(height: 0.08f, span: 0.08f, radius: 0.32f),
        _ => null,
    };
}
