/*
 * Supplies a single blood layer and its goal to the wiping that the base class runs: the brush
 * rubs the layer off until its measured share falls below 0.03.
 */
using Dearloom.Game.Treatment.Features.Rubbing;

namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>Wiping a nosebleed away.</summary>
public sealed class NoseBleedingController : TweezersWipeFeature
{
    public const string TemplateName = "NoseBleedingPrefab";

    private const float BloodLeftWhenDone = 0.03f;

    public SceneObject noseBleedingObj = null!;
    public Texture? noseBleedTxt;

    private PaintLayer nbPaintableTexture = null!;

    protected override float ExitSeconds => 0.7f;

    /// <summary>
    /// Inverted because the measured blood shrinks: with 0.25 left, the soil is 0.75.
    /// </summary>
    public override void UpdateChangeRatio(float ratio) => Soil(1 - ratio);

    protected override void Prepare() => nbPaintableTexture = noseBleedingObj.MakePaintable();

    protected override (RubGoal, PaintLayer[]) LoadBrush()
    {
        nbPaintableTexture.RubOff();
        return (RubGoal.Below(nbPaintableTexture.CountAlpha(noseBleedTxt), BloodLeftWhenDone), [nbPaintableTexture]);
    }
}
