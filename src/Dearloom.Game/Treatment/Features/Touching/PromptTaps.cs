using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Hears the taps of a task whose pieces are tapped away on their prompts: one finger at a time, none that began over the
/// interface, each told as the point of the world under it.
/// </summary>
/// <param name="tapped">Told of each tap that counts.</param>
internal sealed class PromptTaps(Action<Vector3> tapped)
{
    public const string SparksTemplate = "Sparks";

    /// <summary>Half a prompt's width, in its own units.</summary>
    private const float PromptRadius = 60;

    private bool listens;

    /// <summary>Through which the finger is seen: the main camera as listening begins.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>How near its middle a tap must land on a prompt of this size.</summary>
    public static float ReachOf(SceneObject prompt) => prompt.LocalScale.X * PromptRadius;

    public void Listen()
    {
        Camera = Camera.Main!;
        if (!listens)
            Fingers.Tap.Add(Hear);
        listens = true;
    }

    public void StopListening()
    {
        Fingers.Tap.Remove(Hear);
        listens = false;
    }

    private void Hear(Finger finger)
    {
        // The finger has left by now, so any that is still held is a second one.
        if (finger.StartedOverInterface || FingerTool.SoleFinger is { } held && held != finger)
            return;
        tapped(Camera.ScreenToWorld(finger.Position).WithZ());
    }
}
