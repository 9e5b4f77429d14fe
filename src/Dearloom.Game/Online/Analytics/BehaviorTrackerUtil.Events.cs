/*
 * Turns moments of play into named events with their own fields and hands them to LogEvent, which
 * puts the common fields in front. Callers pass plain values, the field names are fixed here, and
 * the private helpers at the end build the groups of fields that several events share. A new field
 * must not reuse the name of a common field or of another in the same event, because the first
 * value stays and an error is logged.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Online.Analytics;

// The events themselves, one method each, with the fields that each carries.
public sealed partial class BehaviorTrackerUtil
{
    /// <summary>
    /// The cast drops the fraction, so 12.9 seconds is reported as 12, whereas Minutes rounds up.
    /// </summary>
    private static (string, object?) TimeSinceLaunch => ("time_since_launch", (int)Clock.RealTime);

    /// <summary>
    /// Being a property, it asks for the ad state anew each time an energy page event is built.
    /// </summary>
    private static (string, object?) VideoState => ("video_state", BuyEnergyController.Instance.GetAdState());

    public void AppFirstLaunch() => LogEvent("app_first_launch");
    public void EnterBackground() => LogEvent("enter_background");
    public void LaunchHomeTime() => LogEvent("launch_home_time", TimeSinceLaunch);
    public void SyncHeartbeat() => LogEvent("sync_heartbeat");

    /// <summary>
    /// The time away runs from the stored quit time and is rounded up to whole minutes, so 61
    /// seconds is reported as 2. The quit time of the last pause must still be in place when this
    /// is called.
    /// </summary>
    public void AppLaunch(string from) => LogEvent("app_launch", ("from", from), ("time_last_launch", Minutes(Now - LastQuitTime)));

    public void LoginResult(bool result, string reason) =>
        LogEvent("login_result", ("result", result), TimeSinceLaunch, ("reason", reason));

    public void GetCoins(string from, int amount) => LogEvent("get_coins", ("from", from), ("amount", amount));
    public void GetGems(string from, int amount) => LogEvent("get_gems", ("from", from), ("amount", amount));

    public void GetEnergy(string from, int amount, string type) =>
        LogEvent("get_energy", ("from", from), ("amount", amount), ("type", type));

    /// <param name="info">A reason, or a reason and a task as "task|1003".</param>
    public void ReduceCoins(string info, int amount)
    {
        // "task|1003" gives the reason "task" and the task id 1003. Without a second piece, or
        // with one that is not a number, the id is 0 and the event is still sent. Pieces after the
        // second are ignored.
        var pieces = info.Split('|');
        var taskId = pieces is [_, var task, ..] && int.TryParse(task, out var id) ? id : 0;
        LogEvent("reduce_coins", ("task_id", taskId), ("reason", pieces[0]), ("amount", amount));
    }

    public void ReduceGems(string reason, int amount, string category, int level) =>
        LogEvent("reduce_gems", ("reason", reason), ("amount", amount), ("category", category), ("level", level));

    public void GetBoxItem(string reason, string category, int level) => LogEvent("get_box_item", Item(reason, category, level));
    public void GetProducer(string reason, string category, int level) => LogEvent("get_producer", Item(reason, category, level));
    public void GetTargetItem(string reason, string category, int level) => LogEvent("get_target_item", Item(reason, category, level));

    /// <summary>
    /// The origin goes out as "from" where the other item events say "reason", so Item cannot build
    /// these fields.
    /// </summary>
    public void GetResourceItem(string from, string category, int level) =>
        LogEvent("get_resource_item", ("from", from), ("category", category), ("level", level));

    public void RefreshNewOrder(OrderModel order) => LogEvent("refresh_new_order", OrderValues(order));
    public void FinishOrder(OrderModel order) => LogEvent("finish_order", OrderValues(order));

    /// <summary>
    /// Both durations are in minutes, rounded up: 90 seconds is reported as 2. The order's gameTime
    /// has to be on the scale of the lifetime play counter, and its time in UTC seconds, for the
    /// differences to mean anything.
    /// </summary>
    public void DeliveryOrder(OrderModel order) => LogEvent("delivery_order",
    [
        .. OrderValues(order),
        ("use_game_time", Minutes(data.gameTime - order.gameTime)),
        ("use_real_time", Minutes(ServiceTimeController.Instance.GetCurUtcSecond() - order.time)),
    ]);

    public void ShowBubble(string category, int level, int price) => LogEvent("show_bubble", Bubble(category, level, price));
    public void DisappearBubble(string category, int level, int price) => LogEvent("disappear_bubble", Bubble(category, level, price));
    public void BreakBubble(string category, int level, int price) => LogEvent("break_bubble", Bubble(category, level, price));

    public void ClaimBubble(string category, int level, int price, string type, bool isVideoChoice) =>
        LogEvent("claim_bubble", [.. Bubble(category, level, price), ("type", type), ("is_video_choice", isVideoChoice)]);

    /// <summary>
    /// The level is not passed in. It is read from the player's state as "current_level" when the
    /// event is logged, so the moment of the call decides whether the old or the new level is
    /// reported.
    /// </summary>
    public void LevelUp() => LogEvent("level_up");
    public void ClaimLevelUpReward() => LogEvent("claim_levelup_reward");
    public void ClaimTaskReward() => LogEvent("claim_task_reward");
    public void ClickStoryTask(int taskId) => LogEvent("click_story_task", ("task_id", taskId));
    public void ChooseStoryMakeup(int taskId) => LogEvent("choose_story_makeup", ("task_id", taskId));
    public void EnterNewChapter() => LogEvent("enter_new_chapter");
    public void CompleteChapter() => LogEvent("complete_chapter");

    public void ShowEnergyPage(string from) => LogEvent("show_energy_page", ("from", from), VideoState);
    public void ClickEnergyPage(string action) => LogEvent("click_energy_page", ("action", action), VideoState);
    public void ShowShopPage(string from) => LogEvent("show_shop_page", ("from", from));

    public void ClickShopPage(string from, string action, string type) =>
        LogEvent("click_shop_page", ("from", from), ("action", action), ("type", type));

    public void EnterBoard() => LogEvent("enter_board");
    public void BackHome() => LogEvent("back_home");
    public void ClickTaskBook() => LogEvent("click_task_book");
    public void ShowTaskPage() => LogEvent("show_task_page");
    public void ClickTaskPage(string action) => LogEvent("click_task_page", ("action", action));

    public void ShowASMRPage() => LogEvent("show_asmr_page");
    public void StartASMRLevel(int levelId) => LogEvent("start_asmr_level", ("level_id", levelId));
    public void CompleteASMRLevel(int levelId) => LogEvent("complete_asmr_level", ("level_id", levelId));

    public void ClaimASMRReward(string category, int levelId, int amount) =>
        LogEvent("claim_asmr_reward", ("category", category), ("level_id", levelId), ("amount", amount));

    /// <summary>A level was left early, this many per cent of the way through.</summary>
    public void QuitASMRReward(int progress, int levelId) => LogEvent("quit_asmr_level", ("progress", progress), ("level_id", levelId));

    /// <summary>
    /// Item and Ad can be joined because their keys differ: the ad's kind is "type" and the item's
    /// is "category". A key added to either helper must stay unique in the joined list.
    /// </summary>
    public void ImpVideo(string reason, string category, int level, string type, double perValue, string platform) =>
        LogEvent("imp_video", [.. Item(reason, category, level), .. Ad(type, perValue, platform)]);

    public void CompleteVideo(string reason, string category, int level, string type, double perValue, string platform) =>
        LogEvent("complete_video", [.. Item(reason, category, level), .. Ad(type, perValue, platform)]);

    /// <summary>
    /// Without a category or level, a failed display can be compared with the other video events
    /// only by its reason and the ad fields.
    /// </summary>
    public void VideoDisplayFailed(string reason, string type, double perValue, string platform) =>
        LogEvent("video_display_failed", [("reason", reason), .. Ad(type, perValue, platform)]);

    private static (string, object?)[] Item(string reason, string category, int level) =>
        [("reason", reason), ("category", category), ("level", level)];

    /// <summary>
    /// The single price goes out under the key "prices", the same for all the bubble events.
    /// </summary>
    private static (string, object?)[] Bubble(string category, int level, int price) =>
        [("category", category), ("level", level), ("prices", price)];

    private static (string, object?)[] Ad(string type, double perValue, string platform) =>
        [("type", type), ("per_value", perValue), ("ads_platform", platform)];

    /// <summary>
    /// The three goods fields are present whatever the order's size, so the event keeps one shape.
    /// An order of two items sends "" as "order_3", and items after the third are not reported.
    /// </summary>
    private static (string, object?)[] OrderValues(OrderModel order)
    {
        // The index is checked against the count first, so a short or empty order gives "" and
        // does not throw.
        string Goods(int index) => index < order.items.Count ? $"{order.items[index]}" : "";
        return
        [
            ("difficulty", order.orderType.ToString()),
            ("coins_amount", Order.GetOrderPrice(order)),
            ("order_1", Goods(0)),
            ("order_2", Goods(1)),
            ("order_3", Goods(2)),
        ];
    }
}
