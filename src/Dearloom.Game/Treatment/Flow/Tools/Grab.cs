namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// The quick lift that a press on a tool's picture gives it: within a tenth of a second the tool lies with the same point of
/// it under the finger, wherever it was taken, so that its working point is as far from the finger on every grab.
/// </summary>
public sealed class Grab(Vector3 shift)
{
    public const float Seconds = 0.1f;

    private float time, done;

    public bool IsOn => done < 1;

    /// <summary>Moves the tool on by this frame's part of the lift, on top of what the finger has moved it.</summary>
    public void Step(SceneObject tool)
    {
        time += Clock.Delta;
        var next = Ease.OutQuad.At(time / Seconds);
        tool.Position += shift * (next - done);
        done = next;
    }
}
