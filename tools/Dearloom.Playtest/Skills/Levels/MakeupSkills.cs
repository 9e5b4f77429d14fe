using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Features.Eyes;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Making up and dressing up.</summary>
internal static class MakeupSkills
{
    private const float HalfPainted = 0.5f;
    private const float RowGap = 0.1f;

    /// <summary>Time for the lens hint's hand to fade in and press where it starts.</summary>
    private const float HintLanding = 0.3f;

    [Plays(GameStep.ResetHairstyle)]
    private static void LetHairDown(StepInPlay step) => step.TapAndWatch("hair", seconds: 0.5f);

    [Plays(GameStep.Coverup)]
    [Plays(GameStep.Foundation)]
    private static void LayBase(StepInPlay step)
    {
        // The concealer is pictured as its poke comes back onto the spot, not drawn back from it; the foundation as its drop falls.
        var watch = step.Step == GameStep.Coverup ? 0.4f : 0.2f;
        for (var dab = 1; dab <= 3; dab++)
            step.DragAndWatch($"dab {dab}", seconds: watch);
        step.RubAndWatch("blend", rowGap: 0.3f);
    }

    [Plays(GameStep.BrushEyelash)]
    private static void Mascara(StepInPlay step)
    {
        foreach (var x in new[] { 0.65f, -1.2f })
        {
            step.DragAndWatch("curler", seconds: 0.3f);
            step.RubAndWatch("wand", rowGap: 0.1f);
        }
    }

    [Plays(GameStep.FalseEyelash)]
    [Plays(GameStep.WearLenses)]
    private static void WearPair(StepInPlay step)
    {
        step.Player.PickToTaste();
        foreach (var side in new[] { "left", "right" })
        {
            var piece = step.Player.WaitForTool<DragScript>();
            step.Player.Wait(HintLanding);

            // A lash strip's hand fades in more slowly, on the strip itself.
            if (Scene.FindAll<DragHint>().Find(hint => hint.Tool == piece) is { } lashHint)
                step.Player.WaitUntil(() => lashHint.Hand.Alpha >= DragHint.Fullest - 0.01f, "the hint's hand");
            step.Show("offered");
            step.PlaceOnTarget(piece, side);
        }
    }

    /// <summary>Tries on what the seed favours, and keeps it once Next is offered.</summary>
    [Plays(GameStep.Earring)]
    [Plays(GameStep.Necklace)]
    [Plays(GameStep.Sunglasses)]
    private static void TryOn(StepInPlay step)
    {
        step.Player.PickToTaste();
        var next = step.Player.WaitForNext();
        step.Show("tried on");
        step.Player.Tap(next);
    }

    [Plays(GameStep.EyeMakeup)]
    [Plays(GameStep.CheekMakeup)]
    [Plays(GameStep.LipsMakeUp)]
    private static void Paint(StepInPlay step)
    {
        var player = step.Player;
        player.PickToTaste();
        var next = step.Step == GameStep.LipsMakeUp ? null : player.WaitForNext();
        step.Show("picked");
        if (next is not null)
            player.Tap(next);
        for (var coat = 1; step.WaitForWork() is not AimSkills.Work.Over; coat++)
        {
            // What the screen asks for is read again once a tool that is on its way has had time to arrive.
            player.Wait(0.6f);
            var work = step.WaitForWork();
            if (work == AimSkills.Work.Over)
                break;
            step.Show("ready");
            if (work != AimSkills.Work.Tool || step.NextTool() is not { } tool)
            {
                step.TapTarget("decoration", isPictured: true);
                continue;
            }

            // A coat is done once the tool stops following the finger, or its targets are taken away, or the painting goes on
            // to its next stage, which may keep both the tool and the outline of the last.
            var (painter, targets) = (Scene.Find<MakeupHelper>()!, step.WaitForTargets($"coat {coat}"));
            var stage = painter.m_CurrentStep;
            Func<bool> done = () => !tool.CanBeDragged || TargetSight.StillDrawn(targets).Count == 0 || painter.m_CurrentStep != stage;
            var halfWay = HalfWay(painter);
            step.RubTargets(tool, $"coat {coat}", () => done() || halfWay(), RowGap);
            if (!done())
                step.Show("at work");
            step.RubTargets(tool, $"coat {coat}", done, RowGap);
        }

        // Painted eyes go straight on to the curler, when the level has one.
        var curler = step.Level.currentStepIndex;
        if (step.Level.stepList.ElementAtOrDefault(curler) is GameStep.ClipEyelash)
        {
            step.DragAndWatch("left curl", seconds: 0.3f);
            step.DragAndWatch("right curl", seconds: 0.3f);
            player.WaitUntil(() => step.Level.currentStepIndex > curler, "the curler to finish");
        }
    }

    /// <summary>
    /// Whether the tool has done half of its work, which only decides when the tour pictures it. The comb lays no colour: it is half way once half of the brow's stray
    /// hairs are gone.
    /// </summary>
    private static Func<bool> HalfWay(MakeupHelper painter)
    {
        var (model, stage) = (painter.model2dInfoScript, painter.currentStepType);
        var brow = stage == AllStepTypesEnum.DrawLeftEye ? model.meiLeftObj : model.meiRightObj;
        if (painter.toolScript.currentToolType == ToolType.XiuMeiDao && brow?.Get<AlphaCoverage>() is { } strayHairs)
            return () => strayHairs.RatioA < HalfPainted;
        return () => painter.m_Counter.Ratio > HalfPainted;
    }
}
