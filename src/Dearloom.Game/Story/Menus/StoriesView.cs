/*
 * Builds a column of chapter cards from a template, then slides and fades them in one after
 * another over a darkening mask. Every position comes from PlaceOf, and cards start and end one
 * slot below their resting place. Both the back button and a card's play button leave through
 * DisappearAni, which closes the view when the mask has faded.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Story.Menus;

/// <summary>The chapter list: a card for each chapter, and a last one for those still to come.</summary>
public sealed class StoriesView : Component
{
    public const string HideState = "hide";

    private const float MaskAlpha = 0.6f;
    private const float Stagger = 0.03f;
    private const float Overshoot = 12;
    private const float CardFadeSeconds = 0.13f;

    private static readonly (float In, float OutDelay, float Out) MaskSeconds = (0.1f, 0.06f, 0.14f);
    private static readonly (float In, float Out) LineSeconds = (0.2f, 0.1f);
    private static readonly (float Rise, float Settle, float Sink) MoveSeconds = (0.2f, 0.23f, 0.16f);
    private static readonly PerGame<StoriesView?> latest = new();

    public required Image m_MaskBg;
    /// <summary>
    /// Leads home, unlike a card's play button, which starts the main game.
    /// </summary>
    public required Button m_BackHomeBtn;
    public required ScrollView m_ScrollRect;
    public required StoryCard m_StoryCard;
    public required Animator m_TopArea;

    public static StoriesView? storiesView => latest.Value;

    public List<StoryCard> StoryCards { get; } = [];

    private static List<ChapterData> StoriesData => DearStoryManager.Instance.ChaptersData;
    private Vector2 StoryCardSize => m_StoryCard.Owner.Rect.Size;
    private UiRect Content => m_ScrollRect.Content!;

    public static void Show() => StoryViews.Open<StoriesView>(LoomViewConst.KStoryView);

    /// <summary>Scrolls the current chapter's card to the top.</summary>
    public void InitTargetCardPos() =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = -PlaceOf(DearStoryManager.Instance.CurrentChapterIndex) };

    protected override void OnCreate() => latest.Value = this;

    protected override void OnStart()
    {
        m_BackHomeBtn.OnTap(() => DisappearAni(returnsHome: true));
        // One slot more than there are chapters, for the coming soon card: 5 chapters with cards
        // 300 high give 1800.
        Content.SetSize(Axis.Vertical, -PlaceOf(StoriesData.Count + 1));
        foreach (var (index, chapter) in StoriesData.Index())
            AddCard().Init(chapter, index, OnClickPlayBtn);
        AddCard().InitCommingSoonCard();

        m_MaskBg.Colour = Colour.Black.WithAlpha(0);
        m_MaskBg.FadeTo(MaskAlpha, MaskSeconds.In).Eased(Ease.InOutQuint).Tagged(this);
        // Runs only when all cards exist, since Raise has to know which one is last.
        foreach (var (index, card) in StoryCards.Index())
            Raise(card, index);
    }

    /// <summary>
    /// Places grow downwards and so are negative: with cards 300 high, index 2 lies at -600.
    /// </summary>
    private float PlaceOf(int index) => -StoryCardSize.Y * index;

    private StoryCard AddCard()
    {
        var card = m_StoryCard.Owner.Copy(Content.Owner).Require<StoryCard>();
        card.Owner.IsActive = true;
        // Count is read before the card is added, so card 0 starts at slot 1, one below where it
        // will rest.
        card.Owner.Rect.AnchoredPosition = new(0, PlaceOf(StoryCards.Count + 1));
        card.Content.Alpha = 0;
        card.Line.EXSetColorAlpha(0);
        StoryCards.Add(card);
        return card;
    }

    private void Raise(StoryCard card, int index)
    {
        // Card 3 waits 0.09 seconds, rises 12 units past its place while it fades in, then settles
        // back. The last card's line stays hidden, as no card follows it.
        var rect = card.Owner.Rect;
        Tweens.Sequence(this).Tagged(this).Wait(Stagger * index)
            .Then(rect.SlideYTo(PlaceOf(index) + Overshoot, MoveSeconds.Rise).Eased(Ease.OutSine))
            .With(card.Content.FadeTo(1, CardFadeSeconds))
            .With(card.Line.FadeTo(card == StoryCards[^1] ? 0 : 1, LineSeconds.In))
            .Then(rect.SlideYTo(PlaceOf(index), MoveSeconds.Settle).Eased(Ease.InOutSine));
    }

    private void OnClickPlayBtn()
    {
        // The game is started at once, while the list is still fading out.
        DisappearAni(returnsHome: false);
        GameWorldController.Instance.PlayMainGame();
    }

    private void DisappearAni(bool returnsHome)
    {
        // Stops further taps first, so that a second one cannot begin another exit.
        Owner.GetOrAdd<UiGroup>().CatchesPointer = false;
        // Ends the entrance tweens, which carry this tag and would otherwise pull the cards and
        // mask against the exit.
        Tweens.Kill(this);
        m_TopArea.Play(HideState);
        foreach (var (index, card) in StoryCards.Index())
        {
            card.Line.FadeTo(0, LineSeconds.Out);
            card.Owner.Rect.SlideYTo(PlaceOf(index + 1), MoveSeconds.Sink).Eased(Ease.OutSine);
            card.Content.FadeTo(0, CardFadeSeconds).Delayed(Stagger);
        }

        // The mask takes 0.06 + 0.14 = 0.2 seconds and the cards at most 0.16, so the view closes
        // after they are gone.
        m_MaskBg.FadeTo(0, MaskSeconds.Out).Delayed(MaskSeconds.OutDelay).WhenDone(() =>
        {
            StoryViews.Close(this);
            if (returnsHome)
                HomeView.Instance.HomeAppearAni("chapter_page");
        });
    }
}
