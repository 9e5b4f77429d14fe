using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Clients.HangoverModel;

/// <summary>
/// The foam brush that lathers the shampoo into her wet hair. The foam stays when the brush has gone, for the rinse, which
/// asks how much of it is left and takes the feature away once it is rinsed.
/// </summary>
public sealed class FaPaoMoBrushController : Feature
{
    public const string TemplateName = "FaPaoMoBrush";

    /// <summary>The share of the foam's picture that must be lathered on.</summary>
    public const float Lathered = 0.95f;

    private const float FoamFadesPerSecond = 0.6f;

    public static readonly Vector3 OriginPos = new(4, -1.5f, 0), MovedPos = new(0.7f, -1.5f, 0);

    public required FaPaoMoBrushDragScript brushDragScript;

    public PaintLayer paintableTexture { get; private set; } = null!;

    public ChangeCoverage changeCounter { get; private set; } = null!;

    /// <summary>The foam as it shows, the first child of the feature.</summary>
    public Drawable paoMoMeshRenderer { get; private set; } = null!;

    public Action? FinishedCallback;

    public void Init(Action? finished, Action? targetReached, Action? toolEntered)
    {
        FinishedCallback = finished;
        paintableTexture = Owner.GetInChildren<PaintLayer>(includeInactive: true)!;
        changeCounter = Owner.GetInChildren<ChangeCoverage>(includeInactive: true)!;
        paoMoMeshRenderer = Owner.Children[0].Require<Drawable>();
        paintableTexture.StartEmpty();
        paintableTexture.RubOn();
        (brushDragScript.toolOriginPosition, brushDragScript.toolMovedPosition) = (OriginPos, MovedPos);
        brushDragScript.Init(Moved, () => targetReached?.Invoke(), () => toolEntered?.Invoke());
    }

    /// <summary>How much of the foam's picture is on her hair, from 0 to 1.</summary>
    public float GetChangeCounterRatio() => changeCounter.Ratio;

    public void ClearAction() => Owner.IsActive = false;

    /// <summary>Fades the foam away in place; nothing calls for it yet.</summary>
    public void DismissPaoMoAnimation() => StartRoutine(ShowObjIEnumerator(paoMoMeshRenderer.Material, null));

    public IEnumerable<Wait> ShowObjIEnumerator(Material material, Action? callback) =>
        Model2D.Base2dModelInfoScript.DismissObjRoutine(material, 1 / FoamFadesPerSecond, callback);

    private void Moved()
    {
        if (GetChangeCounterRatio() <= Lathered)
            return;
        paintableTexture.Clear();
        brushDragScript.Unload();
        brushDragScript.ToolMoveOutAnimation(() =>
        {
            brushDragScript.Owner.IsActive = false;
            FinishedCallback?.Invoke();
        });
        SoundMgr.Instance.StopSound();
    }
}
