/*
 * Forwards the bridge's calls to NVUserServiceSDKEditor. Apart from the case of the first letter,
 * its method names are those that NVUserServiceSDKAndroid calls by text, so the two have to change
 * together.
 */
namespace Dearloom.Game.Online.Accounts;

/// <summary>Stands at the far end of the bridge where the user service has no library, and calls the in-process client.</summary>
public sealed class InProcessUserLibrary
{
    private static NVUserServiceSDKEditor Client => NVUserServiceSDKEditor.Instance;

    /// <summary>
    /// Returns itself whatever the application, since the account's state is held by the client.
    /// </summary>
    public InProcessUserLibrary GetInstance(string application) => this;
    public string GetUserId() => Client.GetUserId();
    public void SyncUserId(string userId) => Client.SyncUserId(userId);
    public void SetBaseUrlString(string baseUrl) => Client.SetBaseUrlString(baseUrl);
    public void SetCustomerUserId(string id) => Client.SetCustomerUserId(id);
    public void SetAttributionDeviceId(string id) => Client.SetAttributionDeviceId(id);
    public void SetDeviceToken(string token) => Client.SetDeviceToken(token);
    public string GetUserInfo() => Client.GetUserInfo();
    /// <summary>
    /// The bridge asks for the online parameters under this name.
    /// </summary>
    public string GetUserEnv() => Client.GetOnlineParams();
    public void SetUserId(string userId, NativeObject callback) => Client.SetUserId(userId, Answering(callback));
    public void UpdateUserInfo(string userInfo, NativeObject callback) => Client.UpdateUserInfo(userInfo, Answering(callback));
    public void Login(NativeObject callback) => Client.Login(Answering(callback));

    /// <summary>
    /// Wraps the native callback for the client, which expects a delegate; the code goes first and
    /// the text second.
    /// </summary>
    private static Action<int, string> Answering(NativeObject callback) => (code, result) => callback.Call("onResult", code, result);
}
