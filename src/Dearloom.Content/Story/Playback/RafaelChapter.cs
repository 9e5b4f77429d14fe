namespace Dearloom.Content.Story.Playback;

/// <summary>The fourth chapter's stories, boards and trailer: Rafael comes down from the attic to the front of his own opening.</summary>
internal static class RafaelChapter
{
    private const string Package = "rafael";

    // Well into his show, an open hand towards the window that he painted.
    private const float PresentingPose = 0.5f;

    [BuiltAsset(Package)]
    private static IEnumerable<AssetRecipe> Tale() => new ChapterTale(Package)
        .Story("StoryRafaelStory1", changesCharacter: true)
        .Story("StoryRafaelStory2")
        .Story("StoryRafaelStory3")
        .Trailer("RafaelCover", "cover_rafael", "Chapter 4", "The Painter Upstairs",
            "Rafael has spent six weeks in Theo’s attic, painting.",
            "Tonight the gallery on Market Street opens his first show.",
            "He means to stand at the back. Wren has other plans.")
        .Board("board_attic_stairs", board => board.Dusty(620, 700).Twinkling(620, 420, 700, 300))
        .Board("board_gallery_poster", board => board.Twinkling(620, 700, 700, 800))
        .Board("board_hand_mirror", board => board.Twinkling(620, 820, 600, 700))
        .Board("board_shop_window", board => board.Twinkling(620, 960, 800, 1000))
        .Board("board_opening", board => board.Starring(800, 2240, "show_2", PresentingPose).Twinkling(620, 320, 1100, 400))
        .Board("board_red_dot", board => board.Confetti().Twinkling(620, 900, 700, 600));
}
