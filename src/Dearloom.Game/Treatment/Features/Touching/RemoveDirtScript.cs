using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>Pieces of dirt that are tapped away in turn, with a prompt on one at a time.</summary>
public sealed class RemoveDirtScript : Feature
{
    public const string TemplateName = "RemoveDirtPrefab";

    /// <summary>Half a prompt's width, in its own units.</summary>
    private const float PromptRadius = 60;

    private const float SecondsBetweenPieces = 1;

    public List<SceneObject> needRemovedObjList = [];
    public List<Vector3> needRemovedObjPositionList = [];
    public List<float> needRemovedObjScaleList = [];

    private int currentRemovedIndex;
    private float currentReach;
    private SceneObject? currentSpark;
    private Camera m_camera = null!;

    /// <summary>The prompt that waits for a tap; null between pieces.</summary>
    public SceneObject? currentPlane { get; private set; }

    private SceneObject currentRemovedObj => needRemovedObjList[currentRemovedIndex];

    /// <summary>With no pieces it finishes inside the call, so the callback comes first.</summary>
    public void Init()
    {
        m_camera = Camera.Main!;
        EnableFingerEvents();
        CreateRemindView();
    }

    public void FinishedRemoveJewelry(Action? callBack) => CallWhenFinished(callBack);

    public void EnableFingerEvents() => Fingers.Tap.Add(HandleFingerTap);

    public void DismissFingerEvents() => Fingers.Tap.Remove(HandleFingerTap);

    public void Unload() => DismissFingerEvents();

    protected override void OnDestroy() => DismissFingerEvents();

    private void CreateRemindView()
    {
        if (currentRemovedIndex >= needRemovedObjList.Count)
        {
            DismissFingerEvents();
            Finish();
            return;
        }

        var (parent, point) = (currentRemovedObj.Parent, needRemovedObjPositionList[currentRemovedIndex]);
        currentSpark = Markers.Place("Sparks", parent, point with { Z = -1 });
        var prompt = currentRemovedIndex == 0 ? TapSpot.HandTemplate : "Prompt1";
        currentPlane = Markers.Place(prompt, parent, point, needRemovedObjScaleList[currentRemovedIndex]);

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
        Markers.Remove(currentRemovedObj);
        currentPlane = null;
        currentSpark!.Require<ParticleEmitter>().Play();
        currentRemovedIndex++;
        After(SecondsBetweenPieces, DelayDoNextStep);
        SoundMgr.Instance.PlaySound(SoundName.remove_dirt);
    }

    private void DelayDoNextStep()
    {
        Markers.Remove(currentSpark);
        CreateRemindView();
    }
}
