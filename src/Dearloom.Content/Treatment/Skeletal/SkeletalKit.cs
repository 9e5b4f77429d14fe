using Dearloom.Content.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Content.Treatment.Skeletal;

/// <summary>What the skeletal characters' templates and rigs have in common.</summary>
public static class SkeletalKit
{
    public const int ModelOrder = 95;

    /// <summary>Over her hair and whatever else her template draws over her face, under the tools.</summary>
    private const int BandOrder = ModelOrder + 20;

    /// <summary>How near her hair the band has to come before it settles there.</summary>
    private const float BandReach = 0.6f;

    /// <summary>The canvas point that sits on a skeleton's object.</summary>
    public static readonly Vector2 Middle = new(1500);

    /// <summary>A band dragged onto the hair, which takes the look of the band that it brings.</summary>
    [BuiltAsset("asmr", BaseSkeletonModelController.HeadbandTemplate)]
    private static SceneObject HeadbandDrag() => new SceneObject(BaseSkeletonModelController.HeadbandTemplate)
        .With(new SpriteRenderer { SortingOrder = BandOrder }).With(new ToolDragScript { minDistance = BandReach }).WithDragHint();

    /// <summary>A rig whose pictures are the package's with this prefix, or else the kit's, such as "twinkle".</summary>
    public static RigBuilder NewRig(string prefix) =>
        new(name => Library.Find<Sprite>("asmr", prefix + name) ?? Pictures.Named(name));

    public static SceneObject Model(this SceneObject parent, SkeletonRig rig) =>
        parent.Figure("Model", rig, ModelOrder).With(new SkeletonSplit { Enabled = false });

    public static SceneObject MainTool(this SceneObject parent, SkeletonRig rig) =>
        parent.Figure("Tool", rig).With(new ToolDragScript()).Hidden();

    /// <summary>
    /// Has a tool's skeleton seen through while it is held, and wherever it lies on its work, so that it never hides the
    /// outline under it. Given before its hint, which stays as it is.
    /// </summary>
    public static SceneObject SeenThroughOnWork(this SceneObject tool) => tool.With(new SeeThroughWhileHeld
    {
        Tool = tool.Require<DraggedTool>(),
        Looks = [tool.GetInChildren<Skeleton>(includeInactive: true)!],
    });

    /// <param name="order">Its drawing order, where it is to lie under the main tool, as a bottle that a dropper is taken to.</param>
    public static SceneObject OutsideTool(this SceneObject parent, SkeletonRig rig, int order = FeatureKit.ToolOrder) =>
        parent.Figure("OutsideTool", rig, order).Hidden();

    /// <summary>A picture of the package as a child, its middle at a point in the skeleton's units.</summary>
    public static SceneObject Picture(this SceneObject parent, string picture, Vector3 at, int order)
    {
        var drawing = parent.Drawing(picture, order).Owner;
        drawing.LocalPosition = at;
        return drawing;
    }

    /// <summary>A part whose picture is drawn around its own middle, which is put on a canvas point and is its pivot.</summary>
    public static RigPart Prop(
        this RigBuilder rig, string name, string picture, Vector2 at, float scale = 1, float degrees = 0) =>
        rig.Part(name, picture).Place(at.X, at.Y, scale, degrees).Pivot(at.X, at.Y);
}
