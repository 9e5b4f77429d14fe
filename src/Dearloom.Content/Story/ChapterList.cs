/*
 * Builds the story screen: a scroller below a title strip that slides in and out, and a single
 * card that the view receives as m_StoryCard. Chapters lays out the screen and calls Card last, so
 * the card is a child of the screen and not of the scroller. Card makes separate panels for a
 * chapter under way, locked, completed or still to come, all hidden at first, and hands them to
 * StoryCard with its texts still empty.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Story.Menus;

namespace Dearloom.Content.Story;

/// <summary>The chapter list and its card.</summary>
internal static class ChapterList
{
    private const float CardHeight = 580;

    [BuiltAsset(MenuParts.PackageName, LoomViewConst.KStoryView)]
    private static SceneObject Chapters()
    {
        var root = Surfaces.FullScreen(LoomViewConst.KStoryView);
        var mask = root.Backdrop("Mask");
        var list = root.Scroller("List").Stretched(top: 290);
        var bar = root.TitleBar("Story", out var back);
        // Positive y is up and the strip is 276 high, so at 280 it lies wholly above the screen. A
        // taller strip needs a longer travel here and in the hide clip.
        var show = new Clip("show").Y("", (0, 280), (0.25f, 0, Ease.OutCubic));
        var hide = new Clip(StoriesView.HideState).Y("", (0, 0), (0.16f, 280, Ease.InCubic));
        return root.With(new StoriesView
        {
            m_MaskBg = mask,
            m_BackHomeBtn = back,
            m_ScrollRect = list,
            m_StoryCard = Card(root),
            m_TopArea = bar.Add(new Animator { Chart = new AnimationChart(show, hide).StartWith(show.Name) }),
        });
    }

    private static StoryCard Card(SceneObject root)
    {
        var card = root.Box("StoryCard").Sized(1130, CardHeight).Docked(Alignment.Top).Hidden();
        // Made before the face so that the face is drawn over its upper end; its lower end reaches
        // below the card's edge.
        var line = card.Image("Line", colour: Colour.Hex(0xff9cc0)).Sized(30, 100).At(Alignment.Bottom, y: 10);
        var face = card.Card("Content", 1130, CardHeight - 50).Docked(Alignment.Top, y: -12).Owner;
        var chapter = face.Box("Chapter").Stretched();
        var frame = chapter.Well("Frame", 376, 454).At(Alignment.Left, 228, 6).Owner;
        var cover = frame.Image("Cover").Sized(338, 416);
        var words = chapter.Box("Words").Sized(640, 440).At(Alignment.Right, -364, 6);

        var current = words.Box("UnderWay").Hidden();
        current.Bar("Bar", Tone.Pink, StoryCard.BarWidth + 14, 54, out var fill).Centred(x: -70, y: 10);

        var locked = words.Box("Locked").Hidden();
        // The veil must cover the cover's frame, which belongs to another parent: the middle of
        // Words is 1130 - 364 = 766 from the left, and 766 - 538 = 228, the frame's own x. Move
        // either and this offset must follow.
        locked.Rounded("Veil", 376, 454, Palette.Ink.WithAlpha(0.55f)).Centred(x: -538).Owner.Icon(Emblem.Padlock, 170);
        locked.Note("Text", "Finish the previous chapter to open this one", 44, 560, 160).Centred(y: -70);

        var complete = words.Box("Complete").Hidden();
        complete.Icon(Emblem.Tick, 150).Centred(y: -30);
        complete.Note("Text", "Completed", 48, 560, 70).Centred(y: -150);

        var soon = face.Box("ComingSoon").Hidden();
        soon.Icon("Gift", MenuParts.Art("soon"), 280).Centred(y: 70);
        soon.Text("Text", "More stories are coming soon", 56, 960, 90).Centred(y: -130);

        return card.Add(new StoryCard
        {
            m_StoryName = words.Text("Name", "", 60, 600, 160).Centred(y: 140),
            m_StoryPicture = cover,
            m_Progress = fill.Owner.Rect,
            m_ProgressText = current.Text("Count", "", 48, 150, 64).Centred(x: 200, y: 10),
            m_PlayBtn = current.Button("Play", Tone.Green, 400, 150).Centred(y: -130),
            m_UnLockUi = current,
            m_LockUi = locked,
            m_CompleteUi = complete,
            m_CommingSoonUi = soon,
            m_bottomArea = chapter,
            m_Content = face.Add<UiGroup>(),
            m_Line = line,
        });
    }
}
