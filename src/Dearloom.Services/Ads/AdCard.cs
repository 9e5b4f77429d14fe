namespace Dearloom.Services.Ads;

/// <summary>The stand-in ad: a card over the whole game that counts down a few seconds and then offers the reward.</summary>
public sealed class AdCard : Component
{
    public const float Seconds = 5;

    private Action<bool>? closed;

    /// <summary>Gives up the reward.</summary>
    public Button Close => Part<Button>("Close");

    /// <summary>Appears when the ad has run its course.</summary>
    public Button Collect => Part<Button>("Collect");

    /// <param name="closed">Is told whether the ad was watched to its end.</param>
    public static void Open(bool canCloseEarly, Action<bool> closed)
    {
        var card = Library.Get<Template>(Package.BuiltIn, "StandInAd")!.Instantiate().Add(new AdCard { closed = closed });
        card.Owner.KeepAcrossScenes();
        card.Close.Owner.IsActive = canCloseEarly;
        card.Close.Clicked.Add(() => card.Dismiss(wasWatched: false));
        card.Collect.Clicked.Add(() => card.Dismiss(wasWatched: true));
        card.StartRoutine(card.Play());
    }

    private IEnumerable<Wait> Play()
    {
        var (fill, countdown) = (Part<UiRect>("Fill"), Part<Label>("Countdown"));
        var (fullWidth, shownSeconds) = (fill.Width, 0);
        for (var left = Seconds; left > 0; left -= Clock.Delta)
        {
            fill.Width = float.Lerp(fullWidth, fill.Height, left / Seconds);
            var seconds = (int)MathF.Ceiling(left);
            if (seconds != shownSeconds)
                countdown.Text = $"Your reward in {shownSeconds = seconds}";
            yield return Wait.Frame;
        }

        Part<UiRect>("Waiting").Owner.IsActive = Close.Owner.IsActive = false;
        Collect.Owner.IsActive = true;
    }

    private void Dismiss(bool wasWatched)
    {
        Owner.IsActive = false;
        Owner.Destroy();
        closed?.Invoke(wasWatched);
    }

    private T Part<T>(string name) where T : class => Owner.Tree().First(part => part.Name == name).Require<T>();
}
