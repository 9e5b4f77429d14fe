/*
 * Declares the first chapter's content as a single chain on a ChapterTale: its stories, one of
 * them told on the stage, a trailer, and what moves over each picture. The package id and the
 * first story's name come from TaskGuideManager, so the tutorial's constants and this content keep
 * one spelling.
 */
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Content.Story.Playback;

/// <summary>The first chapter's stories, boards and trailer: Wren is given the shop.</summary>
internal static class GrowUpChapter
{
    // With a hand at her heart, delighted with her shop.
    private const float DelightedPose = 0.4f;

    /// <summary>
    /// The attribute and the ChapterTale take the same id, so change them together. DelightedPose
    /// serves both board_wren and board_opening, and a new value alters Wren on both; board_lane
    /// and board_opening likewise repeat 1090, 690 for the shop sign.
    /// </summary>
    [BuiltAsset(TaskGuideManager.FirstChapterId)]
    private static IEnumerable<AssetRecipe> Tale() => new ChapterTale(TaskGuideManager.FirstChapterId)
        .Story(TaskGuideManager.FirstStoryName)
        .Story("StoryGrowUpStory2")
        .Story("StoryGrowUpStory3")
        .StageStory("StoryGrowUpPostcard")
        .Trailer("GrowUpCover", "cover_grow_up", "Chapter 1", "The Little Dress Shop",
            "Wren can sew anything, so long as nobody is watching.",
            "Now she has a key, a shop and a queue to face on Saturday.",
            "Help her shine, one stitch at a time.")
        .Board("board_lane", board => board.Drifting("cloud", 260, 250, 120, 0, 16).Swaying("shop_sign", 1090, 690))
        .Board("board_attic", board => board.Dusty(620, 1000).Drifting("moth", 850, 640, -70, 50, 3).Drifting("moth", 370, 860, 50, 70, 4))
        .Board("board_key", board => board.Twinkling(620, 760, 700, 600))
        .Board("board_shut_shop", board => board.Dusty(620, 900))
        .Board("board_sketchbook", board => board.Twinkling(860, 760, 420, 600))
        .Board("board_workroom", board => board.Twinkling(620, 520, 420, 420))
        .Board("board_wren", board => board.Starring(621, 2200, "idle_04", DelightedPose).Twinkling(620, 1100, 1100, 1200))
        .Board("board_opening", board => board.Swaying("shop_sign", 1090, 690).Confetti().Starring(620, 2150, "idle_04", DelightedPose, Board.ShopFrontHeight));
}
