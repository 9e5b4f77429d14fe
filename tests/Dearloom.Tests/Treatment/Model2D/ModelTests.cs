/*
 * Checks how the flat, layered characters are built, dressed and moved. Each test has its own
 * world over the fixture's shared files. Model sets the current level, builds the character and
 * calls Init; the test then reads her layers or lets the world run on. Expected places follow from
 * the fixture's layout: the canvas middle, pixel 1500, is world zero, 250 pixels are one unit, and
 * y is turned to point up.
 */
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Clients.BlackGirlModel;
using Dearloom.Game.Treatment.Clients.EarPierceGirlModel;
using Dearloom.Game.Treatment.Clients.MermaidModel;
using Dearloom.Game.Treatment.Clients.SpriteModel;
using Dearloom.Game.Treatment.Clients.VagrantModel;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Tests.Treatment.Model2D;

public sealed class ModelTests(ModelFixture fixture) : IClassFixture<ModelFixture>, IDisposable
{
    private readonly TestWorld world = fixture.Play();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_layout_is_read_by_its_ids()
    {
        var layout = Model<SpriteModelInfoScript>().m_SvgHelper;

        // Of the two rects named maskcheek the later one counts, not the one of a single pixel.
        Assert.Equal(new Rect(1150, 450, 700, 1000), layout.maskCheekRect);
        // The spots are sorted by number: sorted as text, ban10 would come before ban2.
        Assert.Equal(["ban1", "ban2", "ban10"], layout.coverupBanSvgShapeModelList.Select(spot => spot.svgShapeName));
        var pimple = Assert.Single(layout.ddSvgShapeModelList);
        // The id ddheadx.2-3.4.5-FF0000 splits into the name, tool 2, step 3, sub-step 4, peer 5
        // and the colour red.
        Assert.Equal(("ddheadx", 2, 3, 4, 5, Colour.Hex(0xff0000)),
            (pimple.svgShapeName, pimple.toolNum, pimple.step, pimple.subStep, pimple.subPeerStep, pimple.paintColor));
        Assert.NotEmpty(layout.niMoShapeModel!.svgPathList);
    }

    [Fact]
    public void A_missing_layout_is_reported_and_leaves_every_position_a_number()
    {
        var model = Model<VagrantModelInfoScript>(name: GameData.VagrantModelName);

        world.ExpectError("vagrantModel.svg");
        // A rect that is not there counts as lying at canvas point (0, 0), which is (-6, 6) in
        // units.
        Near.Equal(new Vector3(-6, 6, 0), model.beardObj!.LocalPosition);
    }

    [Fact]
    public void Layers_lie_over_their_rects_in_the_order_of_their_making()
    {
        var model = Model<Mode2dlInfoScript>("RemoveHZJm,RemoveDirt");

        AssertPlace(model.yfObj!, new(-0.03f, -3.178f), new(5.164f, 5.636f));
        // From maskright: the centre is pixel (1330, 935), so x = (1330 - 1500) / 250 = -0.68 and
        // y = (1500 - 935) / 250 = 2.26; the size is 320 / 250 by 290 / 250.
        AssertPlace(model.ybRightObj!, new(-0.68f, 2.26f), new(1.28f, 1.16f));
        Assert.Equal(("ybright.png", model.ybLeftObj!.Quad.Texture), (model.ybRightObj!.Name, model.ybRightObj.Quad.Texture));
        // The right eye reuses the left one's picture, mirrored. Its scale is still positive, so
        // the mirroring is read from its own x axis, which must point to the left in the world.
        Assert.True(model.ybRightObj.ToWorld(Vector3.UnitX).X < model.ybRightObj.Position.X);
        var queues = model.Owner.Parent!.GetAllInChildren<QuadRenderer>(includeInactive: true).Skip(1)
            .Select(quad => quad.Material.RenderQueue);
        // Queues run from 3000 upwards without a gap or a repeat, and renderQueue holds the next
        // free one.
        Assert.Equal(Enumerable.Range(3000, model.renderQueue - 3000), queues);

        Near.Equal(new Vector2(1, 2), model.hzJieMaoCloseLeftObj!.Peel.imageRect.Max);
        Assert.Equal(("hzjmleft.png", "hzjmright_open.png"), (model.hzJieMaoOpenLeftObj!.Name, model.hzJieMaoOpenRightObj!.Name));
        Assert.Equal([1, 1.76f, 1, 1], model.needRemovedObjScaleList);
        // The centre of canzha1 is pixel (1625, 1625), 125 pixels right of the middle and 125
        // below it.
        Near.Equal(new Vector3(0.5f, -0.5f, 0), model.dirtPosList[2]);
        Assert.Null(model.m_SipiObj);
    }

    [Fact]
    public void The_ear_pierced_girl_changes_to_her_whole_body()
    {
        var model = Model<EarPierceGirlModelInfoScript>(wholeBody: true);

        model.ChangeToWholeBody();

        AssertPlace(model.wholeBodyObj!, new(0.013f, -12.532f), new(23.04f, 39.91f));
        // The face stays active but turns invisible, since the whole body now shows in its place.
        Assert.Equal((true, 90, 0f), (model.wholeBodyObj!.IsActive, model.Owner.Quad.SortingOrder, model.Owner.Quad.Alpha));
    }

    [Fact]
    public void Anyone_else_on_a_whole_body_level_keeps_her_face()
    {
        var model = Model<Mode2dlInfoScript>(name: GameData.bookwormModelName, wholeBody: true);

        model.ChangeToWholeBody();

        world.ExpectError("bookwormModel has no whole body");
        // The request is refused as a whole: no body is made and the face stays opaque.
        Assert.Equal((null, null, 1f), (model.wholeBodyObj, model.yfObj, model.Owner.Quad.Alpha));
    }

    [Fact]
    public void Shoes_and_a_bag_for_anyone_else_are_logged_and_the_dressing_goes_on()
    {
        var model = Model<Mode2dlInfoScript>(name: GameData.bookwormModelName);
        var goneOn = 0;

        model.ExchangeShoes("Sprites/Shoes/", model.m_OriginPicObj, "xz01.png", () => goneOn++);
        model.ExchangeBag("Sprites/Bag/", model.m_OriginPicObj, "bb01.png", () => goneOn++);

        world.ExpectError("bookwormModel has no whole body");
        // Each call must run its callback although no layer was made, or a dressing that waits for
        // it would stop there.
        Assert.Equal((2, null, null, 1f), (goneOn, model.shoesObj, model.bagObj, model.Owner.Quad.Alpha));
    }

    [Fact]
    public void Characters_get_the_layers_that_their_steps_will_work_on()
    {
        // The layers depend on the level's steps: the same mermaid has lashes to work on with
        // ClipEyelash and none with EyeMask.
        Assert.NotNull(Model<BlackGirlModelInfoScript>("LipsDeadSkin").m_SipiObj);
        Assert.NotNull(Model<MermaidModelInfoScript>("ClipEyelash").leftEyeJMObj);
        Assert.Null(Model<MermaidModelInfoScript>("EyeMask").leftEyeJMObj);
    }

    [Fact]
    public void The_face_is_free_of_foam_when_the_sponge_comes()
    {
        var model = Model<Mode2dlInfoScript>("FacialCleanser");
        var foam = model.paoMoOnFaceObj!.Shown(true);
        foam.Require<PaintLayer>().BaseColour = Colour.White;
        var lathered = foam.Add(new AlphaCoverage { Mask = model.paoMoTxt });
        world.Step(2);
        Assert.Equal(0, lathered.RatioA);

        // A brush of size 10, laid on the foam's own position, is larger than the whole face, so
        // coverage goes from 0 to 1 without a stroke.
        new SceneObject("Sponge") { Position = foam.Position }.Add(new PaintBrush { Size = new(10) });
        world.Step(2);
        Assert.Equal(1, lathered.RatioA);
    }

    [Fact]
    public void A_counted_blink_swaps_the_lashes_and_ends_shut()
    {
        var model = Model<Mode2dlInfoScript>("RemoveHZJm");
        string Look() =>
            $"{model.tkLeftObj!.IsActive} {model.hzJieMaoCloseLeftObj!.IsActive} {model.rightEyeJMObj!.Quad.Texture!.Name}";

        model.BlinkAnimation(-1);
        // This call follows one with -1 at once, and only its own two blinks may show.
        model.BlinkAnimation(2);
        // The looks are taken at 2.2, 2.4, 2.6, 4.9 and 5.9 seconds: open, shut for the first
        // blink, open again, shut for the second, and still shut a second later.
        foreach (var (seconds, isOpen) in new[] { (2.2f, true), (0.2f, false), (0.2f, true), (2.3f, false), (1, false) })
        {
            world.Run(seconds);
            Assert.Equal(isOpen ? "True False syjmleft_open" : "False True syjmleft_close", Look());
        }
    }

    /// <summary>
    /// The tool's x counts from world zero, its y from the pupil's resting height. The lean has a
    /// limit: 5.6 to the side is four times 1.4 but gives 0.08, only twice 0.04. The bookworm's
    /// pupils sink for a tool below but do not rise for one above.
    /// </summary>
    [Theory]
    [InlineData(GameData.EarPierceGirlModelName, 5.6f, 0, 0.08f, 0)]
    [InlineData(GameData.EarPierceGirlModelName, -1.4f, 2, -0.04f, 0.016f)]
    [InlineData(GameData.bookwormModelName, 0, 4, 0, 0)]
    [InlineData(GameData.bookwormModelName, 0, -9, 0, -0.064f)]
    public void Pupils_lean_towards_the_tool_and_glide_back(string name, float x, float y, float leanX, float leanY)
    {
        var model = Model<Mode2dlInfoScript>(name: name);
        var (pupil, rest) = (model.tkLeftObj!, model.tkLeftObj!.Position);
        model.ResetTo2DPupil();

        model.InitFollowingTool(new SceneObject("Tool") { Position = new(x, rest.Y + y, 0) });
        Near.Equal(new Vector2(leanX, leanY), (pupil.Position - rest).XY());

        model.ClearFollowing();
        for (var frame = 0; frame < 7; frame++)
        {
            // CheckPupilFollowing is called by hand after each frame, and seven calls must bring
            // the pupil back to rest.
            world.Step();
            model.CheckPupilFollowing();
        }
        Near.Equal(rest, pupil.Position);
    }

    [Theory]
    [InlineData(0, true, 62)]
    [InlineData(1.5f, true, 1)]
    [InlineData(0, false, 2)]
    public void A_fade_goes_on_from_the_present_alpha_and_calls_back_once_past_its_end(float alpha, bool isIn, int frames)
    {
        var (material, isDone) = (new Material { Alpha = alpha }, false);
        // The routines are static and need a component to run on; this one serves only as their
        // host and is never initialised.
        new SceneObject("Host").Add<SpriteModelInfoScript>().StartRoutine(isIn
            ? Base2dModelInfoScript.ShowObjRoutine(material, 1, () => isDone = true)
            : Base2dModelInfoScript.DismissObjRoutine(material, 1, () => isDone = true));

        // The end may fall a frame early or late. For 62 the fade must still be going after 60
        // steps and be over after 63; for 1 and 2 no step is taken before the first check.
        world.Step(Math.Max(0, frames - 2));
        Assert.False(isDone);
        world.Step(3);

        Assert.True(isDone && (isIn ? material.Alpha > 1 : material.Alpha < 0));
    }

    [Fact]
    public void Outlines_keep_their_dots_the_same_size_on_screen_and_replace_one_another()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true, OrthographicSize = 2.4f });
        var model = Model<SpriteModelInfoScript>();
        var lines = model.dotLiHelper;
        model.Outline(new Rect(0, 0, 250, 250));
        var first = lines.Lines[0];

        Vector2[] canvas = [new(0, 0), new(3000, 0), new(3000, 3000), new(0, 3000)];
        lines.DrawDottedLineWith2dPositionList(model.m_LineParent, model.DotMat, [canvas], scale: 1.5f);
        camera.OrthographicSize = 1.2f;
        lines.DrawDottedLineWith2dPositionList(model.m_LineParent, model.DotMat, [canvas], scale: 1, clearLastLine: false);

        // The length is a tenth of the outline's perimeter, times the scale, times 2.4 over the
        // camera's size; the width shrinks by the same factors. The canvas has a perimeter of
        // 12000, so scale 1.5 gives 1200 x 1.5 = 1800, and half the camera size gives 1200 x 2 =
        // 2400.
        foreach (var (line, length, width) in
            new[] { (first, 100, 0.01625f), (lines.Lines[0], 1800, 0.01083f), (lines.Lines[1], 2400, 0.008125f) })
        {
            Assert.Equal(length, line.Material.GetFloat("_Length"), 0.1f);
            Assert.Equal(width, line.Width, 1e-5f);
            // The second drawing put the first line away; the third left the second in place
            // because clearLastLine was false.
            Assert.Equal(line != first, line.Owner.IsActive);
        }
        Near.Equal(new Vector3(-6, 6, 0), lines.Lines[0].Owner.ToWorld(lines.Lines[0].Points[0]));
    }

    private static T Model<T>(string steps = "None", string name = GameData.EarPierceGirlModelName, bool wholeBody = false)
        where T : Base2dModelInfoScript, new()
    {
        // The level has to be in place with its step list refreshed before Init, which picks the
        // layers by it.
        GameData.Instance.currentLevel = new Level { modelName = name, steps = steps, useWholeBody = wholeBody };
        GameData.Instance.currentLevel.RefreshStepList();

        // Through a template, as in a level, so that what a copy takes over is put to the test too.
        var model = Template.Build(() => new SceneObject("Level").Model<T>().Owner.Root).Instantiate().GetInChildren<T>()!;
        model.Init();
        return model;
    }

    /// <summary>
    /// A layer's local scale is its size in units. The tolerance of 0.005 is a little over one
    /// canvas pixel.
    /// </summary>
    private static void AssertPlace(SceneObject layer, Vector2 centre, Vector2 size)
    {
        Near.Equal(centre, layer.Position.XY(), 0.005f);
        Near.Equal(size, layer.LocalScale.XY(), 0.005f);
    }
}
