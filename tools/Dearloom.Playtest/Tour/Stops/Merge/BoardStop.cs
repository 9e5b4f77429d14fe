/*
 * Plays the opening moves of a new player's board: one merge held and released by hand, the
 * remaining merges through MergeAll, then repeated use of the piece at (3, 4) until the board is
 * full.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>A new player's board, through the first merges and drops.</summary>
public sealed class BoardStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenBoard();
        visit.Run(1);
        visit.Shot("first board");

        player.Press(BoardSight.PointOf(new(1, 5)));
        player.MoveTo(BoardSight.PointOf(new(1, 4)) + new Vector2(45, 55));
        visit.Run(0.3f);
        visit.Shot("about to merge");
        // The merge starts only here; until now the piece is held near its target for the picture.
        player.Release();
        visit.Run(0.25f);
        visit.Shot("merging");

        player.MergeAll();
        player.Use(new(3, 4));
        player.Use(new(3, 4));
        visit.Run(0.65f);
        visit.Shot("drops landing");
        // The cap of one use per cell ends the loop even if the board never fills.
        for (var taps = 0; taps < GameWorld.Columns * GameWorld.Rows && !GameWorld.Current.board.IsFull; taps++)
            player.Use(new(3, 4));
        player.Use(new(3, 4));
        visit.Run(0.7f);
        visit.Shot("board full");
    }
}
