using Dearloom.Game.Treatment.Features.Tidying;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Putting a storage level's tools away.</summary>
public static class StorageSkills
{
    private const float SettleSeconds = 0.35f;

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
            for (var left = puzzle.Tools.Count; left > 0; left--)
            {
                var tool = player.WaitFor(() => puzzle.Tools.FirstOrDefault(IsOnTop), "a tool to pick up");
                player.Carry(tool, HollowOf(tool));
                if (left == puzzle.Tools.Count / 2)
                    picture?.Invoke("half done");
                player.Release();
                player.Wait(SettleSeconds);
            }

            player.WaitUntil(() => puzzle.IsComplete, "the box to be tidy");
            player.Wait(ShowingNextSeconds);
            picture?.Invoke("tidy");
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

    public static bool IsOnTop(StorageTool tool) => Collider.At(tool.Body.Position.XY()) == tool.Grip;
}
