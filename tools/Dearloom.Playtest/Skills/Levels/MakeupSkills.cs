using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Making up and dressing up.</summary>
internal static class MakeupSkills
{
    [Plays(GameStep.ResetHairstyle)]
    private static void LetHairDown(StepInPlay step) => step.TapAndWatch("hair", seconds: 0.5f);
}
