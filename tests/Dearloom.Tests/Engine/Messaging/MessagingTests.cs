/*
 * Covers two ways in which parts of the game call each other without direct references, the
 * message bus and the bridge to native libraries, along with the check on links that leave the
 * game. Listeners and callbacks write to one list, so the tests can compare both order and
 * arguments.
 */
using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Messaging;

public sealed class MessagingTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_listener_that_leaves_or_throws_does_not_disturb_the_others()
    {
        using var world = new TestWorld();
        // The listener that removes itself comes first, so a bus that walked its live list could
        // skip the one after it.
        MessageBus.Listen<int>("score", Once);
        MessageBus.Listen<int>("score", _ => throw new InvalidOperationException("broken"));
        MessageBus.Listen<int>("score", score => heard.Add($"always {score}"));

        MessageBus.Broadcast("score", 1);
        MessageBus.Broadcast("score", 2);
        MessageBus.Broadcast("unheard");

        Assert.Equal(["once 1", "always 1", "always 2"], heard);
        world.ExpectError("broken");
        // A payload of the wrong type is the sender's mistake and throws to the caller, unlike an
        // exception from a listener, which is logged while the others go on.
        Assert.Throws<InvalidOperationException>(() => MessageBus.Broadcast("score", "text"));

        void Once(int score)
        {
            MessageBus.StopListening<int>("score", Once);
            heard.Add($"once {score}");
        }
    }

    [Fact]
    public void The_bridge_calls_a_library_by_name_and_the_library_calls_back()
    {
        var classes = new Dictionary<string, object> { ["accounts"] = new Accounts() };
        using var world = new TestWorld(new GameSetup { NativeClasses = classes });
        var accounts = NativeObject.OfClass("accounts").CallForObject("getInstance");

        // A null carries no type at run time, so the bridge has to find the method without one.
        // The 5 further down does have a type, which fits no setUserId and so throws.
        accounts.Call("setUserId", (string?)null);
        accounts.Call("setUserId", "ann");
        accounts.Call("login", new NativeObject(new Proxy(heard)));

        Assert.Equal("ann", accounts.Call<string>("getUserId"));
        Assert.Equal(["200 ann"], heard);
        Assert.Throws<MissingMethodException>(() => accounts.Call("setUserId", 5));
    }

    [Theory]
    [InlineData("mailto:a@b.example?subject=Hello%20there", true)]
    [InlineData("https://dearloom.example", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--run=https://x", false)]
    [InlineData("mailto:a@b.example\nBcc: c@d.example", false)]
    public void Only_web_and_mail_links_reach_the_desktop(string link, bool isOpened)
    {
        // The handler would accept the very link under test, so a false result can only come from
        // the check made before it. A true result also shows that the link arrived unchanged.
        using var world = new TestWorld(new GameSetup { OpenLink = opened => opened == link });
        Assert.Equal(isOpened, Links.Open(link));
    }

    /// <summary>
    /// Plays the native library. Its methods are reached by name, with the first letter in lower
    /// case on the calling side, so renaming one breaks the test at run time and not in the build.
    /// </summary>
    private sealed class Accounts
    {
        private string? userId;

        public Accounts GetInstance() => this;

        public void SetUserId(string? id) => userId = id;

        public string? GetUserId() => userId;

        /// <summary>
        /// Calls back before returning, which is why the test can check the list without a Step.
        /// </summary>
        public void Login(NativeObject callback) => callback.Call("onResult", 200, userId);
    }

    private sealed class Proxy(List<string> heard)
    {
        public void OnResult(int code, string result) => heard.Add($"{code} {result}");
    }
}
