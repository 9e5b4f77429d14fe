/*
 * Sets up two paint layers for the wiping that the base class runs. Prepare makes both layers
 * paintable and builds the counter, and LoadBrush then has the brush rub sk01 off while it rubs
 * sk02 on. Progress is measured on sk02 alone, so Prepare must come before LoadBrush.
 */
using Dearloom.Game.Treatment.Features.Rubbing;

namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>Cleaning a scratch: the bleeding layer goes and the clean one comes, wherever the cotton passes.</summary>
public sealed class DealBloodController : TweezersWipeFeature
{
    public const string TemplateName = "DealBloodPrefab";

    private const float CoveredFrom = 0.3f;
    private const int MeasuredFrom = 100;

    public SceneObject sk01Obj = null!, sk02Obj = null!;
    public Texture? blood02Txt, blood03Txt;

    private PaintLayer sk01PaintableTexture = null!, sk02PaintableTexture = null!;
    private AlphaCoverage skChannelCounter = null!;

    /// <summary>
    /// Passed on unchanged, since the measured layer grows as the wiping goes on.
    /// </summary>
    public override void UpdateChangeRatio(float ratio) => Soil(ratio);

    protected override void Prepare()
    {
        (sk01PaintableTexture, sk02PaintableTexture) = (sk01Obj.MakePaintable(), sk02Obj.MakePaintable());
        sk02PaintableTexture.RubOff();
        sk02PaintableTexture.BaseTexture = blood02Txt;
        skChannelCounter = sk02PaintableTexture.CountAlpha(blood02Txt);
        (skChannelCounter.Threshold, skChannelCounter.MinimumMask) = (CoveredFrom, MeasuredFrom);
    }

    protected override (RubGoal, PaintLayer[]) LoadBrush()
    {
        sk01PaintableTexture.RubOff();
        // Turns round the RubOff set in Prepare, so that strokes now bring this layer in.
        sk02PaintableTexture.RubOn();
        return (RubGoal.Above(skChannelCounter), [sk01PaintableTexture, sk02PaintableTexture]);
    }
}
