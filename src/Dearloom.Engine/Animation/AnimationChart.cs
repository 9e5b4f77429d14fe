namespace Dearloom.Engine.Animation;

/// <summary>
/// What controls an <see cref="Animator"/>: states in layers, and the ways between them. Each clip is a state of its own name.
/// Every method adds to the layer last begun. A fade is the seconds that a state takes to blend in from the pose before it.
/// </summary>
/// <example><code>
/// new AnimationChart(show, idle, hide)
///     .StartWith("show").After("show", "idle").OnTrigger("close", "hide", fade: 0.1f)
///     .Layer(tapShow, tapHide)
/// </code></example>
public sealed class AnimationChart : Asset
{
    private readonly List<ChartLayer> layers = [];

    public AnimationChart(params ReadOnlySpan<Clip> clips) => Layer(clips);

    /// <summary>In the order they were added.</summary>
    public IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.States).Select(state => state.Clip).Distinct();

    internal IReadOnlyList<ChartLayer> Layers => layers;

    public bool HasTrigger(string name) => layers.Exists(layer => layer.Transitions.Exists(way => way.Trigger == name));

    /// <summary>Begins a further layer. It plays beside the earlier ones, and wins where they drive the same property.</summary>
    public AnimationChart Layer(params ReadOnlySpan<Clip> clips)
    {
        layers.Add(new());
        foreach (var clip in clips)
            State(clip.Name, clip);
        return this;
    }

    /// <summary>Adds a state under another name than its clip's.</summary>
    public AnimationChart State(string name, Clip clip)
    {
        if (layers[^1].Find(name) is not null)
            throw new ArgumentException($"The layer already has a state \"{name}\".", nameof(name));

        layers[^1].States.Add(new(name, clip, layers[^1]));
        return this;
    }

    /// <summary>
    /// Names the state that plays by itself, again after each reactivation. Without one the layer waits to be asked.
    /// </summary>
    public AnimationChart StartWith(string state)
    {
        layers[^1].Start = Require(state);
        return this;
    }

    /// <summary>Makes each state put back what only the layer's other states drive. Otherwise that is left as it is.</summary>
    public AnimationChart ReturningToRest()
    {
        layers[^1].ReturnsToRest = true;
        return this;
    }

    /// <summary>A trigger leads to a state, from any state unless one is named.</summary>
    public AnimationChart OnTrigger(string trigger, string to, string? from = null, float fade = 0) =>
        Add(new(from is null ? null : Require(from), Require(to), fade) { Trigger = trigger });

    /// <summary>One state leads to another when its clip ends, or a round of it does, and the condition holds.</summary>
    public AnimationChart After(string from, string to, float fade = 0, Func<Animator, bool>? when = null) =>
        Add(new(Require(from), Require(to), fade) { WaitsForEnd = true, Condition = when });

    /// <summary>One state leads to another as soon as the condition holds: <c>a => a.GetInt("mood") == 2</c>.</summary>
    public AnimationChart When(string from, string to, Func<Animator, bool> condition, float fade = 0) =>
        Add(new(Require(from), Require(to), fade) { Condition = condition });

    /// <summary>Attaches behaviour to a state; the function makes it anew for each animator.</summary>
    public AnimationChart Watch(string state, Func<IStateWatcher> watcher)
    {
        Require(state).Watchers.Add(watcher);
        return this;
    }

    private AnimationChart Add(ChartTransition transition)
    {
        layers[^1].Transitions.Add(transition);
        return this;
    }

    private ChartState Require(string state) =>
        layers[^1].Find(state)
        ?? throw new ArgumentException($"Layer {layers.Count - 1} has no state \"{state}\".", nameof(state));
}
