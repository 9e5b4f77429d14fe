namespace Dearloom.Game.Core.Effects;

/// <summary>A named curve, and what it is meant to drive.</summary>
public sealed record CurveData(string key, CurveData.AnimationType animationType, Curve curve)
{
    /// <summary>Whether the curve moves or scales what it drives.</summary>
    public enum AnimationType { translate, scale }
}
