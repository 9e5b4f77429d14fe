using Dearloom.Content.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Content.Treatment.Skeletal;

/// <summary>What the skeletal characters' templates and rigs have in common.</summary>
public static class SkeletalKit
{
    public const int ModelOrder = 95;

    /// <summary>The canvas point that sits on a skeleton's object.</summary>
    public static readonly Vector2 Middle = new(1500);

    /// <summary>A rig whose pictures are the package's with this prefix, or else the interface kit's, such as "twinkle".</summary>
    public static RigBuilder NewRig(string prefix) => new(name => Library.Find<Sprite>("asmr", prefix + name) ?? Pictures.Named(name));

    public static SceneObject Model(this SceneObject parent, SkeletonRig rig) =>
        parent.Figure("Model", rig, ModelOrder).With(new SkeletonSplit { Enabled = false });

    public static SceneObject MainTool(this SceneObject parent, SkeletonRig rig) =>
        parent.Figure("Tool", rig).With(new ToolDragScript()).Hidden();

    public static SceneObject OutsideTool(this SceneObject parent, SkeletonRig rig) => parent.Figure("OutsideTool", rig).Hidden();

    /// <summary>A part whose picture is drawn around its own middle, which is put on a canvas point and is its pivot.</summary>
    public static RigPart Prop(this RigBuilder rig, string name, string picture, Vector2 at, float scale = 1, float degrees = 0) =>
        rig.Part(name, picture).Place(at.X, at.Y, scale, degrees).Pivot(at.X, at.Y);

    /// <summary>Declares the hand of <see cref="ShowsTheWay"/>, with its fingertip on the tool's tip.</summary>
    public static void GuidingHand(this RigBuilder rig)
    {
        var hand = Pictures.Hand!;
        var centre = Middle + (new Vector2(0.5f) - hand.Pivot) * hand.Size * new Vector2(1, -1);
        rig.Prop("hand", "hand", centre).Pivot(Middle.X, Middle.Y).Faded();
    }

    /// <summary>Has a hand leave the resting tool for its target, twice, starting once the tool has slid in.</summary>
    /// <param name="way">From where the tool rests to its target, in canvas pixels.</param>
    public static RigTimeline ShowsTheWay(this RigTimeline rest, Vector2 way, float size) => rest
        .Scale("hand", size).Wait(SlidingTool.SlideSeconds)
        .Repeat(2, again => again
            .Then(0.05f).Move("hand", 0, 0)
            .Then(0.2f).Fade("hand", 1)
            .Then(0.8f).Move("hand", way.X, way.Y)
            .Then(0.3f).Fade("hand", 0));
}
