namespace Dearloom.Content.Story.Playback;

/// <summary>The third chapter's stories, boards and trailer: Juno goes to the dance for revenge, and dances instead.</summary>
internal static class RevengeChapter
{
    private const string Package = "revenge";

    // Halfway through her show, turning to the dance floor; and delighted, with a hand at her heart, by the cake.
    private const float DancePose = 0.5f, DelightedPose = 0.4f;

    [BuiltAsset(Package)]
    private static IEnumerable<AssetRecipe> Tale() => new ChapterTale(Package)
        .Story("StoryRevengeStory1", changesCharacter: true)
        .Story("StoryRevengeStory2")
        .Story("StoryRevengeStory3")
        .Trailer("RevengeCover", "cover_revenge", "Chapter 3", "The Sweetest Revenge",
            "Juno was dumped by postcard, three days before the Midsummer Dance.",
            "She wants a look that will make Dex sorry.",
            "Wren wants her to look like Juno again.")
        .Board("board_doorstep", board => board.Drifting("moth", 900, 700, -60, 40, 3.4f).Twinkling(620, 500, 1100, 500))
        .Board("board_dance_poster", board => board.Twinkling(620, 700, 700, 800))
        .Board("board_mirror", board => board.Twinkling(620, 820, 600, 700))
        .Board("board_courier", board => board.Drifting("cloud", 300, 230, 100, 0, 14))
        .Board("board_dance", board => board.Confetti().Starring(780, 2240, "show_2", DancePose).Twinkling(620, 320, 1100, 400))
        .Board("board_cake", board => board.Starring(820, 2260, "idle_04", DelightedPose).Twinkling(300, 1300, 500, 500));
}
