namespace Dearloom.Engine.Figures;

/// <summary>
/// A camera move: it takes a rig from one viewpoint to another and holds it there until it is stopped. The viewpoints may
/// themselves move meanwhile, as one on an orbit does.
/// </summary>
public sealed class Timeline : Component
{
    private float elapsed;

    public required CameraRig Rig { get; set; }
    public required Viewpoint From { get; set; }
    public required Viewpoint To { get; set; }
    public float Seconds { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>A state that the animator beside it plays along, to move the viewpoints.</summary>
    public string? Motion { get; set; }

    /// <summary>Whether it has the camera, moving or holding it.</summary>
    public bool IsPlaying => Rig.Guide == this;

    internal float Share => Seconds > 0 ? Ease.InOutSine.At(Maths.Clamp01(elapsed / Seconds)) : 1;

    public void Play()
    {
        (elapsed, Rig.Guide) = (0, this);
        if (Motion is not null)
            Owner.Require<Animator>().Play(Motion);
    }

    /// <summary>Gives the camera back to the rig's own viewpoint.</summary>
    public void Stop()
    {
        if (IsPlaying)
            Rig.Guide = null;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate() => elapsed += Clock.Delta;
}
