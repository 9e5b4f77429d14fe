/*
 * Builds the salon girl's level: the controller template calls Build, which hangs a skeleton
 * object under the level and gives it her rig, one shower rig for each of its two tools, and her
 * pupils. The pupils are drawings apart from the skeleton, so the skeleton is split to let them
 * lie between its parts. The skeleton controller receives all these objects as its references.
 */
using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Flow;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.BlackGirlModel;

namespace Dearloom.Content.Treatment.Clients.BlackGirlModel;

/// <summary>The salon girl as her level holds her: her skeleton, her pupils and the shower head.</summary>
public static class SalonGirlContent
{
    private const int PupilOrder = SkeletalKit.ModelOrder + 1, FaceOrder = PupilOrder + 1;

    private static readonly Vector3 LeftPupil = new(0.68f, 2.18f, 0);

    [BuiltAsset("asmr", nameof(BlackGirlController))]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<BlackGirlController, BlackGirlModelInfoScript>(Build).WithPainter();

    private static SceneObject Build(SceneObject level)
    {
        var girl = new SceneObject("SkeletonModel", level);
        var model = girl.Model(SalonGirlRig.Model());
        model.Require<SkeletonSplit>().Enabled = true;
        // Parts from the head onwards draw at FaceOrder, one above the pupils; the eye whites come
        // earlier in the rig and stay beneath them.
        model.Add(new SkeletonSlice { From = SalonGirlRig.OverPupils, SortingOrder = FaceOrder });
        return girl.With(new BlackGirlSkeletonModelController
        {
            modelObj = model,
            toolObj = girl.MainTool(SalonGirlTools.Shower()).WithDragHint(),
            outSideToolObj = girl.OutsideTool(SalonGirlTools.Shower()),
            LeftPupilObj = Pupil(girl, LeftPupil),
            RightPupilObj = Pupil(girl, LeftPupil with { X = -LeftPupil.X }),
        });
    }

    private static SceneObject Pupil(SceneObject girl, Vector3 at)
    {
        var pupil = girl.Drawing(SalonGirlRig.Prefix + "pupil", PupilOrder).Owner;
        pupil.LocalPosition = at;
        return pupil;
    }
}
