namespace Dearloom.Engine.Tweening;

/// <summary>The tween of a single value.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Opening open;
    private Action<float>? show;

    public ValueTween(float seconds, Opening open)
    {
        this.open = open;
        Duration = Math.Max(seconds, 0);
    }

    /// <summary>Reads the start value, and returns what writes the value for a progress from 0 to 1.</summary>
    public delegate Action<float> Opening(bool isRelative);

    private protected override void Begin() => show = open(IsRelative);

    private protected override void Show(float progress) => show!(progress);
}
