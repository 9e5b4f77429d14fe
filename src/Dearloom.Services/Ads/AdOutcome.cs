namespace Dearloom.Services.Ads;

/// <summary>What becomes of an ad that is shown.</summary>
public enum AdOutcome
{
    /// <summary>The card comes up, and the player decides.</summary>
    UpToThePlayer,
    WatchedAtOnce,
    ClosedAtOnce,
    FailsToDisplay,
}
