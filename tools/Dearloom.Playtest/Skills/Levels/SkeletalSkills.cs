using Dearloom.Game.Treatment.Flow.Tools;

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
}
