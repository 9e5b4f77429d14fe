using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Game.Treatment.Clients.BlackGirlModel.BlackGirlSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.BlackGirlModel;

/// <summary>The shower head that is dragged over her hair, drawn as her skeleton holds it when it takes over.</summary>
internal static class SalonGirlTools
{
    public static SkeletonRig Shower()
    {
        var rig = NewRig(SalonGirlRig.Prefix);
        rig.Shower("shower", Middle, 1);
        rig.Animation(huaSaRestAniName).Show("shower");
        return rig.Build();
    }
}
