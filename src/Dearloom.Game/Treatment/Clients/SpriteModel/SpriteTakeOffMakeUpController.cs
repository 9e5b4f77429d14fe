/*
 * Wipes the eye makeup and the lotion off with one brush. The makeup and lotion objects and the
 * mask must be set before Init, because Prepare builds the paint layers from them and LoadBrush
 * then uses those layers.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Features.Wiping;

namespace Dearloom.Game.Treatment.Clients.SpriteModel;

/// <summary>The cotton pad that takes the sprite's eye makeup off, and the lotion with it.</summary>
public sealed class SpriteTakeOffMakeUpController : SpriteWipeFeature
{
    public const string TemplateName = "SpriteTakeOffMakeUp";

    public SceneObject makeupObj = null!;
    public SceneObject ruYeObj = null!;

    /// <summary>Masks the area that has to come clean.</summary>
    public Texture makeupTxt = null!;

    private PaintLayer makeupPaintableTexture = null!;
    private PaintLayer ruyePaintableTexture = null!;
    private AlphaCoverage makeupChannelCounter = null!;

    /// <summary>
    /// Inverts the ratio into the soiled head's alpha: 1 leaves it transparent, 0.25 shows it at
    /// 0.75.
    /// </summary>
    public override void UpdateChangeRatio(float ratio) => Soil(1 - ratio);

    protected override void Prepare()
    {
        base.Prepare();
        makeupPaintableTexture = makeupObj.MakePaintable();
        makeupChannelCounter = makeupPaintableTexture.CountAlpha(makeupTxt);
        ruyePaintableTexture = ruYeObj.MakePaintable();
    }

    protected override (RubGoal, PaintLayer[]) LoadBrush()
    {
        makeupPaintableTexture.RubOff();
        ruyePaintableTexture.RubOff();
        // Only the makeup is counted towards the goal, so leftover lotion does not hold the step
        // up.
        return (RubGoal.Below(makeupChannelCounter), [makeupPaintableTexture, ruyePaintableTexture]);
    }
}
