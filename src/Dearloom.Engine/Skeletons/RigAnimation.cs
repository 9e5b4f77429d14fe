namespace Dearloom.Engine.Skeletons;

/// <summary>One named movement of a rig. It drives only what it mentions and leaves the rest to lower tracks.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name) => Name = name;

    public string Name { get; }

    /// <summary>In seconds; 0 for a still pose.</summary>
    public float Length { get; internal init; }

    /// <summary>The named moments that it announces, earliest first.</summary>
    public IReadOnlyList<(float Time, string Name)> Cues { get; internal init; } = [];

    internal (int Channel, Curve Curve)[] Curves { get; init; } = [];

    internal Swing[] Swings { get; init; } = [];

    internal void Apply(float time, Span<float> pose)
    {
        foreach (var (channel, curve) in Curves)
            pose[channel] = curve.At(time);
        foreach (var swing in Swings)
            pose[swing.Channel] += swing.At(time);
    }
}
