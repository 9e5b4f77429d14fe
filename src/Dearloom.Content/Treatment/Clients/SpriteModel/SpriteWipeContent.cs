/*
 * Builds the two wiping tools for the sprite's eye on one pattern: a draggable root from Tool, a
 * paint brush, and a clean and a soiled picture handed to the tool's controller. The pad paints
 * with the wider brush, 1.25 against the swab's 0.75.
 */
using Dearloom.Content.Treatment.Features;
using Dearloom.Game.Treatment.Clients.SpriteModel;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Content.Treatment.Clients.SpriteModel;

/// <summary>The cotton pad and the swab for the sprite's eye.</summary>
public static class SpriteWipeContent
{
    [BuiltAsset("asmr", SpriteTakeOffMakeUpController.TemplateName)]
    private static SceneObject Pad()
    {
        var pad = Tool(SpriteTakeOffMakeUpController.TemplateName);
        // The soiled picture is drawn at one above the tool order and starts at alpha 0, so the
        // pad looks clean until that alpha is raised.
        return pad.With(new SpriteTakeOffMakeUpController
        {
            paintObj = pad.Brush(1.25f),
            cleanXZMRenderer = pad.Drawing("sprite_pad"),
            dirtyXZMRenderer = pad.Drawing("sprite_pad_soiled", FeatureKit.ToolOrder + 1, alpha: 0),
        });
    }

    [BuiltAsset("asmr", SpriteMianQianController.TemplateName)]
    private static SceneObject Swab()
    {
        var swab = Tool(SpriteMianQianController.TemplateName);
        return swab.With(new SpriteMianQianController
        {
            paintObj = swab.Brush(0.75f),
            cleanXZMRenderer = swab.Drawing("sprite_swab"),
            dirtyXZMRenderer = swab.Drawing("sprite_swab_soiled", FeatureKit.ToolOrder + 1, alpha: 0),
        });
    }

    /// <summary>
    /// The drag hint points to makeUpPos, where the eye layers lie.
    /// </summary>
    private static SceneObject Tool(string name) =>
        new SceneObject(name).With(new ToolDragScript()).WithDragHint(SpriteSkeletonModelController.makeUpPos);
}
