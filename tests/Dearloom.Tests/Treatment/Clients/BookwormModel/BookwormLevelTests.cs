/*
 * Plays the bookworm's steps and checks what each leaves on screen: grinding, dusting, braces,
 * headband and the change to her 2D face. Tests of the whole level play up to the step in
 * question, while others open a made-up level with one step or start a step on her controller with
 * a callback that they count. Times and places are read from the game clock and from local
 * positions. LastSeen, Puffs and TapOn serve these readings, and Puffs expects the dust to be made
 * as children of her controller.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Clients.BookwormModel;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Steps;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Clients.BookwormModel;

public sealed class BookwormLevelTests : TestGame
{
    private const string LevelId = "bookworm_01";

    private const float RowGap = 0.025f;

    [Fact]
    public void Grinding_one_tooth_even_is_not_enough_and_the_drill_leaves_once_both_are()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.GrindBucktooth);
        var bookworm = Player.WaitFor<BookwormSkeletonModelController>();
        var (drill, teeth) = (bookworm.zuanYaToolObj.Require<ToolDragScript>(), new[] { bookworm.baoYaLeftObj, bookworm.baoYaRightObj });
        var (left, right) = (teeth[0].Require<AlphaCoverage>(), teeth[1].Require<AlphaCoverage>());
        var level = GameData.Instance.currentLevel;
        // The index is kept so that the end of the grinding can be told as exactly one step
        // further.
        var grinding = level.currentStepIndex;
        Player.WaitUntil(() => drill.CanBeDragged, "the drill");
        Assert.InRange(left.RatioA, 0.5f, 1);

        // Over her chin and her lips, and so clear of her teeth, the burr raises no dust; nor along her teeth where they are
        // even already, just above what stands out of them.
        Player.Steer(drill, new(0.6f, 0.4f));
        Player.Steer(drill, new(-0.3f, 0.5f));
        var even = BookwormSkeletonModelController.Teeth.Y + 0.07f;
        // The burr, not the drill's pivot, has to pass along the line, so the brush's own object
        // is given as the tip to steer by.
        var burr = drill.Owner.GetInChildren<PaintBrush>(includeInactive: true)!.Owner;
        Player.Steer(drill, new(-0.2f, even), tip: burr);
        Player.Steer(drill, new(0.2f, even), tip: burr);
        Assert.Equal((0, 1f, 1f), (Puffs(bookworm), left.RatioA, right.RatioA));

        // Each picture is framed on both teeth; hers on the left of her middle is the one on the positive side.
        var frame = teeth[0].Require<SpriteRenderer>().Bounds;
        // Only the strip from 0.05 to the right edge of the frame is rubbed. Both pictures share
        // that frame, so rubbing all of it would grind the other tooth too.
        var leftTooth = Rect.Spanning(new(0.05f, frame.Min.Y), frame.Max);
        Player.Rub(drill, leftTooth, () => left.RatioA < BookwormSkeletonModelController.GroundAway, RowGap);
        Assert.True(Puffs(bookworm) > 0, "grinding raises dust");
        Run(1);
        // One tooth is now below GroundAway and the other is not, and after a second the step, the
        // drill and its dragging must all be as they were.
        Assert.True(right.RatioA >= BookwormSkeletonModelController.GroundAway);
        Assert.Equal((grinding, true, true), (level.currentStepIndex, drill.IsAlive(), drill.m_Enabled));

        // Moved forward at each check while the drill is still enabled, so it ends up holding the
        // last moment before the drill was taken from the finger.
        var leaving = Clock.Time;
        Player.Rub(drill, teeth[1].Require<SpriteRenderer>().Bounds, () =>
        {
            if (drill.m_Enabled)
                leaving = Clock.Time;
            return !drill.m_Enabled;
        }, RowGap);
        Assert.All(teeth, tooth => Assert.False(tooth.IsActive));
        var last = drill.Owner.LocalPosition;
        // The position is noted before each frame, because the drill is gone after the last one;
        // what remains is where it was last seen on its way out.
        while (drill.IsAlive())
        {
            last = drill.Owner.LocalPosition;
            Step();
        }
        Assert.InRange(Clock.Time - leaving, 0.65f, 0.8f);
        Assert.Equal(new(1.5f, 0.005f), last.XY(), (a, b) => Vector2.Distance(a, b) < 0.05f);
        // The teeth were only hidden when the grinding ended; they are destroyed by the time the
        // drill has left.
        Assert.All(teeth, tooth => Assert.True(tooth.IsDestroyed));
        Assert.Equal((false, 0), (bookworm.toolObj.IsActive, Puffs(bookworm)));
        Assert.Equal(grinding + 1, level.currentStepIndex);
    }

    [Fact]
    public void Her_face_plays_only_the_2D_steps_of_her_table()
    {
        var name = GameConfig.Templates.Controller(ClientProfiles.Of(GameData.bookwormModelName).ControllerTemplate);
        // The question is put to the controller in the template itself, so no level has to be
        // opened. The first three steps are expected to be hers and the last three not, in the
        // order of the list.
        var controller = ResManager.Load<Template>(name)!.Root.Require<BaseController>();
        GameStep[] steps =
            [GameStep.CutBraces, GameStep.EyeDrops, GameStep.WearHeadband, GameStep.Blood, GameStep.WashFace, GameStep.ClipEyelash];
        Assert.Equal([true, true, true, false, false, false], steps.Select(controller.Plays));
    }

    [Fact]
    public void Dusting_started_again_goes_on_from_the_piece_it_had_come_to_and_hears_each_tap_once()
    {
        this.OpenLevel(new Level { levelId = "bookworm_dust", modelName = GameData.bookwormModelName, steps = "RemoveDirt" });
        var bookworm = Player.WaitFor<BookwormSkeletonModelController>();
        TapOn(Player.WaitFor(() => bookworm.removeOrderScript?.currentPlane, "the first prompt"));
        Player.WaitFor(() => bookworm.removeOrderScript?.currentPlane, "the second prompt");

        var finished = 0;
        // Starts the dusting a second time while its second prompt is up. The new prompt must
        // stand at DirtPoints[1], as the first piece is already done, and the earlier prompt must
        // not be left active beside it.
        bookworm.StartRemoveDirts(() => finished++);
        var prompt = bookworm.removeOrderScript!.currentPlane!;
        Assert.Equal(BookwormSkeletonModelController.DirtPoints[1].XY(), prompt.LocalPosition.XY());
        Assert.Single(
            bookworm.Owner.Children, child => child.IsActive && child.Name.StartsWith("Prompt", StringComparison.Ordinal));

        // The first piece went with the tap before the restart, so the taps start at the second.
        // Waiting for each piece to be destroyed keeps a tap from landing on the prompt just used.
        foreach (var dirt in bookworm.needRemovedObj.Skip(1))
        {
            TapOn(Player.WaitFor(() => bookworm.removeOrderScript.currentPlane, "a prompt"));
            Player.WaitUntil(() => dirt.IsDestroyed, "the dirt to go");
        }

        Player.WaitUntil(() => finished > 0, "the dusting to end");
        // Two more seconds give a second call of the callback time to show itself.
        Run(2);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Her_2D_face_takes_over_from_her_closed_lips_at_the_end_of_the_frame_in_which_the_eye_drops_begin()
    {
        this.OpenLevel(LevelId);
        Player.PlaySteps(upTo: GameStep.GrindBucktooth);
        var controller = GameContoller.Instance.currentController!;
        var mouth = Player.WaitFor<BookwormSkeletonModelController>().bookwormMouthObj.Require<Skeleton>();
        var level = GameData.Instance.currentLevel;
        // The reading gives null once her mouth is no longer on screen, so the watcher is left
        // with the last picture shown before the 2D face took over.
        var seen = new SceneObject("Watch").Add(new LastSeen { Read = () => mouth.Owner.IsActiveInScene ? mouth.Slot("mouth")?.Picture?.Name : null });
        Player.PlayStep();
        Assert.Equal("mouth_shut", seen.Last);
        Assert.Equal(GameStep.EyeDrops, level.stepList[level.currentStepIndex]);
        Assert.False(controller.skeletonModelParentObj.IsActive);
        Assert.True(controller.spriteModelParentObj.IsActive);
    }

    [Fact]
    public void The_braces_are_cut_on_her_mouth_while_her_face_keeps_its_pose_and_a_level_without_dust_shows_none()
    {
        this.OpenLevel(new Level { levelId = "bookworm_braces", modelName = GameData.bookwormModelName, steps = "CutBraces" });
        var bookworm = Player.WaitFor<BookwormSkeletonModelController>();
        // The level has no dusting step, so the pieces of dirt must all stay hidden.
        Assert.All(bookworm.needRemovedObj, dirt => Assert.False(dirt.IsActive));

        var pliers = Player.WaitForTool<ToolDragScript>();
        Player.DragToTarget(pliers);
        var mouth = bookworm.bookwormMouthObj.Require<Skeleton>();
        Player.WaitUntil(() => mouth.State[0]?.Name == BookwormSkeletonModelController.QianZiJianYaGu, "the cut on her mouth");

        // Taken there by their jaws, which end on the wire inside its outline, the pliers still settle where their pivot goes.
        var (pivot, jaws) = (pliers.Owner.LocalPosition, pliers.Owner.Parent!.ToLocal(pliers.WorkingSpot));
        Assert.Equal(new Vector3(-0.209f, 0.102f, 0), pivot);
        // The guide's corners give the bounds: X runs from the first to the second, Y from the
        // third up to the first.
        var outline = BookwormSkeletonModelController.ToBraces.Guide!;
        Assert.InRange(jaws.X, outline.First.X, outline.Second.X);
        Assert.InRange(jaws.Y, outline.Third.Y, outline.First.Y);
        // The cut plays on the mouth's own skeleton, so the face's track must still be the
        // open-eyed pose.
        Assert.Equal(BookwormSkeletonModelController.OpenEyeSuYanAniName, bookworm.modelObj.Require<Skeleton>().State[0]?.Name);
        Player.WaitUntil(() => GameData.Instance.currentLevel.currentStepIndex == 1, "the cut to end the step");
    }

    [Fact]
    public void Her_band_is_dragged_from_its_template_with_its_reach_and_leaves_her_hair_combed_back_under_it()
    {
        // A step that she does not play keeps her level waiting, her skeleton on screen.
        this.OpenLevel(new Level { levelId = "bookworm_band", modelName = GameData.bookwormModelName, steps = "ClipEyelash" });
        var bookworm = Player.WaitFor<BookwormSkeletonModelController>();
        var worn = 0;
        // The step is started directly on her controller, and the count tells when the band has
        // been put on.
        bookworm.StartWearHeadband(() => worn++);
        var band = Player.WaitForTool<ToolDragScript>();
        // The reach of the band in play is compared with the template's own value, so tuning the
        // template does not break the test.
        var template = ResManager.Load<Template>(BookwormSkeletonModelController.HeadbandTemplate)!.Root
            .Require<ToolDragScript>();
        Assert.Equal((bookworm.modelObj, template.minDistance), (band.Owner.Parent, band.minDistance));
        Assert.Equal(bookworm.faGuObj.Require<SpriteRenderer>().Sprite, band.Owner.Require<SpriteRenderer>().Sprite);

        Player.DragToTarget(band);
        Player.WaitUntil(() => worn == 1, "the band to sit");
        // Her loose hair gives way to the combed hair and the worn band, and the dragged copy is
        // destroyed so that two bands are not seen.
        Assert.Equal((false, true, true), (bookworm.hairstyleBeforeFaGuObj.IsActive, bookworm.hairstyleAfterFaGuObj.IsActive,
            bookworm.faGuObj.IsActive));
        Assert.True(band.Owner.IsDestroyed);
    }

    [Fact]
    public void Her_hair_is_drawn_whole_over_her_face()
    {
        this.OpenLevel(LevelId);
        var hair = Player.WaitFor<BookwormSkeletonModelController>().hairstyleBeforeFaGuObj.Require<SpriteRenderer>();
        Assert.True(hair.Owner.IsActiveInScene);
        // The bounds are about 4 units wide when the whole picture is drawn; a cropped or wrongly
        // scaled one falls outside.
        Assert.InRange(hair.Bounds.Width, 3.9f, 4.1f);
    }

    private void TapOn(SceneObject prompt)
    {
        // The point on screen is worked out from the camera's present place, so a camera still
        // moving would carry the prompt away from the tap.
        Player.WaitForCamera();
        Player.Tap(Camera.Main!.WorldToScreen(prompt.Position));
    }

    /// <summary>The last thing that a reading gave in a frame before it gave nothing.</summary>
    private sealed class LastSeen : Component
    {
        public required Func<string?> Read;

        public string? Last { get; private set; }

        /// <summary>
        /// A null reading keeps the value before it, so Last outlives the thing that was watched;
        /// it stays null until a first reading succeeds.
        /// </summary>
        protected override void OnLateUpdate() => Last = Read() ?? Last;
    }

    /// <summary>The puffs of dust that are out of their pool, beside the template that they are copied from.</summary>
    private static int Puffs(BookwormSkeletonModelController bookworm) =>
        bookworm.Owner.Children.Count(child => child.IsActive && child.Name == bookworm.zuanYaParticleSystem.Name);
}
