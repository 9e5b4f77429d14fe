namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The deeper, quicker breath of the Next button.</summary>
public sealed class NextBtnBreathingEffect : BreathingEffect
{
    protected override (float Swell, float Seconds) Breath => (0.12f, 0.5f);
}
