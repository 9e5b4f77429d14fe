namespace Dearloom.Game.Core.Interface.Tweened;

/// <summary>Swells its object and lets it shrink back, once, when it starts.</summary>
public sealed class YoyoAnimation : Component
{
    private const float Swell = 0.1f;

    protected override void OnStart() => Owner.ScaleTo(Swell, 0.25f).Relative().Looped(2, Repeat.BackAndForth);
}
