/*
 * Drives buttons and a popup through real presses and timed waits, picturing them in mid-motion.
 * The first half holds one button down while others rest, bounce or load. The second half opens a
 * popup, taps its close button and waits until it has destroyed itself, which Gift does in
 * RemoveView.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Effects;

/// <summary>Buttons that shrink, bounce and wait, and a popup coming and going.</summary>
public sealed class PopupAndButtonsPage : GalleryPage
{
    protected override void Exhibit(Visit visit)
    {
        var plain = Page.Button("Shrinks", Tone.Green).Centred(-260, 700);
        Page.Button("At rest", Tone.Green).Centred(260, 700);
        Page.Button("Bounces", Tone.Sky).Centred(-260, 480).EXAddClickEffect();
        var waiting = Page.Button("Waits", Tone.Lilac).Centred(260, 480);
        waiting.EXStartLoadingAnimation([waiting.Caption()], 100).SetLoadingOffset(new(0, 10));
        Page.Bar("Bar", Tone.Pink, 900, 70, out var fill).Centred(y: 280).Owner.Add(new ProgressBar { _progressBar = fill })
            .SetProgress(0.8f, needAnimation: true);
        visit.Step();
        // The press is held through the picture and released only after it, so the button is
        // caught shrunk.
        visit.Player.Press(plain.Owner.Rect.OnScreen().Centre);
        visit.Run(0.3f);
        visit.Shot("buttons");
        visit.Player.Release();

        var popup = new Popup("Popup", "A little gift", height: 900);
        popup.Panel.Icon(Emblem.Gem, 300).Centred(y: 70);
        popup.Panel.Button("Collect", Tone.Green).AtBottom();
        popup.Root.SetParent(Page, keepWorld: false);
        popup.Root.Add(new Gift { m_Background = popup.Backdrop, m_Container = popup.Panel.Rect, m_CloseButton = popup.Close });
        // The opening is pictured twice, 0.08 seconds in and again after a further 0.5.
        visit.Run(0.08f);
        visit.Shot("entering");
        visit.Run(0.5f);
        visit.Shot("open");
        visit.Player.Tap(popup.Close);
        visit.Run(0.1f);
        visit.Shot("leaving");
        visit.Player.WaitUntil(() => popup.Root.IsDestroyed, "the popup to close");
    }

    private sealed class Gift : PopupView
    {
        /// <summary>
        /// Destroys the popup's root, since Gift is added to it; the wait in Exhibit ends on
        /// exactly that.
        /// </summary>
        protected override void RemoveView() => Owner.Destroy();
    }
}
