/*
 * Builds the reward flight screen, the toast screen, the loading screen and two star bursts, each
 * stored under a name that the game code defines. The bursts share one method and differ only in
 * name and radius. The three screens start from Surfaces.FullScreen and hand their parts to a view
 * component on the root.
 */
using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Content.Merge.Screens;

/// <summary>What passes over the screen and takes no input: flights, toasts and the spinner.</summary>
internal static class NoticeTemplates
{
    /// <summary>A pooled burst of stars.</summary>
    public static SceneObject Burst(string name, float radius)
    {
        // The burst carries its own clean-up, with a delay of 1.1, so a sparkle made to last
        // longer could be cut short unless the delay grows with it.
        var burst = new SceneObject(name).With(new UiRect()).With(new AutoDisposeSelf { Delay = 1.1f });
        burst.SparkleBurst(radius);
        return burst;
    }

    [BuiltAsset(BoardParts.Package, MergeRewardFlyAnimation.LandingEffect)]
    private static SceneObject Landing() => Burst(MergeRewardFlyAnimation.LandingEffect, 80);

    /// <summary>
    /// With a radius of 220 against 80, a delivery spreads nearly three times as wide as a landing.
    /// </summary>
    [BuiltAsset(BoardParts.Package, MergeRewardFlyAnimation.DeliveryEffect)]
    private static SceneObject Delivery() => Burst(MergeRewardFlyAnimation.DeliveryEffect, 220);

    [BuiltAsset(BoardParts.Package, ViewName.MergeRewardFlyView)]
    private static SceneObject Flight()
    {
        var root = Surfaces.FullScreen(ViewName.MergeRewardFlyView);
        var sky = root.Box("Icons").Stretched().With(new HitArea());
        // The boxes from Play to Orders draw nothing: they only mark points for the view. Their
        // offsets are fixed here and tied to no other layout, so they must be moved by hand if the
        // things they mark are moved.
        return root.With(new MergeRewardFlyView
        {
            m_rectTransform = sky.Rect,
            m_icon = root.Icon("Icon", null, 150).Hidden(),
            m_playPos = root.Box("Play").At(Alignment.Bottom, 292, 380),
            m_levelPos = root.Box("Level").At(Alignment.Top, -530, -80),
            m_energyPos = root.Box("Energy").At(Alignment.Top, -280, -80),
            m_CoinPos = root.Box("Coins").At(Alignment.Top, 0, -80),
            m_diamondPos = root.Box("Gems").At(Alignment.Top, 280, -80),
            m_orderLizi = root.Box("Orders").Centred(y: 836),
        });
    }

    [BuiltAsset(BoardParts.Package, MergeToastController.View)]
    private static SceneObject Toast()
    {
        var root = Surfaces.FullScreen(MergeToastController.View);
        // A toast has two possible places, each with a text of its own. Both start hidden, so the
        // screen shows no message until one of them is revealed.
        var top = root.Box("Top").Hidden();
        var middle = root.Pill("Middle", 840, 190, Palette.Ink.WithAlpha(0.92f)).Hidden().Owner;

        // Most toasts are a few words; an address to write to takes a second line.
        var text = middle.Headline("Text", "", 58, 760).Sized(760, 160);
        // The style is copied with two settings replaced, which keeps the rest of the headline's
        // look. Long text wraps inside 760 by 160 and may shrink from 58 down to 40.
        text.Style = text.Style with { Wrap = true, ShrinkTo = 40 };
        return root.With(new MergeToastView
        {
            m_topContainer = top,
            // The words spring up on a strip of their own, so that they read over the busy top bar.
            m_topText = top.Pill("Strip", 620, 110, Palette.Ink.WithAlpha(0.92f)).Centred(x: 260).Owner.Headline("Text", "", 54, 560),
            m_middleContainer = middle,
            m_text = text,
        });
    }

    [BuiltAsset(BoardParts.Package, MergeLoadingController.View)]
    private static SceneObject Loading()
    {
        var root = Surfaces.FullScreen(MergeLoadingController.View);
        root.Backdrop();
        // The field takes the object that holds the icon, not the icon itself. No turning is set
        // up here.
        return root.With(new MergeLoadingView { m_RotateIcon = root.Icon("Spinner", BoardParts.Art("Spinner"), 240).Owner });
    }
}
