namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Tangles of water plants and nets, tapped away one tangle after another: one tap takes a whole group, however many pieces
/// it holds. Its prompts and sparks go under its own parent, the sparks twice their usual size.
/// </summary>
public sealed class RemoveWaterPlantsScript : Feature
{
    public const string TemplateName = "RemoveWaterPlantsPrefab";

    private const float SparksSize = 2;

    public List<List<SceneObject>> needRemovedObjList = [];
    public List<Vector3> needRemovedObjPositionList = [];
    public List<float> needRemovedObjScaleList = [];
    public Action? finishedCallBack;

    private TapInTurn? taps;

    /// <summary>The prompt that waits for a tap; null between groups.</summary>
    public SceneObject? currentPlane => taps?.currentPlane;

    /// <summary>The finish callback is read when it is due, so the caller may set it right after this.</summary>
    public void Init()
    {
        taps = new(this, sparksLift: -1, Owner.Parent, SparksSize);
        taps.Start([.. needRemovedObjList], needRemovedObjPositionList, needRemovedObjScaleList, () => finishedCallBack?.Invoke());
    }

    public void FinishedRemoveJewelry(Action? callBack) => finishedCallBack = callBack;

    public void EnableFingerEvents() => taps?.Listen();

    public void DismissFingerEvents() => taps?.StopListening();

    public void Unload() => DismissFingerEvents();

    protected override void OnDestroy() => DismissFingerEvents();
}
