using Dearloom.Game.Story.Playback.Boards;

namespace Dearloom.Content.Story.Playback;

/// <summary>The second chapter's stories, boards and trailer: Amara walks the runway.</summary>
internal static class FashionChallengeChapter
{
    private const string Package = "fashion_challenge";

    // Late in her show, with an arm raised to the crowd.
    private const float StarPose = 0.9f;

    [BuiltAsset(Package)]
    private static IEnumerable<AssetRecipe> Tale() =>
    [
        Storybook.Story(Package, "StoryFashionChallengeStory1", changesCharacter: true),
        Storybook.Story(Package, "StoryFashionChallengeStory2"),
        TitleCards.Trailer("FashionChallengeCover", "cover_fashion_challenge", "Chapter 2", "Rain Before the Runway",
            "Amara has carried a thousand gowns across town, and never worn one.",
            "The show begins at eight. The judge has not smiled in years.",
            "First, somebody fetch a towel."),

        Drawn("board_rain", board => board.Raining()
            .Told<DearloomStoryAnimation_Chapter2S1SB1>(new(DearloomStoryAnimation_Chapter2S1SB1.Clip), 620, 1300, 1.25f, 1)),
        Drawn("board_poster", board => board.Twinkling(620, 600, 700, 800).Told<DearloomStoryAnimation_Chapter2S2SB1>()),

        Drawn("board_amara", board => board.Starring(621, 2200, "show_2", StarPose).Twinkling(620, 1100, 1100, 1300)
            .Told<DearloomStoryAnimation_Chapter1S1SB3>(new(DearloomStoryAnimation_Chapter1S1SB3.Clip), 620, 1200, 1.3f, 1)),
        Drawn("board_prize", board => board.Confetti().Told<DearloomStoryAnimation_Chapter2S2SB1>()),
        Drawn("board_starlight", board => board.Twinkling(620, 260, 1100, 400).Told<DearloomStoryAnimation_Chapter3S1SB1>()),
    ];

    private static AssetRecipe Drawn(string picture, Func<Board, SceneObject> stage) => Board.Of(Package, picture, stage);
}
