using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>The step that a skill is asked to play.</summary>
public sealed class StepInPlay(Player player, Level level, Action<string>? picture)
{
    private readonly int index = level.currentStepIndex;

    public Player Player => player;
    public Level Level => level;
    public GameStep Step => level.stepList[index];

    /// <summary>Whether the level has moved on.</summary>
    public bool IsOver => level.currentStepIndex > index;

    /// <summary>The level and the step, as a failure names them.</summary>
    public string Name => $"{level.levelId}, {Step}";

    /// <summary>A failure for a step that the screen does not show how to finish. The rig names the step while it is played.</summary>
    public PlaytestException Fault(string reason) =>
        player.Rig.Doing == Name ? player.Rig.Failure(reason) : player.Rig.Failure($"{Name}: {reason}");

    /// <summary>Has the tour picture this moment. Every skill does so at least once, with the tool at work.</summary>
    public void Show(string moment = "middle") => picture?.Invoke($"{Step} {moment}");
}
