namespace Dearloom.Game.Online.Ads;

/// <summary>Something that the ad library says has happened to an ad.</summary>
internal sealed record AdNotice(
    AdNotice.Kind What, string Format, string UnitId, string Network, string Placement, double Revenue, string Error)
{
    /// <summary>What happened.</summary>
    public enum Kind { Loaded, LoadFailed, Displayed, DisplayFailed, RevenuePaid, RewardReceived, Hidden }
}
