namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>Swells and sinks for ever, to draw the eye.</summary>
public class BreathingEffect : ButtonScaler
{
    protected virtual (float Swell, float Seconds) Breath => (0.08f, 0.7f);

    protected override void InitSequence()
    {
        base.InitSequence();
        var swollen = Owner.LocalScale + new Vector3(Breath.Swell);
        tweenSequence.Then(Owner.ScaleTo(swollen, Breath.Seconds)).Forever(Repeat.BackAndForth);
    }
}
