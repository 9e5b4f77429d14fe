/*
 * Passes the game's logging calls on to the one INVLoggerSDK implementation it holds, so callers
 * do not depend on the platform's class. Besides forwarding, it keeps its own copy of the verbose
 * flag, which DebugLogger reads before it writes a line, and turns the mediation provider into
 * text.
 */
namespace Dearloom.Game.Online.EventLog;

/// <summary>The game's way to the event logger.</summary>
public sealed class NVLoggerSDK : NorvoSingleton<NVLoggerSDK>
{
    private readonly INVLoggerSDK m_LoggerSDK = new NVLoggerSDKAndroid();
    /// <summary>
    /// False until SetVerboseLogging is called, so DebugLogger writes nothing before that.
    /// </summary>
    private bool m_isVerboseLogging;

    public bool IsVerboseLogging() => m_isVerboseLogging;
    /// <summary>
    /// The assignment's value is the argument, so one expression updates the local copy and the
    /// library together.
    /// </summary>
    public void SetVerboseLogging(bool isVerboseLogging) => m_LoggerSDK.SetVerboseLogging(m_isVerboseLogging = isVerboseLogging);
    public string GetCustomerUserId() => m_LoggerSDK.GetCustomerUserId();
    public void InitializeSDK() => m_LoggerSDK.InitializedSDK();
    /// <summary>
    /// The enum member's name itself is sent, so renaming a member changes what the logger
    /// receives.
    /// </summary>
    public void SetAdMediation(LoggerMediationProvider provider) => m_LoggerSDK.SetAdMediation(provider.ToString());
    public void SetIsDebugMode(bool isDebugMode) => m_LoggerSDK.SetIsDebugMode(isDebugMode);
    public void SetBaseUrlString(string baseUrlString) => m_LoggerSDK.SetBaseUrlString(baseUrlString);
    public void SetUserId(string userId) => m_LoggerSDK.SetUserId(userId);
    public void SetUserGroup(string userGroup) => m_LoggerSDK.SetUserGroup(userGroup);
    public void SetAttributionDeviceId(string deviceId) => m_LoggerSDK.SetAttributionDeviceId(deviceId);
    public void SetSecondAttributionDeviceId(string deviceId) => m_LoggerSDK.SetSecondAttributionDeviceId(deviceId);
    /// <summary>
    /// The interface gives this method an empty default body, which can be reached here because the
    /// field has the interface's type.
    /// </summary>
    public void SetIDFA(string idfa) => m_LoggerSDK.SetIDFA(idfa);
    public void SetUserRegisterTime(long time) => m_LoggerSDK.SetUserRegisterTime(time);
    public void SetUserRegisterVersion(string version) => m_LoggerSDK.SetUserRegisterVersion(version);
    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => m_LoggerSDK.LogEvent(name, parameters);
    public void Flush() => m_LoggerSDK.Flush();

    public void LogAdImpression(string format, string unitId, string platform, string placementId, double revenue, string currency) =>
        m_LoggerSDK.LogAdImpression(format, unitId, platform, placementId, revenue, currency);

    public void LogAdClick(string format, string unitId, string platform, string placementId, double revenue, string currency) =>
        m_LoggerSDK.LogAdClick(format, unitId, platform, placementId, revenue, currency);
}
