namespace Dearloom.Game.Online.Accounts;

/// <summary>The account service. A callback gets an <see cref="NVUserServiceCode"/> and a text, once, on any thread.</summary>
public interface INVUserServiceSDK
{
    string GetUserId();
    void SyncUserId(string userId);
    void SetBaseUrlString(string baseUrlString);
    void SetCustomerUserId(string customerUserId);
    void SetAttributionDeviceId(string deviceId);
    void SetDeviceToken(string deviceToken);

    /// <summary>The user record, as JSON.</summary>
    string GetUserInfo();

    /// <summary>The remote configuration, as JSON.</summary>
    string GetOnlineParams();

    void SetUserId(string userId, Action<int, string>? callback);
    void UpdateUserInfo(string userInfo, Action<int, string>? callback);
    void Login(Action<int, string>? callback);
}
