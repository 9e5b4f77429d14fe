using Dearloom.Playtest;
using Dearloom.Playtest.Soak;

namespace Dearloom.Tests;

public sealed class SoakTests
{
    /// <summary>The soak throws on a dead end, a logged error, or a restart that changes what the player owns.</summary>
    [Fact]
    public void Random_input_and_restarts_lose_nothing_and_block_nobody() =>
        SoakRun.Run(Arguments.Parse(["soak", "--actions", "1500"]));
}
