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
    }

    public override void Close() => WayHome.Clicked.Remove(GoHome);

    // The screen stays, deaf, until the transition covers it.
    private void GoHome()
    {
        GameContoller.Instance.BackMainScene();
        Close();
    }
}
