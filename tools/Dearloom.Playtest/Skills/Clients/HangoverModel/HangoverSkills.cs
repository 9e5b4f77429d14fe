/*
 * Plays the hangover client's steps, one handler to a game step. Drags and peels of a known number
 * are written out in order, while the work whose length the scene decides runs on a condition: the
 * jewels, the dabs, the rinse and the towel. Cleanser and essence both go through Dab and are then
 * spread by a hold. Several handlers end by waiting for step.IsOver, so that they return only when
 * the game reports the step finished.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.HangoverModel;

/// <summary>The hangover girl's steps, from what is drawn: peels, taps, drags, dabs, holds and rubs.</summary>
internal static class HangoverSkills
{
    private const float BrushRows = 0.35f, ShowerRows = 0.4f;

    [Plays(GameStep.RemoveJmSyptMT, GameData.hangoverModelName)]
    private static void PeelAndTakeLensesOut(StepInPlay step)
    {
        // The left eye is finished before the right is begun, three actions to each and six in
        // all, so the wait after the loop is for the right lens alone.
        foreach (var eye in new[] { "left", "right" })
        {
            step.PeelAndWatch($"{eye} lashes");
            step.PeelAndWatch($"{eye} tape");
            step.DragAndWatch($"tweezers on the {eye} lens", seconds: 1);
        }
        step.Player.WaitUntil(() => step.IsOver, "the right lens to come out");
        step.Show("lenses out");
    }

    [Plays(GameStep.RemoveJewel, GameData.hangoverModelName)]
    private static void TapJewelleryOff(StepInPlay step)
    {
        // The work is asked for afresh before each tap, so the number of jewels is not fixed here.
        // The loop ends on the first answer that is not a Target, and the counter only numbers the
        // names.
        for (var piece = 1; step.WaitForWork() is AimSkills.Work.Target; piece++)
            step.TapAndWatch($"jewel {piece}", seconds: 0.3f);
    }

    [Plays(GameStep.WashHair, GameData.hangoverModelName)]
    private static void WashAndDryHair(StepInPlay step)
    {
        step.DragAndWatch("shower", seconds: 1);
        step.DragAndWatch("shampoo", seconds: 0.6f);
        step.RubAndWatch("foam brush", rowGap: BrushRows);
        var shower = step.Player.WaitForTool<ShockFoamDragScript>();
        step.Show("rinse ready");
        // The rinse lasts until the shower can no longer be dragged, which is why the tool is
        // fetched beforehand and kept. The finger is let go next, before the dryer is held.
        step.RubTargets(shower, "rinse", () => !shower.CanBeDragged, ShowerRows, () => step.Show("rinse at work"));
        step.Player.LetGo();
        step.HoldWhileHinted("dryer on her left");
        step.HoldWhileHinted("dryer on her right");
        step.Player.WaitUntil(() => step.IsOver, "the dryer to leave");
    }

    [Plays(GameStep.TakeOffMakeup, GameData.hangoverModelName)]
    private static void PadMakeupOff(StepInPlay step)
    {
        foreach (var place in new[] { "left eye", "right eye", "lips" })
            step.DragAndWatch($"pad on her {place}", seconds: 1);
        step.Player.WaitUntil(() => step.IsOver, "the makeup to be off");
    }

    [Plays(GameStep.WashFace, GameData.hangoverModelName)]
    private static void WashFace(StepInPlay step)
    {
        Dab(step, "cleanser");
        step.HoldWhileHinted("hands spreading the cleanser");
        var towel = step.Player.WaitForTool<TowelToolDragScript>();
        step.Show("towel ready");
        step.RubTargets(towel, "towel", () => !towel.CanBeDragged, rowGap: 0.3f, () => step.Show("towel at work"));
    }

    [Plays(GameStep.AbsorbEssence, GameData.hangoverModelName)]
    private static void DrawEssence(StepInPlay step)
    {
        step.DragAndWatch("dropper", seconds: 1);
        step.Player.WaitUntil(() => step.IsOver, "the bottle to go");
    }

    [Plays(GameStep.ApplyEssence, GameData.hangoverModelName)]
    private static void ApplyEssence(StepInPlay step)
    {
        Dab(step, "essence");
        step.HoldWhileHinted("hands spreading the essence");
        step.Player.WaitUntil(() => step.IsOver, "the hands to leave");
    }

    [Plays(GameStep.Cloth, GameData.hangoverModelName)]
    private static void PickNightClothes(StepInPlay step)
    {
        step.Player.Pick();
        step.Show("first pick");
        step.Player.PickToTaste();
        step.Show("night clothes");
        step.Player.PressNext();
    }

    /// <summary>The tool is taken to each ring still drawn; on its way to one it may snap onto another.</summary>
    private static void Dab(StepInPlay step, string name)
    {
        // Fetched before the first dab, because the loop below asks this same tool whether it can
        // be dragged again.
        var tool = step.Player.WaitForTool<ToolDragScript>();
        step.DragAndWatch(name, seconds: 0.5f);
        while (true)
        {
            // Either outcome ends the wait, since after the last ring the tool may not become
            // ready again. The wait does not tell which one came, so the rings are counted again
            // below. If three are drawn and each drag clears one, the first drag leaves two, the
            // loop drags twice more, and the next pass breaks.
            step.Player.WaitUntil(() => tool.CanBeDragged || TargetSight.Targets().Count == 0, $"the {name} to be ready again");
            if (TargetSight.Targets().Count == 0)
                break;
            step.DragToTarget(tool, name);
        }
        step.Show($"{name} dabbed");
    }
}
