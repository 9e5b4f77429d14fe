using Dearloom.Game.Story.Playback.Boards;
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Content.Story.Playback;

/// <summary>The first chapter's stories, boards and trailer: Wren is given the shop.</summary>
internal static class GrowUpChapter
{
    private const string Package = TaskGuideManager.FirstChapterId;

    // With a hand at her heart, delighted with her shop.
    private const float DelightedPose = 0.4f;

    [BuiltAsset(Package)]
    private static IEnumerable<AssetRecipe> Tale() =>
    [
        Storybook.Story(Package, TaskGuideManager.FirstStoryName),
        Storybook.Story(Package, "StoryGrowUpStory2"),
        Storybook.Story(Package, "StoryGrowUpStory3"),
        Dialogues.StageStory("StoryGrowUpPostcard"),
        TitleCards.Trailer("GrowUpCover", "cover_grow_up", "Chapter 1", "The Little Dress Shop",
            "Wren can sew anything, so long as nobody is watching.",
            "Now she has a key, a shop and a queue to face on Saturday.",
            "Help her shine, one stitch at a time."),

        Drawn("board_lane", board => board.Drifting("cloud", 260, 250, 120, 0, 16).Swaying("shop_sign", 1090, 690)
            .Told<DearloomStoryAnimation_Chapter1S1SB1>(new(DearloomStoryAnimation_Chapter1S1SB1.Clip), 620, 900, 1.25f, 1)),
        Drawn("board_attic", board => board.Dusty(620, 1000).Drifting("moth", 850, 640, -70, 50, 3).Drifting("moth", 370, 860, 50, 70, 4)
            .Told<DearloomStoryAnimation_Chapter1S1SB4>(new(DearloomStoryAnimation_Chapter1S1SB4.Clip), 620, 700, 1.2f, 1, seconds: 1.2f)),
        Drawn("board_key", board => board.Twinkling(620, 760, 700, 600).Told<DearloomStoryAnimation_Chapter1S1SB2>(
            new(DearloomStoryAnimation_Chapter1S1SB2.Clip), 620, 760, 1, 1.35f, seconds: 1,
            cue: nameof(DearloomStoryAnimation.AnimationEvent_02SecondBeforeFinished), cueLead: 0.2f)),
        Drawn("board_shut_shop", board => board.Dusty(620, 900)
            .Told<DearloomStoryAnimation_Chapter1S1SB3>(new(DearloomStoryAnimation_Chapter1S1SB3.Clip), 620, 1300, 1, 1.12f)),

        Drawn("board_sketchbook", board => board.Twinkling(860, 760, 420, 600).Told<DearloomStoryAnimation_Chapter2S2SB1>()),
        Drawn("board_workroom", board => board.Twinkling(620, 520, 420, 420).Told<DearloomStoryAnimation_Chapter3S1SB1>()),

        Drawn("board_wren", board => board.Starring(621, 2200, "idle_04", DelightedPose).Twinkling(620, 1100, 1100, 1200)
            .Told<DearloomStoryAnimation_Chapter1S1SB3>(new(DearloomStoryAnimation_Chapter1S1SB3.Clip), 620, 1200, 1.3f, 1)),
        Drawn("board_opening", board => board.Swaying("shop_sign", 1090, 690).Confetti()
            .Told<DearloomStoryAnimation_Chapter1S1SB1>(new(DearloomStoryAnimation_Chapter1S1SB1.Clip), 620, 1100, 1.2f, 1)),
    ];

    private static AssetRecipe Drawn(string picture, Func<Board, SceneObject> stage) => Board.Of(Package, picture, stage);
}
