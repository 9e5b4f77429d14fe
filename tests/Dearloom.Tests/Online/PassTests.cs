/*
 * Checks the pass season through the activity controller and through the entry shown in the Home
 * scene. StartAgain restarts the game at a chosen level and rebuilds that scene, so a test first
 * sets the device time or the saved data and then calls it to see the effect.
 */
using Dearloom.Content.Online;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Online.Activities;
using Dearloom.Game.Online.Pass;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Online;

public class PassTests : TestGame
{
    private static PassActivity? Pass =>
        ActivityController.Instance.OpenedActivities.GetValueOrDefault(TypeOfActivity.Pass) as PassActivity;

    private static PassActivityEntry Entry => Assert.Single(Scene.FindAll<PassActivityEntry>());

    /// <summary>
    /// The seconds are rounded, so 59.9996 reads as a full minute. 90,000 is 86,400 + 3,600 and
    /// reads "1d 1h", while whole days drop the hours.
    /// </summary>
    [Theory]
    [InlineData(0, "Finished")]
    [InlineData(59.9996f, "00:01:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86_400, "1 day")]
    [InlineData(172_800, "2 days")]
    [InlineData(90_000, "1d 1h")]
    public void The_time_left_reads_in_its_largest_units(float seconds, string text) =>
        Assert.Equal(text, ActivityController.GetActivityTimeString(seconds));

    [Fact]
    public void A_season_needs_its_level_runs_out_and_gives_way_to_a_later_one()
    {
        // One hour before the month ends, which is also when the season ends.
        DeviceTime.Now = new(2030, 3, 31, 23, 0, 0, TimeSpan.Zero);
        StartAgain(level: 4);
        Assert.Null(Pass);
        StartAgain();
        Assert.Equal(("00:59:", "1"), (Entry.m_TxtTime.Text[..6], Entry._tipTxt.Text));

        Runtime.Idle(3600);
        Run(1.5f);
        // A season that has run out stays among the opened activities, ready to close.
        Assert.Equal(("Finished", TypeOfActivityStates.ReadyToClose), (Entry.m_TxtTime.Text, Pass!.states));

        // From here to midnight on 1 August is 2 days, 12 hours and 30 minutes; the label drops
        // the minutes.
        DeviceTime.Now = new(2030, 7, 29, 11, 30, 0, TimeSpan.Zero);
        StartAgain();
        Assert.Equal(("pass_2030_07", "2d 12h"), (Pass!.GroupId, Entry.m_TxtTime.Text));
    }

    [Fact]
    public void A_stage_pays_once_even_across_a_restart()
    {
        StartAgain();
        SaveDataHelper.Save("USER_PASS_ACTIVITY", new UserPassActivityDataModel { curStage = 1 });
        StartAgain();
        Assert.Equal("3", Entry._tipTxt.Text);
        // Stage 2 lies beyond the saved stage 1, so it pays nothing.
        Assert.Empty(Pass!.ClaimNormalStage(2));
        Assert.Equal(3, Pass.ClaimAllReward()[ItemModels.GetItemKey(ItemCategory.Shoes, 1)]);
        Assert.False(Entry._tipObj.IsActive);

        // The claims must have been saved, or these stages would pay again.
        StartAgain();
        Assert.Empty(Pass!.ClaimNormalStage(0));
        Assert.Empty(Pass.ClaimGoldStage(1));
    }

    [Fact]
    public void Missions_become_completable_as_their_counters_rise()
    {
        StartAgain();
        EventUtil.Trigger(EventKeys.OnHelpCustomers, 5);
        EventUtil.Trigger(EventKeys.OnMergeItemSucceed, 19);
        foreach (var content in Enum.GetValues<PassMissionContent>())
            Pass!.Missions!.Check(content);
        Pass!.Missions!.RefreshMissions();

        var saved = new UserPassActivityData().Missions;
        Assert.Equal([2], saved.completableMissions);
        // Mission 2 is completable and still listed as ongoing.
        Assert.Equal([1, 2, 4], saved.ongoingMissions.Select(mission => mission.id));
    }

    private void StartAgain(int level = 5)
    {
        Step();
        Restart();
        // The level is saved before going online because the pass opens at level 5 but not at 4.
        SaveDataHelper.Save("m_plk", level);
        this.GoOnline();
        new SceneObject("Home").EventEntries();
        Step();
        this.LookAway();
    }
}
