namespace Dearloom.Game.Core.Interface.Tweened;

/// <summary>The idle movement of a button, which its <see cref="ButtonHandler"/> holds still during a press.</summary>
public class ButtonScaler : Component
{
    protected Sequence tweenSequence = null!;

    public void Pause() => tweenSequence.Pause();

    public void Restart() => tweenSequence.Restart();

    /// <summary>An override calls this first, then adds its tweens and sets the loops.</summary>
    protected virtual void InitSequence() => tweenSequence = Tweens.Sequence(this);

    protected override void OnCreate() => InitSequence();
}
