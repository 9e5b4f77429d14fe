namespace Dearloom.Engine.Animation;

/// <summary>
/// Plays the states of a chart on its object and those below. Once all its clips have ended, or while it is disabled, it leaves
/// the pose alone, so tweens can take over. Deactivating the object sends it back to the chart's start.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> triggers = [];
    private readonly List<string> usedTriggers = [];
    private readonly Dictionary<string, int> values = [];
    private Playhead[]? playheads;
    private Puppet? puppet;

    public AnimationChart? Chart
    {
        get;
        set => (field, playheads) = (value, null);
    }

    public float Speed { get; set; } = 1;

    private Playhead[] Playheads => playheads ?? Load();

    /// <summary>The name of the state that a layer is in, if any.</summary>
    public string? StateOn(int layer = 0) => Playheads.ElementAtOrDefault(layer)?.State?.Name;

    /// <summary>How much of its state's clip a layer has played: 1 or more once it has ended or gone round.</summary>
    public float ProgressOn(int layer = 0) => Playheads.ElementAtOrDefault(layer)?.Progress ?? 1;

    /// <summary>
    /// Starts a state afresh, on the first layer that has it unless one is named, and shows its pose at once. A progress jumps
    /// into the clip (1 is its end); the events skipped fire once, in the next step, unless another state is played before it.
    /// </summary>
    public void Play(string state, int? layer = null, float progress = 0)
    {
        for (var i = 0; i < Playheads.Length; i++)
        {
            if ((layer ?? i) != i || Playheads[i].Layer.Find(state) is not { } found)
                continue;

            Playheads[i].Enter(found, progress);
            if (IsRunning)
                Pose();
            return;
        }

        Log.Error($"The animator of \"{Owner.Name}\" has no state \"{state}\"{(layer is null ? "" : $" on layer {layer}")}.");
    }

    /// <summary>Sets a trigger, which stays set until it leads somewhere. An empty or unknown one is ignored.</summary>
    public void Fire(string? trigger)
    {
        if (!string.IsNullOrEmpty(trigger) && Chart?.HasTrigger(trigger) == true)
            triggers.Add(trigger);
    }

    public bool GetBool(string name) => GetInt(name) != 0;

    public int GetInt(string name) => values.GetValueOrDefault(name);

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, int value) => values[name] = value;

    /// <summary>Restores the pose that it found, returns to the chart's start and looks its objects up by name again.</summary>
    public void Rebind()
    {
        ReturnToStart();
        puppet?.Release();
    }

    internal bool Allows(ChartTransition way) =>
        (way.Trigger is null || triggers.Contains(way.Trigger)) && way.Condition?.Invoke(this) != false;

    protected override void OnAnimate()
    {
        var isMoving = false;
        foreach (var playhead in Playheads)
        {
            playhead.Advance(Clock.Delta * Speed);
            isMoving |= playhead.IsMoving;
        }

        if (isMoving)
            Pose();
        foreach (var playhead in Playheads)
            playhead.Notify();
        if (IsRunning)
            TakeTransitions();
    }

    protected override void OnDisable()
    {
        if (!Owner.IsActiveInScene)
            ReturnToStart();
    }

    private Playhead[] Load() => playheads = [.. (Chart?.Layers ?? []).Select(layer => new Playhead(this, layer))];

    private void Pose()
    {
        foreach (var playhead in Playheads)
            playhead.Pose(puppet ??= new(Owner));
    }

    private void TakeTransitions()
    {
        var hasChanged = false;
        foreach (var playhead in Playheads)
        {
            if (playhead.FindWayOut() is not { } way)
                continue;

            playhead.Enter(way.To, fadeSeconds: way.Fade);
            hasChanged = true;
            if (way.Trigger is not null)
                usedTriggers.Add(way.Trigger);
        }

        // One trigger may move several layers, so it is spent only when all have seen it.
        foreach (var trigger in usedTriggers)
            triggers.Remove(trigger);
        usedTriggers.Clear();
        if (hasChanged)
            Pose();
    }

    private void ReturnToStart()
    {
        triggers.Clear();
        foreach (var playhead in Playheads)
            playhead.Enter(playhead.Layer.Start);
    }
}
