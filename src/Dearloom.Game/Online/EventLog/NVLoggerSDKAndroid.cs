using Dearloom.Game.Online.Sdks;

namespace Dearloom.Game.Online.EventLog;

/// <summary>The bridge to the event logger's library.</summary>
public sealed class NVLoggerSDKAndroid : INVLoggerSDK
{
    public const string NativeClass = "com.norvo.sdk.nv_logger_sdk.external.NVLoggerSDK";

    private static NativeObject Native => NativeLibraries.InstanceOf(NativeClass);

    public string GetCustomerUserId() => Native.Call<string>("getCustomerUserId");
    public void InitializedSDK() => Native.Call("initializeSDK");
    public void SetAdMediation(string adMediation) => Native.Call("setAdMediation", adMediation);
    public void SetVerboseLogging(bool isVerboseLogging) => Native.Call("setVerboseLogging", isVerboseLogging);
    public void SetIsDebugMode(bool isDebugMode) => Native.Call("setDebugMode", isDebugMode);
    public void SetBaseUrlString(string baseUrlString) => Native.Call("setBaseUrlString", baseUrlString);
    public void SetUserId(string userId) => Native.Call("setUserId", userId);
    public void SetUserGroup(string userGroup) => Native.Call("setUserGroup", userGroup);
    public void SetAttributionDeviceId(string deviceId) => Native.Call("setAttributionDeviceId", deviceId);
    public void SetSecondAttributionDeviceId(string deviceId) => Native.Call("setSecondAttributionDeviceId", deviceId);
    public void SetUserRegisterTime(long time) => Native.Call("setUserRegisterTime", time);
    public void SetUserRegisterVersion(string version) => Native.Call("setUserRegisterVersion", version);
    public void Flush() => Native.Call("flush");

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Native.Call("logEvent", eventName, SDKUtilsAndroid.ConvertDictionaryToJavaString(parameters));

    public void LogAdImpression(string format, string unitId, string platform, string placementId, double revenue, string currency) =>
        Native.Call("logAdImpression", format, unitId, platform, placementId, revenue, currency);

    public void LogAdClick(string format, string unitId, string platform, string placementId, double revenue, string currency) =>
        Native.Call("logAdClick", format, unitId, platform, placementId, revenue, currency);
}
