namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A screen of the treatment scene. <see cref="ViewController"/> calls these as the stack changes.</summary>
public abstract class View : Component
{
    public Canvas RootCanvas => Owner.Require<Canvas>();

    /// <summary>Whether a screen that was opened over it has asked for it to be hidden.</summary>
    public bool IsHide { get; private set; }

    public virtual void Init(object?[] data) { }

    public virtual void Show() { }

    public virtual void Hide(string topViewName) => IsHide = true;

    /// <summary>It was hidden, and is on top again.</summary>
    public virtual void ReShow(string lastViewName) => IsHide = false;

    /// <summary>It was only covered, and is on top again.</summary>
    public virtual void ReActive(string lastViewName) => IsHide = false;

    /// <summary>It has left the stack by now, so it may ask for its own closing without going round in circles.</summary>
    public virtual void Close() { }
}
