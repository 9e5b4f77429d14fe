/*
 * Checks how the event bus treats listeners that change the subscriptions or throw while an event
 * is being delivered.
 */
namespace Dearloom.Tests.Core;

public sealed class EventBusTests : TestWorld
{
    [Fact]
    public void Changes_made_during_delivery_count_from_the_next_event()
    {
        var heard = new List<string>();
        EventCallBack leaver = data => heard.Add($"leaver {data}");
        // Each call takes away one registration. The leaver is subscribed twice, so it is heard
        // twice at event 1, once at event 2, and would be gone after that.
        EventUtil.Subscribe("e", _ => EventUtil.Unsubscribe("e", leaver));
        EventUtil.Subscribe("e", leaver);
        EventUtil.Subscribe("e", leaver);
        EventUtil.Subscribe("e", _ => EventUtil.Subscribe("e", data => heard.Add($"newcomer {data}")));

        // Nobody hears this one, because event names are case-sensitive.
        EventUtil.Trigger("E", 0);
        EventUtil.Trigger("e", 1);
        EventUtil.Trigger("e", 2);

        Assert.Equal(["leaver 1", "leaver 1", "leaver 2", "newcomer 2"], heard);
    }

    [Fact]
    public void A_listeners_failure_reaches_the_publisher()
    {
        EventUtil.Subscribe("e", _ => throw new FormatException());
        Assert.Throws<FormatException>(() => EventUtil.Trigger("e"));
    }
}
