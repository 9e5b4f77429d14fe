/*
 * Runs the account over HTTP and keeps its id, user record and configuration in the preferences.
 * Requests are made by ConnectionMananger and go through Post, which logs the outcome, stores a
 * good reply and only then tells the caller. Login uses the stored id, and signs up when there is
 * none or the service no longer knows it. SetBaseUrlString has to come before the first request,
 * because Endpoint formats that value into the host.
 */
using System.Text.Json.Nodes;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Online.Accounts;

/// <summary>The user service's client that speaks HTTP itself, and keeps the account in the preferences.</summary>
public sealed class NVUserServiceSDKEditor : SingletonComponent<NVUserServiceSDKEditor>, INVUserServiceSDK
{
    public const string KeyPrefix = "com.norvo.sdk.userservice.gameplugin.editor.";

    private const string UserIdKey = KeyPrefix + "user_id";
    /// <summary>
    /// Keeps the id that the service did not find while a new account is made. It is deleted once
    /// the sign-up succeeds, so it outlives a failed one.
    /// </summary>
    private const string OriginalUserIdKey = KeyPrefix + "original_user_id";
    private const string UserInfoKey = KeyPrefix + "user_info";
    private const string UserEnvKey = KeyPrefix + "user_env";
    private const string BeforeLoginKey = KeyPrefix + "before_login_user_info";
    private const int Failed = NVUserServiceCode.SDK_INTERNAL_ERROR;

    public bool isTestMode;

    private string? deviceToken;
    private string? attributionDeviceId;
    private string? customerUserId;
    private string? baseUrlString;

    private bool IsSignedUp => !string.IsNullOrWhiteSpace(GetUserId());

    public string GetUserId() => Preferences.GetText(UserIdKey);

    /// <summary>
    /// Gives an empty JSON object before the first user record is stored, so the text can still be
    /// parsed.
    /// </summary>
    public string GetUserInfo() => Preferences.GetText(UserInfoKey, "{}");

    public string GetOnlineParams() => Preferences.GetText(UserEnvKey, "{}");

    /// <summary>
    /// A blank id is ignored, so it cannot wipe the stored one.
    /// </summary>
    public void SyncUserId(string userId)
    {
        if (!string.IsNullOrWhiteSpace(userId))
            Preferences.SetText(UserIdKey, userId);
    }

    public void SetBaseUrlString(string baseUrlString) => this.baseUrlString = baseUrlString;

    public void SetCustomerUserId(string customerUserId) => this.customerUserId = customerUserId;

    public void SetAttributionDeviceId(string deviceId) => attributionDeviceId = deviceId;

    public void SetDeviceToken(string deviceToken)
    {
        this.deviceToken = deviceToken;
        // The field serves later device bodies, while this sends the token right away. Before
        // sign-up, UpdateUserInfo only keeps it in the preferences.
        if (!string.IsNullOrWhiteSpace(deviceToken))
            UpdateUserInfo(Json.Write(new JsonObject { ["device_token"] = deviceToken }), null);
    }

    public void Login(Action<int, string>? callback)
    {
        // Made before the choice below because both ways use it: SignUp swaps the endpoint and
        // keeps the body and headers.
        var request = ConnectionMananger.CreateRequest(Endpoint($"login/{Uri.EscapeDataString(GetUserId())}"), DeviceBody());
        if (IsSignedUp)
            Post(request, _ => "login succeed", "login failed.", Succeeding(callback), OnRefused);
        else
            SignUp(request, NVUserServiceCode.SUCCESS, callback);

        void OnRefused(int code, string message)
        {
            // Only a missing user leads to a new account. After any other refusal the stored
            // account stays, and the caller gets SDK_INTERNAL_ERROR with the message.
            if (code != NVUserServiceCode.USER_NOT_FOUND)
            {
                callback?.Invoke(Failed, message);
                return;
            }

            // Has to run before the next line, which deletes the id being copied.
            Preferences.SetText(OriginalUserIdKey, GetUserId());
            Array.ForEach([UserIdKey, UserInfoKey, UserEnvKey], Preferences.Delete);
            SignUp(request, NVUserServiceCode.USER_FORCE_SIGNUP, callback);
        }
    }

    /// <summary>
    /// Does not store the id itself: the preferences change only when the reply's user record
    /// brings a user_id.
    /// </summary>
    public void SetUserId(string userId, Action<int, string>? callback)
    {
        if (string.IsNullOrWhiteSpace(userId))
            callback?.Invoke(NVUserServiceCode.PARAMS_INVALID, "user id is invalid.");
        else
            UpdateUser(userId, DeviceBody(), _ => "set user id succeed", "set user id failed", callback);
    }

    public void UpdateUserInfo(string userInfo, Action<int, string>? callback)
    {
        if (!Json.TryRead<JsonObject>(userInfo, out var members))
        {
            Refuse(NVUserServiceCode.PARAMS_INVALID, "user info is not json.", callback);
        }
        else if (IsSignedUp)
        {
            UpdateUser(GetUserId(), members, result => "set user info succeed" + OutsideText.Quote(result), "set user info failed", callback);
        }
        else
        {
            // Merges into what earlier calls left, and the later value wins: {"a":1,"b":2}
            // followed by {"b":3} is kept as {"a":1,"b":3}.
            var kept = Json.TryRead<JsonObject>(Preferences.GetText(BeforeLoginKey), out var earlier) ? earlier : [];
            // A JSON node can have only one parent, so each value is cloned before it joins
            // another object.
            foreach (var (name, value) in members)
                kept[name] = value?.DeepClone();
            Preferences.SetText(BeforeLoginKey, Json.Write(kept));
            Refuse(NVUserServiceCode.USER_NOT_LOGIN, "user not login.", callback);
        }
    }

    private static Action<string> Succeeding(Action<int, string>? callback) =>
        result => callback?.Invoke(NVUserServiceCode.SUCCESS, result);

    private static void Refuse(int code, string reason, Action<int, string>? callback)
    {
        Log.Info(reason);
        callback?.Invoke(code, reason);
    }

    /// <summary>
    /// Stores just the parts that the reply has: one without remote_config leaves the old
    /// configuration, and an empty text changes nothing.
    /// </summary>
    private static void SaveUserData(string result)
    {
        if (!Json.TryRead<JsonObject>(result, out var document))
            return;
        if (document["user"] is JsonObject user)
        {
            // ToString gives a JSON string without its quotes and a number as its digits, so
            // either form of id is stored as plain text.
            if (user["user_id"] is { } id)
                Preferences.SetText(UserIdKey, id.ToString());
            Preferences.SetText(UserInfoKey, Json.Write(user));
        }

        if (document["remote_config"] is JsonObject config)
            Preferences.SetText(UserEnvKey, Json.Write(config));
        Preferences.Flush();
    }

    /// <summary>
    /// Serves both a first sign-up and a forced one; successCode lets the caller tell them apart,
    /// 200 for the first and 20002 for the second.
    /// </summary>
    private void SignUp(ClientRequestModel request, int successCode, Action<int, string>? callback) =>
        Post(request with { endpoint = Endpoint("sign-in") }, _ => "signup succeed", "signup failed", result =>
        {
            Preferences.Delete(OriginalUserIdKey);
            callback?.Invoke(successCode, result);
        }, (_, message) => callback?.Invoke(Failed, message));

    /// <summary>
    /// Lets only USER_NOT_FOUND through to the caller and turns other codes into
    /// SDK_INTERNAL_ERROR, so a 500 arrives as -1.
    /// </summary>
    private void UpdateUser(string userId, JsonObject body, Func<string, string> successLine, string failureLine,
        Action<int, string>? callback) =>
        Post(ConnectionMananger.CreateRequest(Endpoint(Uri.EscapeDataString(userId)), body), successLine, failureLine, Succeeding(callback),
            (code, message) => callback?.Invoke(code == NVUserServiceCode.USER_NOT_FOUND ? code : Failed, message));

    private void Post(ClientRequestModel request, Func<string, string> successLine, string failureLine,
        Action<string> success, Action<int, string> failed) =>
        StartRoutine(ConnectionMananger.Request(request, (_, result) =>
        {
            Log.Info(successLine(result));
            // Comes before the callback, so that a caller asking for GetUserId or GetOnlineParams
            // there reads the new values.
            SaveUserData(result);
            success(result);
        }, (code, message) =>
        {
            Log.Warning(failureLine + OutsideText.Quote(message));
            failed(code, message);
        }));

    /// <summary>
    /// The path is used as it comes, so ids must be escaped by the caller, as Login and UpdateUser
    /// do.
    /// </summary>
    private string Endpoint(string path)
    {
        var host = isTestMode ? ServerSettings.Current.UserDevelopHost : ServerSettings.Current.UserProductHost;
        return $"https://{string.Format(host, baseUrlString)}/user-api/v2/user/{path}";
    }

    /// <summary>
    /// Built anew for each request from the values set by then; one that was not set becomes a null
    /// member.
    /// </summary>
    private JsonObject DeviceBody() => new()
    {
        ["user_service_sdk_version"] = ConnectionMananger.SdkVersion,
        ["bundle_id"] = App.PackageId,
        ["app_version"] = App.Version,
        ["app_name"] = App.ProductName,
        ["customer_user_id"] = customerUserId,
        ["attribution_device_id"] = attributionDeviceId,
        ["device_token"] = deviceToken,
    };
}
