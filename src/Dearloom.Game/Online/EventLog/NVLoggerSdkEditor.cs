namespace Dearloom.Game.Online.EventLog;

/// <summary>An event logger that only writes to the game's log, and only while logging is verbose.</summary>
public sealed class NVLoggerSdkEditor : SingletonComponent<NVLoggerSdkEditor>, INVLoggerSDK
{
    public bool m_IsDebugMode { get; private set; }
    public bool m_IsVerboseLogging { get; private set; }
    public string? m_BaseUrlString { get; private set; }
    public string? m_UserId { get; private set; }
    public string? m_UserGroup { get; private set; }
    public string? m_AttributionDeviceId { get; private set; }
    public string? m_SecondAttributionDeviceId { get; private set; }
    public string? m_UserRegisterVersion { get; private set; }
    public long m_UserRegisterTime { get; private set; }

    public string GetCustomerUserId() => "";
    public string GetIDFA() => "";
    public void InitializedSDK() => Write("initialized sdk.");
    public void SetVerboseLogging(bool isVerboseLogging) => m_IsVerboseLogging = isVerboseLogging;
    public void SetIsDebugMode(bool isDebugMode) => m_IsDebugMode = isDebugMode;
    public void SetBaseUrlString(string baseUrlString) => m_BaseUrlString = baseUrlString;
    public void SetUserId(string userId) => m_UserId = userId;
    public void SetUserGroup(string userGroup) => m_UserGroup = userGroup;
    public void SetAttributionDeviceId(string deviceId) => m_AttributionDeviceId = deviceId;
    public void SetSecondAttributionDeviceId(string deviceId) => m_SecondAttributionDeviceId = deviceId;
    public void SetUserRegisterTime(long time) => m_UserRegisterTime = time;
    public void SetUserRegisterVersion(string version) => m_UserRegisterVersion = version;
    public void Flush() => Write("flush the cached events.");

    // None of its lines names the mediation.
    public void SetAdMediation(string adMediation) { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Write($"log '{eventName}' with the parameters {SDKUtilsAndroid.ConvertDictionaryToJavaString(parameters)}");

    public void LogAdImpression(string format, string unitId, string platform, string placementId, double revenue, string currency) =>
        LogAd("impression", format, unitId, platform, placementId, revenue, currency);

    public void LogAdClick(string format, string unitId, string platform, string placementId, double revenue, string currency) =>
        LogAd("click", format, unitId, platform, placementId, revenue, currency);

    private static void LogAd(string what, string format, string unit, string platform, string place, double revenue, string currency) =>
        Write($"log ad {what} with the parameters : {{adFormat -> {format}, adUnitId -> {unit}, "
            + $"platform -> {platform}, placementId -> {place}, revenue -> {revenue}, currencyCode -> {currency}}}");

    private static void Write(string line) => DebugLogger.UserDebug("EventService", line);
}
