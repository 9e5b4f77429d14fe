/*
 * Sends requests at set moments through a two-stage throttle and spells the answers as letters: y
 * at 100, n at 100.5, and y again at 170.
 */
namespace Dearloom.Tests.Core;

public sealed class ThrottleTests : TestWorld
{
    [Fact]
    public void Requests_climb_the_stages_until_a_quiet_spell_starts_a_new_sequence()
    {
        var throttle = new QJMethodThrottle([new(10, 3), new(60, 1)]);
        var answers = "";
        foreach (var time in new[] { 100, 100.5f, 102, 103, 104, 105, 106, 130, 170 })
        {
            Runtime.Advance(time - Clock.RealTime);
            throttle.Excute(() => answers += "y", () => answers += "n");
        }
        Assert.Equal("ynyynynny", answers);
    }
}
