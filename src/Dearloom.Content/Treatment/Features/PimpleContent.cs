using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>Pimples, and the needle, hand and cotton that cure them.</summary>
public static class PimpleContent
{
    private const int PimpleOrder = 93;

    /// <summary>How large the bead of pus is that a big pimple shows once pricked, of what the glove squeezes out.</summary>
    private const float PrickedBead = 0.4f;

    /// <summary>Where each tool is held, from the point where it works, along the way it lies; the glove's in sizes of its picture.</summary>
    private static readonly Vector3 NeedleGrip = new(0.64f, 0, 0), GloveGrip = new(1.1f, 0.1f, 0);

    /// <summary>From the cotton's pivot to where it is drawn and wipes, so that it waits on her chin, below the corner of her mouth.</summary>
    private static readonly Vector3 CottonHangs = new(0.1f, -0.2f, 0);

    /// <summary>How far the glove's picture is turned for its palm to lie along x from the pinch, and how large it is drawn.</summary>
    private const float GloveTurn = 45, GloveSize = 0.3f;

    /// <summary>How large the lancet is drawn: short enough to stand below its point, over a pimple on her forehead, clear of her eyes.</summary>
    private const float NeedleSize = 0.8f;

    /// <summary>Each tool lies along x from where it works, so that its step can turn it to come from any side.</summary>
    [BuiltAsset("asmr", Blain2dManager.TemplateName)]
    private static SceneObject LayeredManager() =>
        Manager(Blain2dManager.TemplateName, (needle, hand) => new Blain2dManager { skeleton = needle, handObj = hand });

    [BuiltAsset("asmr", BlainManager.TemplateName)]
    private static SceneObject FixedManager() =>
        Manager(BlainManager.TemplateName, (needle, hand) => new BlainManager { skeleton = needle, handObj = hand });

    private static SceneObject Manager(string name, Func<Skeleton, SceneObject, PimpleCure> cure)
    {
        var root = new SceneObject(name);
        var needle = Tool(root, "Needle").Figure("Picture", Needle());
        new SceneObject(ToolEntries.GripName, needle) { LocalPosition = NeedleGrip };
        var hand = Tool(root, "Hand");
        var glove = hand.Figure("Picture", Hand());
        (glove.LocalAngle, glove.LocalScale) = (GloveTurn, new(GloveSize));
        new SceneObject(ToolEntries.GripName, hand) { LocalPosition = GloveGrip * GloveSize };
        return root.With(cure(needle.Require<Skeleton>(), hand));
    }

    private static SceneObject Tool(SceneObject parent, string name) =>
        new SceneObject(name, parent).With(new ToolDragScript()).Hidden();

    [BuiltAsset("asmr", PimpleCure.CottonTemplate)]
    private static SceneObject Cotton()
    {
        var cotton = new SceneObject(PimpleCure.CottonTemplate);
        var sheet = cotton.Drawing("skin_cotton");
        var look = sheet.Owner;
        look.LocalPosition = CottonHangs;
        new SceneObject(ToolEntries.GripName, look);
        var pad = new BoxCollider { IsTrigger = true, Size = new(0.3f), Offset = CottonHangs.XY() };
        // The sheet is as big as a pimple, so while it is held the pimple that it wipes shows through it.
        var drag = cotton.With(pad).Add<TowelToolDragScript>();
        return cotton.With(new SeeThroughWhileHeld { Tool = drag, Looks = [sheet] });
    }

    [BuiltAsset("asmr", PimpleCure.PimpleTemplate)]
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
            if (kind.IsBig)
            {
                // A big one stays swollen round the hole, for the glove to squeeze, with a bead welling up to show the prick.
                var pricked = rig.Animation(kind.Pricked, idle).Show("hole")
                    .Then(0.3f).Pulse("swelling head", 0.14f, -0.14f, times: 2, settle: true)
                    .Meanwhile(0.35f, Ease.OutBack, after: 0.1f).Show("ooze").Scale("ooze", PrickedBead);
                rig.Animation(kind.Squeezed, pricked).Wait(0.15f)
                    .Then(0.5f, Ease.OutBack).Show("ooze").Scale("ooze", 1.15f).Scale("swelling", 0.8f).Scale("head", 0.3f)
                    .Then(0.25f).Fade("swelling", 0.7f).Scale("ooze", 1);
            }
            else
            {
                // A small one empties at the prick: its head pops and the swelling goes down, so there is nothing to squeeze.
                rig.Animation(kind.Pricked, idle).Show("hole")
                    .Then(0.12f, Ease.OutQuad).Scale("head", 1.4f)
                    .Then(0.25f, Ease.InQuad).Scale("head", 0.2f).Fade("head", 0).Show("ooze").Scale("ooze", 0.7f)
                    .Meanwhile(0.7f, Ease.OutQuad).Scale("swelling", 0.45f).Fade("swelling", 0.35f);
            }
        }
        return new SceneObject(PimpleCure.PimpleTemplate)
            .With(new Skeleton { Rig = rig.Build(), SortingOrder = PimpleOrder });
    }

    private static SkeletonRig Needle()
    {
        var rig = NewRig("skin_");

        rig.Prop("needle", "needle", Middle, NeedleSize);
        var way = PimpleCure.CottonWorking - PimpleCure.mianPianMovedPos;
        var packet = Middle + new Vector2(0, -40);
        rig.Prop("cotton", "cotton", packet).Hidden();
        rig.Prop("wrapper", "wrapper", packet).Hidden();
        rig.Prop("top", "wrapper_top", packet).Pivot(packet.X + 116, packet.Y - 96).Hidden();

        rig.Animation(PimpleCure.doudouZhenJingzhi);
        rig.Animation(PimpleCure.doudouZhenZhaYiXia)
            .Then(0.08f).Move("needle", 14, 0).Then(0.12f, Ease.InQuad).Move("needle", -8, 0).Wait(0.1f)
            .Then(0.25f).Rest("needle");
        rig.Animation(PimpleCure.mianPianAniName).Hide("needle").Show("cotton wrapper top")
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
        rig.Animation(PimpleCure.doudouShouJingZhi);
        rig.Animation(PimpleCure.doudouShouNieYiXia)
            .Then(0.25f).Turn("thumb", 4).Turn("finger", -6)
            .Then(0.45f).Wobble("thumb finger", 1, times: 3)
            .Then(0.25f).Rest("thumb finger");
        return rig.Build();
    }
}
