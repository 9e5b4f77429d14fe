namespace Dearloom.Game.Shell.Debugging;

/// <summary>Lets the console's entry button be dragged out of the way, which is then no click.</summary>
public sealed class DebuggerFollowFinger : Component, IPressable, IDraggable
{
    private bool _isDrag;

    public bool IsClickable { get; private set; }

    public void OnPress(PointerEvent pointer) => IsClickable = true;

    public void OnDrag(PointerEvent pointer) => (IsClickable, _isDrag) = (false, true);

    public void OnRelease(PointerEvent pointer) => _isDrag = false;

    protected override void OnUpdate()
    {
        if (_isDrag)
            Owner.Position = Vector2.Clamp(Pointer.Position, Vector2.Zero, Screen.Size).WithZ();
    }
}
