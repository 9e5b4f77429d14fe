/*
 * Checks when saved values reach the profile and what is read back after a restart. Save changes
 * the values in memory and the store follows with the next frame, so the tests use Step to let it
 * happen and a killed restart to lose whatever was still waiting.
 */
namespace Dearloom.Tests.Core;

public sealed class SaveTests : TestWorld
{
    [Fact]
    public void Typed_values_survive_a_kill_one_frame_after_they_were_saved()
    {
        SaveDataHelper.Save("levels", new Dictionary<Side, HashSet<int>> { [Side.Top] = [1, 3] });
        SaveDataHelper.Save("stamp", long.MaxValue);
        Step();
        // No Step follows, so the kill comes before the store and "gems" falls back on 200 below.
        SaveDataHelper.Save("gems", 5);
        Restart(killed: true);

        Assert.Equal([1, 3], SaveDataHelper.Load<Dictionary<Side, HashSet<int>>>("levels", [])[Side.Top]);
        Assert.Equal((long.MaxValue, 200), (SaveDataHelper.Load("stamp", 0L), SaveDataHelper.Load("gems", 200)));
    }

    [Fact]
    public void Quiet_writes_and_deletions_go_out_only_with_the_next_store()
    {
        SaveDataHelper.Save("old", 1);
        Step();
        SaveDataHelper.Save("quiet", 2, autoStore: false);
        // Deleting does not ask for a store either, so the stored text still has "old" and lacks
        // "quiet" after the Step.
        SaveDataHelper.Delete("old");
        Step();
        Assert.Equal("""{"old":1}""", Preferences.GetText("default"));

        // An ordinary save writes the whole document, and the quiet value and the deletion go out
        // with it.
        SaveDataHelper.Save("loud", 3);
        Step();
        Assert.Equal("""{"quiet":2,"loud":3}""", Preferences.GetText("default"));
    }

    [Fact]
    public void After_a_failed_store_the_next_write_still_reaches_the_disk()
    {
        var disk = (MemoryProfile)Runtime.Setup.Profile;
        disk.IsFull = true;
        SaveDataHelper.Save("coins", 1);
        Step();
        ExpectError("could not be saved");

        disk.IsFull = false;
        // The failed store left "coins" in memory, so saving another key carries both to the disk.
        SaveDataHelper.Save("gems", 2);
        Step();
        Restart(killed: true);
        Assert.Equal((1, 2), (SaveDataHelper.Load("coins", 0), SaveDataHelper.Load("gems", 0)));
    }

    [Fact]
    public void Preferences_keep_objects_and_the_trial_group_and_fall_back_on_what_is_unreadable()
    {
        PrefsSetting.SetObject("list", new[] { 4, 7 });
        PrefsSetting.SetString("rubbish", "not base 64!");
        PrefsSetting.SetInt("ABMODE", 1);
        Restart();

        Assert.Equal([4, 7], PrefsSetting.GetObject<int[]>("list", [])!);
        // A null fallback gives null even though the list is stored.
        Assert.Null(PrefsSetting.GetObject<int[]>("list", null));
        // Text that cannot be decoded is treated like a missing key: both give the fallback of 9.
        Assert.All(["rubbish", "absent"], key => Assert.Equal(9, PrefsSetting.GetObject(key, 9)));
        Assert.Equal(CommonEnum.AB_MODE_TYPE.B, Env.ABMode);
    }
}
