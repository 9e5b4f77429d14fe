/*
 * Pins down which analytics events the game reports, in what order and with which values. Reported
 * collects what was sent, and with an event's name and field names it joins those values with
 * commas for comparison. Counters are followed across a restart to separate those of a lifetime
 * from those of a session.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Online.Analytics;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Online;

public class AnalyticsTests : TestGame
{
    [Fact]
    public void A_first_launch_tells_its_story_in_order_and_a_second_counts_on()
    {
        Boot();
        Player.WaitUntil(() => Scene.Name == "ASMR", "the first level");
        var reports = this.Reported();
        Assert.Equal(["app_launch", "app_first_launch", "login_result", "start_asmr_level", "launch_home_time"],
            reports.Select(report => report.Name));
        // Field order counts too: game_time comes first and use_energy_daily stands at index 21 in
        // every report.
        Assert.All(reports, report => Assert.Equal((0, 21), (report.Values.IndexOf("game_time"), report.Values.IndexOf("use_energy_daily"))));
        Assert.Equal("launch,1,0,1,0", this.Reported("app_launch", "from", "event_id_life", "game_time", "current_asmr_level", "current_task_no"));
        Assert.Equal("true,200,1", this.Reported("login_result", "result", "reason", "game_time"));

        Restart();
        this.GoOnline();
        // The first launch sent five events, so the lifetime number goes on at 6 while the session
        // number starts again at 1.
        Assert.Equal("2,6,1", this.Reported("app_launch", "launch_times_life", "event_id_life", "event_id_session"));
        Assert.Single(this.Reported(), report => report.Name == "app_first_launch");
    }

    [Fact]
    public void Events_carry_their_details_and_the_heart_beats_once_a_minute()
    {
        // The saved 3 and 20 come back below as current_level 3020.
        SaveDataHelper.Save("m_plk", 3);
        SaveDataHelper.Save("m_pxk", 20);
        this.GoOnline();
        // Nothing at 59 s and one beat at 61 s put the heartbeat at the full minute.
        Run(59);
        Assert.DoesNotContain(this.Reported(), report => report.Name == "sync_heartbeat");
        Run(2);
        Assert.Single(this.Reported(), report => report.Name == "sync_heartbeat");

        // The text is split at the bar: task becomes the reason and 1003 the task_id.
        BehaviorTrackerUtil.Instance.ReduceCoins("task|1003", 50);
        Assert.Equal("1003,task,50,3020,2", this.Reported("reduce_coins", "task_id", "reason", "amount", "current_level", "game_time"));
        BehaviorTrackerUtil.Instance.FinishOrder(new() { items = [new(ItemCategory.Shoes, 3)] });
        // An order of one item leaves the other two fields empty, but they are still sent.
        Assert.Equal("Initial,Shoes_3,,", this.Reported("finish_order", "difficulty", "order_1", "order_2", "order_3"));
    }
}
