namespace Dearloom.Game.Online.EventLog;

/// <summary>The library that receives analytics events, ad impressions and the player's ids.</summary>
public interface INVLoggerSDK
{
    string GetCustomerUserId();
    void InitializedSDK();
    void SetAdMediation(string adMediation);
    void SetVerboseLogging(bool isVerboseLogging);
    void SetIsDebugMode(bool isDebugMode);
    void SetBaseUrlString(string baseUrlString);
    void SetUserId(string userId);
    void SetUserGroup(string userGroup);
    void SetAttributionDeviceId(string deviceId);
    void SetSecondAttributionDeviceId(string deviceId);

    /// <summary>Ignored wherever the platform has no such id.</summary>
    void SetIDFA(string idfa) { }

    void SetUserRegisterTime(long userRegisterTime);
    void SetUserRegisterVersion(string userRegisterVersion);

    /// <summary>The parameters are read at once, so the caller may reuse them.</summary>
    void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters);

    void LogAdImpression(string adFormat, string adUnitId, string platform, string placementId, double revenue, string currencyCode);
    void LogAdClick(string adFormat, string adUnitId, string platform, string placementId, double revenue, string currencyCode);
    void Flush();
}
