using Dearloom.Content.Treatment.Skeletal;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Content.Treatment.Skeletal.ToolRigs;
using static Dearloom.Game.Treatment.Clients.HangoverModel.SujiuSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.HangoverModel;

/// <summary>
/// The hangover girl's instruments as skeletons: the one main tool that takes the look of each in turn, the bottles beside
/// her, the shampoo on her hair while it is lathered, and the shower that rinses it.
/// </summary>
internal static class HangoverTools
{
    private const float RigPixels = 250;

    /// <summary>Every look of the main tool; each of its animations shows one of them and hides the rest.</summary>
    private const string Looks = "tweezers shower shampoo pad cleanser dropper";

    /// <summary>How far the tweezers turn from the kit's lean, so that they reach down to her eye from above it, out of the way.</summary>
    public const float TweezersTurn = -105;

    /// <summary>How far the dropper turns from its lean as it waits by the essence bottle, to stand upright beside it.</summary>
    private const float DropperBesideBottle = 40;

    public static SkeletonRig Main()
    {
        var rig = NewRig(HangoverRig.Prefix);
        rig.Tweezers("tweezers", At(LensTweezersTip), HangoverRig.TweezersSize);
        rig.Shower("shower", Middle, HangoverRig.ShowerSize, 180 + Lean);
        rig.Prop("shampoo", "shampoo", At(ShampooNozzle));
        rig.Prop("pad", "pad", Middle);
        var nozzle = At(CleanserNozzle);
        rig.Prop("cleanser", "cleanser", nozzle).Pivot(nozzle.X, nozzle.Y);
        rig.Prop("blob", "cream", nozzle, 0.6f).Hidden();
        var tip = At(DropperTip);
        rig.Prop("dropper", "dropper", tip).Pivot(tip.X, tip.Y);
        rig.Prop("bead", "essence", tip + new Vector2(0, 20), 0.5f).Hidden();

        Look(rig, JiaZiAnimName, "tweezers").Turn("tweezers", TweezersTurn);
        Look(rig, HuaSaAnimName, "shower");
        Look(rig, ShampooBottleAnimName, "shampoo");
        Look(rig, MakeupRemoverSpongeAnimName, "pad");
        Look(rig, XiMianNaiBottleAnimName, "cleanser");
        Look(rig, JiXiMianNaiAnimName, "cleanser")
            .Then(0.3f).Pulse("cleanser", 0.06f, -0.1f, times: 1.5f)
            .Then().Show("blob").Scale("blob", 0.2f)
            .Then(0.35f, Ease.InQuad).Scale("blob", 1).Move("blob", 0, 80)
            .Then().Hide("blob");
        // On the tool page it waits leaning away from the bottle beside it, its bulb in the clear to be taken.
        Look(rig, XiJinHuaDiGuanRestAnimName, "dropper").Turn("dropper", DropperBesideBottle);
        string[] ready = [diJinghua01RestAnimName, diJinghua02RestAnimName, diJinghua03RestAnimName, diJinghua04RestAnimName];
        string[] drops = [diJinghua01AnimName, diJinghua02AnimName, diJinghua03AnimName, diJinghua04AnimName];
        foreach (var (count, name) in ready.Index())
            Look(rig, name, "dropper").Scale("dropper", 1, 1 - count * 0.04f);
        foreach (var (count, name) in drops.Index())
        {
            Look(rig, name, "dropper").Scale("dropper", 1, 1 - count * 0.04f)
                .Then(0.25f).Pulse("dropper", 0.05f, -0.08f)
                .Then().Show("bead").Scale("bead", 0.3f)
                .Then(0.4f, Ease.InQuad).Scale("bead", 1).Move("bead", 0, 110).Fade("bead", 0.4f)
                .Then().Hide("bead");
        }
        return rig.Build();
    }

    /// <summary>The essence bottle on the tool page, which the dropper draws from, and the makeup remover that nothing pours.</summary>
    public static SkeletonRig Outside()
    {
        var rig = NewRig(HangoverRig.Prefix);
        var neck = At(new(0.05f, 2.36f, 0));
        rig.Prop("essence_bottle", "essence_bottle", neck);
        var tip = neck + new Vector2(0, -20);
        rig.Prop("dipped", "dropper", tip).Pivot(tip.X, tip.Y).Hidden();
        rig.Prop("remover", "remover", Middle).Pivot(Middle.X, Middle.Y + 200).Hidden();

        rig.Animation(XiJinHuaPingRestAnimName).Show("essence_bottle").Hide("dipped remover");
        var drawn = rig.Animation(XiJinHuaAnimName).Show("essence_bottle dipped").Hide("remover").Move("dipped", 0, -40)
            .Then(0.4f, Ease.OutQuad).Move("dipped", 0, 60)
            .Then(0.9f).Pulse("dipped", 0.06f, -0.1f, times: 2)
            .Then(0.4f, Ease.InQuad).Move("dipped", 0, -160);
        rig.Animation(XiJinHuaOutAnimName, drawn).Show("essence_bottle").Hide("dipped")
            .Then(0.5f, Ease.InQuad).Move("essence_bottle", -900, 0).Fade("essence_bottle", 0);
        rig.Animation(PourMakeupRemoverAnimName).Show("remover").Hide("essence_bottle dipped")
            .Then(0.6f).Turn("remover", 70)
            .Then(1.2f).Wobble("remover", 4, times: 3)
            .Then(0.5f).Turn("remover", 0);
        return rig.Build();
    }

    /// <summary>The shampoo that lies on her wet hair, in a skeleton of its own, until the brush has lathered it.</summary>
    public static SkeletonRig Shampoo()
    {
        var rig = NewRig(HangoverRig.Prefix);
        rig.Prop("puddle", "shampoo_on_hair", rig.PixelAt(0.45f, 4.27f));
        rig.Animation(ShampooAfterFlushWaterAnimName).Pulse("puddle", 0.02f, 0.02f, times: 2);
        return rig.Build();
    }

    /// <summary>The shower that rinses the foam away, its rose on its pivot.</summary>
    public static SkeletonRig RinseShower()
    {
        var rig = NewRig(HangoverRig.Prefix);
        rig.Shower("shower", Middle, HangoverRig.ShowerSize, 180 + Lean);
        rig.Animation(HuaSaAnimName).Show("shower").Spray("shower", 0);
        rig.Animation(HuaSaFlushWaterAnimName).Show("shower").Spray("shower")
            .Then(0.6f).Wobble("shower", 4, times: 2);
        return rig.Build();
    }

    private static RigTimeline Look(RigBuilder rig, string name, string tool) =>
        rig.Animation(name).Hide(Looks).Show(tool).Hide("blob bead");

    private static Vector2 At(Vector3 point) => Middle + new Vector2(point.X, -point.Y) * RigPixels;
}
