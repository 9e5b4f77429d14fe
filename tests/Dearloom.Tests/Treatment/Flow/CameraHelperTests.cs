using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class CameraHelperTests : TestGame
{
    private int arrivals;

    public CameraHelperTests() => this.OpenSalon();

    private static CameraHelper Rig => CameraHelper.Instance;
    private static Vector3 View => Rig.MainCamera.Owner.LocalPosition with { Z = Rig.MainCamera.OrthographicSize };

    [Fact]
    public void A_shot_calls_back_when_its_zoom_ends_and_at_once_if_it_is_held()
    {
        Rig.SetCameraToRightEyeDrops(Arrive);
        Run(0.9f);
        Assert.Equal(0, arrivals);
        Rig.SetCameraToRightEyeDrops(Arrive);
        Assert.Equal(1, arrivals);
        Run(0.15f);
        Assert.Equal(2, arrivals);
        Near.Equal(new(-0.6f, 2.11f, 1.25f), View);
    }

    [Fact]
    public void Overlapping_shots_both_call_back_and_the_later_one_has_the_last_word()
    {
        Rig.SetCameraToLips(Arrive);
        Run(0.35f);
        Rig.SetCameraToCheek(Arrive);
        Assert.True(Rig.IsMoving);
        Run(0.5f);
        Assert.Equal(1, arrivals);
        Run(0.25f);
        Assert.Equal((2, false), (arrivals, Rig.IsMoving));
        Near.Equal(new(0, 2.01f, 3.2f), View);
    }

    [Fact]
    public void A_shot_asked_for_as_work_is_done_leaves_once_it_has_been_seen_and_the_finger_is_up()
    {
        var from = View;
        Player.Press(new(100, 100));
        DoneBeat.Begin();
        Rig.SetCameraToLips(Arrive);
        Rig.SetCameraToCheek(Arrive);
        Run(DoneBeat.Seconds + 0.2f);
        Assert.True(Rig.IsMoving, "A held shot counts as on its way.");
        Near.Equal(from, View);

        Player.Release();
        Run(0.05f);
        Assert.NotEqual(from, View);
        Run(Framing.UsualSeconds);
        Assert.Equal((2, false), (arrivals, Rig.IsMoving));
        Near.Equal(new(0, 2.01f, 3.2f), View);
    }

    [Fact]
    public void Washing_cuts_back_from_the_tool_shot_after_which_quitting_it_is_silent()
    {
        Rig.SetCameraToTool(null);
        Rig.SetCameraToWashFace(Arrive);
        Rig.QuitToolCamera(Arrive);
        Assert.Equal((1, false, CameraPosEnum.WashFace), (arrivals, Rig.ToolCamera.Enabled, Rig.cameraPosEnum));
        Near.Equal(new(0, 1.96f, 3.92f), View);
    }

    [Fact]
    public void The_last_levels_shot_is_not_held_in_the_next()
    {
        Rig.SetCameraToTool(null);
        this.OpenSalon();
        Rig.SetCameraToTool(null);
        Assert.True(Rig.ToolCamera.Enabled);
    }

    [Fact]
    public void The_tool_table_shows_a_photo_of_her_taken_each_time_it_opens_into_the_same_picture()
    {
        this.OpenLevel(new Level { levelId = "tray_2d", modelName = GameData.BlackGirlModelName, steps = nameof(GameStep.None) });
        var portrait = Rig.ToolCamera.Owner.GetInChildren<TrayPortrait>()!;
        Assert.Null(portrait.Photo.Texture);

        Rig.SetCameraToTool(null);
        var photo = Assert.IsType<RenderTexture>(portrait.Photo.Texture);
        Assert.Equal((TrayPortrait.Width, TrayPortrait.Height), ((int)photo.Size.X, (int)photo.Size.Y));
        Assert.False(portrait.Lens.Enabled);

        Rig.QuitToolCamera(null);
        Rig.SetCameraToTool(null);
        Assert.Same(photo, portrait.Photo.Texture);
    }

    private void Arrive() => arrivals++;
}
