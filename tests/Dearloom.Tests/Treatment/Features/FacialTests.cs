using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Features.Washing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Pickers;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Features;

public sealed class FacialTests : ClinicGame
{
    [Fact]
    public void The_level_cures_every_trouble_and_no_step_ends_by_itself()
    {
        this.OpenLevel("clinic_2d_02");
        var level = Player.WaitForLevel();
        SceneObject?[] troubles =
        [
            Mina.beardObj, Mina.beardPaoMoObj, Mina.youGuangObj, Mina.zangObj, Mina.paoMoOnFaceObj, Mina.queBanObj,
            Mina.meiLeftObj, Mina.meiRightObj, Mina.htObj, Mina.m_SipiObj, Mina.m_GanwenObj, Mina.hyqLeftObj, Mina.hyqRightObj,
            .. Mina.blain2dManager!.Pimples.Select(pimple => pimple.Skeleton.Owner),
        ];

        CureAll(level, troubles);
        Assert.Null(Scene.Find<Feature>());
    }

    [Fact]
    public void Leaving_in_the_middle_of_any_step_spoils_nothing_for_the_next_visit()
    {
        this.OpenHome();
        GameContoller.Instance.asmrGameData.completedLevels.Add("sprite_01");
        var steps = GameData.Instance.levelList.Single(level => level.levelId == "clinic_2d_02").steps.Split(',');
        foreach (var step in steps.Except(["TearCottonSheet", "ShineBlue"]))
        {
            Open(step);
            Assert.Throws<OperationCanceledException>(() => Player.PlayStep(moment =>
            {
                if (moment.EndsWith("at work") || moment.EndsWith("scooping"))
                    throw new OperationCanceledException();
            }));
            Player.LetGo();
            Player.QuitLevel();
            Player.WaitForHome();
        }

        Open("FrameMask");
        Player.PlayStep();
    }

    [Fact]
    public void The_razor_shaves_downwards_and_not_upwards()
    {
        Open("ShaveBeard");
        var razor = Player.WaitFor<ShaveBeardController>().razorObj.Require<DraggedTool>();
        var brush = Player.WaitForTool<DraggedTool>();
        Player.Rub(brush, new(-0.9f, 0.3f, 1.8f, 1), () => !brush.CanBeDragged);
        var foam = Mina.beardPaoMoObj!.Require<AlphaCoverage>();

        Player.DragTool(razor, new(0, -0.5f));
        Player.Steer(razor, new(0, 2));
        Assert.Equal(1, foam.RatioA);

        Player.Steer(razor, new(0, -0.5f));
        Assert.InRange(foam.RatioA, 0.3f, 0.85f);
    }

    [Fact]
    public void Cleanser_goes_on_in_any_order_and_the_sponge_finds_no_foam()
    {
        Open("FacialCleanser");
        var cleanser = Player.WaitFor<XiMianNaiXiLianController>();
        foreach (var blob in Enumerable.Reverse(cleanser.xiMianNaiList))
        {
            Assert.False(blob.IsActive);
            Player.DragTool(cleanser.bottleDragScript, blob.Position.XY());
            Run(ToolDragScript.SnapSeconds + 0.2f);
            Assert.False(cleanser.bottleDragScript.CanBeDragged);
            Player.WaitUntil(() => blob.IsActive, "the blob");
        }

        Player.DragTool(cleanser.haiMianDragScript, new(0.4f, 0.44f));
        Assert.InRange(Mina.paoMoOnFaceObj!.Require<AlphaCoverage>().RatioA, 0.01f, 0.3f);
        Assert.True(cleanser.haiMianDragScript.CanBeDragged);
    }

    [Theory]
    [InlineData("Blain", "poke_acne squeeze_acne towel_wipe")]
    [InlineData("Blain,TearCottonSheet", "poke_acne squeeze_acne peel_off towel_wipe")]
    [InlineData("FrameMask", "peel_off spread")]
    [InlineData("FrameMask,ShineBlue", "peel_off spread count")]
    public void A_companion_is_played_and_passed_only_when_the_level_lists_it(string steps, string sounds)
    {
        var level = Open($"{steps},WashFace");
        Player.PlayStep();

        string[] telling = ["poke_acne", "squeeze_acne", "peel_off", "towel_wipe", "spread", "count"];
        Assert.Equal(sounds.Split(' '), Played.Select(sound => sound.Clip.Name).Where(telling.Contains).Distinct());
        Assert.Equal(GameStep.WashFace, level.stepList[level.currentStepIndex]);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("ddheadd.6 ddleftx.5 ddheadd ddchin.1", 0)]
    [InlineData("ddleftd.5 ddheadx.9 ddrightx.4", 2)]
    public void Shapes_that_make_no_pimple_are_left_out_and_clear_skin_is_done_at_once(string ids, int pimples)
    {
        Open("WashFace");
        var manager = Feature.Create<Blain2dManager>(Blain2dManager.TemplateName, Mina.Owner.Parent);
        manager.mode2DlInfoScript = Mina;
        manager.Init([.. ids.Split(' ').Select(id =>
        {
            var shape = new SvgShapeModel { Rect = new(1500, 700, 40, 40) };
            shape.AnalysisBaseInfoWith(id);
            return shape;
        })]);

        var isDone = false;
        manager.StartDealBlain(() => isDone = true);
        Assert.Equal((pimples, pimples == 0), (manager.Pimples.Count, isDone));
    }

    [Fact]
    public void The_sheet_masks_are_offered_by_their_pictures()
    {
        Open("FrameMask");
        Player.WaitFor<CommonSelectItem>();
        Assert.Equal([false, false], Scene.FindAll<CommonSelectItem>().Select(cell => cell.NameText.Owner.IsActive));
    }

    [Fact]
    public void The_white_sheet_takes_a_tap_only_at_its_prompt_and_ends_as_the_white_peel()
    {
        Open("FrameMask");
        Player.Pick(1);
        var sachet = Player.WaitFor<TapSpot>();
        Player.TapWorld(sachet.Owner.Position.XY(), sachet.Camera);
        for (var tap = 0; tap < 5; tap++)
        {
            var spot = Player.WaitFor<TapSpot>();
            var point = spot.Owner.Position.XY();
            Player.TapWorld(point + new Vector2(0.61f, 0));
            Assert.True(spot.IsAlive());
            Player.TapWorld(point + new Vector2(0.59f, 0));
            Assert.False(spot.IsAlive());
        }

        Assert.Equal("mianmobai08.png", Player.WaitForPeel().Owner.Name);
    }

    [Fact]
    public void Once_one_eye_patch_is_off_the_hint_points_at_the_other()
    {
        Open("EyeMask,Bruise");
        float? pointedAt = null;
        Player.PlayStep(moment =>
        {
            if (!moment.EndsWith("right patch off ready"))
                return;
            Run(HandAfterWaiting.Seconds);
            pointedAt = FixFingerGuide.Current?.m_YmGuideObj.Rect.AnchoredPosition.X;
        });
        Assert.True(pointedAt < 0, $"The hint stands at {pointedAt}, over the patch that is already off.");
    }
}
