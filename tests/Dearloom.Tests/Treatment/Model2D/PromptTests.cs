/*
 * Checks that a finger hint, drawn by the interface's camera, keeps to a point seen by the main
 * camera.
 */
using Dearloom.Game.Treatment.Clients.HangoverModel;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Treatment.Model2D;

public sealed class PromptTests : TestGame
{
    [Fact]
    public void A_lash_hint_stands_just_below_its_point_whatever_the_shot()
    {
        this.OpenSalon();
        var camera = Camera.Main!;
        (camera.Owner.Position, camera.OrthographicSize) = (new(0.7f, 2, -10), 1.5f);

        new SceneObject("Model").Add<SuZuiModelInfoScript>().CreateSoftyMoGuide(GuideStep.LeftJMFingerGuide, new(0.5f, 2, 0));
        Step();

        var hint = FixFingerGuide.Current!.leftJMGuideObj;
        // The two cameras share only the screen, so places are compared there, to within a pixel.
        // The hint belongs 0.13 left of the point and 0.5 below it, in world units.
        Near.Equal(camera.WorldToScreen(new Vector2(0.37f, 1.5f)), ViewController.UICamera!.WorldToScreen(hint.Position), 1);
    }
}
