using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>What the skeletal characters' steps have in common.</summary>
public static class SkeletalSkills
{
    /// <summary>How long a player takes to see what a new tool is for.</summary>
    public const float Glance = 0.7f;

    /// <summary>Takes the next tool to its target, and pictures it waiting and then this far into its treatment.</summary>
    public static void DragAndWatch(this StepInPlay step, string name, float seconds)
    {
        var tool = step.Player.WaitForTool<ToolDragScript>();
        step.Player.Wait(Glance);
        step.Show($"{name} ready");
        step.DragToTarget(tool, name);
        step.Player.Wait(ToolDragScript.SnapSeconds + seconds);
        step.Show($"{name} at work");
    }

    /// <summary>
    /// Once the hint to hold shows, holds a finger down where no button takes it, for as long as the hint stays, and pictures
    /// the tool waiting and at work.
    /// </summary>
    public static void HoldWhileHinted(this StepInPlay step, string name)
    {
        var player = step.Player;
        player.WaitUntil(TargetSight.HoldHintShows, $"the hint to hold {name}");
        player.Wait(Glance);
        step.Show($"{name} ready");
        player.PressOnScene();
        player.Wait(HeldBeforePicture);
        step.Show($"{name} at work");
        player.WaitUntil(() => !TargetSight.HoldHintShows(), $"{name} to finish its work");
        player.Release();
    }

    private const float HeldBeforePicture = 1;
}
