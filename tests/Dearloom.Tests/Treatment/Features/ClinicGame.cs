using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Features;

/// <summary>A game in which Mina sits for whichever steps a test names.</summary>
public abstract class ClinicGame : TestGame
{
    protected static Base2dModelInfoScript Mina => Scene.Find<Base2dModelInfoScript>()!;

    protected Level Open(string steps)
    {
        this.OpenLevel(new Level { levelId = "trial_2d", modelName = GameData.EarPierceGirlModelName, steps = steps });
        return Player.WaitForLevel();
    }

    /// <summary>Plays the level's steps in turn, first waiting at each to see that it does not end by itself.</summary>
    protected void PlayEveryStep(Level level, float wait)
    {
        while (level.currentStepIndex is var index && index < level.stepList.Count)
        {
            Run(wait);
            Assert.Equal(index, level.currentStepIndex);
            Player.PlayStep();
        }
    }

    /// <summary>Plays the level to its end as <see cref="PlayEveryStep"/> does, and checks that every trouble is gone.</summary>
    protected void CureAll(Level level, SceneObject?[] troubles)
    {
        PlayEveryStep(level, wait: 6);
        Step();
        Assert.All(troubles, trouble => Assert.True(trouble!.IsDestroyed, trouble.Name));
    }
}
