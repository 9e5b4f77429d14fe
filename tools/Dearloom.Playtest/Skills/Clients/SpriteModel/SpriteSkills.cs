/*
 * Plays four game steps with three handlers, since RemoveMT and EyeDrops take the same two drags,
 * left eye and then right. The makeup and gunk steps share Wipe, which rubs in two stages with one
 * tool. The pad comes after the lotion and the brush, but the swab comes before the tweezers.
 */
using Dearloom.Game.Treatment.Clients.SpriteModel;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.SpriteModel;

/// <summary>The four steps of the sprite's level.</summary>
internal static class SpriteSkills
{
    private const float RowGap = 0.2f;

    [Plays(GameStep.RemoveMT, GameData.SpriteModelName)]
    [Plays(GameStep.EyeDrops, GameData.SpriteModelName)]
    private static void TreatBothEyes(StepInPlay step)
    {
        step.DragAndWatch("left eye", seconds: 1.1f);
        step.DragAndWatch("right eye", seconds: 1.45f);
    }

    [Plays(GameStep.TakeOffMakeup, GameData.SpriteModelName)]
    private static void TakeOffMakeup(StepInPlay step)
    {
        step.Player.PressNext();
        step.DragAndWatch("lotion", seconds: 1.3f);
        step.DragAndWatch("brush", seconds: 1.2f);
        Wipe(step, "pad");
    }

    [Plays(GameStep.DealHuangGou, GameData.SpriteModelName)]
    private static void RemoveGunk(StepInPlay step)
    {
        Wipe(step, "swab");
        step.DragAndWatch("tweezers", seconds: 1.1f);
    }

    private static void Wipe(StepInPlay step, string name)
    {
        var tool = step.Player.WaitForTool<ToolDragScript>();
        var soil = tool.Owner.Require<SpriteWipeFeature>().dirtyXZMRenderer;
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show($"{name} ready");
        // The first stage ends once the renderer's alpha passes 0.5, so 0.5 itself rubs on and
        // 0.51 stops. That puts the next picture partway through, before the second stage rubs
        // until the tool cannot be dragged.
        step.RubTargets(tool, name, () => soil.Alpha > 0.5f, RowGap);
        step.Show($"{name} at work");
        step.RubTargets(tool, name, () => !tool.CanBeDragged, RowGap);
    }
}
