/*
 * Checks the life of an HttpCall against a local transport that answers without a network. Sending
 * never completes a call on the spot: the result, the text and the Completed event come with a
 * later frame, so the tests step or run the world between sending and checking.
 */
using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Net;

public sealed class HttpCallTests
{
    private const string Address = "https://game.invalid/time";

    [Theory]
    [InlineData(Address, 200, HttpResult.Success, "body")]
    [InlineData(Address, 500, HttpResult.ProtocolError, "body")]
    [InlineData(Address, 0, HttpResult.ConnectionError, "")]
    [InlineData("no address", 200, HttpResult.ConnectionError, "")]
    [InlineData("file:///no/such/file", 200, HttpResult.ProtocolError, "")]
    public void Every_outcome_arrives_once_in_the_next_frame(string url, int status, HttpResult result, string text)
    {
        // A status of 0 stands for no reply at all. The row with no valid address fails even
        // though the transport would have answered 200.
        using var world = Serving(status == 0 ? null : new HttpReply(status, "body"));
        var (call, completions) = (new HttpCall(url), 0);
        call.Completed += _ => completions++;

        Assert.False(call.Send().IsDone);
        world.Step();
        Assert.Equal((result, text), (call.Result, call.Text));
        // The second frame would reveal a completion that is raised twice.
        world.Step();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_call_that_retries_from_its_handler_makes_one_attempt_a_frame()
    {
        using var world = Serving(null);
        var attempts = 0;
        Attempt();
        world.Step(3);
        // One attempt at the start and one in each of three frames make four. The cap of 100 in
        // Attempt ends the test if retries ever ran within a single frame.
        Assert.Equal(4, attempts);

        void Attempt()
        {
            if (++attempts < 100)
                new HttpCall(Address).Send().Completed += _ => Attempt();
        }
    }

    [Fact]
    public void A_slow_server_times_out_after_sixty_real_seconds_unless_the_call_has_no_limit()
    {
        using var world = Serving(new HttpReply(200, "late") { Delay = 70 });
        // Stops the game clock, so the limit can only be met by counting real time.
        Clock.Scale = 0;
        var (limited, patient) = (new HttpCall(Address).Send(), new HttpCall(Address) { Timeout = 0 }.Send());

        world.Run(59.9f);
        Assert.False(limited.IsDone);
        // Now 60.1 s have passed and the limited call gives up; a Timeout of 0 means no limit. At
        // 70.1 s the reply, delayed by 70 s, reaches the patient call, while the other keeps its
        // empty text.
        world.Run(0.2f);
        Assert.Equal((HttpResult.ConnectionError, HttpResult.InProgress), (limited.Result, patient.Result));
        world.Run(10);
        Assert.Equal(("", "late"), (limited.Text, patient.Text));
    }

    private static TestWorld Serving(HttpReply? reply) => new(new GameSetup { Http = new LocalTransport(_ => reply) });
}
