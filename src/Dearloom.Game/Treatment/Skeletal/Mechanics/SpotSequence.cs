namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>Spots that are treated one after another, each by dragging the tool to it or by tapping it.</summary>
public sealed record SpotSequence(Spot[] Spots, SoundName Sound)
{
    /// <summary>The tool's look. With null there is no tool, and the spots are tapped.</summary>
    public string? ToolRest { get; init; }

    /// <summary>
    /// Where the tool's working end is drawn, from its pivot. By default as far as each spot lies from its first frame, so
    /// that it settles with its end exactly on the spot.
    /// </summary>
    public Vector3? ToolTip { get; init; }

    /// <summary>Where the tool waits before each spot.</summary>
    public Vector3 ToolPosition { get; init; }

    /// <summary>How near the tool, or the tap, has to come.</summary>
    public required float Reach { get; init; }

    /// <summary>The size of each spot's ring, as a share of the ring's own: a quarter unless the client's set-up says otherwise.</summary>
    public float RingScale { get; init; } = 0.25f;

    public float SoundDelay { get; init; }

    public bool EyesFollow { get; init; }

    /// <summary>Plays after the last spot.</summary>
    public string? Exit { get; init; }
}
