namespace Dearloom.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its settings are what a copy takes over: public fields, and public properties
/// that have a public setter or none. Everything else is run-time state and starts afresh.
/// </summary>
public abstract class Component : Entity
{
    private bool isCreated;
    private bool hostsRoutines;

    /// <summary>Unset until the component is added to an object, so setters used in initialisers must not need it.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool HasOwner => Owner is not null;

    /// <summary>A disabled component gets no per-frame calls, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            CatchUp();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>: enabled, and active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    private bool IsOnActiveObject => !IsDestroyed && Owner is { IsActiveInScene: true };

    /// <summary>Runs the steps up to their first wait before returning.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hostsRoutines = true;
        return PerGame.Of<RoutineRunner>().Start(this, steps);
    }

    public void StopRoutine(IEnumerable<Wait> steps) => PerGame.Of<RoutineRunner>().Stop(this, steps);

    public void StopAllRoutines()
    {
        if (hostsRoutines)
            PerGame.Of<RoutineRunner>().Stop(this);
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        End();
        Owner?.Forget(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, as soon as its object is active in the scene: inside the call that adds, copies or activates it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first per-frame call and after the code that made it has returned.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame after routines and tweens: the moment for clips, skeletons and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> ran. The component already counts as destroyed; its children are still in place.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The size or pivot of its object's rect changed.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>A child came, went, changed its place, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The size or pivot of a child's rect changed.</summary>
    protected virtual void OnChildRectChanged() { }

    /// <summary>On a new copy, once all settings of the copied tree are in place and before any <see cref="OnCreate"/>.</summary>
    protected internal virtual void OnCopied(Component source) { }

    internal void AttachTo(SceneObject owner) =>
        Owner = HasOwner ? throw new InvalidOperationException($"{this} already belongs to an object.") : owner;

    /// <summary>Sends whichever notices its state calls for. It compares rather than assumes, as any handler may change that state again.</summary>
    internal void CatchUp()
    {
        if (IsOnActiveObject && !isCreated)
        {
            isCreated = true;
            Notify(Moment.Create);
        }

        var shouldRun = IsOnActiveObject && Enabled;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            PerGame.Of<Lifecycle>().Enlist(this);
        else
            PerGame.Of<Lifecycle>().Dismiss(this);
        Notify(shouldRun ? Moment.Enable : Moment.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        CatchUp();
        StopAllRoutines();
        Notify(Moment.Destroy);
    }

    internal void Notify(Moment moment)
    {
        if (isCreated && (!IsDestroyed || moment is Moment.Disable or Moment.Destroy))
            Guard.Run((Component: this, Moment: moment), static call => call.Component.Handle(call.Moment));
    }

    private void Handle(Moment moment)
    {
        switch (moment)
        {
            case Moment.FixedStep: OnFixedStep(); break;
            case Moment.Update: OnUpdate(); break;
            case Moment.Animate: OnAnimate(); break;
            case Moment.LateUpdate: OnLateUpdate(); break;
            case Moment.Create: OnCreate(); break;
            case Moment.Enable: OnEnable(); break;
            case Moment.Start: OnStart(); break;
            case Moment.Disable: OnDisable(); break;
            case Moment.Destroy: OnDestroy(); break;
            case Moment.Pause or Moment.Resume: OnPause(moment == Moment.Pause); break;
            case Moment.FocusGained or Moment.FocusLost: OnFocus(moment == Moment.FocusGained); break;
            case Moment.Quit: OnQuit(); break;
            case Moment.RectChanged: OnRectChanged(); break;
            case Moment.ChildRectChanged: OnChildRectChanged(); break;
            case Moment.ChildrenChanged: OnChildrenChanged(); break;
        }
    }
}
