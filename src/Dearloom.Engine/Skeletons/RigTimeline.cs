namespace Dearloom.Engine.Skeletons;

/// <summary>
/// An animation being written, as a row of beats. <see cref="Then"/> opens a beat, and what follows happens together in it;
/// before the first, it sets the opening pose. Values are goals, counted from the part as it was drawn.
/// </summary>
/// <remarks>Wherever it takes parts, "a b" is both, "lash*" is all that start so, and "eye" is "eye.L" and "eye.R".</remarks>
public sealed partial class RigTimeline
{
    private readonly RigLayout layout;
    private readonly string name;
    private readonly KeySheet keys;
    private readonly List<Swing> swings = [];
    private readonly List<(float Time, string Name)> cues = [];
    private Cursor cursor;
    private bool isMirrored;

    internal RigTimeline(RigLayout layout, string name, RigTimeline[] from)
    {
        (this.layout, this.name, keys) = (layout, name, new(layout.Rest));
        foreach (var pose in from)
            To(pose);
    }

    /// <summary>The seconds written so far.</summary>
    public float Length => cursor.End;

    /// <summary>Opens a beat once everything so far has ended. Without an ease it starts and stops gently.</summary>
    public RigTimeline Then(float seconds = 0, Ease? ease = null) => At(Length, seconds, ease);

    /// <summary>Opens a beat alongside the last <see cref="Then"/> or <see cref="At"/>, with its own length and ease.</summary>
    public RigTimeline Meanwhile(float seconds, Ease? ease = null, float after = 0)
    {
        var start = cursor.Anchor + after;
        cursor = new(cursor.Anchor, start, seconds, ease ?? Ease.InOutSine, MathF.Max(Length, start + seconds));
        return this;
    }

    /// <summary>Opens a beat at a time counted from the animation's start.</summary>
    public RigTimeline At(float time, float seconds = 0, Ease? ease = null)
    {
        cursor = cursor with { Anchor = time };
        return Meanwhile(seconds, ease);
    }

    public RigTimeline Wait(float seconds) => Then(seconds).Then();

    /// <summary>Writes a passage that several animations share.</summary>
    public RigTimeline Do(Action<RigTimeline> passage)
    {
        passage(this);
        return this;
    }

    public RigTimeline Repeat(int times, Action<RigTimeline> passage)
    {
        for (var i = 0; i < times; i++)
            passage(this);
        return this;
    }

    /// <summary>Writes something for each of the parts, in a beat like this one that starts a little later each time.</summary>
    public RigTimeline Stagger(string parts, float gap, Action<RigTimeline, string> each)
    {
        var beat = cursor;
        foreach (var (index, part) in Pick(parts).Index())
            each(At(beat.Start + index * gap, beat.Length, beat.Ease), Sided(part.Name));
        cursor = beat with { End = Length };
        return this;
    }

    /// <summary>Writes a passage for the other side: ".L" and ".R" change places, and moves and turns are mirrored.</summary>
    public RigTimeline Mirrored(Action<RigTimeline> passage)
    {
        isMirrored = !isMirrored;
        passage(this);
        isMirrored = !isMirrored;
        return this;
    }

    /// <summary>Writes a passage and its mirror image over the same time.</summary>
    public RigTimeline BothSides(Action<RigTimeline> passage)
    {
        var before = cursor;
        passage(this);
        cursor = before;
        return Mirrored(passage);
    }

    /// <summary>Announces a named moment at the start of the beat: see <see cref="SkeletonState.Cued"/>.</summary>
    public RigTimeline Cue(string cue)
    {
        cues.Add((cursor.Start, cue));
        return this;
    }

    internal RigAnimation Build() => new(name)
    {
        Length = MathF.Max(Length, keys.End),
        Cues = [.. cues.OrderBy(cue => cue.Time)],
        Curves = keys.ToCurves(),
        Swings = [.. swings],
    };

    private string Sided(string names) => isMirrored ? RigNames.OtherSide(names) : names;

    private float Sided(float rightwards) => isMirrored ? -rightwards : rightwards;

    private RigPart[] Pick(string parts) => layout.Pick(Sided(parts));

    private RigTimeline Key(string parts, PartChannel channel, float value) => Key(parts, channel, _ => value);

    private RigTimeline Key(string parts, PartChannel channel, Func<RigPart, float> value)
    {
        foreach (var part in Pick(parts))
            Key(part.Channel(channel), value(part));
        return this;
    }

    private void Key(int channel, float value)
    {
        var (index, kind) = Math.DivRem(channel, (int)PartChannel.Count);
        var part = layout.Parts.ElementAtOrDefault(index);
        var isSwitch = part is not null && (PartChannel)kind is PartChannel.Shown or PartChannel.Picture or PartChannel.Depth;
        if (keys.TryAdd(channel, value, cursor.Start, isSwitch ? 0 : cursor.Length, cursor.Ease))
            return;

        var what = part is null ? "a warp" : $"{(PartChannel)kind} of '{part.Name}'";
        throw new ArgumentException($"In '{name}', {what} is changed at {cursor.Start} s, before its last change has ended.");
    }

    private RigTimeline Wave(IEnumerable<RigPart> parts, PartChannel channel, float size, float times, bool settle, float lag = 0)
    {
        foreach (var part in parts)
            swings.Add(new(part.Channel(channel), cursor.Start, cursor.Length, size, times, settle, lag));
        return this;
    }

    private readonly record struct Cursor(float Anchor, float Start, float Length, Ease Ease, float End);
}
