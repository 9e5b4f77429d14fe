using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Pieces that are tapped away one after another, a prompt on one at a time, with sparks where each was. Its waits run
/// on the component that owns it; the tasks that use it differ in where the sparks stand.
/// </summary>
/// <param name="runner">The component on which the wait between pieces runs, and with which it stops.</param>
/// <param name="sparksLift">Added to the depth of each piece's point for its sparks, so that they can stand in front.</param>
internal sealed class TapInTurn(Component runner, float sparksLift)
{
    /// <summary>Half a prompt's width, in its own units.</summary>
    private const float PromptRadius = 60;

    private const float SecondsBetweenPieces = 1;

    private const string SparksTemplate = "Sparks", PromptTemplate = "Prompt1";

    private List<SceneObject> pieces = [];
    private List<Vector3> points = [];
    private List<float> scales = [];
    private Action finished = () => { };
    private int currentRemovedIndex;
    private float currentReach;
    private SceneObject? currentSpark;
    private Camera m_camera = null!;
    private bool listens;

    /// <summary>Counts the starts, so that a wait begun before the last one comes to nothing.</summary>
    private int starts;

    /// <summary>The prompt that waits for a tap; null between pieces.</summary>
    public SceneObject? currentPlane { get; private set; }

    /// <summary>
    /// With no pieces it finishes inside the call. Started again, it goes on from the piece that it had come to, with the
    /// prompt and the sparks shown anew.
    /// </summary>
    public void Start(List<SceneObject> items, List<Vector3> hints, List<float> sizes, Action done)
    {
        starts++;
        Markers.Remove(currentPlane);
        Markers.Remove(currentSpark);
        (currentPlane, currentSpark) = (null, null);
        (pieces, points, scales, finished) = (items, hints, sizes, done);
        m_camera = Camera.Main!;
        Listen();
        CreateRemindView();
    }

    public void Listen()
    {
        if (!listens)
            Fingers.Tap.Add(HandleFingerTap);
        listens = true;
    }

    public void StopListening()
    {
        Fingers.Tap.Remove(HandleFingerTap);
        listens = false;
    }

    private void CreateRemindView()
    {
        if (currentRemovedIndex >= pieces.Count)
        {
            StopListening();
            finished();
            return;
        }

        var (parent, point) = (pieces[currentRemovedIndex].Parent, points[currentRemovedIndex]);
        currentSpark = Markers.Place(SparksTemplate, parent, point with { Z = point.Z + sparksLift });
        var prompt = currentRemovedIndex == 0 ? TapSpot.HandTemplate : PromptTemplate;
        currentPlane = Markers.Place(prompt, parent, point, scales[currentRemovedIndex]);

        // Taken now, while the prompt is at rest: it grows as it jumps at a tap that misses it.
        currentReach = currentPlane.LocalScale.X * PromptRadius;
    }

    private void HandleFingerTap(Finger finger)
    {
        // The finger has left by now, so any that is still held is a second one.
        if (currentPlane is not { } prompt || finger.StartedOverInterface || FingerTool.SoleFinger is { } held && held != finger)
            return;
        var tapped = m_camera.ScreenToWorld(finger.Position).WithZ();
        if (Vector3.Distance(tapped, prompt.Position) >= currentReach)
        {
            Markers.Beckon(prompt);
            return;
        }

        Markers.Remove(prompt);
        Markers.Remove(pieces[currentRemovedIndex]);
        currentPlane = null;
        currentSpark!.Require<ParticleEmitter>().Play();
        currentRemovedIndex++;
        var start = starts;
        runner.StartRoutine(Base2dModelInfoScript.Delay(SecondsBetweenPieces, () =>
        {
            if (start == starts)
                DelayDoNextStep();
        }));
        SoundMgr.Instance.PlaySound(SoundName.remove_dirt);
    }

    private void DelayDoNextStep()
    {
        Markers.Remove(currentSpark);
        CreateRemindView();
    }
}
