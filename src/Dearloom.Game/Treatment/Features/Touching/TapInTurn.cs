using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Pieces that are tapped away one after another, a prompt on one at a time, with sparks where each was. Its waits run
/// on the component that owns it; the tasks that use it differ in where the sparks stand.
/// </summary>
/// <param name="runner">The component on which the wait between pieces runs, and with which it stops.</param>
/// <param name="sparksLift">Added to the depth of each piece's point for its sparks, so that they can stand in front.</param>
/// <param name="markersParent">Where the prompts and sparks go; by default under each piece's parent.</param>
/// <param name="sparksSize">A share of the sparks' usual size.</param>
internal sealed class TapInTurn(Component runner, float sparksLift, SceneObject? markersParent = null, float sparksSize = 1)
{
    /// <summary>Half a prompt's width, in its own units.</summary>
    private const float PromptRadius = 60;

    private const float SecondsBetweenPieces = 1;

    private const string SparksTemplate = "Sparks", PromptTemplate = "Prompt1";

    /// <summary>What each tap takes away: a piece, or a group of them that go together.</summary>
    private IReadOnlyList<IReadOnlyList<SceneObject>> pieces = [];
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
    public void Start(List<SceneObject> items, List<Vector3> hints, List<float> sizes, Action done) =>
        Start([.. items.Select(item => (IReadOnlyList<SceneObject>)[item])], hints, sizes, done);

    /// <summary>As with single pieces, each tap taking a whole group away.</summary>
    public void Start(IReadOnlyList<IReadOnlyList<SceneObject>> groups, List<Vector3> hints, List<float> sizes, Action done)
    {
        starts++;
        Markers.Remove(currentPlane);
        Markers.Remove(currentSpark);
        (currentPlane, currentSpark) = (null, null);
        (pieces, points, scales, finished) = (groups, hints, sizes, done);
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

        var (parent, point) = (markersParent ?? pieces[currentRemovedIndex][0].Parent, points[currentRemovedIndex]);
        currentSpark = Markers.Place(SparksTemplate, parent, point with { Z = point.Z + sparksLift }, sparksSize);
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
        foreach (var piece in pieces[currentRemovedIndex])
            Markers.Remove(piece);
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
