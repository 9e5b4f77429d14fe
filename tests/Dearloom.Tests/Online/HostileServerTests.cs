/*
 * Runs the game against a loopback HTTP server that refuses, stalls, lies or sends malformed data,
 * and checks that the launch recovers, bad values are turned down and outside text is contained.
 * Start builds a game that talks to a given address; Serve then steps it frame by frame and pumps
 * the server with a chosen answer until a condition holds. Honest answers come from the game's own
 * local server logic, and AnsweringLogins slips a remote configuration into its logins. Start has
 * to come before anything that uses Game.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading;
using Dearloom.Desktop;
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Activities;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Online.Sdks;
using Dearloom.Game.Online.Server;
using Dearloom.Playtest.Rig;
using Dearloom.Services.Server;

namespace Dearloom.Tests.Online;

/// <summary>The real game over real HTTP, against a server on this machine that turns against it.</summary>
public sealed class HostileServerTests : IDisposable
{
    /// <summary>
    /// Seconds of game time, counted in stepped frames, that Serve waits before it fails the test.
    /// </summary>
    private const float Patience = 300;
    /// <summary>
    /// The first moment of the year 2100 in UTC, as Unix milliseconds.
    /// </summary>
    private const long Year2100 = 4_102_444_800_000;

    private readonly LoopbackServer server = new();
    private TestGame? game;

    private TestGame Game => game!;

    /// <summary>
    /// The game goes first, while the server it talks to still exists. It is null if a test stops
    /// before Start.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("hangs up")]
    [InlineData("garbage")]
    [InlineData("status 500")]
    [InlineData("time in 2100")]
    public void The_launch_says_that_the_server_cannot_be_reached_and_goes_on_once_it_answers(string fault)
    {
        // Nothing listens at a free address, so connections there are refused; the other faults
        // need the real server.
        var address = fault == "refused" ? LoopbackServer.FreeAddress() : server.Address;
        Start(address);
        // Each function answers one request, and null closes the connection without a reply. The
        // 500 carries a body that claims success, so the status alone has to count as failure. The
        // time fault lies about the clock and answers everything else honestly.
        Func<HttpMessage, HttpReply?> faulty = fault switch
        {
            "hangs up" => _ => null,
            "garbage" => _ => new(200, "\u0001\u0002<html>\n"),
            "status 500" => _ => new(500, """{"code":200}"""),
            "time in 2100" => request => request.Url.AbsolutePath == "/game-api/time"
                ? LocalServer.Success($$"""{"server_timestamp":{{Year2100}}}""")
                : Game.Services.Server.Answer(request),
            _ => _ => throw new InvalidOperationException("Nothing should reach this server."),
        };

        var screen = Game.Player.WaitFor<LoomLaunchView>();
        // For a silent server no function is passed, so requests are accepted but left waiting.
        Serve(fault == "silent" ? null : faulty, () => screen.SaysServerIsAway);
        Assert.Equal($"Cannot reach the server at {address}. The game keeps trying.", screen.m_ServerNoticeText.Text);
        // No time may have been taken over, not even the one from 2100, so the clock still reads
        // -1.
        Assert.Equal(-1, ServiceTimeController.Instance.GetCurUtcSecond());
        // Nothing will ever answer at the refused address, so recovery cannot be tried there.
        if (fault == "refused")
            return;

        Serve(Game.Services.Server.Answer, () => Scene.Name == "ASMR");
        Assert.False(screen.IsAlive() && screen.SaysServerIsAway);
    }

    [Fact]
    public void A_configuration_section_of_the_wrong_type_is_logged_and_the_built_in_one_used()
    {
        Start(server.Address);
        // One section has a number where users_id needs another type, the other is sound. The
        // sound one must still apply, so a bad section may not spoil its neighbours.
        Serve(AnsweringLogins(new()
        {
            ["debug_config"] = new JsonObject { ["users_id"] = 5 },
            ["misc_config"] = new JsonObject { ["feedback_email"] = "care@example.com" },
        }), () => Scene.Name == "ASMR");

        var config = RemoteConfigCache.Instance.RemoteConfig;
        Assert.Equal("care@example.com", config.misc_config.feedback_email);
        Assert.NotNull(config.debug_config.users_id);
        Assert.Contains(Game.Logged, entry => entry.Message.Contains("debug_config is not of its form"));
    }

    [Fact]
    public void Outside_text_reaches_the_log_cut_short_and_on_one_line()
    {
        Start(server.Address);
        // Holds a line feed and a Unicode line separator, either of which could pass for a new log
        // entry, and is far longer than the log should take.
        var forged = "\nError: a line that the server wrote\u2028" + new string('x', 20_000);
        // The text comes in by two ways, as a reply that is no JSON and as a configuration value,
        // and Serve waits until both have been logged.
        Serve(request => request.Url.AbsolutePath == "/game-api/time" ? new(200, forged)
            : AnsweringLogins(new() { ["misc_config"] = new JsonObject { ["feedback_email"] = forged } })(request),
            () => Game.Logged.Any(entry => entry.Message.Contains("ClientHttp Failed")) && Game.Logged.Any(entry => entry.Message.Contains("Remote Config")));

        var outside = Game.Logged.Where(entry => entry.Message.Contains("ClientHttp Failed") || entry.Message.Contains("Remote Config")).ToList();
        Assert.All(outside, entry => Assert.DoesNotMatch("[\n\r\u2028]", entry.Message));
        // The 200 leaves room for the game's own words around the shortened text.
        Assert.All(outside, entry => Assert.InRange(entry.Message.Length, 1, OutsideText.MostLogged + 200));
    }

    /// <summary>
    /// The first case began yesterday and ends 18,250 days from now; the second would start in ten
    /// days but end in five. Neither may be opened. The 3000 rows share one activity type with
    /// different groups, and still a single group request may go out.
    /// </summary>
    [Theory]
    [InlineData(-1, 50 * 365)]
    [InlineData(10, 5)]
    public void An_event_that_lasts_too_long_or_ends_before_it_starts_is_not_opened_and_many_rows_ask_once(int startInDays, int endInDays)
    {
        Start(server.Address);
        var rows = new JsonArray([.. Enumerable.Range(0, 3000).Select(row => (JsonNode)new JsonObject
        {
            ["activity_type"] = nameof(TypeOfActivity.Pass), ["group_id"] = $"group_{row}", ["level_limit"] = 0,
        })]);
        var logins = AnsweringLogins(new() { ["activity_config"] = new JsonObject { ["activity_common_configs"] = rows } });
        var asked = 0;
        HttpReply? Answer(HttpMessage request)
        {
            if (!request.Url.AbsolutePath.StartsWith("/activity-api/group/"))
                return logins(request);
            asked++;
            // Timestamps are built on the game's own service time, so the answer is wrong in its
            // span and not in its clock.
            ServiceTimeController.Instance.TryToGetCurUtcTime(out var now);
            const long Day = TimeSpan.MillisecondsPerDay;
            return LocalServer.Success(Json.Write(new JsonObject
            {
                ["current_activity"] = new JsonObject
                {
                    ["activity_id"] = "a",
                    ["activity_name"] = "Pass",
                    ["cur_timestamp"] = now,
                    ["start_timestamp"] = now + startInDays * Day,
                    ["end_timestamp"] = now + endInDays * Day,
                },
            }));
        }

        Serve(Answer, () => Scene.Name == "ASMR");
        ActivityController.Instance.CheckActivity();
        ActivityController.Instance.CheckActivity();
        Serve(Answer, () => asked > 0);
        Game.Run(1);
        Assert.Equal(1, asked);
        Assert.Empty(ActivityController.Instance.OpenedActivities);
    }

    /// <summary>
    /// The hostile values try to climb out of their path segment and to add query fields. They must
    /// arrive percent-encoded: the slash as %2F, the question mark as %3F, the equals sign as %3D
    /// and the ampersand as %26.
    /// </summary>
    [Fact]
    public void Values_from_the_server_stay_inside_their_part_of_the_address()
    {
        using var canned = new CannedServer("HTTP/1.1 404 No\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        Start(canned.Address, boots: false);
        // The user id has to be stored before the SDKs start and log in with it, which is why this
        // game is not booted.
        Preferences.SetText(NVUserServiceSDKEditor.KeyPrefix + "user_id", "../sign-in?stolen=");
        Game.StartSdks();
        SdkHelper.Login(null);
        ActivityUtil.FetchGroupConfig("x/../../../user-api/v2/user/sign-in?stolen=", "?injected=1&x=", 0, null, null, null);
        // The requests take real time to cross, which the stepped frames would not give them.
        for (var waited = Stopwatch.StartNew(); canned.Requests.Count < 2 && waited.Elapsed < TimeSpan.FromSeconds(10); Thread.Sleep(5))
            Game.Step();

        Assert.Contains(canned.Requests, request => request.StartsWith("POST /user-api/v2/user/login/..%2Fsign-in%3Fstolen%3D HTTP"));
        Assert.Contains(canned.Requests, request => request.StartsWith(
            "GET /activity-api/group/x%2F..%2F..%2F..%2Fuser-api%2Fv2%2Fuser%2Fsign-in%3Fstolen%3D?user_id=%3Finjected%3D1%26x%3D&time_zone=0 HTTP"));
    }

    /// <summary>
    /// The profile lives in memory, so nothing carries over between tests, and device time moves
    /// with the stepped frames.
    /// </summary>
    private void Start(Uri address, bool boots = true)
    {
        game = new TestGame(DesktopSetup.For(new MemoryProfile(), address) with { DeviceTime = new SteppedTime() });
        if (boots)
            Game.Boot();
    }

    // Logins go to the real server, but come back with this configuration.
    private Func<HttpMessage, HttpReply?> AnsweringLogins(JsonObject config) => request =>
    {
        if (!request.Url.AbsolutePath.StartsWith("/user-api/"))
            return Game.Services.Server.Answer(request);
        // The login reply carries its data as an enciphered string, which is opened here so that
        // the configuration can be added, then wrapped again as a success.
        var document = Json.Read<JsonObject>(Wire.Decipher(Json.Read<JsonObject>(Encoding.UTF8.GetString(Game.Services.Server.Answer(request)!.Body))!["data"]!.GetValue<string>())!)!;
        // A JSON node can have just one parent, so a clone is attached; with the original, a
        // second login would throw.
        document["remote_config"] = config.DeepClone();
        return LocalServer.Success(Json.Write(document));
    };

    /// <summary>Runs the game, answering its requests thus (or not at all), until the condition holds.</summary>
    private void Serve(Func<HttpMessage, HttpReply?>? answer, Func<bool> until)
    {
        // The condition is checked before each step, so one that already holds runs no frame.
        // Pumping after the step answers what the game has just sent.
        for (var frame = 0; !until(); frame++)
        {
            if (frame > Patience / GameRig.FrameLength)
                Assert.Fail($"Waited in vain. The log ends:\n{string.Join('\n', Game.Logged.TakeLast(8))}");
            Game.Step();
            if (answer is not null)
                server.Pump(answer);
        }
    }
}
