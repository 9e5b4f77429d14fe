using Dearloom.Content.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Content.Treatment.Skeletal;

/// <summary>What the skeletal characters' templates and rigs have in common.</summary>
public static class SkeletalKit
{
    public const int ModelOrder = 95;

    /// <summary>The canvas point that sits on a skeleton's object.</summary>
    public static readonly Vector2 Middle = new(1500);

    /// <summary>A rig whose pictures are the package's with this prefix, or else the kit's, such as "twinkle".</summary>
    public static RigBuilder NewRig(string prefix) =>
        new(name => Library.Find<Sprite>("asmr", prefix + name) ?? Pictures.Named(name));

    public static SceneObject Model(this SceneObject parent, SkeletonRig rig) =>
        parent.Figure("Model", rig, ModelOrder).With(new SkeletonSplit { Enabled = false });

    public static SceneObject MainTool(this SceneObject parent, SkeletonRig rig) =>
        parent.Figure("Tool", rig).With(new ToolDragScript()).Hidden();

    public static SceneObject OutsideTool(this SceneObject parent, SkeletonRig rig) => parent.Figure("OutsideTool", rig).Hidden();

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
