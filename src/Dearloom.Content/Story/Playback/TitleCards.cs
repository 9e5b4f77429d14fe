/*
 * Builds a trailer screen whose cover, title, paragraphs and tap prompt sit under one faded group.
 * The view plays the chart's Showing and Hiding clips, each of which reports back through an event
 * method at its end. Paragraphs carry their own animators, with delays worked out from their
 * index, and the tap prompt has its own layer so that it can fade apart from the rest.
 */
using Dearloom.Game.Story.Playback.Trailer;
using static Dearloom.Game.Story.Playback.Trailer.PellChapterTrailerView;

namespace Dearloom.Content.Story.Playback;

/// <summary>Builds a chapter's trailer: its cover, its title and a few lines that set the scene.</summary>
internal static class TitleCards
{
    private const float ParagraphPitch = 175;

    /// <summary>
    /// The recipe goes into the shared speech package, where its art is also looked up, rather than
    /// into a chapter's package.
    /// </summary>
    public static AssetRecipe Trailer(string name, string cover, string heading, string title, params string[] paragraphs) =>
        AssetRecipe.Of(name, () =>
        {
            var root = FullScreen(name);
            // Starts clear, so nothing inside it is seen until the Showing clip raises its alpha.
            var all = root.Box("All").Stretched().With(new UiGroup { Alpha = 0 });
            all.Image("Paper", SpeechKit.Art("trailer_paper")).Stretched();
            all.Headline("Heading", heading, 64, 900, Tone.Pink).Centred(y: 930);
            var card = all.Card("Card", 760, 920).Centred(y: 370).Owner;
            card.Image("Cover", SpeechKit.Art(cover)).Sized(689, 848).Centred(y: 4);
            Popup.Ribbon(all.Box("Title").Centred(y: -150), title, 1100);
            var content = all.Box("Paragraphs").Centred(y: -340);
            var tap = all.Box("Tap").Centred(y: -880).With(new UiGroup { Alpha = 0 });
            tap.Image("Arrow", SpeechKit.Art("speech_arrow")).Owner.Playing(new Clip("bob").Bobbing(""));
            var hint = all.Note("Hint", "Tap to continue", 48, 700, 80).Centred(y: -970);
            return root.With(new PellChapterTrailerView
            {
                m_Animator = root.Animated(Chart()),
                m_ParagraphContent = content,
                Paragraphs = [.. paragraphs.Select((text, index) => Paragraph(content, text, index))],
                m_GuideTip = hint.Owner.Add(new UiGroup { Alpha = 0 }),
                m_ClickBg = root.BlankButton("Page").Stretched(),
            });
        }).In(SpeechKit.Package);

    /// <summary>
    /// Showing reports after 0.6 s, when its longest tracks end, though the fade is over at 0.35 s.
    /// The paths repeat the names given in Trailer, so a renamed child must be renamed here too.
    /// </summary>
    private static AnimationChart Chart() => new AnimationChart(
            new Clip(Showing)
                .GroupAlpha("All", (0, 0), (0.35f, 1))
                .Scale("All/Card", (0, 0.8f), (0.6f, 1, Ease.OutBack))
                .Angle("All/Card", (0, 6), (0.6f, -2, Ease.OutCubic))
                .ScaleX("All/Title", (0.2f, 0), (0.6f, 1, Ease.OutBack))
                .CallAtEnd(nameof(PellChapterTrailerView.ShowTrailerAni_Event)),
            new Clip(Hiding)
                .GroupAlpha("All", (0, 1), (0.35f, 0))
                .Scale("All/Card", (0, 1), (0.35f, 1.08f))
                .CallAtEnd(nameof(PellChapterTrailerView.HideTrailerAni_Event)))
        .Layer(new Clip(TapShowing).GroupAlpha("All/Tap", (0, 0), (0.3f, 1)), new Clip(TapHiding).GroupAlpha("All/Tap", (0, 1), (0.1f, 0)));

    // All are told to show at once, so each clip holds back until the paragraph above has come.
    private static PellChapterTrailerParagraph Paragraph(SceneObject content, string text, int index)
    {
        // The third paragraph, index 2, starts at 0.6 s, is fully shown at 1 s and lies 350 below
        // the first. Its group is built clear, which keeps it unseen during the wait.
        var start = index * 0.3f;
        var paragraph = content.Text("Paragraph", text, 50, 1020, 140).Centred(y: -index * ParagraphPitch).Owner;
        var clip = new Clip(PellChapterTrailerParagraph.Showing)
            .GroupAlpha("", (start, 0), (start + 0.4f, 1))
            .ShiftY("", (start, -30), (start + 0.4f, 0, Ease.OutCubic));
        return paragraph.With(new UiGroup { Alpha = 0 }).Add(new PellChapterTrailerParagraph { m_Animator = paragraph.Animated(new(clip)) });
    }
}
