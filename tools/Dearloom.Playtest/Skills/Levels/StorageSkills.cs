using Dearloom.Game.Treatment.Features.Tidying;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Putting a storage level's tools away.</summary>
public static class StorageSkills
{
    private const float SettleSeconds = 0.35f;

    /// <summary>How near the middle of its hollow, in pixels, a tool's picture lies once it is put away.</summary>
    private const float Tidy = 4;

    /// <summary>Long enough for the Next button to have slid all the way in once the box is tidy.</summary>
    private const float ShowingNextSeconds = 1;

    extension(Player player)
    {
        /// <summary>The puzzle, once its tools have landed.</summary>
        public StorageController WaitForStorage()
        {
            var puzzle = player.WaitFor<StorageController>();
            player.Wait(SettleSeconds);
            return puzzle;
        }

        /// <summary>Tidies the level that is open, or about to open, and goes home.</summary>
        public void PlayStorageLevel(Action<string>? picture = null)
        {
            var puzzle = player.WaitForStorage();
            picture?.Invoke("scattered");
            var (count, moved) = (puzzle.Tools.Count, 0);
            while (player.WaitFor(() => puzzle.IsComplete ? [] : Untidy(puzzle) is { Count: > 0 } left ? left : null, "a tool to pick up")
                is [var tool, ..])
            {
                player.Rig.Doing = $"{GameData.Instance.currentLevel.levelId}, putting away {tool.Body.Name}";
                player.Carry(tool, HollowOf(tool));
                if (++moved == count / 2)
                    picture?.Invoke("half done");
                player.Release();
                player.Wait(SettleSeconds);
            }

            player.WaitUntil(() => puzzle.IsComplete, "the box to be tidy");
            player.Wait(ShowingNextSeconds);
            picture?.Invoke("tidy");
            player.Rig.Doing = null;
            player.PressNext();
            player.WaitUntil(() => Scene.Name != AsmrScene.SceneName, "the home scene");
        }

        /// <summary>Picks a tool up by the middle of its picture and takes that to a point of the screen, keeping the finger down.</summary>
        public void Carry(StorageTool tool, Vector2 point)
        {
            var from = TargetSight.OnScreen(tool.Body.Require<Drawable>())!.Value.Centre;
            player.Press(from);
            player.MoveTo(from + (point - from) / DraggedTool.FingerGain);
        }
    }

    /// <summary>The middle of the hollow in the lining that has the tool's shape.</summary>
    private static Vector2 HollowOf(StorageTool tool)
    {
        var picture = tool.Body.Require<SpriteRenderer>();
        var hollow = Scene.FindAll<SpriteRenderer>()
            .Find(drawn => drawn != picture && drawn.Sprite == picture.Sprite && TargetSight.OnScreen(drawn) is not null)
            ?? throw new PlaytestException($"No hollow is drawn for {tool.Body.Name}.");
        return TargetSight.OnScreen(hollow)!.Value.Centre;
    }

    /// <summary>Whether the tool is the one to pick up next: away from its hollow, and drawn over every other such tool.</summary>
    public static bool IsOnTop(StorageTool tool) => Scene.Find<StorageController>() is { } puzzle && Untidy(puzzle) is [var top, ..] && top == tool;

    /// <summary>The tools whose pictures are drawn away from their hollows, the one drawn over the others first.</summary>
    private static List<StorageTool> Untidy(StorageController puzzle) =>
        [.. puzzle.Tools.Select(tool => (Tool: tool, Picture: tool.Body.Require<Drawable>()))
            .Where(drawn => TargetSight.OnScreen(drawn.Picture) is { } area && Vector2.Distance(area.Centre, HollowOf(drawn.Tool)) > Tidy)
            .OrderByDescending(drawn => drawn.Picture, TargetSight.Topmost)
            .Select(drawn => drawn.Tool)];
}
