/*
 * Turns her by dragging across her or by holding an arrow button, and reads the result from the
 * avatar's own rotation through Turn. The tests check how far she goes, whether the shadow
 * follows, and what brings her back to the front.
 */
using Dearloom.Game.Stage;
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Stage;

public sealed class RotationTests : TestGame
{
    private static readonly Vector2 OnHer = new(620, 1200);

    /// <summary>Degrees from the front.</summary>
    private static float Turn
    {
        get
        {
            // Both parts are negated so that an avatar whose Z axis points to -Z reads as 0
            // degrees; Atan2 keeps the result between -180 and 180.
            var facing = Vector3.Transform(Vector3.UnitZ, DearloomMakeOverControl.Controller.CharacterAvatar.Owner.LocalRotation);
            return float.RadiansToDegrees(MathF.Atan2(-facing.X, -facing.Z));
        }
    }

    /// <summary>
    /// The turn does not simply grow with the drag: 150 pixels are expected to leave her at -2.25
    /// degrees where 100 leave her at -30, read before the release.
    /// </summary>
    [Theory]
    [InlineData(100, false, -30)]
    [InlineData(150, false, -2.25f)]
    [InlineData(100, true, 0)]
    public void A_drag_turns_a_rebuilt_avatar_with_her_one_shadow_until_she_springs_back(float pixels, bool isLocked, float degrees)
    {
        this.OpenStage(chapter: 1);
        var touchpad = RotationTouchpad.Instance;
        touchpad.NonRotation = isLocked;
        Player.Press(OnHer);
        Player.MoveTo(OnHer + new Vector2(pixels, 0), speed: 1e6f);
        Assert.Equal(degrees, Turn, 0.01f);
        // The shadow's angle is read from 0 to 360, so a turn of -30 is expected there as 330.
        Assert.Equal((degrees + 360) % 360, touchpad.RotateShadow!.LocalEuler.Z, 0.01f);
        Assert.Single(touchpad.Owner.Tree(), piece => piece.Name == "characterShadow");

        Player.Release();
        Run(0.55f);
        Assert.Equal(0, Turn, 0.01f);
    }

    [Theory]
    [InlineData(true, -90)]
    [InlineData(false, 0)]
    public void Only_the_style_choice_keeps_the_pose_when_an_arrow_is_let_go(bool isChoice, float degrees)
    {
        this.OpenStage(chapter: 1);
        if (isChoice)
            this.StageTask("hair");
        else
            DearloomMakeOverView.Show(DearStoryManager.Instance.CurrentChapter, null);
        Run(1);
        Player.Hold(Sight.PointOf(Scene.Find<CharacterRotationButton>()!.m_RightBtnPressedBg.Owner), 14 * FrameLength);
        Run(1);
        Assert.Equal(degrees, Turn, 0.1f);

        // A tap on her brings her to the front even where letting go of the arrow kept the pose.
        Player.Tap(OnHer);
        Run(1);
        Assert.Equal(0, Turn, 0.1f);
    }
}
