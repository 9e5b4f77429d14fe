namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A button that waits beyond the side of the screen until it is needed, and while it is held back.</summary>
public sealed class SlidingButton : Component
{
    private const float SlideSeconds = 0.5f;

    private Vector2 originPos;
    private Vector2 removePos;
    private Tween? slide;
    private bool isWanted;
    private bool isHeld;

    /// <summary>False from the moment that it starts to leave, and while it is held back.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Takes its present place as the one to be shown at, and goes to wait this far to the right of it.</summary>
    public void Park(float distance)
    {
        originPos = Owner.Rect.AnchoredPosition;
        Owner.Rect.AnchoredPosition = removePos = originPos + new Vector2(distance, 0);
        Owner.IsActive = false;
    }

    /// <summary>Makes another place the one that it is shown at. It waits as far to the right of that one.</summary>
    public void ShowAt(Vector2 place)
    {
        (originPos, removePos) = (place, place + removePos - originPos);
        if (!IsShown)
            Owner.Rect.AnchoredPosition = removePos;
    }

    /// <summary>Asked for while it is held back, it slides in once it is let go.</summary>
    public void Slide(bool shown)
    {
        if (isWanted == shown || IsDestroyed)
            return;

        isWanted = shown;
        if (!isHeld)
            SlideTo(shown);
    }

    /// <summary>Held back, it leaves the screen at once, however far in or out it was.</summary>
    public void HoldBack(bool held)
    {
        if (isHeld == held || IsDestroyed)
            return;

        isHeld = held;
        if (!held)
        {
            if (isWanted)
                SlideTo(true);
            return;
        }

        IsShown = false;
        slide?.Kill();
        Owner.Rect.AnchoredPosition = removePos;
        Owner.IsActive = false;
    }

    private void SlideTo(bool shown)
    {
        IsShown = shown;
        Owner.IsActive = true;
        slide?.Kill();
        slide = Owner.Rect.SlideTo(shown ? originPos : removePos, SlideSeconds).WhenDone(() => Owner.IsActive = shown);
    }
}
