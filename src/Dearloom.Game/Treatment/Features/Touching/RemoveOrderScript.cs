namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Dirt on a skeletal character, tapped away in turn like <see cref="RemoveDirtScript"/>; a plain object whose waits run on
/// the character's controller, with sparks at each piece's own point.
/// </summary>
public sealed class RemoveOrderScript
{
    public List<SceneObject> needRemovedObjList = [];
    public List<Vector3> needRemovedObjPositionList = [];
    public List<float> needRemovedObjScaleList = [];
    public Component bookwormSkeleton = null!;
    public Action? finishedCallBack;

    private TapInTurn? taps;

    /// <summary>The prompt that waits for a tap; null between pieces.</summary>
    public SceneObject? currentPlane => taps?.currentPlane;

    /// <summary>
    /// With no pieces it finishes inside the call, before a callback set afterwards. Started again, it goes on from the
    /// piece that it had come to, with the one listener.
    /// </summary>
    public void Init()
    {
        taps ??= new(bookwormSkeleton, sparksLift: 0);
        taps.Start(needRemovedObjList, needRemovedObjPositionList, needRemovedObjScaleList, () => finishedCallBack?.Invoke());
    }

    public void FinishedRemoveJewelry(Action? callBack) => finishedCallBack = callBack;

    public void EnableFingerEvents() => taps?.Listen();

    public void DismissFingerEvents() => taps?.StopListening();

    public void Unload() => DismissFingerEvents();
}
