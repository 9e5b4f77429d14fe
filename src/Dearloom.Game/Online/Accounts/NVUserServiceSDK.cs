/*
 * Gives the game one object for the account service and forwards its calls to the native bridge.
 * The constructor first brings over an id stored by the in-process client, so that later calls
 * already work with it.
 */
namespace Dearloom.Game.Online.Accounts;

/// <summary>The game's way to the account service.</summary>
public sealed class NVUserServiceSDK : NVSingleton<NVUserServiceSDK>
{
    /// <summary>
    /// Has to equal the key under which NVUserServiceSDKEditor stores its id, or the constructor
    /// finds nothing to carry over.
    /// </summary>
    public const string kV1UserIdPlayserPrefs = NVUserServiceSDKEditor.KeyPrefix + "user_id";

    /// <summary>
    /// Field initialisers run before the constructor's body, which already needs the bridge.
    /// </summary>
    private readonly INVUserServiceSDK m_UserServiceSDK = new NVUserServiceSDKAndroid();

    /// <summary>An id that the in-process client left behind carries over to a library that has none.</summary>
    public NVUserServiceSDK()
    {
        var earlierId = Preferences.GetText(kV1UserIdPlayserPrefs);
        // The library's own id wins: if it has "7" and the preferences hold "42", "7" stays. "42"
        // is handed over only when the library's id is blank.
        if (string.IsNullOrWhiteSpace(GetUserId()) && !string.IsNullOrWhiteSpace(earlierId))
            m_UserServiceSDK.SyncUserId(earlierId);
    }

    public string GetUserId() => m_UserServiceSDK.GetUserId();
    public void SetBaseUrlString(string baseUrlString) => m_UserServiceSDK.SetBaseUrlString(baseUrlString);
    public void SetCustomerUserId(string customerUserId) => m_UserServiceSDK.SetCustomerUserId(customerUserId);
    public void SetAttributionDeviceId(string deviceId) => m_UserServiceSDK.SetAttributionDeviceId(deviceId);
    public void SetDeviceToken(string deviceToken) => m_UserServiceSDK.SetDeviceToken(deviceToken);
    public string GetUserInfo() => m_UserServiceSDK.GetUserInfo();
    public string GetOnlineParams() => m_UserServiceSDK.GetOnlineParams();
    public void SetUserId(string userId, Action<int, string>? callback) => m_UserServiceSDK.SetUserId(userId, callback);
    public void UpdateUserInfo(string userInfo, Action<int, string>? callback) => m_UserServiceSDK.UpdateUserInfo(userInfo, callback);
    public void Login(Action<int, string>? callback) => m_UserServiceSDK.Login(callback);
}
