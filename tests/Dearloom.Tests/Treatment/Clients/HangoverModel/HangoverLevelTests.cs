using Dearloom.Game.Treatment.Clients.HangoverModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;
using static Dearloom.Game.Treatment.Clients.HangoverModel.SujiuSkeletonModelController;

namespace Dearloom.Tests.Treatment.Clients.HangoverModel;

public sealed class HangoverLevelTests : TestGame
{
    private static readonly Vector2 Corner = new(30, 900);

    private static CameraHelper Rig => CameraHelper.Instance;

    private static Level LevelOf(string steps) => new() { levelId = "hangover_test", modelName = GameData.hangoverModelName, steps = steps };

    [Fact]
    public void Essence_falls_by_the_count_of_drops_lies_by_its_point_and_stays_until_the_spread_has_ended()
    {
        this.OpenLevel(LevelOf("ApplyEssence"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var (model, tool) = (girl.modelObj.Require<Skeleton>().State, girl.toolObj.Require<Skeleton>().State);

        foreach (var (count, point) in new[] { 3, 0, 2, 1 }.Index())
        {
            Drop(girl, point);
            Assert.Equal($"jinghua/jinghua_dijinghua0{count + 1}", tool[0]?.Name);
            Player.WaitUntil(() => model[point + 1] is not null, "the drop to land");
        }
        string?[] overlays = [jinghuaXiaBaAnimName, jinghuaLeftAnimName, jinghuaRightAnimName, jinghuaETouAnimName];
        Assert.Equal(overlays, Overlays(model));

        Player.WaitUntil(() => girl.tempMoKaiJingHuaObj is not null, "the hands to wait for the finger", patience: 10);
        Player.Hold(Corner, 1);
        Assert.Equal(ModelMoJinHuaAnimName, model[0]?.Name);
        Assert.Equal(overlays, Overlays(model));
        Player.Press(Corner);
        Player.WaitUntil(() => model[0]?.Name == ModelMoJinHuaHandOutAnimName, "the spread to end", patience: 10);
        Player.Release();
        Assert.All(Overlays(model), Assert.Null);
    }

    [Fact]
    public void Her_damp_hairline_and_its_drops_show_as_the_towel_comes_and_the_wash_ends_once_every_drop_is_wiped()
    {
        this.OpenLevel(LevelOf("WashFace"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var level = Player.WaitForLevel();
        var bottle = girl.toolObj.Require<ToolDragScript>();
        foreach (var dab in Cleanser.Dabs)
        {
            Player.WaitUntil(() => bottle.CanBeDragged, "the bottle to be ready");
            Player.DragTool(bottle, dab.Target.XY());
            Run(ToolDragScript.SnapSeconds + 0.05f);
        }
        Player.WaitUntil(() => girl.tempMoKaiXiMianNaiObj is not null, "the hands to wait for the finger", patience: 10);
        Assert.All(girl.sfObjList, hair => Assert.False(hair.IsActive));
        Player.Hold(Corner, 4);

        var towel = Player.WaitForTool<TowelToolDragScript>();
        Assert.All(girl.sfObjList, hair => Assert.True(hair.IsActiveInScene));
        Assert.All(girl.waterDropList, drop => Assert.True(drop.IsActiveInScene));
        while (girl.waterDropList.Where(drop => drop.IsActive).ToList() is [var drop, ..] left)
        {
            Assert.Equal(0, level.currentStepIndex);
            Player.WaitUntil(() => towel.CanBeDragged, "the towel to be ready");
            Player.DragTool(towel, drop.Position.XY());
            Run(0.1f);
            Assert.True(left.Count > girl.waterDropList.Count(each => each.IsActive), $"the towel takes {drop.Name}, which it is taken to, at {drop.Position} from {towel.Owner.Position}");
        }
        Player.WaitUntil(() => level.currentStepIndex == 1, "the towel to leave", patience: 5);
        Assert.DoesNotContain(girl.waterDropList, drop => drop.IsActive);
    }

    /// <summary>A drag to a single target after the dabs arrives, though the dabs' targets are still on the tool when it starts.</summary>
    [Theory]
    [InlineData("TakeOffMakeup", TakeOffLeftEyeAnimName)]
    [InlineData("WashHair", FlushWaterAnimName)]
    public void A_drag_after_the_essence_drops_still_arrives(string step, string treatment)
    {
        this.OpenLevel(LevelOf($"ApplyEssence,{step}"));
        var girl = Player.WaitFor<SujiuSkeletonModelController>();
        var (model, level) = (girl.modelObj.Require<Skeleton>().State, Player.WaitForLevel());
        foreach (var point in Enumerable.Range(0, 4))
            Drop(girl, point);
        Player.WaitUntil(() => girl.tempMoKaiJingHuaObj is not null, "the hands to wait for the finger", patience: 10);
        Player.Hold(Corner, 4);
        Player.WaitUntil(() => level.currentStepIndex == 1, "the essence to be done", patience: 10);

        var next = Player.WaitForTool<ToolDragScript>();
        Player.WaitUntil(() => next.CanBeDragged, "the next tool to come in");
        Player.DragTool(next, (next.toolTargetPosition - next.offSetV3).XY());
        Run(ToolDragScript.SnapSeconds + 0.1f);
        Assert.Equal(treatment, model[0]?.Name);
    }

    [Fact]
    public void Back_in_the_level_after_leaving_it_at_her_left_eye_the_first_shot_takes_the_camera_there_again()
    {
        this.OpenLevel(LevelOf("RemoveJmSyptMT"));
        AwaitFirstShot();
        var leftEye = (Camera.Main!.Owner.LocalPosition, Camera.Main.OrthographicSize);

        this.OpenLevel(LevelOf("RemoveJmSyptMT"));
        var rest = (Camera.Main!.Owner.LocalPosition, Camera.Main.OrthographicSize);
        Assert.NotEqual(leftEye, rest);
        AwaitFirstShot();
        Assert.Equal(leftEye, (Camera.Main!.Owner.LocalPosition, Camera.Main.OrthographicSize));
        Assert.Equal(CameraPosEnum.LeftEyeTakeOff, Rig.cameraPosEnum);
    }

    private void AwaitFirstShot()
    {
        var level = Player.WaitFor<SuZuiGirlTakeOffController>();
        Player.WaitUntil(() => level.HasStarted, "the level to begin");
        Run(0.1f);
        Player.WaitForCamera();
    }

    private void Drop(SujiuSkeletonModelController girl, int point)
    {
        var dropper = girl.toolObj.Require<ToolDragScript>();
        Player.WaitUntil(() => dropper.CanBeDragged, "the dropper to be ready");
        Player.DragTool(dropper, Essence.Dabs[point].Target.XY());
        Run(ToolDragScript.SnapSeconds + 0.05f);
    }

    private static string?[] Overlays(SkeletonState model) => [.. Enumerable.Range(1, 4).Select(track => model[track]?.Name)];
}
