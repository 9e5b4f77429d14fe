/*
 * Plays out the life of an ad and reports each stage to the listener given to Start. Load puts an
 * ad in stock under its unit id; Show takes it out and either opens an AdCard or ends it at once,
 * as Outcome says. The stock and the listener are kept per game, the switches on this object.
 * Until Start has run, notices are dropped.
 */
namespace Dearloom.Services.Ads;

/// <summary>Stands in for an ad network, whose only ad is the game's own <see cref="AdCard"/>.</summary>
public sealed class AdNetwork
{
    public const string Name = "Dearloom House Ads";
    public const string DisplayError = "The ad could not be displayed.";

    private const string Rewarded = "rewarded";

    public AdOutcome Outcome { get; set; }
    public bool FailsToStart { get; set; }
    public bool FailsToLoad { get; set; }
    public double RewardedRevenue { get; set; } = 0.05;
    public double InterstitialRevenue { get; set; } = 0.02;

    private static Stock Run => PerGame.Of<Stock>();

    public void Start(string key, NativeObject listener)
    {
        Run.Listener = listener;
        listener.Call("onInitialised", !FailsToStart);
    }

    public bool IsReady(string unitId) => Run.Loaded.ContainsKey(unitId);

    /// <summary>
    /// A second load replaces the ad in stock, but a failed one leaves it there. Revenue is fixed
    /// now, so later changes to the rates don't touch a loaded ad.
    /// </summary>
    public void Load(string format, string unitId)
    {
        var ad = new Ad(format, unitId, format == Rewarded ? RewardedRevenue : InterstitialRevenue);
        if (!FailsToLoad)
            Run.Loaded[unitId] = ad;
        ad.Report(FailsToLoad ? "LoadFailed" : "Loaded");
    }

    public void Show(string format, string unitId)
    {
        // The ad is removed before Outcome is checked, so even a failed display uses it up. If
        // none was loaded, a makeshift ad with no revenue carries the notice.
        if (!Run.Loaded.Remove(unitId, out var ad) || Outcome == AdOutcome.FailsToDisplay)
        {
            (ad ?? new Ad(format, unitId, 0)).Report("DisplayFailed", DisplayError);
            return;
        }

        ad.Report("Displayed");
        ad.Report("RevenuePaid");
        if (Outcome == AdOutcome.UpToThePlayer)
            AdCard.Open(canCloseEarly: format == Rewarded, ad.End);
        else
            ad.End(wasWatched: Outcome == AdOutcome.WatchedAtOnce);
    }

    private sealed record Ad(string Format, string UnitId, double Revenue)
    {
        public void Report(string what, string error = "") =>
            Run.Listener?.Call("onNotice", what, Format, UnitId, Name, "card", Revenue, error);

        /// <summary>
        /// The reward is reported before the ad is hidden, and only for an ad that was loaded as
        /// rewarded.
        /// </summary>
        public void End(bool wasWatched)
        {
            if (wasWatched && Format == Rewarded)
                Report("RewardReceived");
            Report("Hidden");
        }
    }

    private sealed class Stock
    {
        public NativeObject? Listener { get; set; }

        public Dictionary<string, Ad> Loaded { get; } = [];
    }
}
