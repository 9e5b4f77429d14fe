using System.Text;
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Ads;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Online.EventLog;

namespace Dearloom.Game.Online.Sdks;

/// <summary>Starts everything outside the game, and logs the player in.</summary>
public static class SdkHelper
{
    private const string InstallVersionKey = "Game_install_version";

    private static NativeObject CrashReporter => NativeObject.OfClass(NativeLibraries.CrashReporter);

    private static NativeObject Attribution => NativeObject.OfClass(NativeLibraries.Attribution);

    private static string AttributionDeviceId => Attribution.Call<string>("getDeviceId");

    public static void InitSdk(AttributionConversionBehaviour receiver)
    {
        GetInstallVersion();
        if (Library.BuiltIn<GameConfig>(GameConfig.AssetName) is not { } config)
            return;

        var userId = UserInfoCache.Instance.UserInfo.user_id ?? "";
        if (config.crashReporterAppId != "")
            InitCrashReporter(config.crashReporterAppId, userId);
        if (config.analyticsKey != "")
            new AnalyticsSdkTracker().Config(config.analyticsKey, App.IsDevelopmentBuild, "default");
        if (config.socialAppId != "")
            new SocialSdk().InitSocial(config.socialAppId);
        if (config.attributionKey != "")
            InitAttribution(config.attributionKey, config.attributionIosAppId, receiver);
        InitNVLogger(config.baseUrl, userId);
        InitNvUserService(config.baseUrl);
        AdRewardController.Instance.Init(config.videoId, config.interstitialId, config.adSdkKey);
    }

    /// <summary>The version that the player first started.</summary>
    public static string GetInstallVersion()
    {
        if (!Preferences.Has(InstallVersionKey))
        {
            Preferences.SetText(InstallVersionKey, App.Version);
            Preferences.Flush();
        }

        return Preferences.GetText(InstallVersionKey);
    }

    /// <summary>One attempt, answered once in a later frame: whether it succeeded, and the service's code.</summary>
    public static void Login(Action<bool, string>? onLoginComplete)
    {
        var queue = MainThreadQueue.Instance;
        NVUserServiceSDK.Instance.Login((code, text) => queue.Post(() =>
        {
            if (code == NVUserServiceCode.USER_FORCE_SIGNUP)
                Log.Error("user_id not exist");
            var isOk = code is NVUserServiceCode.SUCCESS or NVUserServiceCode.USER_FORCE_SIGNUP && LoginReturn(text);
            if (isOk)
                OnLoginComplete();
            onLoginComplete?.Invoke(isOk, $"{code}");
        }));
    }

    /// <summary>Applies the login document. False when there is one and it cannot be read.</summary>
    private static bool LoginReturn(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return true;
        // Only the start of it: the document is outside text, and holds the player's whole record.
        Log.Info($"[NVUserService]Remote Config:{OutsideText.Quote(text)}");
        if (LoginAPIOutput.Read(text) is not { } output)
            return false;

        UserInfoCache.Instance.ReloadUser(output.user);
        RemoteConfigCache.Instance.ReloadConfig(output.remote_config);
        return true;
    }

    private static void OnLoginComplete()
    {
        var userId = NVUserServiceSDK.Instance.GetUserId();
        CrashReporter.Call("setUserId", userId);
        NVLoggerSDK.Instance.SetUserId(userId);
    }

    private static void InitCrashReporter(string appId, string userId)
    {
        CrashReporter.Call("setDebugMode", App.IsDevelopmentBuild);
        CrashReporter.Call("start", appId);
        CrashReporter.Call("catchExceptions");
        if (userId != "")
            CrashReporter.Call("setUserId", userId);
    }

    private static void InitAttribution(string key, string appId, AttributionConversionBehaviour receiver)
    {
        Log.Info("Starting the attribution SDK.");
        Attribution.Call("setDebugMode", App.IsDevelopmentBuild);
        Attribution.Call("setCustomerUserId", NVLoggerSDK.Instance.GetCustomerUserId());
        Attribution.Call("start", Encoding.UTF8.GetString(Convert.FromBase64String(key)), appId, new NativeObject(receiver));
    }

    private static void InitNVLogger(string baseUrl, string userId)
    {
        var logger = NVLoggerSDK.Instance;
        logger.SetBaseUrlString(baseUrl);
        logger.SetAdMediation(LoggerMediationProvider.primary);
        logger.SetIsDebugMode(App.IsDevelopmentBuild);
        logger.SetVerboseLogging(App.IsDevelopmentBuild);
        logger.SetAttributionDeviceId(AttributionDeviceId);
        if (userId != "")
            logger.SetUserId(userId);
        logger.InitializeSDK();
    }

    private static void InitNvUserService(string baseUrl)
    {
        var service = NVUserServiceSDK.Instance;
        service.SetBaseUrlString(baseUrl);
        service.SetCustomerUserId(NVLoggerSDK.Instance.GetCustomerUserId());
        service.SetAttributionDeviceId(AttributionDeviceId);
    }
}
