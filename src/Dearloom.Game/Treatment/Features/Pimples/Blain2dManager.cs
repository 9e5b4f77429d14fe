using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>
/// A layered character's pimples, from set-up until they are cured: the big ones are pricked and squeezed, the small ones are
/// pricked, and cotton wipes them all away. Its own skeleton is the needle's, which also holds the cotton's wrapper.
/// </summary>
public sealed partial class Blain2dManager : AnimatedFeature
{
    public const string TemplateName = nameof(Blain2dManager);
    public const string PimpleTemplate = "PimpleModelPrefab", CottonTemplate = "WipeBlainCotton";

    /// <summary>How far round each pimple its ring is drawn, for the cotton to wipe.</summary>
    private const float WipeRing = 0.2f;

    private static readonly string[] BigNames = ["headd", "leftd", "rightd"], SmallNames = ["headx", "leftx", "rightx"];

    /// <summary>The glove's tool, which carries its skeleton's picture.</summary>
    public required SceneObject handObj;

    public Base2dModelInfoScript mode2DlInfoScript = null!;

    private readonly Dictionary<BlainStep, List<Pimple>> groups = [];

    /// <summary>The groups of pimples, then what follows them. Work starts on the forehead.</summary>
    public enum BlainStep
    {
        LeftFaceBigBlain, LeftFaceSmallBlain, RightFaceBigBlain, RightFaceSmallBlain, ForeheadBigBlain, ForeheadSmallBlain,
        TearCottonSheet, WipeBlain,
    }

    public BlainStep currentBlainStep { get; private set; } = BlainStep.ForeheadBigBlain;

    /// <summary>The big ones, then the small ones.</summary>
    public List<Pimple> Pimples { get; } = [];

    /// <summary>The lancet's tool, which carries the skeleton's picture, turned and moved to aim.</summary>
    private SceneObject doudoujingToolObj => needlePicture.Parent!;

    private SceneObject needlePicture => skeleton.Owner;

    private Skeleton HandSkeleton => handObj.GetInChildren<Skeleton>(includeInactive: true)!;

    private ToolDragScript Needle => doudoujingToolObj.Require<ToolDragScript>();

    private ToolDragScript Hand => handObj.Require<ToolDragScript>();

    /// <summary>One shot shows the whole face, so every pimple counts as the forehead's, whatever its shape is called.</summary>
    public void Init(List<SvgShapeModel> ddModels)
    {
        var bySize = ddModels.ToLookup(shape => IsNamed(shape, BigNames));
        CreateDouDouSet(BlainStep.ForeheadBigBlain, PimpleKind.Big, bySize[true]);
        CreateDouDouSet(BlainStep.ForeheadSmallBlain, PimpleKind.Small, bySize[false].Where(shape => IsNamed(shape, SmallNames)));
    }

    public void StartDealBlain(Action? callback)
    {
        CallWhenFinished(callback);
        StartDealLeftFaceBlain();
    }

    public void StartDealLeftFaceBlain()
    {
        // With nothing to touch, the cotton would never be done.
        if (Pimples is [])
        {
            Finish();
            return;
        }

        DragHint.Show(Needle);
        DragHint.Show(Hand);
        Needle.touchUpCallback = () => Missed(Needle);
        Hand.touchUpCallback = () => Missed(Hand);
        DoNextBlainStep();
    }

    /// <summary>A tool let go short of its pimple would otherwise just lie there, as if the game had not seen it.</summary>
    private void Missed(ToolDragScript tool)
    {
        if (tool.CanBeDragged)
            Markers.Beckon(currentPlane);
    }

    private static bool IsNamed(SvgShapeModel shape, string[] words) => words.Any(shape.svgShapeName.Contains);

    private static BlainStep Following(BlainStep step) => step switch
    {
        BlainStep.ForeheadSmallBlain => BlainStep.LeftFaceBigBlain,
        BlainStep.RightFaceSmallBlain => BlainStep.TearCottonSheet,
        _ => step + 1,
    };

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
            var pimple = new Pimple(kind, position, Create<Skeleton>(PimpleTemplate, Owner));
            pimple.Play(kind.Idle);
            pimple.Skeleton.Owner.LocalPosition = position - kind.Offset.WithZ();
            groups.TryAdd(step, []);
            groups[step].Add(pimple);
            Pimples.Add(pimple);
        }
    }

    private void DoNextBlainStep()
    {
        while (currentBlainStep < BlainStep.TearCottonSheet && !groups.ContainsKey(currentBlainStep))
            currentBlainStep = Following(currentBlainStep);

        if (groups.ContainsKey(currentBlainStep))
            startPokeAnimation();
        else if (GameData.Instance.currentLevel.stepList.Contains(GameStep.TearCottonSheet))
            TearCottonSheet();
        else
            WipeBlain(animation: true);
    }
}
