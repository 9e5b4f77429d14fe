/*
 * Plays the first-aid steps of a clinic level through a scripted finger and checks what they leave
 * behind on Mina, the level and the tools. A test opens the whole level, or a short list of steps
 * given to Open, then taps, drags or peels and reads the result. Many lists carry a further step
 * such as Bruise, which gives the level somewhere to move on to while the result is examined. Run
 * and Step let game time pass between an act and its check, since tools travel, fade and vanish
 * over several frames.
 */
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Features;

public sealed class FirstAidTests : ClinicGame
{
    private const string LevelId = "clinic_2d_01";

    [Fact]
    public void The_level_cures_every_trouble_no_step_ends_by_itself_and_the_band_is_off_for_the_photo()
    {
        this.OpenLevel(LevelId);
        var level = Player.WaitForLevel();
        // The objects are gathered before the cure, so CureAll judges the ones she came in with
        // even where a step later puts another object into the same field.
        SceneObject?[] troubles =
        [
            Mina.removedSunglassesObj, .. Mina.dirtObjList, Mina.hairstyleObj, Mina.noseBleedingObj, Mina.noseShavingObj,
            Mina.blood02Obj, Mina.bruiseObj, Mina.hzJieMaoOpenLeftObj, Mina.syptZyRightObj, Mina.hZFaceObj,
            Mina.hxsRightObj,
        ];

        CureAll(level, troubles);
        Assert.DoesNotContain(Mina.dotLiHelper.Lines, line => line.IsAlive());

        // As the band comes off her hair falls loose at once, never shown in both styles over each other.
        for (var frame = 0; frame < 60; frame++, Step())
        {
            // Both puff.png and sypuff.png end in puff.png, so exactly one match is wanted in each
            // of the 60 frames. Two would mean that the styles overlap, and none that she is bald
            // for a moment.
            var shown = Scene.FindAll<QuadRenderer>().ConvertAll(layer => layer.Owner.Name).FindAll(name => name.EndsWith("puff.png"));
            Assert.Single(shown);
        }

        Player.WaitFor<PhotographView>();
        Assert.Equal((false, "sypuff.png"), (Mina.hairBandObj!.IsActive, Mina.hairstyleObj!.Name));
    }

    [Fact]
    public void The_band_stays_by_the_finger_that_takes_it_and_goes_back_to_wait_when_let_go_short_of_her_hair()
    {
        Open("WearHeadband");
        var band = Player.WaitForTool<ToolDragScript>();
        var rest = band.Owner.LocalPosition;
        Player.Press(band.PictureOnScreen!.Value.Centre);
        // The press only starts the band on its way; twice Grab.Seconds gives it time to reach the
        // finger before its place is read.
        Run(Grab.Seconds * 2);
        var held = band.PictureOnScreen!.Value;
        Assert.True(held.Grow(200).Contains(Player.Position), $"The band is at {held}, the finger at {Player.Position}.");

        // This move ends short of her hair, so the release counts as giving up: the band must be
        // back at its rest, and ready to be taken again, within a second.
        Player.MoveTo(Player.Position - new Vector2(0, 120));
        Player.Release();
        Run(1);
        Assert.True(band.CanBeDragged);
        Near.Equal(rest, band.Owner.LocalPosition);
    }

    [Fact]
    public void Leaving_in_the_middle_of_any_step_spoils_nothing_for_the_next_visit()
    {
        this.OpenHome();
        GameContoller.Instance.asmrGameData.completedLevels.Add("sprite_01");
        // The steps are read from the level itself, so a step added to it is tried here too.
        foreach (var step in GameData.Instance.levelList.Single(level => level.levelId == LevelId).steps.Split(','))
        {
            Open($"{step},WearHeadband");
            // Throwing from the callback abandons the step half done. Assert.Throws also fails a
            // step that ends without reporting one of these moments, so no step can slip through
            // untested.
            Assert.Throws<OperationCanceledException>(() => Player.PlayStep(moment =>
            {
                if (moment.EndsWith("at work") || moment.EndsWith("lifted") || moment.Contains("piece"))
                    throw new OperationCanceledException();
            }));
            // The abandoned step may leave the finger pressed, so it is lifted before the level is
            // quit.
            Player.LetGo();
            Player.QuitLevel();
            Player.WaitForHome();
        }

        // After all the broken-off visits a fresh step must still play through to its end.
        Open("EyeDrops");
        Player.PlayStep();
    }

    [Theory]
    [InlineData("RemoveHZJm,RemoveHZSypt", "hzjmleft_close syptbleft hzjmright_close syptbright")]
    [InlineData("RemoveHZJm", "hzjmleft_close hzjmright_close")]
    [InlineData("RemoveHZSypt", "syptbleft syptbright")]
    public void The_left_eye_is_bare_before_the_right_one_is_touched(string steps, string order)
    {
        var level = Open($"{steps},Bruise");
        foreach (var name in order.Split(' '))
        {
            var peel = Player.WaitForPeel();
            Assert.Equal($"{name}.png", peel.Owner.Name);
            // The camera stands at 0.7 for a left peel and at -0.7 for a right one, so the
            // close-up must have reached the eye by the time its peel is offered.
            Assert.Equal(name.Contains("left") ? 0.7f : -0.7f, Camera.Main!.Owner.Position.X, 0.001f);
            Player.Peel(peel);
            // The old peel has to be gone first, or the next WaitForPeel could find it again.
            Player.WaitUntil(() => !peel.IsAlive(), "the peel to fly away");
        }

        Assert.Equal(GameStep.Bruise, level.stepList[level.currentStepIndex]);
    }

    [Fact]
    public void Dirt_comes_off_only_under_its_prompt_and_in_turn()
    {
        Open("RemoveDirt");
        var (pieces, places) = (Mina.dirtObjList, Mina.dirtPosList);
        // Neither tap may count: the first is on the second place, out of turn, and the other
        // lands 0.31 from the first place. The tap at 0.29 below does count, so the reach lies
        // between the two.
        Player.TapWorld(places[1].XY());
        Player.TapWorld(places[0].XY() + new Vector2(0.31f, 0));
        Assert.All(pieces, piece => Assert.True(piece.IsAlive()));

        Player.TapWorld(places[0].XY() + new Vector2(0.29f, 0));
        // This tap follows at once and must not be taken, which is why the second piece is still
        // alive in the check.
        Player.TapWorld(places[1].XY());
        Assert.Equal([false, true], pieces[..2].Select(piece => piece.IsAlive()));
    }

    [Fact]
    public void A_client_without_dirt_goes_straight_on()
    {
        Open("Bruise");
        var finished = 0;
        // The callback is counted with no frame run in between, so it has to be called once,
        // before StartRemoveDirt returns.
        Mina.StartRemoveDirt(() => finished++);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void The_headband_can_be_put_on_after_a_close_up()
    {
        // EyeDrops comes first to bring on the close-up; the band must still end at the order that
        // lies over her hair.
        Open("EyeDrops,WearHeadband");
        Player.PlaySteps();
        Assert.Equal(Base2dModelInfoScript.OverHairOrder, Mina.hairBandObj!.Quad.SortingOrder);
    }

    [Fact]
    public void Hair_that_has_no_banded_picture_is_kept()
    {
        Open("WearHeadband,Bruise");
        var hair = Mina.hairstyleObj;
        // The expected error speaks of curls.png, so the banded picture is looked up by the loose
        // style's name without its leading sy.
        Mina.currentHairstyleName = "sycurls.png";
        Player.PlayStep();
        ExpectError("no hairstyle called curls.png");
        Assert.Same(hair, Mina.hairstyleObj.OrNull());
    }

    [Fact]
    public void Hair_that_cannot_be_let_down_again_is_kept_and_the_step_ends()
    {
        // The step is listed twice so that index 1 exists, and reaching it proves that the failed
        // step still ended.
        var level = Open("ResetHairstyle,ResetHairstyle");
        var hair = Mina.hairstyleObj;
        Mina.originHairstyleName = "lost.png";
        Player.PlayStep();
        ExpectError("no hairstyle called lost.png");
        Assert.Equal(1, level.currentStepIndex);
        Assert.Same(hair, Mina.hairstyleObj.OrNull());
    }

    [Fact]
    public void A_bottle_waits_for_a_tap_on_itself_and_sounds_as_it_pours()
    {
        Open("PourMakeup");
        var spot = Player.WaitFor<TapSpot>();
        // A tap 0.71 to the side misses the bottle. It goes through the spot's own camera, and the
        // five seconds after it show that the bottle does not pour by itself either.
        Player.TapWorld(spot.Owner.Position.XY() + new Vector2(0.71f, 0), spot.Camera);
        Run(5);
        Assert.True(spot.IsAlive());

        Player.PlayStep();
        string[] sounds = ["open_cap", "pour_remove", "close_cap"];
        // Other sounds are filtered out first; what remains must be these three, once each and in
        // this order.
        Assert.Equal(sounds, Played.Select(sound => sound.Clip.Name).Where(sounds.Contains));
        Assert.False(CameraHelper.Instance.ToolCamera.Enabled);
    }

    [Fact]
    public void The_trimmer_shows_the_hair_through_itself_while_held_or_let_go_on_it_and_stays_where_it_is_let_go()
    {
        Open("NoseShaving,Bruise");
        var trimmer = Player.WaitForTool<DragScript>();
        var (rest, look) = (trimmer.Owner.LocalPosition, trimmer.Owner.Require<Skeleton>().Material);
        Player.PressOnScene();
        Player.MoveTo(Player.Position + new Vector2(-150, 200));
        Run(0.5f);
        Assert.Equal(SeeThroughWhileHeld.TipToolAlpha, look.Alpha);

        // This place is off the hair, so letting go here restores full opacity and stops the
        // animation, yet the trimmer does not return to its rest.
        var left = trimmer.Owner.LocalPosition;
        Player.Release();
        Run(0.5f);
        Assert.NotEqual(rest, left);
        Assert.Equal((left, 1f), (trimmer.Owner.LocalPosition, look.Alpha));
        Assert.Equal(0, trimmer.Owner.Require<Skeleton>().State.TimeScale);

        // The drag ends over the middle of the hair, where the trimmer must stay see-through after
        // release. The check that it can still be dragged rules out a step already finished, which
        // would make the opacity say nothing.
        Player.DragTool(trimmer, FaceCanvas.ToModel(Mina.m_SvgHelper.bmRect).Centre);
        Run(0.5f);
        Assert.True(trimmer.CanBeDragged, "The hair was all trimmed on the way there.");
        Assert.Equal(SeeThroughWhileHeld.TipToolAlpha, look.Alpha);
    }

    [Fact]
    public void Cotton_that_finishes_under_the_finger_is_drawn_whole_again_as_it_leaves()
    {
        Open("Blood,Bruise");
        var tweezers = Player.WaitForTool<ToolDragScript>();
        var cotton = tweezers.Owner.GetAllInChildren<SpriteRenderer>().Select(look => look.Material).ToList();
        Player.WaitUntil(() => tweezers.CanBeDragged, "the tweezers to be offered");
        // Losing CanBeDragged marks the work as finished while the finger is still rubbing.
        Player.Rub(tweezers, new(-1.2f, 0.2f, 1.2f, 1.6f), () => !tweezers.CanBeDragged);
        Run(0.3f);
        // If the tweezers were already gone, the opacity of their materials would prove nothing
        // about how they looked on leaving.
        Assert.True(tweezers.IsAlive(), "The tweezers are gone before they could be seen leaving.");
        Assert.All(cotton, look => Assert.Equal(1, look.Alpha));
    }

    [Fact]
    public void The_plaster_comes_off_the_healed_scratch_which_stays_as_it_was_drawn()
    {
        var level = Open("Blood,Bruise");
        Player.PlayStep();
        Step();
        Assert.Equal(GameStep.Bruise, level.stepList[level.currentStepIndex]);
        Assert.True(Mina.blood02Obj!.IsDestroyed);
        // bloodObj must now refer to the healed scratch, whose _Alpha is untouched at 1.
        Assert.Same(Mina.blood03Obj, Mina.bloodObj);
        Assert.Equal((true, 1f), (Mina.blood03Obj!.IsActive, Mina.blood03Obj.Quad.Material.GetFloat("_Alpha")));
    }

    [Fact]
    public void Cotton_that_misses_the_scratch_cleans_nothing()
    {
        Open("Blood");
        var cotton = Player.WaitForTool<ToolDragScript>();
        // The cotton is led to a point away from the scratch, so the share wiped off must be
        // exactly 0.
        Player.DragTool(cotton, new(0.8f, 2));
        Assert.Equal(0, Mina.blood02Obj!.Require<AlphaCoverage>().RatioA);
    }
}
