namespace Dearloom.Game.Stage.Steps;

/// <summary>The script of one slot's step, and the view that plays it.</summary>
public sealed record MakeOverStep(string SlotId, string ViewName, MakeOverStep.Beat[] Beats)
{
    /// <summary>One thing that happens in a step. It calls <paramref name="next"/> when it is over.</summary>
    public delegate void Beat(MakeOverStepView view, Action next);
}
