/*
 * Builds a popup that looks like an advert: a poster, a notice, a countdown with a progress bar,
 * and a button to collect. It holds no logic, and starts in the waiting state.
 */
namespace Dearloom.Content.Online;

/// <summary>The look of the stand-in ad. The local ad network runs it, and finds its parts by their names.</summary>
public static class StandInAd
{
    private const int AboveEverything = 30000;

    [BuiltAsset(Package.BuiltIn, nameof(StandInAd))]
    public static SceneObject Card()
    {
        var popup = new Popup(nameof(StandInAd), "Advertisement", height: 1420);
        popup.Backdrop.Colour = Palette.Ink.WithAlpha(0.92f);
        // Close, Countdown, Fill and Collect are found by name, so renaming one here breaks the
        // link without a compile error.
        popup.Close.Named("Close");
        var panel = popup.Panel;

        var poster = panel.Well("Poster", 880, 700).At(Alignment.Top, y: -510).Owner;
        poster.Rays(660).Centred(y: 20);
        poster.Icon(Emblem.Gem, 170).Centred(-270, -20).Turned(14);
        poster.Icon(Emblem.Energy, 170).Centred(270, -20).Turned(-14);
        poster.Icon(Emblem.Heart, 340).Centred(y: 70);
        poster.Sparkle(760, 560);
        poster.Headline("Slogan", "You look lovely today!", 66, 800, Tone.Pink).Centred(y: -240);

        panel.Note("Notice", "This card stands in for an ad.\nIt sells nothing and sends nothing.", 44, 860, 140).Centred(y: -260);

        // The waiting box and the Collect button share the same spot at the bottom. Collect starts
        // hidden, and the two are meant to change places.
        var waiting = panel.Box("Waiting").Sized(760, 200).AtBottom(y: 210);
        waiting.Text("Countdown", "", 52, 760, 80).Centred(y: 50);
        waiting.Bar("Progress", Tone.Mint, 720, 60, out var fill).Centred(y: -40);
        fill.Named("Fill");
        panel.Button("Collect", Tone.Green, width: 520).Named("Collect").AtBottom(y: 210).Hidden();

        // The card brings its own overlay canvas and raycaster, so it can be drawn and pressed
        // without a parent screen.
        var scaling = CanvasScaling.Expand(Screen.DesignSize);
        return popup.Root
            .With(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = AboveEverything, Scaling = scaling })
            .With(new CanvasRaycaster());
    }
}
