namespace Dearloom.Engine.Animation;

/// <summary>The states of a chart of which one plays at a time, and the ways between them.</summary>
internal sealed class ChartLayer
{
    public List<ChartState> States { get; } = [];
    public List<ChartTransition> Transitions { get; } = [];
    public ChartState? Start { get; set; }
    public bool ReturnsToRest { get; set; }

    public ChartState? Find(string name) => States.Find(state => state.Name == name);
}
