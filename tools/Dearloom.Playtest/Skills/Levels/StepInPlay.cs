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

    /// <summary>A failure that names the level and the step, for a step that the screen does not show how to finish.</summary>
    public PlaytestException Fault(string reason) => player.Rig.Failure($"{level.levelId}, {Step}: {reason}");

    /// <summary>Has the tour picture this moment. Every skill does so at least once, with the tool at work.</summary>
    public void Show(string moment = "middle") => picture?.Invoke($"{Step} {moment}");
}
