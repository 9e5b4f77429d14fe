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
}
