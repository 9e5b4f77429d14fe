/*
 * Plays the pimple level and checks its order of cures, its camera shots and its saved progress.
 * Expected cures are worked out from BlainManager.Spots, sorted by RegionOrder and then by group,
 * and Shot turns the same regions into camera positions. The progress test comes in through the
 * level list, which OpenListAtHerLevel prepares, while the others open a level directly, some with
 * a short list of steps of their own.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story.Menus;
using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Features.Washing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Clients.BlainModel;

public sealed class PimpleLevelTests : TestGame
{
    private const string LevelId = "pimple_01";

    /// <summary>How far from where the tools aim a pimple may be drawn, in world units.</summary>
    private const float DrawnNear = 0.05f;


    [Fact]
    public void The_steps_played_within_others_are_passed_in_her_progress_and_a_replay_keeps_it()
    {
        var number = OpenListAtHerLevel();
        Player.EnterLevel(number);
        var level = Player.WaitForLevel();
        Player.PlayStep();
        Assert.Equal((GameStep.Blain, 1), (level.stepList[level.currentStepIndex], SavedProgress(LevelId)));
        Player.PlayStep();
        // Curing the pimples takes the index from 1 to 3, since a step played within it is passed
        // along with it; the saved progress must make the same jump.
        Assert.Equal((3, 3), (level.currentStepIndex, SavedProgress(LevelId)));

        Player.QuitLevel();
        Player.GoOnToHome();
        Player.OpenLevelList();
        var card = Player.WaitFor(() => Scene.FindAll<ASMRLevelViewItem>().FirstOrDefault(item => item._level == number), "her card");
        Assert.Equal("20%", card._progressTxt.Text);

        Player.EnterLevel(number);
        level = Player.WaitForLevel();
        // A replay starts at index 0 but leaves the saved 3 alone. Progress grows again only when
        // the replay gets further, as the 7 below shows.
        Assert.Equal((0, 3), (level.currentStepIndex, SavedProgress(LevelId)));
        while (level.stepList[level.currentStepIndex] != GameStep.FrameMask)
            Player.PlayStep();

        Assert.Equal(7, SavedProgress(LevelId));
        Assert.Equal(["mianmo08.png", "mianmobai08.png"], Player.WaitForChoices().Select(cell => cell.baseRes!.Name));
        Run(3);
        // Choices are on offer but none is taken, so for three seconds the step must neither move
        // on nor make its mask manager.
        Assert.Equal(7, level.currentStepIndex);
        Assert.Empty(Scene.FindAll<FrameMaskFeatureManager>());
        Player.PlayStep();
        Assert.Equal((GameStep.Foundation, 9), (level.stepList[level.currentStepIndex], SavedProgress(LevelId)));
    }

    [Fact]
    public void Her_forehead_then_her_left_and_right_cheeks_are_framed_and_treated_big_pimples_first()
    {
        this.OpenLevel(LevelId);
        Player.PlayStep();
        var cure = Player.WaitFor<BlainManager>();
        // Sorting by group within a region puts the big pimples first as long as the enum lists
        // them before the small ones. The sort is stable, so spots of one group keep their order
        // in Spots.
        var expected = BlainManager.Spots.OrderBy(spot => RegionOrder(spot.Group)).ThenBy(spot => spot.Group).ToList();
        foreach (var spot in expected)
        {
            var needle = Player.WaitForTool<ToolDragScript>();
            // The camera must have come to rest before its shot is compared.
            Player.WaitForCamera();
            Assert.Equal((spot.Face, Shot(spot.Group)), (needle.toolTargetPosition, CameraHelper.Instance.cameraPosEnum));
            // Single also checks that exactly one pimple was made at this spot.
            var pimple = cure.Pimples.Single(each => each.Position == spot.Face);
            var drawn = pimple.Skeleton.Owner.Require<Drawable>().Bounds.Centre;
            var aimed = cure.Owner.ToWorld(spot.Face).XY();
            Assert.True(Vector2.Distance(drawn, aimed) < DrawnNear, $"The pimple at {spot.Face} is drawn at {drawn}, not {aimed}.");

            Player.DragToTarget(needle);
            // A big pimple needs a second tool before the next spot's needle comes; left out, the
            // loop would take that tool for the next needle.
            if (spot.Kind.IsBig)
                Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        }

        var cotton = Player.WaitForTool<TowelToolDragScript>();
        Assert.Equal((14, CameraPosEnum.Cheek), (cotton.waterDropCount, CameraHelper.Instance.cameraPosEnum));
    }

    [Fact]
    public void The_ring_of_a_pimple_that_is_done_with_swells_out_and_fades_whether_a_glove_comes_for_it_or_not()
    {
        this.OpenLevel(LevelId);
        Player.PlayStep();
        var cure = Player.WaitFor<BlainManager>();
        var first = BlainManager.Spots.OrderBy(spot => RegionOrder(spot.Group)).ThenBy(spot => spot.Group).ToList();
        // Takes the spots up to and including the first small one, so that both kinds are seen:
        // with the first small one at index 2, three spots are cured.
        foreach (var spot in first.Take(first.FindIndex(spot => !spot.Kind.IsBig) + 1))
        {
            var aimed = cure.Owner.ToWorld(spot.Face).XY();
            // Searches the scene afresh at each call, by name and by nearness to the spot, so it
            // gives null once the ring is hidden or gone.
            SpriteRenderer? Ring() => Scene.FindAll<SpriteRenderer>().FirstOrDefault(picture => picture.Owner.IsActive
                && picture.Owner.Name.StartsWith("CircleDottedLine") && Vector2.Distance(picture.Owner.Position.XY(), aimed) < DrawnNear);

            Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
            if (spot.Kind.IsBig)
                Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
            // The size is read before the fade is awaited, so that the later size can be compared
            // with it.
            var size = Player.WaitFor(Ring, "the pimple's ring").Owner.LocalScale.X;
            Player.WaitUntil(() => Ring() is { Material.Alpha: < 1 } fading, "the done pimple's ring to fade");
            Assert.True(Ring()!.Owner.LocalScale.X > size, $"The ring of the {spot.Kind} pimple at {spot.Face} fades as it swells.");
            Run(0.5f);
            Assert.Null(Ring());
        }
    }

    [Fact]
    public void Her_face_is_washed_where_the_cleanser_left_the_camera()
    {
        this.OpenLevel(new Level { modelName = GameData.blainModelName, steps = "WashFace" });
        var camera = Camera.Main!;
        // The framing is taken as soon as the level is open and compared exactly, so even a slight
        // camera move by the washing step fails the test.
        var framing = (camera.Owner.Position, camera.OrthographicSize);
        Player.WaitFor<DabbleWashFaceController>();
        Run(1);
        Assert.Equal(framing, (camera.Owner.Position, camera.OrthographicSize));
    }

    [Theory]
    [InlineData("Blain,WashFace", 1)]
    [InlineData("WashFace", 0)]
    public void Her_pimples_are_made_only_for_a_level_that_cures_them(string steps, int cures)
    {
        this.OpenLevel(new Level { modelName = GameData.blainModelName, steps = steps });
        Player.WaitForLevel();
        Assert.Equal(cures, Scene.FindAll<BlainManager>().Count);
    }

    /// <summary>
    /// Big and small groups of a region share a number, which keeps a region's cures together;
    /// groups not named here are the last region.
    /// </summary>
    private static int RegionOrder(PimpleCure.BlainStep group) => group switch
    {
        PimpleCure.BlainStep.ForeheadBigBlain or PimpleCure.BlainStep.ForeheadSmallBlain => 0,
        PimpleCure.BlainStep.LeftFaceBigBlain or PimpleCure.BlainStep.LeftFaceSmallBlain => 1,
        _ => 2,
    };

    private static CameraPosEnum Shot(PimpleCure.BlainStep group) => RegionOrder(group) switch
    {
        0 => CameraPosEnum.ForeheadBlain,
        1 => CameraPosEnum.LeftEyeTakeOff,
        _ => CameraPosEnum.RightEyeTakeOff,
    };

    /// <summary>Opens the level list with every level before hers completed and hers unlocked, and gives her number.</summary>
    private int OpenListAtHerLevel()
    {
        this.OpenHome(() =>
        {
            var configs = GameData.Instance.levelConfigList;
            // Progress is completed in the order of the configs, up to but not including her
            // level; her number comes from the separate sort order list.
            var before = configs.TakeWhile(config => config.levelId != LevelId).Select(config => config.levelId);
            GameContoller.Instance.asmrGameData.completedLevels.UnionWith(before);
            var unlock = configs.Single(config => config.levelId == LevelId).unlockLevel;
            PlayerLevelController.Instance.ChangePlayerLevel_Debug(unlock, addRewards: false);
        });
        Player.OpenLevelList();
        // Numbers in the list start at 1, so index 0 is level 1.
        return GameData.Instance.levelSortOrderList.IndexOf(LevelId) + 1;
    }
}
