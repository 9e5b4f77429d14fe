using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.MermaidModel;

/// <summary>The sea-girl's own steps on her skeleton: her tangles, her scales and her wounds; and her choice of fins.</summary>
internal static class MermaidSkills
{
    private const float DabWatch = 0.5f, PluckWatch = 0.8f, SmearWatch = 1.2f, WoundWatch = 0.4f;

    /// <summary>The junction circles of a stitch, as they are drawn, waiting or reached.</summary>
    private static readonly string[] Junctions = ["aid_junction", "aid_junction_done"];

    [Plays(GameStep.RemoveWaterPlants, GameData.MermaidModelName)]
    private static void Untangle(StepInPlay step) => step.TapEachTarget("tangle");

    /// <summary>The cleanser on each of its points, her hands spreading it while the screen is held, and the towel.</summary>
    [Plays(GameStep.WashFace, GameData.MermaidModelName)]
    private static void WashFace(StepInPlay step)
    {
        for (var dab = 1; dab <= 4; dab++)
            step.DragAndWatch($"cleanser {dab}", seconds: DabWatch);
        step.HoldWhileHinted("hands");
        FacialSkills.WipeEach(step, "towel");
    }

    [Plays(GameStep.ScaleOffFish, GameData.MermaidModelName)]
    private static void PluckScales(StepInPlay step)
    {
        for (var scale = 1; scale <= 4; scale++)
            step.DragAndWatch($"tweezers {scale}", seconds: PluckWatch);
    }

    [Plays(GameStep.WoundOintment, GameData.MermaidModelName)]
    private static void Salve(StepInPlay step) => step.DragAndWatch("ointment", seconds: SmearWatch);

    [Plays(GameStep.WoundSuture, GameData.MermaidModelName)]
    private static void CloseWound(StepInPlay step)
    {
        step.DragAndWatch("spreader", seconds: WoundWatch);
        Stitch(step);
        step.DragAndWatch("dressing", seconds: WoundWatch);
        step.PeelAndWatch("backing");
    }

    [Plays(GameStep.ChangeEar, GameData.MermaidModelName)]
    private static void PickFins(StepInPlay step) => step.TryOnAndKeep("first fins");

    /// <summary>Once the junctions are drawn, one unbroken stroke from the first through each of the others.</summary>
    private static void Stitch(StepInPlay step)
    {
        var player = step.Player;
        var circles = player.WaitFor(() => DrawnJunctions() is { Count: > 1 } drawn ? drawn : null, "the stitch's junctions");
        player.Wait(SkeletalSkills.Glance);
        step.Show("stitch ready");
        player.Press(circles[0]);
        foreach (var (index, circle) in circles.Index().Skip(1))
        {
            player.MoveTo(circle);
            if (index == 1)
                step.Show("stitching");
        }
        player.Release();
        player.WaitUntil(() => DrawnJunctions() is [], "the stitch to be done");
        step.Show("stitched");
    }

    private static List<Vector2> DrawnJunctions() =>
    [
        .. Scene.FindAll<SpriteRenderer>().Where(circle => Junctions.Contains(circle.Sprite?.Name))
            .Select(TargetSight.OnScreen).OfType<Rect>().Select(area => area.Centre),
    ];
}
