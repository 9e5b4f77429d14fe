/*
 * Performs the gestures of the first-aid and makeup-removal steps of a treatment level, and has
 * them pictured. PlayStep looks up the skill for the current step, runs it, and then itself waits
 * for the step to end, so a method here returns after its last gesture. The methods share no
 * state: each works through the StepInPlay it is given, and a gesture that misses its target
 * throws and ends the step there.
 */
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>First aid, and taking off yesterday's makeup.</summary>
internal static class FirstAidSkills
{
    /// <summary>When the bottle, turned over the eye, lets its drop fall; and when the tears that it brings run.</summary>
    private const float DripsAfter = 0.4f, TearsAfter = 2.2f;

    [Plays(GameStep.RemoveSunglasses)]
    private static void RemoveSunglasses(StepInPlay step) => step.TapAndWatch("sunglasses", seconds: 0.55f);

    [Plays(GameStep.RemoveDirt)]
    private static void RemoveDirt(StepInPlay step)
    {
        var dirt = step.Player.WaitFor<RemoveDirtScript>();
        for (var piece = 1; piece <= dirt.needRemovedObjList.Count; piece++)
        {
            // The tap needs a marker to aim at, so each round waits for the dirt's next prompt.
            // TapTarget returns only once the tapped marker is gone, and throws if it stays.
            step.Player.WaitFor(() => dirt.currentPlane, "a prompt on the dirt");
            step.TapTarget($"piece {piece}");
            step.Player.Wait(0.2f);
            step.Show($"piece {piece}");
        }
    }

    [Plays(GameStep.WearHeadband)]
    private static void WearHeadband(StepInPlay step) => step.DragAndWatch("band", seconds: 0.1f);

    /// <summary>The band of a client who chooses hers.</summary>
    [Plays(GameStep.WearHeadband, GameData.bookwormModelName)]
    [Plays(GameStep.WearHeadband, GameData.blainModelName)]
    private static void PickAndWearHeadband(StepInPlay step)
    {
        // The seed decides the cell, wrapping round the choices: with seed 5 and three cells, (5 -
        // 1) % 3 = 1, the second.
        step.Player.PickToTaste();
        step.Show("picked");
        step.DragAndWatch("band", seconds: 0.1f);
    }

    [Plays(GameStep.AlcoholSpray)]
    [Plays(GameStep.PourMakeup)]
    private static void Pour(StepInPlay step) => step.TapAndWatch("bottle", seconds: 2);

    [Plays(GameStep.NoseBleeding)]
    private static void WipeNose(StepInPlay step) => step.RubAndWatch("cotton", rowGap: 0.12f);

    [Plays(GameStep.NoseShaving)]
    private static void TrimNose(StepInPlay step) => step.RubAndWatch("trimmer", rowGap: 0.08f);

    [Plays(GameStep.Blood)]
    private static void DressScratch(StepInPlay step)
    {
        // The order matters: this rub ends only when the cotton stops following the finger, which
        // leaves the plaster as the next tool to take.
        step.RubAndWatch("cotton", rowGap: 0.12f);
        step.DragAndWatch("plaster", seconds: 0.3f);
        step.PeelAndWatch("plaster");
    }

    [Plays(GameStep.Bruise)]
    private static void CoolBruise(StepInPlay step) => step.DragAndWatch("ice", seconds: 0.6f);

    [Plays(GameStep.RemoveHZJm)]
    [Plays(GameStep.RemoveHZSypt)]
    private static void PeelEyes(StepInPlay step)
    {
        // Two peels for each listing of either step in the whole level, not just the current one:
        // one listing gives 2, both give 4.
        var peels = 2 * step.Level.stepList.Count(listed => listed is GameStep.RemoveHZJm or GameStep.RemoveHZSypt);
        for (var peel = 1; peel <= peels; peel++)
            step.PeelAndWatch($"peel {peel}");
    }

    [Plays(GameStep.TakeOffMakeup)]
    private static void WipeMakeup(StepInPlay step) => step.RubAndWatch("pad", rowGap: 0.4f);

    [Plays(GameStep.EyeDrops)]
    private static void DripEyes(StepInPlay step)
    {
        foreach (var eye in new[] { "left", "right" })
        {
            // Looked up afresh for each eye; the names only label pictures and faults, while the
            // bottle's hint decides where it goes.
            var bottle = step.Player.WaitForTool<ToolDragScript>();
            step.Player.Wait(SkeletalSkills.Glance);
            step.Show($"{eye} eye ready");
            step.DragToTarget(bottle, $"{eye} eye");
            step.Player.Wait(DripsAfter);
            step.Show($"{eye} eye at work");
            // Only the remainder is waited, 2.2 - 0.4 = 1.8 seconds, as both times count from the
            // bottle's arrival.
            step.Player.Wait(TearsAfter - DripsAfter);
            step.Show($"{eye} tear");
        }
    }
}
