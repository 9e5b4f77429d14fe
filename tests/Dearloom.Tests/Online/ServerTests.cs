/*
 * Covers the talk with the server from single messages up to a whole launch: the cipher and
 * request id, the callbacks of ClientHttp, the clock kept by ServiceTimeController, and booting
 * against a dead, slow or socket-based server. Most tests set Services.Server or DeviceTime, start
 * a request, then let game time pass with Step or Run, since callbacks and retries need frames to
 * arrive.
 */
using Dearloom.Desktop;
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Server;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Services.Server;

namespace Dearloom.Tests.Online;

public class ServerTests : TestGame
{
    private static ServiceTimeController Time => ServiceTimeController.Instance;

    [Fact]
    public void The_cipher_and_the_request_id_match_known_vectors()
    {
        // Fixed vectors pin the exact output, so a change of cipher settings or text encoding
        // fails here even if encrypting and decrypting still agree with each other.
        Assert.Equal("Qa8v82zaLIqpg20QnJet+v6ve7Zp6RgV7wSnBPKKTHAOCYdN+253OXkx2XWjI7pk",
            AESTool.EncryptString("""{"server_timestamp":1700000000000}""", "0123456789abcdef"));
        Assert.Equal("MDQzMjZiYmEwNDY0MGY1NjIwOTk2NDJlNjI2NmYxZGY=",
            Wire.RequestId("standin_android_com.example.game_1.0.0_1700000000000_"));
    }

    [Theory]
    [InlineData(500, """{"code":200}""", "failed 0")]
    [InlineData(200, """{"code":401,"data":{}}""", "failed 401")]
    [InlineData(200, """{"code":"200","data":null}""", "ok")]
    [InlineData(200, """{"code":200,"data":7}""", "failed 0")]
    [InlineData(200, "<html>", "failed 0")]
    public void Every_reply_ends_in_one_callback(int status, string body, string expected)
    {
        List<string> answers = [];
        Services.Server.Intercept = _ => new(status, body);
        // A failure passes on the reply's own code only where that is the reason, as with 401; a
        // bad status, unreadable text or data of the wrong kind gives 0. The code may be the text
        // "200", and null data still counts as success.
        ClientHttp.HttpGet("/x", text => answers.Add("ok" + text), code => answers.Add($"failed {code}"));
        Step(3);
        Assert.Equal([expected], answers);
    }

    [Theory]
    [InlineData("wrong cipher")]
    [InlineData("""{"server_timestamp":0}""")]
    [InlineData("garbage")]
    public void The_clock_keeps_its_callback_through_a_bad_answer_and_asks_again_after_five_seconds(string answer)
    {
        var calls = 0;
        // The wrong cipher is a success reply whose data cannot be decrypted; the other answers
        // are wrapped properly but hold no usable time.
        Services.Server.Intercept = _ => answer == "wrong cipher" ? new(200, """{"code":200,"data":"AAAA"}""") : LocalServer.Success(answer);
        Time.SyncTime(() => calls++);
        // The first request has taken its bad answer by now, so the retry meets a working server.
        Services.Server.Intercept = null;
        Run(4.9f);
        // Until a sync succeeds the clock reads -1 and the callback is held back. The retry falls
        // between 4.9 and 5.2 seconds.
        Assert.Equal((0, -1), (calls, Time.GetCurUtcSecond()));
        Run(0.3f);
        Assert.Equal((1, DeviceTime.Now.ToUnixTimeSeconds()), (calls, Time.GetCurUtcSecond()));
        if (answer == "wrong cipher")
            ExpectError("AESTool.DecryptString Error:");
    }

    [Fact]
    public void The_clock_ignores_the_device_until_midnight_brings_it_back_in_step()
    {
        var days = 0;
        EventUtil.Subscribe(EventKeys.OnDailyTimerCompleted, _ => days++);
        var start = DeviceTime.Now = new(2030, 1, 1, 23, 59, 50, TimeSpan.Zero);
        Time.SyncTime();
        // Only the device jumps ahead. The game clock counts its own ten seconds, from 23:59:50 to
        // midnight, and takes up the new time only with the sync that follows.
        DeviceTime.Now += TimeSpan.FromHours(3);
        Run(10.5f);
        Assert.Equal((0, start.ToUnixTimeSeconds() + 10), (days, Time.GetCurUtcSecond()));
        Run(1);
        Assert.Equal((1, DeviceTime.Now.ToUnixTimeSeconds()), (days, Time.GetCurUtcSecond()));
    }

    [Fact]
    public void The_built_in_server_goes_on_from_where_it_was_when_the_device_clock_is_set_back()
    {
        Time.SyncTime();
        Run(10);
        var before = Time.GetCurUtcSecond();
        DeviceTime.Now -= TimeSpan.FromDays(2);
        Time.SyncTime();
        Run(1);
        // Setting the device back two days must not turn the time back: about one second has
        // passed since the reading.
        Assert.InRange(Time.GetCurUtcSecond() - before, 1, 2);

        Restart();
        DeviceTime.Now += TimeSpan.FromHours(1);
        Time.SyncTime();
        Run(1);
        // The hour added after the restart counts in full, 3,600 seconds on top of the few already
        // run.
        Assert.InRange(Time.GetCurUtcSecond() - before, 3601, 3603);
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(-400)]
    [InlineData(30)]
    public void A_device_clock_far_from_the_server_does_not_hold_the_launch(int days)
    {
        Time.SyncTime();
        Run(1);
        var before = Time.GetCurUtcSecond();

        Restart();
        DeviceTime.Now += TimeSpan.FromDays(days);
        Player.Launch();
        // A device set back gains only the seconds of the launch, at most 20. One set 30 days
        // ahead gains 2,592,000 seconds and up to 20 more.
        Assert.InRange(Time.GetCurUtcSecond() - before, days < 0 ? 1 : days * 86_400, (days < 0 ? 0 : days * 86_400) + 20);
    }

    [Fact]
    public void The_launch_waits_out_a_dead_server_and_then_a_slow_one()
    {
        Services.Server.IsDown = true;
        Boot();
        Run(2);
        // The launch keeps trying: four login results after two seconds, six after seven, and the
        // launch view still has not let the player in.
        Assert.Equal(4, this.Reported().Count(report => report.Name == "login_result"));
        Run(5);
        Assert.Equal(6, this.Reported().Count(report => report.Name == "login_result"));
        Assert.Null(Player.WaitFor<LoomLaunchView>().Entry);

        (Services.Server.IsDown, Services.Server.Delay) = (false, 4);
        Player.WaitUntil(() => Scene.Name == "ASMR", "the first level", patience: 20);
        // The failures above must not have written the key or the signing prefix to the log.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(ServerSettings.Current.Key)
            || entry.Message.Contains(ServerSettings.Current.SigningPrefix));
    }

    [Fact]
    public void The_game_boots_against_a_server_on_a_real_port()
    {
        using var server = new LoopbackServer();
        using var game = new TestGame(DesktopSetup.For(new MemoryProfile(), server.Address) with { DeviceTime = new SteppedTime() });
        game.Boot();
        // Game and server take turns on this thread, so each frame needs its Pump for requests to
        // be answered. The cap of 3,000 frames ends a boot that gets stuck.
        for (var frame = 0; frame < 3000 && Scene.Name != "ASMR"; frame++)
        {
            game.Step();
            server.Pump(game.Services.Server.Answer);
        }

        Assert.Equal("ASMR", Scene.Name);
        Assert.NotNull(UserInfoCache.Instance.UserInfo.user_id);
    }
}
