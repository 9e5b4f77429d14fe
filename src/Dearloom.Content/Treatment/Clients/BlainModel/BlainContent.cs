using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.BlainModel;

namespace Dearloom.Content.Treatment.Clients.BlainModel;

/// <summary>
/// The girl with pimples as her level holds her. Her layered face is what shows; her skeletons draw nothing, since her one
/// skeletal step is the pimple cure, which brings its own tools.
/// </summary>
public static class BlainContent
{
    [BuiltAsset("asmr", nameof(PimpleModelController))]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<PimpleModelController, PimpleModelInfoScript>(Build).WithPainter();

    private static SceneObject Build(SceneObject level)
    {
        var skeletal = new SceneObject("SkeletonModel", level);
        return skeletal.With(new PimpleSkeletonModelController
        {
            modelObj = skeletal.Model(Nothing()),
            toolObj = skeletal.MainTool(Nothing()),
            outSideToolObj = skeletal.OutsideTool(Nothing()),
        });
    }

    private static SkeletonRig Nothing() => SkeletalKit.NewRig("").Build();
}
