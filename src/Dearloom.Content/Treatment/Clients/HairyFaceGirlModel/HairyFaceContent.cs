using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Content.Treatment.Clients.HairyFaceGirlModel;

/// <summary>The girl with the downy face as her level holds her: her skeleton, her pupils, the aloe gel, her band and tools.</summary>
public static class HairyFaceContent
{
    private const int PupilOrder = SkeletalKit.ModelOrder + 1, FaceOrder = PupilOrder + 1, GelOrder = FaceOrder + 1;
    private const int HairOrder = GelOrder + 1, BandOrder = HairOrder + 1, ToolsOrder = BandOrder + 1;
    private const string Gel = "hairy_gel_layer";

    /// <summary>As wide as the brush's soft round head.</summary>
    private const float BrushWidth = 0.42f;

    private static readonly Vector3 LeftPupil = new(0.68f, 2.18f, 0);

    /// <summary>Where the hint rubs the aloe gel on: the middle of her face.</summary>
    private static readonly Vector3 FaceMiddle = new(0, 1.9f, 0);

    /// <summary>The middle of the frame of the gel's layer, about her face.</summary>
    private static readonly Vector3 GelMiddle = new(0, 2.16f, 0);

    /// <summary>Where her band is worn, as it is dragged there.</summary>
    private static readonly Vector3 Band = HairyFaceGirlSkeletonModelController.ToHairline.Target;

    [BuiltAsset("asmr", "HairyFaceGirlController")]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<HairyFaceGirlController, HairyFaceGirlModelInfoScript>(Build).WithPainter();

    /// <summary>The aloe gel's brush, dragged freely over her face once it has dipped and turned.</summary>
    [BuiltAsset("asmr", BrushLuHuiJiaoTemplateController.TemplateName)]
    private static SceneObject AloeBrush()
    {
        var root = new SceneObject(BrushLuHuiJiaoTemplateController.TemplateName).With(new ToolDragNoTargetScript())
            .WithDragHint(FaceMiddle);
        var brush = root.Figure("Brush", HairyFaceTools.AloeBrush());
        var paint = brush.Brush(BrushWidth);
        paint.LocalPosition = new(0, -(HairyFaceTools.BrushReach - 20) / 250, 0);
        return root.With(new BrushLuHuiJiaoTemplateController { toolObj = brush, paintObj = paint });
    }

    private static SceneObject Build(SceneObject level)
    {
        var hairy = new SceneObject("SkeletonModel", level);
        var model = hairy.Model(HairyFaceRig.Build());
        model.Require<SkeletonSplit>().Enabled = true;
        model.Add(new SkeletonSlice { From = HairyFaceRig.OverPupils, SortingOrder = FaceOrder });
        model.Add(new SkeletonSlice { From = HairyFaceRig.OverGel, SortingOrder = HairOrder });
        model.Add(new SkeletonSlice { From = HairyFaceRig.OverBand, SortingOrder = ToolsOrder });
        var gel = hairy.Picture(Gel, GelMiddle, GelOrder).Hidden();
        gel.With(new PaintLayer()).With(new AlphaCoverage { Mask = Library.Get<Texture>("asmr", Gel) });
        return hairy.With(new HairyFaceGirlSkeletonModelController
        {
            modelObj = model,
            toolObj = hairy.MainTool(HairyFaceTools.Resting()).WithDragHint(),
            outSideToolObj = hairy.OutsideTool(HairyFaceTools.Resting()),
            LeftPupilObj = hairy.Picture("hairy_pupil", LeftPupil, PupilOrder),
            RightPupilObj = hairy.Picture("hairy_pupil", LeftPupil with { X = -LeftPupil.X }, PupilOrder),
            luHuaJiaoObj = gel,
            luHuaJiaoTxt = Library.Get<Texture>("asmr", Gel)!,
            faGuObj = hairy.Picture("hairy_band", Band, BandOrder).Hidden(),
        });
    }
}
