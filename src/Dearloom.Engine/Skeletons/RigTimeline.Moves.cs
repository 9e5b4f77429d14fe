namespace Dearloom.Engine.Skeletons;

// What can happen within a beat.
public sealed partial class RigTimeline
{
    private const float SwayLag = 0.08f;
    private const float Beside = 0.25f;

    /// <summary>To an offset from where the parts were drawn.</summary>
    public RigTimeline Move(string parts, float dx, float dy) =>
        Key(parts, PartChannel.X, Sided(dx)).Key(parts, PartChannel.Y, dy);

    /// <summary>Further from where the parts have got to.</summary>
    public RigTimeline MoveBy(string parts, float dx, float dy) =>
        Key(parts, PartChannel.X, part => Latest(part, PartChannel.X) + Sided(dx))
            .Key(parts, PartChannel.Y, part => Latest(part, PartChannel.Y) + dy);

    /// <summary>Takes the parts' pivots to a canvas point, which moves with their parent.</summary>
    public RigTimeline MoveTo(string parts, float x, float y) => MoveTo(parts, new(x, y));

    /// <inheritdoc cref="MoveTo(string, float, float)"/>
    public RigTimeline MoveTo(string parts, Vector2 point)
    {
        var goal = isMirrored ? Vector2.Transform(point, layout.Reflection) : point;
        return Key(parts, PartChannel.X, part => goal.X - part.RestPivot.X)
            .Key(parts, PartChannel.Y, part => goal.Y - part.RestPivot.Y);
    }

    /// <summary>To an angle, clockwise.</summary>
    public RigTimeline Turn(string parts, float degrees) => Key(parts, PartChannel.Turn, Sided(degrees));

    /// <summary>Bends parts by an angle that is shared out over their joints.</summary>
    public RigTimeline Curl(string parts, float degrees)
    {
        foreach (var part in Pick(parts))
        {
            foreach (var joint in Chain(part).Skip(1))
                Key(joint.Channel(PartChannel.Turn), Sided(degrees) / part.Joints.Length);
        }
        return this;
    }

    public RigTimeline Scale(string parts, float scale) => Scale(parts, scale, scale);

    public RigTimeline Scale(string parts, float x, float y) =>
        Key(parts, PartChannel.ScaleX, x).Key(parts, PartChannel.ScaleY, y);

    public RigTimeline Fade(string parts, float alpha) => Key(parts, PartChannel.Alpha, alpha);

    /// <summary>Leaves the alpha to <see cref="Fade"/>.</summary>
    public RigTimeline Tint(string parts, Colour colour) =>
        Key(parts, PartChannel.Red, colour.R).Key(parts, PartChannel.Green, colour.G).Key(parts, PartChannel.Blue, colour.B);

    /// <summary>Blends in what was named with <see cref="RigBuilder.Warp"/>: 0 is none, 1 all of it, -1 its opposite.</summary>
    public RigTimeline Warp(string warps, float amount = 1)
    {
        foreach (var warp in RigNames.Pick(layout.Warps, warp => warp.Name, Sided(warps), "warp"))
            Key(warp.Channel, amount);
        return this;
    }

    /// <summary>To everything that a pose sets, or that an animation ends with. It is never mirrored.</summary>
    public RigTimeline To(RigTimeline pose)
    {
        foreach (var (channel, value) in pose.keys.Ends.ToList())
            Key(channel, value);
        return this;
    }

    /// <summary>Back to the place, angle and size in which the parts and their joints were drawn.</summary>
    public RigTimeline Rest(string parts)
    {
        foreach (var link in Pick(parts).SelectMany(Chain))
        {
            for (var channel = link.Channel(PartChannel.X); channel <= link.Channel(PartChannel.ScaleY); channel++)
                Key(channel, layout.Rest[channel]);
        }
        return this;
    }

    /// <summary>At the start of the beat, as are the other switches.</summary>
    public RigTimeline Show(string parts) => Key(parts, PartChannel.Shown, 1);

    public RigTimeline Hide(string parts) => Key(parts, PartChannel.Shown, 0);

    /// <summary>Switches to another of the pictures that the parts were declared with.</summary>
    public RigTimeline Swap(string parts, string picture) => Key(parts, PartChannel.Picture, part =>
        Array.FindIndex(part.Sprites, each => each.Name == picture) is >= 0 and var index
            ? index
            : throw new ArgumentException($"In '{name}', the part '{part.Name}' has no picture '{picture}'."));

    /// <summary>Draws the parts just in front of the place at which another was declared.</summary>
    public RigTimeline InFrontOf(string parts, string other) => Key(parts, PartChannel.Depth, Pick(other)[^1].Index + Beside);

    public RigTimeline Behind(string parts, string other) => Key(parts, PartChannel.Depth, Pick(other)[0].Index - Beside);

    /// <summary>Rocks to and fro, on top of any turn. Half a time is there and back; settling lets it die away.</summary>
    public RigTimeline Wobble(string parts, float degrees, float times = 1, bool settle = false) =>
        Wave(Pick(parts), PartChannel.Turn, Sided(degrees), times, settle);

    /// <summary>Moves to and fro, on top of any move.</summary>
    public RigTimeline Shake(string parts, float dx, float dy, float times = 1, bool settle = false) =>
        Wave(Pick(parts), PartChannel.X, Sided(dx), times, settle).Wave(Pick(parts), PartChannel.Y, dy, times, settle);

    /// <summary>Goes round in circles, on top of any move, as when rubbing something in.</summary>
    public RigTimeline Circle(string parts, float radius, int times = 1) =>
        Wave(Pick(parts), PartChannel.X, Sided(radius), times, settle: false)
            .Wave(Pick(parts), PartChannel.Y, radius, times, settle: false, lag: 0.25f);

    /// <summary>Rises and comes down again, which turns a move into an arc.</summary>
    public RigTimeline Hop(string parts, float height) => Shake(parts, 0, -height, times: 0.5f);

    /// <summary>Swells and shrinks by a share of the size; opposite signs squash and stretch.</summary>
    public RigTimeline Pulse(string parts, float x, float y, float times = 1, bool settle = false) =>
        Wave(Pick(parts), PartChannel.ScaleX, x, times, settle).Wave(Pick(parts), PartChannel.ScaleY, y, times, settle);

    /// <summary>Sends a wave down bending parts, each joint a little behind the one before.</summary>
    public RigTimeline Sway(string parts, float degrees, int times = 1, bool settle = false)
    {
        foreach (var (index, link) in Pick(parts).SelectMany(part => Chain(part).Index()))
            Wave([link], PartChannel.Turn, Sided(degrees) / (index > 0 ? 1 : 2), times, settle, index * SwayLag);
        return this;
    }

    private IEnumerable<RigPart> Chain(RigPart part) => layout.Parts.Skip(part.Index).Take(part.Joints.Length + 1);

    private float Latest(RigPart part, PartChannel channel) => keys.Latest(part.Channel(channel));
}
