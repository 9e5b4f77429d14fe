/*
 * Checks the error raised for a board whose decoration row is faulty. The field initialiser writes
 * a small package with one story, one board and its picture, and each case adds a decorations
 * table with a single bad row before starting a world on that content. The story must still be
 * listed, while asking for the board throws.
 */
using Dearloom.Content;

namespace Dearloom.Tests.Content;

/// <summary>A package's story tables make its boards; a row that cannot be made says which board and what is wrong.</summary>
public sealed class StoryTablesTests : IDisposable
{
    private const string Board = "board_stage";
    /// <summary>
    /// Cases supply the cells after 'board', so a row must keep this column order: in the second
    /// case the empty cell after 620 is 'y'.
    /// </summary>
    private const string Decorations = "board,decoration,cut_out,x,y,right,up,width,height,degrees,seconds,pose,pose_at\nnotes\n";

    private readonly ScratchContent content = new ScratchContent()
        .Write("packages/game/story/game_stories.csv", "story,told,changes_character\nnotes\nStoryShow,boards,0")
        .Write("packages/game/story/StoryShow_boards.csv",
            $"storyboards_id,storyboard_bg,storyboard_in,storyboard_out,choreography\nnotes\n1,{Board},fade,fade,talk")
        .Write("packages/game/story/StoryShow_lines.csv",
            "storyboards_id,line_id,lines,speaker,speaker_position,speaker_face\nnotes")
        .Write($"packages/game/story/{Board}.svg", """<svg size="4"/>""");

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("sparkling,,620,500,,,,,,,,", "no decoration is called 'sparkling'")]
    [InlineData("twinkling,,620,,,,300,300,,,,", "'y' must be a number")]
    [InlineData("drifting,,620,500,10,0,,,,4,,", "'cut_out' is missing")]
    [InlineData("swaying,sign,620,500,,,,,,,,", "there is no picture 'sign' for 'cut_out'")]
    public void A_decoration_that_cannot_be_made_names_its_board_and_what_is_wrong(string row, string fault)
    {
        // The table has to be written before Play, which starts the world on the content.
        using var world = content.Write("packages/game/story/game_decorations.csv", $"{Decorations}{Board},{row}")
            .Play(GameContent.Recipes);

        // A bad row does not cost the package its story; the fault comes out only when the board
        // itself is fetched.
        Assert.True(Library.PackageNamed("game").Contains("StoryShow"));
        var error = Assert.Throws<InvalidDataException>(() => Library.Get<Template>("game", Board));
        Assert.Equal($"Decorations of '{Board}': {fault}.", error.Message);
    }
}
