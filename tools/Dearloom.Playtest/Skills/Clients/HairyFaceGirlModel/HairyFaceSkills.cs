using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.HairyFaceGirlModel;

/// <summary>The care of the downy face, which her skeleton plays as one step that waits twice for Next.</summary>
internal static class HairyFaceSkills
{
    private const float GelRowGap = 0.2f;

    /// <summary>Longer than the razor waits, lifted, before its hint comes back.</summary>
    private const float HintPatience = 3;

    /// <summary>Longer than the longest stroke.</summary>
    private const float StrokePatience = 6;

    [Plays(GameStep.HairyFaceGirl_Deal, GameData.HairyFaceGirlModelName)]
    private static void CareForHerFace(StepInPlay step)
    {
        step.DragAndWatch("tweezers", seconds: 0.5f);
        step.DragAndWatch("tweezers again", seconds: 0.8f);
        step.DragAndWatch("ointment", seconds: 0.6f);
        step.DragAndWatch("ointment again", seconds: 1.4f);
        step.RubAndWatch("aloe brush", GelRowGap);
        Pause(step, "gel on");
        Shave(step, "first shave", strokes: 4);
        step.DragAndWatch("needle", seconds: 0.4f);
        step.DragAndWatch("swab", seconds: 0.5f);
        step.DragAndWatch("swab again", seconds: 0.5f);
        step.DragAndWatch("medicine", seconds: 1.2f);
        Shave(step, "second shave", strokes: 3);
        Pause(step, "smooth");
    }

    /// <summary>Next comes up when a stage of her care is over; the level goes on when it is pressed.</summary>
    private static void Pause(StepInPlay step, string moment)
    {
        step.Player.WaitForNext();
        step.Show(moment);
        step.Player.PressNext();
    }

    /// <summary>
    /// Each stroke: the razor to the ring, where it sits and shaves while it is held. The finger lifts once the razor sits, as a
    /// player's would, and the stroke waits until the hint to hold comes back and the finger is down again.
    /// </summary>
    private static void Shave(StepInPlay step, string name, int strokes)
    {
        for (var stroke = 1; stroke <= strokes; stroke++)
        {
            var razor = step.Player.WaitForTool<ToolDragScript>();
            step.Player.Wait(SkeletalSkills.Glance);
            step.Show($"{name} {stroke} ready");
            step.DragToTarget(razor, $"razor of the {name}");
            step.Player.WaitUntil(IsHintShown, "the hint to hold the razor", HintPatience);
            step.Show($"{name} {stroke} waiting");
            step.Player.PressOnScene();
            step.Player.Wait(SkeletalSkills.Glance);
            step.Show($"{name} {stroke} at work");
            step.Player.WaitUntil(
                () => step.IsOver || IsNextShown() || TargetSight.DrawnTools<DraggedTool>().Count > 0, $"stroke {stroke} to end",
                StrokePatience);
            step.Player.LetGo();
        }
    }

    private static bool IsHintShown() => FixFingerGuide.Current is { Owner.IsActiveInScene: true } guide
        && guide.swipeGuideObj.IsActiveInScene;

    private static bool IsNextShown() => InGameView.Current?.NextBtn is { IsShown: true };
}
