using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>Pimples, and the needle, hand and cotton that cure them.</summary>
public static class PimpleContent
{
    private const int PimpleOrder = 93;

    [BuiltAsset("asmr", Blain2dManager.TemplateName)]
    private static SceneObject Manager()
    {
        var root = new SceneObject(Blain2dManager.TemplateName);
        return root.With(new Blain2dManager
        {
            skeleton = root.MainTool(Needle()).Require<Skeleton>(),
            handObj = root.MainTool(Hand()),
        });
    }

    [BuiltAsset("asmr", Blain2dManager.CottonTemplate)]
    private static SceneObject Cotton()
    {
        var cotton = new SceneObject(Blain2dManager.CottonTemplate);
        cotton.Drawing("skin_cotton");
        return cotton.With(new BoxCollider { IsTrigger = true, Size = new(0.3f) }).With(new TowelToolDragScript());
    }

    [BuiltAsset("asmr", Blain2dManager.PimpleTemplate)]
    private static SceneObject Pimple()
    {
        var rig = NewRig("skin_");
        rig.Bone("spot", Middle.X, Middle.Y);
        rig.Prop("swelling", "swelling", Middle).On("spot");
        rig.Prop("head", "head", Middle).On("spot");
        rig.Prop("hole", "hole", Middle).On("spot").Hidden();
        rig.Prop("ooze", "ooze", Middle).On("spot").Hidden();
        foreach (var kind in PimpleKind.Big.Concat(PimpleKind.Small))
        {
            var variant = kind.Letter - 'A';
            var idle = rig.Animation(kind.Idle).MoveTo("spot", rig.PixelAt(kind.Offset.X, kind.Offset.Y))
                .Scale("spot", (kind.IsBig ? 1 : 0.58f) + variant * 0.03f).Scale("ooze", 0.1f).Turn("ooze", variant * 12 - 24);
            var pricked = rig.Animation(kind.Pricked, idle).Show("hole")
                .Then(0.3f).Pulse("swelling head", 0.14f, -0.14f, times: 2, settle: true);
            if (kind.IsBig)
            {
                rig.Animation(kind.Squeezed, pricked).Wait(0.15f)
                    .Then(0.5f, Ease.OutBack).Show("ooze").Scale("ooze", 1.15f).Scale("swelling", 0.8f).Scale("head", 0.3f)
                    .Then(0.25f).Fade("swelling", 0.7f).Scale("ooze", 1);
            }
            else
            {
                pricked.Meanwhile(0.3f, Ease.OutBack).Show("ooze").Scale("ooze", 0.8f).Fade("swelling", 0.7f);
            }
        }
        return new SceneObject(Blain2dManager.PimpleTemplate)
            .With(new Skeleton { Rig = rig.Build(), SortingOrder = PimpleOrder });
    }

    private static SkeletonRig Needle()
    {
        var rig = NewRig("skin_");

        // The tool aims with an offset for some pimples and without for others. A point half-way is within reach of both.
        rig.Prop("needle", "needle", Middle + new Vector2(-19, -18));
        var way = Blain2dManager.CottonWorking - Blain2dManager.mianPianMovedPos;
        var packet = Middle + new Vector2(0, -40);
        rig.Prop("cotton", "cotton", packet).Hidden();
        rig.Prop("wrapper", "wrapper", packet).Hidden();
        rig.Prop("top", "wrapper_top", packet).Pivot(packet.X + 116, packet.Y - 96).Hidden();

        rig.Animation(Blain2dManager.doudouZhenJingzhi);
        rig.Animation(Blain2dManager.doudouZhenZhaYiXia)
            .Then(0.08f).Move("needle", -10, -9).Then(0.12f, Ease.InQuad).Move("needle", 19, 18).Wait(0.1f)
            .Then(0.25f).Rest("needle");
        rig.Animation(Blain2dManager.mianPianAniName).Hide("needle").Show("cotton wrapper top")
            .Then(0.4f).Turn("top", 35).Wobble("wrapper", 2, times: 3)
            .Then(0.3f, Ease.InQuad).Move("top", 240, -60).Turn("top", 80).Fade("top", 0)
            .Then(0.5f, Ease.OutBack).MoveTo("cotton", rig.PixelAt(way.X, way.Y))
            .Meanwhile(0.5f, Ease.InQuad, after: 0.15f).Move("wrapper", 0, 300).Fade("wrapper", 0);
        return rig.Build();
    }

    private static SkeletonRig Hand()
    {
        var rig = NewRig("skin_");
        rig.Prop("thumb", "thumb", Middle).Pivot(Middle.X + 130, Middle.Y + 190);
        rig.Prop("finger", "finger", Middle).Pivot(Middle.X + 200, Middle.Y + 120);
        rig.Prop("palm", "palm", Middle);
        rig.Animation(Blain2dManager.doudouShouJingZhi);
        rig.Animation(Blain2dManager.doudouShouNieYiXia)
            .Then(0.25f).Turn("thumb", 4).Turn("finger", -6)
            .Then(0.45f).Wobble("thumb finger", 1, times: 3)
            .Then(0.25f).Rest("thumb finger");
        return rig.Build();
    }
}
