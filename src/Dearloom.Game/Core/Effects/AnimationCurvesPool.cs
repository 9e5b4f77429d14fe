namespace Dearloom.Game.Core.Effects;

/// <summary>A list of named curves, as an asset.</summary>
public sealed class AnimationCurvesPool : Asset
{
    public List<CurveData> curves = [];
}
