/*
 * Plays the vagrant's steps, one handler to a game step, many of them a single tap, drag or rub
 * with its own watch time or row gap. The haircut is the long one: the same scissors serve for the
 * beard and then the hair, and the handler reads their state and the drawn outline to know when to
 * move on. Where the game has something left to play after the last touch, the handler waits for
 * step.IsOver before it returns.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.VagrantModel;

/// <summary>The vagrant's steps, which his skeleton plays, all but the shave.</summary>
internal static class VagrantSkills
{
    /// <summary>Close enough that the scissors' blades pass over every piece of his hair and beard.</summary>
    private const float ScissorsRowGap = 0.3f;

    [Plays(GameStep.TakeOffPiYi, GameData.VagrantModelName)]
    private static void TapDustOff(StepInPlay step)
    {
        step.Show("dusty");
        step.TapAndWatch("dust", seconds: 0.5f);
    }

    /// <summary>The beard that the outline frames first, and then, once it has fallen, the hair that the next one frames.</summary>
    [Plays(GameStep.CutHair, GameData.VagrantModelName)]
    private static void CutHairAndBeard(StepInPlay step)
    {
        var scissors = step.Player.WaitForTool<CutHairToolDragScript>();
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show("scissors ready");
        // Kept from before the cut, because its area is what later tells the outline of the hair
        // from that of the beard.
        var beard = step.WaitForTargets("beard")[0];
        // The beard is finished when the two counts are equal: with a hairCount of 12, the rubbing
        // goes on at 11 and stops at 12.
        step.RubTargets(scissors, "scissors on his beard", () => scissors.currentCount == scissors.hairCount, ScissorsRowGap,
            () => step.Show("beard being cut"));
        step.Player.LetGo();
        // The pattern takes exactly one target, so the wait goes on while none or two are drawn.
        // The area has to differ as well, or the beard's own outline, if still drawn, would pass
        // for the hair's and the second rub would start too soon.
        step.Player.WaitUntil(() => TargetSight.Targets() is [var hair] && hair.Area != beard.Area, "the outline of his hair");
        step.Show("beard cut");
        // The counts play no part this time: the rub ends when the step is over or the scissors
        // are disabled, whichever comes first. If they are disabled first, the wait for IsOver
        // below covers the rest.
        step.RubTargets(scissors, "scissors on his hair", () => step.IsOver || !scissors.m_Enabled, ScissorsRowGap,
            () => step.Show("hair being cut"));
        step.Player.LetGo();
        step.Player.WaitUntil(() => step.IsOver, "the scissors to leave");
        step.Show("hair cut");
    }

    [Plays(GameStep.WashHair, GameData.VagrantModelName)]
    private static void WetHair(StepInPlay step) => step.DragAndWatch("shower", seconds: 1);

    [Plays(GameStep.BathBallBubble, GameData.VagrantModelName)]
    private static void FoamBathBall(StepInPlay step)
    {
        step.TapAndWatch("shampoo", seconds: 0.5f);
        step.HoldWhileHinted("bath ball");
        step.Player.WaitUntil(() => step.IsOver, "the bath ball to be foamed");
    }

    [Plays(GameStep.WipeBody, GameData.VagrantModelName)]
    private static void Lather(StepInPlay step) => step.RubAndWatch("bath ball", rowGap: 0.4f);

    [Plays(GameStep.BrushTooth, GameData.VagrantModelName)]
    private static void BrushTeeth(StepInPlay step) => step.RubAndWatch("toothbrush", rowGap: 0.06f);

    [Plays(GameStep.FlushWater, GameData.VagrantModelName)]
    private static void Rinse(StepInPlay step) => step.DragAndWatch("shower", seconds: 1.2f);

    [Plays(GameStep.BlowHair, GameData.VagrantModelName)]
    private static void BlowDry(StepInPlay step)
    {
        step.HoldWhileHinted("dryer on his left");
        step.HoldWhileHinted("dryer on his right");
        step.Player.WaitUntil(() => step.IsOver, "the dryer to leave");
    }

    [Plays(GameStep.NoseShaving, GameData.VagrantModelName)]
    private static void TrimNose(StepInPlay step) => step.RubAndWatch("trimmer", rowGap: 0.06f);

    [Plays(GameStep.WearHeadband, GameData.VagrantModelName)]
    private static void PutBandOn(StepInPlay step) => step.DragAndWatch("band", seconds: 0.3f);

    [Plays(GameStep.NeedleSuckMedicine, GameData.VagrantModelName)]
    private static void DrawDose(StepInPlay step)
    {
        step.TapAndWatch("phial", seconds: 1);
        step.Player.WaitUntil(() => step.IsOver, "the phial to go");
    }

    [Plays(GameStep.GetWrinkleReducer, GameData.VagrantModelName)]
    private static void Inject(StepInPlay step) => step.DragAndWatch("syringe", seconds: 1);
}
