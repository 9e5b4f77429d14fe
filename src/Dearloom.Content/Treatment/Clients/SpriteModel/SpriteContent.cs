/*
 * Puts the sprite's level together: the controller template is handed Build as a callback, and
 * Build hangs one object under the level whose controller receives her skeleton, two tool
 * skeletons, three hidden eye layers and the textures through its fields.
 */
using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Flow;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.SpriteModel;

namespace Dearloom.Content.Treatment.Clients.SpriteModel;

/// <summary>The sprite as her level holds her: her skeleton, her tools and the layers on her eye.</summary>
public static class SpriteContent
{
    [BuiltAsset("asmr", nameof(SpriteModelController))]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<SpriteModelController, SpriteModelInfoScript>(Build).Owner;

    private static SceneObject Build(SceneObject level)
    {
        var sprite = new SceneObject("SkeletonModel", level);
        return sprite.With(new SpriteSkeletonModelController
        {
            modelObj = sprite.Model(SpriteRig.Build()),
            toolObj = sprite.MainTool(SpriteTools.Resting()).WithDragHint(),
            outSideToolObj = sprite.OutsideTool(SpriteTools.Lotion()),
            makeupObj = Layer("sprite_makeup", 1),
            huangGouObj = Layer("sprite_gunk_thick", 2),
            ruYeYunKaiObj = Layer("sprite_lotion", 3),
            makeupTxt = Library.Get<Texture>("asmr", "sprite_makeup")!,
            huangGouThinTxt = Library.Get<Texture>("asmr", "sprite_gunk_thin")!,
            softenedGunk = TreatmentKit.Picture("sprite_gunk_soft"),
        });

        // The heights stack makeup (1) under thick gunk (2) under lotion (3), all just above her
        // skeleton. Each layer sits at makeUpPos, the point to which SpriteRig's lying pose moves
        // her whole body, so changing either place alone would slide the layers off her eye.
        SceneObject Layer(string picture, int height)
        {
            var layer = sprite.Drawing(picture, SkeletalKit.ModelOrder + height).Owner.Hidden();
            layer.LocalPosition = SpriteSkeletonModelController.makeUpPos;
            return layer;
        }
    }
}
