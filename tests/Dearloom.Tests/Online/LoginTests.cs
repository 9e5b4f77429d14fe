/*
 * Drives the SDK login against the test server and checks what becomes of the user id, the remote
 * configuration and the user details. LogIn starts the SDKs, logs in and steps on, so its list
 * shows both the answer and how often it came. Replies are forged through
 * Services.Server.Intercept, and a Restart between two logins separates what was saved from what
 * was only held in memory.
 */
using System.Text;
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Online.Sdks;
using Dearloom.Playtest.Rig;
using Dearloom.Services.Server;

namespace Dearloom.Tests.Online;

public class LoginTests : TestGame
{
    private static string? UserId => UserInfoCache.Instance.UserInfo.user_id;

    [Fact]
    public void The_id_lasts_through_restarts_until_the_server_loses_the_account()
    {
        this.GoOnline();
        var first = UserId;
        Restart();
        Assert.Equal(["True 200"], LogIn());
        Assert.Equal(first, UserId);

        // Refuses just the login requests. The others get null and are served as usual, so a new
        // id can still be obtained.
        Services.Server.Intercept = request => request.Url.AbsolutePath.Contains("/login/") ? LocalServer.Refusal(20000, "gone") : null;
        Restart();
        // The login still succeeds when the id is replaced; 20002 instead of 200 tells the caller
        // so.
        Assert.Equal(["True 20002"], LogIn());
        ExpectError("user_id not exist");
        Assert.NotEqual(first, UserId);
        Assert.Contains(UserId!, Preferences.GetText("local_user_info"));
        Assert.False(Preferences.Has(NVUserServiceSDKEditor.KeyPrefix + "original_user_id"));
    }

    [Theory]
    [InlineData(502, "Bad gateway", "False -1")]
    [InlineData(200, "[]", "False -1")]
    [InlineData(0, "not json", "False -1")]
    [InlineData(0, """{"remote_config":5}""", "True 200")]
    [InlineData(0, "", "True 200")]
    public void An_odd_reply_completes_the_login_once_and_changes_nothing(int plainStatus, string body, string expected)
    {
        // A status above zero sends the body raw, while zero wraps it in a success reply. So "[]"
        // arrives bare and fails, but an empty body inside a success passes as "True 200".
        Services.Server.Intercept = _ => plainStatus > 0 ? new(plainStatus, body) : LocalServer.Success(body);
        Assert.Equal([expected], LogIn());
        Assert.Null(UserId);
        Assert.Equal(new(3, 15), RemoteConfigCache.Instance.RemoteConfig.misc_config.energy_config);
    }

    [Theory]
    [InlineData("""{"debug_config":{"users_id":["me"]},"misc_config":null}""", true)]
    [InlineData("""{"debug_config":{"users_id":5}}""", false)]
    [InlineData("{", false)]
    public void A_sound_configuration_file_is_handed_out_and_rules_the_next_start(string text, bool isSound)
    {
        Runtime.Setup.Profile.Write("remote-config.json", Encoding.UTF8.GetBytes(text));
        Assert.Equal(["True 200"], LogIn());
        // The log must name the file exactly when its text is unsound.
        Assert.Equal(!isSound, Logged.Any(entry => entry.Message.Contains("remote-config.json")));
        Restart();
        var config = RemoteConfigCache.Instance.RemoteConfig;
        // The sound row sets misc_config to null, yet it reads back as an object whose
        // energy_config is null. Unsound text leaves the energy settings in place.
        Assert.Equal((isSound, isSound), (config.debug_config.users_id.Contains("me"), config.misc_config.energy_config is null));
    }

    [Theory]
    [InlineData("1.3", """{"a":0,"@[1.0,1.3)":{"a":1}}""", 0)]
    [InlineData("1.3", """{"@[1.0,1.3]":{"a":1},"@(1.2,2.0)":{"a":2}}""", 2)]
    [InlineData("1.2", """{"a":0,"@[1.2.0,2.0]":{"a":1}}""", 0)]
    [InlineData("1.3", """{"@[1.0,2.0]":{"a":1,"@[1.3,1.4]":{"a":3}}}""", 3)]
    public void Members_apply_to_the_install_versions_in_their_range(string version, string text, int expected) =>
        Assert.Equal($$"""{"a":{{expected}}}""", InstallVersionRanges.CheckInstallVersion(text.Replace("@", "__install_version__"), version));

    [Fact]
    public void User_details_are_refused_before_a_login_and_stored_after_one()
    {
        List<int> codes = [];
        void Rename() => NVUserServiceSDK.Instance.UpdateUserInfo("""{"user_name":"Wren"}""", (code, _) => codes.Add(code));
        Rename();
        this.GoOnline();
        Rename();
        NVUserServiceSDK.Instance.SetUserId("nobody", (code, _) => codes.Add(code));
        Step(3);
        // In order: refused before the login, accepted after it, and refused for an id the server
        // does not know.
        Assert.Equal([20001, 200, 20000], codes);
        Assert.Contains("Wren", NVUserServiceSDK.Instance.GetUserInfo());
    }

    private List<string> LogIn()
    {
        List<string> answers = [];
        this.StartSdks();
        SdkHelper.Login((isOk, code) => answers.Add($"{isOk} {code}"));
        Step(10);
        return answers;
    }
}
