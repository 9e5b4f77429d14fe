namespace Dearloom.Engine.Animation;

/// <summary>
/// Key frames for the objects below an animator, each found by its path of names ("" is the animator's own object).
/// Keys are written as for a <see cref="Curve"/>; <see cref="ClipKeys"/> has a method for each property.
/// </summary>
/// <example><code>
/// new Clip("show")
///     .Scale("Panel", (0, 0.8f), (0.2f, 1.05f), (0.3f, 1))
///     .GroupAlpha("Panel", (0, 0), (0.15f, 1, Ease.Linear))
///     .CallAtEnd(nameof(Popup.Shown), "show")
/// </code></example>
public sealed class Clip : Asset
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public Clip(string name) => Name = name;

    /// <summary>The time of its last key or event.</summary>
    public float Length { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Makes it last at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    /// <summary>Adds an event: the components beside the animator have their method of that name called.</summary>
    public Clip Call(float time, string operation, string text = "")
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, operation, text));
        return Lasting(time);
    }

    /// <summary>Adds an event at the end of what has been added so far.</summary>
    public Clip CallAtEnd(string operation, string text = "") => Call(Length, operation, text);

    /// <summary>Drives a property by any function of the clip's time.</summary>
    public Clip Drive<T>(string path, Trait<T> trait, float seconds, Func<float, T> valueAt)
    {
        tracks.Add(new ClipTrack<T>(path, trait, valueAt));
        return Lasting(seconds);
    }

    public Clip Drive(string path, Trait<float> trait, Curve curve) => Drive(path, trait, curve.Length, curve.At);
}
