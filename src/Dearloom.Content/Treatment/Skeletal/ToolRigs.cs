namespace Dearloom.Content.Treatment.Skeletal;

/// <summary>The instruments that the skeletal clients' rigs share, each built alike wherever a client's rig holds it.</summary>
public static class ToolRigs
{
    /// <summary>Every tool leans to the right, as a hand would hold it.</summary>
    public const float Lean = -25;

    private const float TweezersLength = 436;

    /// <summary>Hidden tweezers with their tips on a point: a bone of that kind, and two arms hinged at the far end.</summary>
    public static void Tweezers(this RigBuilder rig, string kind, Vector2 tips, float size)
    {
        var leaning = Matrix3x2.CreateRotation(float.DegreesToRadians(Lean));
        var hinge = tips + Vector2.Transform(new(0, TweezersLength * size), leaning);
        rig.Bone(kind, tips.X, tips.Y).Hidden();
        rig.Prop($"{kind}_far", $"{kind}_arm", tips, -size, Lean).Pivot(hinge.X, hinge.Y).On(kind);
        rig.Prop($"{kind}_near", $"{kind}_arm", tips, size, Lean).Pivot(hinge.X, hinge.Y).On(kind);
        rig.Prop($"{kind}_end", "tweezer_end", tips, size, Lean).On(kind);
    }

    /// <summary>Opens the arms by an angle each; a negative one pinches.</summary>
    public static RigTimeline Spread(this RigTimeline timeline, string kind, float degrees) =>
        timeline.Turn($"{kind}_near", degrees).Turn($"{kind}_far", -degrees);
}
