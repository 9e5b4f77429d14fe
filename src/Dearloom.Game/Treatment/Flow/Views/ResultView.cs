namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A screen that completes the level as it appears, and whose one button leads home.</summary>
public abstract class ResultView : View
{
    /// <summary>The button that leads home.</summary>
    public abstract Button WayHome { get; }

    public override void Show()
    {
        WayHome.Clicked.Add(GoHome);
        GameContoller.Instance.CompletedLevel();
        WayHome.Owner.IsActive = false;
        StartRoutine(OfferWayHome());
    }

    public override void Close() => WayHome.Clicked.Remove(GoHome);

    // The whole-body result sends the camera out to her feet as it opens, and the button waits until she stands still.
    private IEnumerable<Wait> OfferWayHome()
    {
        yield return Wait.Until(() => !CameraHelper.Instance.IsMoving);
        WayHome.Owner.IsActive = true;
    }

    // The screen stays, deaf, until the transition covers it. Its button goes at once: the curtains close on the pictures alone.
    private void GoHome()
    {
        WayHome.Owner.IsActive = false;
        GameContoller.Instance.BackMainScene();
        Close();
    }
}
