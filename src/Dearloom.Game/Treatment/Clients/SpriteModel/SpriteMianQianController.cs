/*
 * Turns the gunk object into a paint layer and measures how far it has changed toward the thin
 * texture. The base class drives the wipe; Prepare builds the layer and its counter, which
 * LoadBrush then hands over as the rubbing goal.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Features.Wiping;

namespace Dearloom.Game.Treatment.Clients.SpriteModel;

/// <summary>The swab that wears the sprite's eye gunk down to a thin film.</summary>
public sealed class SpriteMianQianController : SpriteWipeFeature
{
    public const string TemplateName = "SpriteMianQian";

    /// <summary>
    /// Must be assigned, with the texture below, before Prepare reads them.
    /// </summary>
    public SceneObject huangGouObj = null!;

    /// <summary>The thin gunk that the swab leaves.</summary>
    public Texture huangGouTxt = null!;

    private PaintLayer huangGouPaintableTexture = null!;
    private ChangeCoverage huangGouChannelCounter = null!;

    public override void StartCaShangKou()
    {
        Tool.canRotate = true;
        base.StartCaShangKou();
    }

    public override void UpdateChangeRatio(float ratio) => Soil(ratio);

    protected override void Prepare()
    {
        base.Prepare();
        huangGouPaintableTexture = huangGouObj.MakePaintable();
        huangGouChannelCounter = huangGouPaintableTexture.CountChange(huangGouTxt);
    }

    protected override (RubGoal, PaintLayer[]) LoadBrush()
    {
        // The counter compares against this same texture, so brush and goal must keep sharing it.
        huangGouPaintableTexture.BaseTexture = huangGouTxt;
        return (RubGoal.Above(huangGouChannelCounter), [huangGouPaintableTexture]);
    }
}
