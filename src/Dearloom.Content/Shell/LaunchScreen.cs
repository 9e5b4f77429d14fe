namespace Dearloom.Content.Shell;

/// <summary>The title picture, with the game's name and the bar that fills while it starts.</summary>
internal static class LaunchScreen
{
    [BuiltAsset(Package.BuiltIn, LoomLaunchView.TemplateName)]
    private static SceneObject View()
    {
        var root = FullScreen(LoomLaunchView.TemplateName);
        var background = root.Image("Background", Picture("background")).Owner;
        root.Image("Logo", Picture("logo")).Centred(y: 720);
        root.Sparkle(1100, 1500, perSecond: 9).Centred(y: 250);

        // The fill keeps its width, since the mask grows past the bar while the game waits for a login.
        var bar = root.Bar("Bar", Tone.Pink, 860, 72, out var fill).At(Alignment.Bottom, y: 170).Owner;
        var mask = bar.Box("Mask").Sized(fill.Owner.Rect.Width, fill.Owner.Rect.Height)
            .Docked(Alignment.Left, x: fill.Owner.Rect.AnchoredPosition.X).With(new ClipArea());
        fill.Owner.SetParent(mask, keepWorld: false);
        fill.Docked(Alignment.Left);
        root.Headline("Caption", "Threading the needle...", 46, 860).At(Alignment.Bottom, y: 84);
        var notice = root.Card("ServerNotice", 1000, 210).At(Alignment.Bottom, y: 300).Hidden();

        return root.With(new LoomLaunchView
        {
            m_BackgroundImage = background.Rect,
            m_ProgressMask = mask.Rect,
            m_ServerNotice = notice.Owner,
            m_ServerNoticeText = notice.Owner.Text("Text", "", 46, 880, 170),
            m_SplashImage = root.Image("Splash", Picture("splash")),
        });
    }

    private static Sprite? Picture(string name) => Library.Get<Sprite>(Package.BuiltIn, $"launch_{name}");
}
