namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>A list that asks to be refreshed when it is pulled past its bottom and let go.</summary>
public sealed class ScrollViewHelper : ScrollView
{
    /// <summary>How far past the bottom counts as a pull.</summary>
    public float f = -30;

    private bool isRef;

    /// <summary>Says, as the player drags, whether letting go would refresh.</summary>
    public Signal<bool> callback1 { get; } = new();

    /// <summary>Asks for the refresh.</summary>
    public Signal callback2 { get; } = new();

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        Scrolled.Add(OnScrolled);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        Scrolled.Remove(OnScrolled);
        callback1.Raise(false);
        if (isRef)
            callback2.Raise();
        isRef = false;
    }

    private void OnScrolled(Vector2 position)
    {
        isRef = position.Y == 0 || position.Y * Content!.Height < f;
        callback1.Raise(isRef);
    }
}
