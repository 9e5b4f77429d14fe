namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A ring that fills while the player waits for a treatment to work.</summary>
public sealed class CircleProgressView : View
{
    private static readonly (int X, int Y) BesideMiddle = (50, 180);

    public required Image ProgressImage;
    public float duration = 1;

    private Action? onFinish;
    private bool pauseAnimation;
    private bool isStop;

    /// <summary>Null while no ring is open.</summary>
    public static CircleProgressView? Current => ViewController.GetView<CircleProgressView>(nameof(CircleProgressView));

    /// <summary>Opens a ring that takes this long to fill.</summary>
    public static CircleProgressView Open(float seconds, Action? onFinish = null)
    {
        var ring = ViewController.ShowView(nameof(CircleProgressView), false, [onFinish])!.Require<CircleProgressView>();
        ring.duration = seconds;
        return ring;
    }

    /// <summary>Opens a ring in the usual place, a little right of and above the middle of the screen, in whole pixels.</summary>
    public static CircleProgressView OpenBesideMiddle(float seconds)
    {
        var ring = Open(seconds);
        ring.SetProgressImagePosition(Screen.Width / 2 + BesideMiddle.X, Screen.Height / 2 + BesideMiddle.Y);
        return ring;
    }

    public static void Dismiss() => ViewController.CloseView(nameof(CircleProgressView));

    public override void Init(object?[] data) => onFinish = data.FirstOrDefault() as Action;

    /// <summary>In screen pixels from the bottom left.</summary>
    public void SetProgressImagePosition(float x, float y) => ProgressImage.Owner.Rect.AnchoredPosition = new(x, y);

    public void pauseProgressAnimation() => pauseAnimation = true;

    public void continueProgressAnimation() => pauseAnimation = false;

    protected override void OnUpdate()
    {
        if (pauseAnimation || isStop)
            return;

        if (ProgressImage.FillAmount < 1)
        {
            ProgressImage.FillAmount += Clock.Delta / duration;
            return;
        }

        isStop = true;
        onFinish?.Invoke();
    }
}
