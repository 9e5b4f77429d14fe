using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Flow;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.EarPierceGirlModel;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Game.Treatment.Clients.EarPierceGirlModel.CleanEarCanalFeature;

namespace Dearloom.Content.Treatment.Clients.EarPierceGirlModel;

/// <summary>Mina as her own level holds her: her skeleton, her pupils and tools, the cotton pad and the wash of her ear canal.</summary>
public static class EarPierceGirlContent
{
    private const int PupilOrder = ModelOrder + 1, FaceOrder = PupilOrder + 1, FoamOrder = FaceOrder + 60;

    // The brush lays the foam as wide as the towel wipes it off, so that a few strokes over the ring cover the hollow.
    private const float ToolWidth = 0.2f, CanalWidth = 0.2f;

    private static readonly Vector3 LeftPupil = new(0.68f, 2.18f, 0);

    /// <summary>The brush's soft head, high on its handle, so that it waits in sight below her ear.</summary>
    private static readonly Vector3 BrushHead = new(-0.2f, 0.9f, 0);

    /// <summary>The hollow of her turned ear, where the foam goes.</summary>
    private static readonly Vector3 Canal = new(0.944f, 1.952f, 0);

    [BuiltAsset("asmr", "EarPierceGirlConroller")]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<EarPierceGirlController, EarPierceGirlModelInfoScript>(Build).WithPainter();

    [BuiltAsset("asmr", EarPierceGirlSkeletonModelController.CottonPadTemplate)]
    private static SceneObject CottonPad()
    {
        var pad = new SceneObject(EarPierceGirlSkeletonModelController.CottonPadTemplate);
        pad.Drawing("mina_pad");
        return pad.With(new ToolDragScript()).WithDragHint();
    }

    [BuiltAsset("asmr", TemplateName)]
    private static SceneObject EarCanal()
    {
        var root = new SceneObject(TemplateName);
        var foam = root.Drawing("mina_canal_foam", FoamOrder).Owner;
        foam.LocalPosition = Canal;
        var layer = foam.Add(new PaintLayer { BaseColour = Colour.White.WithAlpha(0) });
        var counter = foam.Add(new AlphaCoverage { Mask = Library.Get<Texture>("asmr", "mina_canal_foam") });

        var brush = Tool(root, "Brush", EarPierceGirlTools.CanalBrush(BrushHead), ToolWidth, BrushHead, foam);
        var towel = Tool(root, "Towel", EarPierceGirlTools.Towel(), ToolWidth, TowelCentre, foam).Hidden();
        return root.With(new CleanEarCanalFeature { BrushObj = brush, MaoJinObj = towel, paintableTexture = layer, channelCounter = counter });
    }

    private static SceneObject Build(SceneObject level)
    {
        var mina = new SceneObject("SkeletonModel", level);
        var model = mina.Model(EarPierceGirlRig.Build());
        model.Require<SkeletonSplit>().Enabled = true;
        model.Add(new SkeletonSlice { From = EarPierceGirlRig.OverPupils, SortingOrder = FaceOrder });
        return mina.With(new EarPierceGirlSkeletonModelController
        {
            modelObj = model,
            toolObj = mina.MainTool(EarPierceGirlTools.Tool()).WithDragHint(),
            outSideToolObj = mina.OutsideTool(EarPierceGirlTools.Tool()),
            LeftPupilObj = Pupil(mina, LeftPupil),
            RightPupilObj = Pupil(mina, LeftPupil with { X = -LeftPupil.X }),
        });
    }

    private static SceneObject Pupil(SceneObject mina, Vector3 at)
    {
        var pupil = mina.Drawing("mina_pupil", PupilOrder).Owner;
        pupil.LocalPosition = at;
        return pupil;
    }

    /// <summary>A tool of the canal wash: its rig, with the painting object that works the foam first among its children.</summary>
    private static SceneObject Tool(SceneObject root, string name, SkeletonRig rig, float width, Vector3 working, SceneObject foam)
    {
        var tool = new SceneObject(name, root);
        var paint = tool.Brush(width);
        paint.LocalPosition = working;
        paint.Require<PaintBrush>().Targets = [foam];
        tool.With(new Skeleton { Rig = rig, SortingOrder = FeatureKit.ToolOrder });
        // Seen through while it works, so that the foam under it shows coming and going.
        tool.With(new ToolDragScript()).SeenThroughOnWork().WithDragHint(Canal).Require<DragHint>().RubWidth = CanalWidth;
        return tool;
    }
}
