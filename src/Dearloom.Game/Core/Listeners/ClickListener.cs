namespace Dearloom.Game.Core.Listeners;

/// <summary>Reports clicks. Both events fire on every click, and then whatever the template has wired.</summary>
public sealed class ClickListener : EventTriggerListenerBase<ClickListener>, IClickable
{
    public event Action<SceneObject, PointerEvent>? onClick;
    public event Action? onClickNull;

    public Signal onClickPersistentEvent { get; } = new();

    public void OnClick(PointerEvent pointer)
    {
        Report(onClick, onClickNull, pointer);
        onClickPersistentEvent.Raise();
    }
}
