using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>The pimples of a layered character, where her layout draws them; one shot of her cheeks shows them all.</summary>
public sealed class Blain2dManager : PimpleCure
{
    public const string TemplateName = nameof(Blain2dManager);

    /// <summary>How far round each pimple its ring is drawn, for the cotton to wipe.</summary>
    private const float WipeRing = 0.2f;

    private static readonly string[] BigNames = ["headd", "leftd", "rightd"], SmallNames = ["headx", "leftx", "rightx"];

    /// <summary>Every pimple counts as the forehead's, whatever its shape is called.</summary>
    public void Init(List<SvgShapeModel> ddModels)
    {
        var bySize = ddModels.ToLookup(shape => IsNamed(shape, BigNames));
        CreateDouDouSet(BlainStep.ForeheadBigBlain, PimpleKind.Big, bySize[true]);
        CreateDouDouSet(BlainStep.ForeheadSmallBlain, PimpleKind.Small, bySize[false].Where(shape => IsNamed(shape, SmallNames)));
    }

    protected override void Follow(SceneObject tool) => mode2DlInfoScript.InitFollowingTool(tool);

    /// <summary>Each ring is its pimple's child, so the cotton takes the two away together.</summary>
    protected override void OnCottonArrived()
    {
        mode2DlInfoScript.CreateFingerGuide();
        foreach (var pimple in Pimples)
            Markers.Ring(pimple.Skeleton.Owner, pimple.Kind.Offset.WithZ(), WipeRing);
    }

    protected override void OnWiped() => mode2DlInfoScript.HideFingerGuide();

    protected override void FinishedWipeBlain()
    {
        mode2DlInfoScript.ClearFollowing();
        base.FinishedWipeBlain();
    }

    private static bool IsNamed(SvgShapeModel shape, string[] words) => words.Any(shape.svgShapeName.Contains);

    private void CreateDouDouSet(BlainStep step, PimpleKind[] kinds, IEnumerable<SvgShapeModel> shapes)
    {
        foreach (var shape in shapes)
        {
            if (kinds.ElementAtOrDefault(shape.toolNum - 1) is not { } kind)
            {
                Log.Warning($"The pimple '{shape.idString}' is left out: its variant is not one of 1 to {kinds.Length}.");
                continue;
            }

            var position = mode2DlInfoScript.GetObjLocalPositionWithRect(shape.Rect);
            AddPimple(step, kind, position, position - kind.Offset.WithZ());
        }
    }
}
