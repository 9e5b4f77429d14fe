using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>
/// A client's pimples, from set-up until they are cured: the big ones are pricked and squeezed, the small ones are pricked,
/// and cotton wipes them all away. Its own skeleton is the needle's, which also holds the cotton's wrapper. Where the pimples
/// lie, how the work is framed and who watches the tools is each kind of client's own.
/// </summary>
public abstract partial class PimpleCure : AnimatedFeature
{
    public const string PimpleTemplate = "PimpleModelPrefab", CottonTemplate = "WipeBlainCotton";

    /// <summary>The glove's tool, which carries its skeleton's picture.</summary>
    public required SceneObject handObj;

    /// <summary>Her layered face, whose pupils follow the tools.</summary>
    public Base2dModelInfoScript mode2DlInfoScript = null!;

    private readonly Dictionary<BlainStep, List<Pimple>> groups = [];

    /// <summary>The groups of pimples, then what follows them. Work starts on the forehead.</summary>
    public enum BlainStep
    {
        LeftFaceBigBlain, LeftFaceSmallBlain, RightFaceBigBlain, RightFaceSmallBlain, ForeheadBigBlain, ForeheadSmallBlain,
        TearCottonSheet, WipeBlain,
    }

    public BlainStep currentBlainStep { get; private set; } = BlainStep.ForeheadBigBlain;

    /// <summary>Group by group, in the order in which they were made.</summary>
    public List<Pimple> Pimples { get; } = [];

    /// <summary>The lancet's tool, which carries the skeleton's picture, turned and moved to aim.</summary>
    private SceneObject doudoujingToolObj => needlePicture.Parent!;

    private SceneObject needlePicture => skeleton.Owner;

    private Skeleton HandSkeleton => handObj.GetInChildren<Skeleton>(includeInactive: true)!;

    private ToolDragScript Needle => doudoujingToolObj.Require<ToolDragScript>();

    private ToolDragScript Hand => handObj.Require<ToolDragScript>();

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

    /// <summary>Tells whoever watches the tools that the player now moves this one.</summary>
    protected abstract void Follow(SceneObject tool);

    /// <summary>Frames a group before its first pimple is treated.</summary>
    protected virtual void Frame(BlainStep group, Action start) => start();

    /// <param name="position">Where it shows, which is where the tools aim.</param>
    /// <param name="skeletonPosition">Where its skeleton goes, so that its variant is drawn there.</param>
    protected void AddPimple(BlainStep group, PimpleKind kind, Vector3 position, Vector3 skeletonPosition)
    {
        var pimple = new Pimple(kind, position, Create<Skeleton>(PimpleTemplate, Owner));
        pimple.Play(kind.Idle);
        pimple.Skeleton.Owner.LocalPosition = skeletonPosition;
        groups.TryAdd(group, []);
        groups[group].Add(pimple);
        Pimples.Add(pimple);
    }

    private static BlainStep Following(BlainStep step) => step switch
    {
        BlainStep.ForeheadSmallBlain => BlainStep.LeftFaceBigBlain,
        BlainStep.RightFaceSmallBlain => BlainStep.TearCottonSheet,
        _ => step + 1,
    };

    private void DoNextBlainStep()
    {
        while (currentBlainStep < BlainStep.TearCottonSheet && !groups.ContainsKey(currentBlainStep))
            currentBlainStep = Following(currentBlainStep);

        if (groups.ContainsKey(currentBlainStep))
            Frame(currentBlainStep, startPokeAnimation);
        else if (GameData.Instance.currentLevel.stepList.Contains(GameStep.TearCottonSheet))
            TearCottonSheet();
        else
            WipeBlain(animation: true);
    }
}
