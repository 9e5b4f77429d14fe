using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Features;

public sealed class MaskTests : ClinicGame
{
    [Theory]
    [InlineData("Mask,GreenMudMask", "douyin01")]
    [InlineData("Mask,LipMask", "douyin02")]
    [InlineData("GreenMudMask,FrameMask", "douyin01")]
    [InlineData("GreenMudMask,LipMask", "douyin02")]
    public void Only_the_last_mask_of_a_level_clears_the_acne_marks(string steps, string marks)
    {
        Open(steps);
        Player.PlayStep();
        Assert.Contains(marks, Mina.douYinObj!.Quad.Texture!.Name);
        Assert.False(Mina.queBanObj.IsAlive());
    }

    [Theory]
    [InlineData("WaxingHairRemoval", -0.7f, 2.7f)]
    [InlineData("BlackheadRemoval", -0.3f, 1.55f)]
    [InlineData("GreenMudMask", -0.7f, 1.5f)]
    [InlineData("LipsDeadSkin", -0.2f, 0.9f)]
    public void A_coat_starts_invisible_and_shows_only_where_the_tool_has_been(string step, float x, float y)
    {
        Open(step);
        var tool = Player.WaitForTool<DraggedTool>();
        float Covered() => Scene.Find<ChangeCoverage>()?.Ratio ?? Scene.Find<AlphaCoverage>()!.RatioA;
        Assert.Equal(0, Covered());

        Player.Steer(tool, new(x, y), tip: tool.Owner.GetInChildren<PaintBrush>(includeInactive: true)!.Owner);
        Assert.InRange(Covered(), 0.03f, 0.8f);
    }

    [Fact]
    public void One_stroke_of_the_finger_along_the_brows_waxes_the_whole_band()
    {
        Open("WaxingHairRemoval");
        var spatula = Player.WaitForTool<DraggedTool>();
        var wax = spatula.Owner.GetInChildren<PaintBrush>(includeInactive: true)!.Owner;
        var band = FaceCanvas.ToModel(Mina.m_SvgHelper.tuomaoMaskRect);
        var camera = Camera.Main!;
        Vector2 OnScreen(Vector2 point) => camera.WorldToScreen(Mina.m_LineParent.ToWorld(point.WithZ()));

        Player.Steer(spatula, new(band.Max.X - StrokeMargin, band.Centre.Y), tip: wax);
        Player.LetGo();
        Player.Press(camera.WorldToScreen(wax.Position));
        var (start, stroke) = (Player.Position, OnScreen(band.Max) - OnScreen(band.Min with { X = band.Min.X + 2 * StrokeMargin }));
        for (var step = 1; step <= StrokeSteps && spatula.CanBeDragged; step++)
            Player.MoveTo(start - new Vector2(stroke.X * step / StrokeSteps, 0), float.MaxValue);

        Assert.False(spatula.CanBeDragged, $"{Scene.Find<AlphaCoverage>()!.RatioA:P0} of the band is waxed after one stroke.");
    }

    /// <summary>How far short of the band's ends the stroke runs, in the model's units, and in how many moves of the finger.</summary>
    private const float StrokeMargin = 0.1f;

    private const int StrokeSteps = 40;

    [Fact]
    public void The_nose_strip_shows_through_the_finger_while_it_rubs_and_the_finger_is_whole_again_when_let_go()
    {
        Open("BlackheadRemoval");
        var finger = Player.WaitForTool<HTFingerDragScript>();
        var picture = TargetSight.PictureOf(finger)!;
        Player.Steer(finger, FaceCanvas.ToModel(Mina.m_SvgHelper.htRect).Centre, tip: finger.Owner.GetInChildren<PaintBrush>()!.Owner);
        Run(0.3f);
        Assert.True(TargetSight.IsSeeThrough(picture));

        Player.LetGo();
        Run(0.3f);
        Assert.False(TargetSight.IsSeeThrough(picture));
    }

    [Theory]
    [InlineData("WaxingHairRemoval", true, false)]
    [InlineData("LipMask", false, true)]
    public void The_hand_that_shows_how_to_peel_lands_on_the_sheet_wherever_the_shot_shows_it(string step, bool brushedOn, bool sideways)
    {
        Open(step);
        var tool = Player.WaitForTool<DraggedTool>();
        if (brushedOn)
            Player.Rub(tool, FaceCanvas.ToModel(Mina.m_SvgHelper.tuomaoMaskRect), () => !tool.CanBeDragged, rowGap: 0.2f);
        else
            Player.DragToTarget((ToolDragScript)tool);

        var peel = Player.WaitForPeel();
        var camera = Camera.Main!;
        var onScreen = Rect.Spanning(camera.WorldToScreen(peel.imageRect.Min), camera.WorldToScreen(peel.imageRect.Max));
        // A lip mask is peeled sideways across the cheek, as a strip is; a face mask up over the face.
        var hints = Scene.Find<FixFingerGuide>()!;
        var (hand, other) = sideways ? (hints.m_HTGuideObj, hints.maskGuideObj) : (hints.maskGuideObj, hints.m_HTGuideObj);
        Assert.True(hand.IsActive);
        Assert.False(other.IsActive);
        var landing = ViewController.UICamera!.WorldToScreen(hand.Position);
        Assert.True(onScreen.Contains(landing), $"the hand lands at {landing}, the sheet is at {onScreen}");
    }

    [Fact]
    public void A_pull_too_short_to_peel_the_sheet_shows_the_way_again()
    {
        Open("LipMask");
        Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        var peel = Player.WaitForPeel();
        var camera = Camera.Main!;
        var sheet = Rect.Spanning(camera.WorldToScreen(peel.imageRect.Min), camera.WorldToScreen(peel.imageRect.Max));

        Player.Press(sheet.Centre);
        Player.MoveTo(sheet.Centre + new Vector2(20, 20));
        Assert.Null(FixFingerGuide.Current);
        Player.Release();
        Run(0.5f);

        Assert.True(FixFingerGuide.Current?.m_HTGuideObj.IsActive, "No hint came back after the sheet sprang back.");
        Assert.True(peel.IsAlive());
    }

    [Fact]
    public void Eye_patches_come_off_on_the_side_that_is_pressed_and_a_short_pull_leaves_the_choice_open()
    {
        var level = Open("EyeMask,LipMask");
        for (var laid = 0; laid < 2; laid++)
        {
            Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
            Run(1);
        }
        Player.WaitFor<EyePatchPeeling>();
        var patches = Scene.FindAll<FlipScript>().OrderBy(patch => patch.imageRect.Centre.X).ToArray();
        var (right, left) = (patches[0], patches[1]);

        Player.Pull(left, share: 0.5f);
        Assert.Equal((true, false), (left.TopObj.IsActive, right.TopObj.IsActive));
        Player.Release();
        Run(1.5f);
        Assert.Null(Scene.Find<FixFingerGuide>());
        Run(1.5f);
        Assert.NotNull(Scene.Find<FixFingerGuide>());

        Player.Pull(right);
        Player.Release();
        Run(3);
        Assert.Equal((true, false, 0), (left.IsAlive(), right.IsAlive(), level.currentStepIndex));

        Player.Peel(left);
        Run(0.6f);
        Assert.Equal((1, 100), (level.currentStepIndex, Mina.leftEyeJMObj!.Quad.SortingOrder));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_sheet_mask_from_a_sachet_is_peeled_off_showing_its_own_plain_back(int choice)
    {
        Open("FrameMask");
        Player.Pick(choice);
        var peel = Player.WaitFor<FrameMaskFeatureManager>().maskObj.Peel;
        Assert.NotNull(peel.Flap.Sprite);
        Assert.NotEqual(peel.Bottom.Sprite, peel.Flap.Sprite);
        Assert.EndsWith("_back", peel.Flap.Sprite.Texture.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_sheet_mask_shows_no_cut_of_its_print_from_the_sachet_until_it_unfolds(int choice)
    {
        Open("FrameMask");
        Player.Pick(choice);
        var sheet = Player.WaitFor<FrameMaskFeatureManager>().skeleton;
        var packed = new HashSet<Texture>();
        TapSpot TapAndWatch(TapSpot spot, ISet<Texture> seen)
        {
            Player.TapWorld(spot.Owner.Position.XY(), spot.Camera);
            TapSpot? next = null;
            Player.WaitUntil(() =>
            {
                seen.UnionWith(Drawn(sheet));
                return (next = Scene.Find<TapSpot>()) is not null && next != spot;
            }, "the next prompt");
            return next!;
        }

        var opening = TapAndWatch(Player.WaitFor<TapSpot>(), packed);
        TapAndWatch(opening, new HashSet<Texture>());
        // Opened, the sheet lies on the face as one picture: its print.
        var print = Drawn(sheet).MaxBy(texture => texture.Size.X * texture.Size.Y)!;
        Assert.DoesNotContain(packed, texture => texture != print && IsCutFrom(texture, print));
    }

    private static IEnumerable<Texture> Drawn(Skeleton skeleton)
    {
        var list = new DrawList();
        skeleton.Draw(list);
        return list.Batches.ToArray().Select(batch => batch.State.Texture!);
    }

    /// <summary>Whether a picture of the same size is the other's own pixels wherever it shows anything.</summary>
    private static bool IsCutFrom(Texture piece, Texture whole)
    {
        const int Samples = 60;
        if (piece.Size != whole.Size)
            return false;
        var (shown, same) = (0, 0);
        for (var y = 0.5f; y < Samples; y++)
        {
            for (var x = 0.5f; x < Samples; x++)
            {
                var (a, b) = (piece.PixelAt(new Vector2(x, y) / Samples), whole.PixelAt(new Vector2(x, y) / Samples));
                if (a.A < 250)
                    continue;
                shown++;
                same += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 6 ? 1 : 0;
            }
        }
        return shown > 0 && same > shown * 0.9f;
    }
}
