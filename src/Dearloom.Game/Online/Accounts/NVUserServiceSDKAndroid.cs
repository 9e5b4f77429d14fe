/*
 * Turns each call of the account interface into a call by name on the library's object. Names and
 * argument order are matched only at run time, so a slip in a string here does not show up when
 * compiling. Callbacks cross the bridge wrapped in a proxy object.
 */
using Dearloom.Game.Online.Sdks;

namespace Dearloom.Game.Online.Accounts;

/// <summary>The bridge to the user service's library.</summary>
public sealed class NVUserServiceSDKAndroid : INVUserServiceSDK
{
    public const string NativeClass = "com.norvo.sdk.external.NVUserServiceSDK";

    /// <summary>
    /// Asks NativeLibraries at each use, so this class holds no reference of its own.
    /// </summary>
    private static NativeObject Native => NativeLibraries.InstanceOf(NativeClass);

    public string GetUserId() => Native.Call<string>("getUserId");
    public void SyncUserId(string userId) => Native.Call("syncUserId", userId);
    public void SetBaseUrlString(string baseUrlString) => Native.Call("setBaseUrlString", baseUrlString);
    public void SetCustomerUserId(string customerUserId) => Native.Call("setCustomerUserId", customerUserId);
    public void SetAttributionDeviceId(string deviceId) => Native.Call("setAttributionDeviceId", deviceId);
    public void SetDeviceToken(string deviceToken) => Native.Call("setDeviceToken", deviceToken);
    public string GetUserInfo() => Native.Call<string>("getUserInfo");
    /// <summary>
    /// The library's name for the online parameters differs from the interface's.
    /// </summary>
    public string GetOnlineParams() => Native.Call<string>("getUserEnv");
    public void SetUserId(string userId, Action<int, string>? callback) => Native.Call("setUserId", userId, Proxy(callback));
    public void UpdateUserInfo(string info, Action<int, string>? callback) => Native.Call("updateUserInfo", info, Proxy(callback));
    public void Login(Action<int, string>? callback) => Native.Call("login", Proxy(callback));

    /// <summary>
    /// A null callback is wrapped too, so the library is handed an object in either case.
    /// </summary>
    private static NativeObject Proxy(Action<int, string>? callback) => new(new NVUserServiceSdkProxy(callback));
}
