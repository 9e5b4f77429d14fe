namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>Pieces of dirt that are tapped away in turn, with a prompt on one at a time.</summary>
public sealed class RemoveDirtScript : Feature
{
    public const string TemplateName = "RemoveDirtPrefab";

    public List<SceneObject> needRemovedObjList = [];
    public List<Vector3> needRemovedObjPositionList = [];
    public List<float> needRemovedObjScaleList = [];

    private TapInTurn? taps;

    /// <summary>The prompt that waits for a tap; null between pieces.</summary>
    public SceneObject? currentPlane => taps?.currentPlane;

    /// <summary>With no pieces it finishes inside the call, so the callback comes first.</summary>
    public void Init()
    {
        // Its sparks stand in front of the piece that they replace.
        taps = new(this, sparksLift: -1);
        taps.Start(needRemovedObjList, needRemovedObjPositionList, needRemovedObjScaleList, Finish);
    }

    public void FinishedRemoveJewelry(Action? callBack) => CallWhenFinished(callBack);

    public void EnableFingerEvents() => taps?.Listen();

    public void DismissFingerEvents() => taps?.StopListening();

    public void Unload() => DismissFingerEvents();

    protected override void OnDestroy() => DismissFingerEvents();
}
