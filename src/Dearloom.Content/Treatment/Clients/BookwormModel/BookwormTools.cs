using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Treatment.Clients.BookwormModel;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;

namespace Dearloom.Content.Treatment.Clients.BookwormModel;

/// <summary>The bookworm's pliers and drill, built alike in the skeleton that is dragged and in the mouth that takes over.</summary>
internal static class BookwormTools
{
    public const float PliersSize = 0.8f;

    /// <summary>The drill's look, the only one it has.</summary>
    public const string DrillIdle = "zuanya/zuanya_jingzhi";

    /// <summary>Where the pliers' jaws close on the wire once they have snapped to their target.</summary>
    public static readonly Vector3 Cut = BookwormSkeletonModelController.ToBraces.Target;

    /// <summary>The burr's point, from where the drill is held; at its target the burr is on her front teeth.</summary>
    public static readonly Vector3 Burr = BookwormSkeletonModelController.Teeth - BookwormSkeletonModelController.Drilling.Target;

    public static SkeletonRig Pliers()
    {
        var rig = NewRig("bookworm_");
        var tips = BookwormSkeletonModelController.PliersJaws;
        rig.Pliers("pliers", Middle + new Vector2(tips.X, -tips.Y) * RigPixels, PliersSize);
        rig.Animation(BookwormSkeletonModelController.QianZiRest).Show("pliers");
        return rig.Build();
    }

    public static SkeletonRig Drill()
    {
        var rig = NewRig("bookworm_");
        rig.Drill("drill", Middle + new Vector2(Burr.X, -Burr.Y) * RigPixels, 1);
        rig.Animation(DrillIdle).Show("drill");
        return rig.Build();
    }

    private const float RigPixels = 250;
}
