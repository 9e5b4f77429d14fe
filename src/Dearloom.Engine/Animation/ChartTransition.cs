namespace Dearloom.Engine.Animation;

/// <summary>A way into a state, from one other or from any, taken when its trigger is set and its condition holds.</summary>
internal sealed record ChartTransition(ChartState? From, ChartState To, float Fade)
{
    public string? Trigger { get; init; }
    public Func<Animator, bool>? Condition { get; init; }
    public bool WaitsForEnd { get; init; }
}
