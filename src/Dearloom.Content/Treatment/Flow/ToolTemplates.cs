using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The tools that work by touching things, which several characters share.</summary>
public static class ToolTemplates
{
    private const float ScissorsScrew = 300;
    private const float ScissorsGape = 17;

    /// <summary>They cut with their blades, just above the pivot.</summary>
    [BuiltAsset("asmr")]
    public static SceneObject ScissorsPrefab()
    {
        var root = new SceneObject("Scissors") { LocalAngle = 25 };
        var skeleton = root.Add(new Skeleton { Rig = ScissorsRig(), SortingLayer = SortingLayer.Tool });
        return root.With(new BoxCollider { IsTrigger = true, Size = new(0.3f, 0.7f), Offset = new(0, 0.45f) })
            .With(new CutHairToolDragScript { toolSkeleton = skeleton });
    }

    /// <summary>Its middle lies at (0.09, 0.61) from the pivot.</summary>
    private static readonly Vector3 TowelMiddle = new(0.09f, 0.61f, 0);

    /// <summary>
    /// The whole of it wipes, so a press brings its middle to the finger, as every tool's working point comes, rather than
    /// the corner on its pivot, which would leave it riding high above the finger.
    /// </summary>
    [BuiltAsset("asmr")]
    public static SceneObject TowelPrefab() => new SceneObject("Towel")
        .With(new SpriteRenderer { Sprite = Library.Get<Sprite>("asmr", "folded_towel"), SortingLayer = SortingLayer.Tool })
        .With(new BoxCollider { IsTrigger = true, Size = new(0.8f, 0.9f), Offset = TowelMiddle.XY() })
        .With(new TowelToolDragScript { ShownTip = TowelMiddle });

    private static SkeletonRig ScissorsRig()
    {
        var rig = new RigBuilder("asmr", "scissors_", ScissorsScrew, ScissorsScrew);
        rig.Part("back").Pivot(ScissorsScrew, ScissorsScrew);
        rig.Part("front").Pivot(ScissorsScrew, ScissorsScrew);
        var open = rig.Pose().Turn("back", ScissorsGape).Turn("front", -ScissorsGape);
        rig.Animation(CutHairToolDragScript.SnipAnimation, open).Then(0.13f, Ease.InQuad).Turn("back front", 0).Then(0.21f)
            .To(open);
        return rig.Build();
    }
}
