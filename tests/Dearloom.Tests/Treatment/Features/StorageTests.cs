using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Tidying;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Features;

public sealed class StorageTests : TestGame
{
    private const string LevelId = "storage_01";

    [Fact]
    public void The_level_can_be_left_half_way_and_then_tidied_but_never_counts_as_completed()
    {
        this.OpenListAtLastLevel();
        var number = GameData.Instance.levelSortOrderList.Count;
        Player.EnterLevel(number);
        var tool = Player.WaitForStorage().Tools.First(StorageSkills.IsOnTop);
        Player.CarryTo(tool, tool.Home.XY());
        Player.Release();
        Player.QuitLevel();
        Assert.Equal("0", this.Reported("quit_asmr_level", "progress"));
        Player.GoOnToHome();

        Player.OpenLevelList();
        Player.EnterLevel(number);
        Assert.DoesNotContain(Player.WaitForStorage().Tools, each => each.IsPutBack);
        Player.PlayStorageLevel();
        Player.GoOnToHome();
        Assert.DoesNotContain(LevelId, GameContoller.Instance.asmrGameData.completedLevels);
    }

    [Theory]
    [InlineData(-0.1f, true)]
    [InlineData(0.1f, false)]
    public void A_tool_snaps_home_and_locks_only_from_within_its_slot(float beyondTheEdge, bool snaps)
    {
        var tool = Open().Tools.Last(StorageSkills.IsOnTop);
        var (body, picture, scattered) = (tool.Body, tool.Body.Require<SpriteRenderer>(), tool.Body.LocalAngle);
        var reach = picture.LocalBounds.Width * 0.6f + 1 + beyondTheEdge;
        var drop = tool.Home - new Vector3(MathF.CopySign(reach, tool.Home.X), 0, 0);
        Player.CarryTo(tool, drop.XY());
        Run(0.25f);
        Near.Equal(new Vector3(1.05f, 0, 2), new(body.LocalScale.X, body.LocalAngle, picture.SortingOrder));

        Player.Release();
        Run(0.35f);
        Near.Equal(snaps ? tool.Home : drop, body.LocalPosition, 0.02f);
        Near.Equal(new Vector2(1, snaps ? 0 : scattered), new(body.LocalScale.X, body.LocalAngle), 0.01f);

        Player.CarryTo(tool, Vector2.Zero);
        Assert.Equal(snaps ? 0 : 3, picture.SortingOrder);
    }

    [Fact]
    public void A_tool_caught_in_flight_stays_with_the_finger()
    {
        this.OpenLevel(LevelId);
        var tool = Scene.Find<StorageController>()!.Tools[^1];
        Player.Press(CameraHelper.Instance.StorageCamera.WorldToScreen(tool.Body.Position));
        var caught = tool.Body.Position;
        Run(0.4f);
        Assert.Equal(2, tool.Body.Require<SpriteRenderer>().SortingOrder);
        Near.Equal(caught, tool.Body.Position);
    }

    [Fact]
    public void The_puzzle_is_complete_only_when_the_last_tool_has_settled()
    {
        var puzzle = Open();
        while (puzzle.Tools.FirstOrDefault(StorageSkills.IsOnTop) is { } tool)
        {
            Player.CarryTo(tool, tool.Home.XY());
            Run(0.35f);
            Player.Release();
        }

        Run(0.25f);
        Assert.False(puzzle.IsComplete);
        Run(0.1f);
        Assert.True(puzzle.IsComplete);
    }

    [Fact]
    public void A_collision_marker_is_red_until_the_last_overlap_ends()
    {
        var marker = new SceneObject("Marker").With(new QuadRenderer()).With(new BoxCollider { IsTrigger = true })
            .With(new CollisionDetectionScript());
        SceneObject[] visitors = [new SceneObject("A").With(new BoxCollider()), new SceneObject("B").With(new BoxCollider())];
        foreach (var visitor in visitors)
        {
            Run(0.1f);
            Assert.Equal(Colour.Hex(0xff7a7a), marker.Require<QuadRenderer>().Material.Colour);
            visitor.Destroy();
        }

        Run(0.1f);
        Assert.Equal(Colour.White, marker.Require<QuadRenderer>().Material.Colour);
    }

    private StorageController Open()
    {
        this.OpenLevel(LevelId);
        return Player.WaitForStorage();
    }
}
