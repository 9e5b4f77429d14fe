namespace Dearloom.Content.Story.Playback;

/// <summary>The second chapter's stories, boards and trailer: Amara walks the runway.</summary>
internal static class FashionChallengeChapter
{
    private const string Package = "fashion_challenge";

    // Late in her show, with an arm raised to the crowd; and delighted, with a hand at her heart, outside the shop.
    private const float StarPose = 0.9f, DelightedPose = 0.4f;

    [BuiltAsset(Package)]
    private static IEnumerable<AssetRecipe> Tale() => new ChapterTale(Package)
        .Story("StoryFashionChallengeStory1", changesCharacter: true)
        .Story("StoryFashionChallengeStory2")
        .Trailer("FashionChallengeCover", "cover_fashion_challenge", "Chapter 2", "Rain Before the Runway",
            "Amara has carried a thousand gowns across town, and never worn one.",
            "The show begins at eight. The judge has not smiled in years.",
            "First, somebody fetch a towel.")
        .Board("board_rain", board => board.Raining())
        .Board("board_poster", board => board.Twinkling(620, 600, 700, 800))
        .Board("board_amara", board => board.Starring(621, 2200, "show_2", StarPose).Twinkling(620, 1100, 1100, 1300))
        .Board("board_prize", board => board.Confetti().Starring(900, 2250, "show_2", StarPose))
        .Board("board_starlight", board => board.Starring(620, 2150, "idle_04", DelightedPose, Board.ShopFrontHeight).Twinkling(620, 260, 1100, 400));
}
