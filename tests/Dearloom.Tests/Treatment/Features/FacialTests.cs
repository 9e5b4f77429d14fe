/*
 * Plays Mina's facial steps as a player would and checks that they cure her, that tools and hints
 * stand where they should, and that wrong or interrupted moves do no harm. Tests open either the
 * whole clinic_2d_02 level or, through Open, just the steps they need. They then act through
 * Player in world units and read the outcome from Mina's scene objects, often as RatioA, the share
 * of a layer that is covered. The nested RestWatch component runs alongside a full playthrough and
 * gathers faults, which its test reads at the end.
 */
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
    /// <summary>
    /// World-space distance under which two positions count as the same place.
    /// </summary>
    private const float Near = 0.01f;

    [Fact]
    public void The_level_cures_every_trouble_and_no_step_ends_by_itself()
    {
        this.OpenLevel("clinic_2d_02");
        var level = Player.WaitForLevel();
        // Gathered before play starts, because the test later asks these same objects whether they
        // were destroyed. A null entry would make the check in CureAll fail, so each trouble must
        // be present from the beginning.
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
    public void Every_tool_waits_for_the_finger_on_the_screen_and_clear_of_her_eyes_and_mouth()
    {
        this.OpenLevel("clinic_2d_02");
        var level = Player.WaitForLevel();
        var svg = Mina.m_SvgHelper;
        // Added before the first step is played, so that the first tools to come in are looked at
        // too.
        var watch = new SceneObject("Watch").Add(new RestWatch
        {
            Face = Mina.m_LineParent,
            Features = [svg.jiemaoLeftRect, svg.jiemaoRightRect, Around(svg.LipsShapeModel!)],
        });

        // No waiting at each step: this test is about where tools rest, not about steps ending by
        // themselves.
        PlayEveryStep(level, wait: 0);
        // Guards against an empty pass, since a watch that saw no tools would report no faults
        // either.
        Assert.True(watch.Seen.Count > 15, $"Only {watch.Seen.Count} tools were seen waiting.");
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
    }

    [Fact]
    public void Leaving_in_the_middle_of_any_step_spoils_nothing_for_the_next_visit()
    {
        this.OpenHome();
        GameContoller.Instance.asmrGameData.completedLevels.Add("sprite_01");
        var steps = GameData.Instance.levelList.Single(level => level.levelId == "clinic_2d_02").steps.Split(',');
        // The two left out are companions, played within Blain and FrameMask, so they are not
        // opened alone. Except also drops repeats, so a step listed twice is visited once.
        foreach (var step in steps.Except(["TearCottonSheet", "ShineBlue"]))
        {
            Open(step);
            // Throwing from the callback breaks off the play in mid-work. If no moment of the step
            // has a matching name, nothing is thrown and the assertion fails, so a step cannot
            // slip through without being interrupted.
            Assert.Throws<OperationCanceledException>(() => Player.PlayStep(moment =>
            {
                if (moment.EndsWith("at work") || moment.EndsWith("scooping"))
                    throw new OperationCanceledException();
            }));
            // The broken-off play can leave the finger down, so it is lifted before leaving.
            Player.LetGo();
            Player.QuitLevel();
            Player.WaitForHome();
        }

        // After all the broken visits, one step is played right through to show that nothing left
        // over gets in its way.
        Open("FrameMask");
        Player.PlayStep();
    }

    [Fact]
    public void The_razor_shaves_downwards_and_not_upwards()
    {
        Open("ShaveBeard");
        var razor = Player.WaitFor<ShaveBeardController>().razorObj.Require<DraggedTool>();
        var brush = Player.WaitForTool<DraggedTool>();
        // Rubs over x from -0.9 to 0.9 and y from 0.3 to 1.3 until the brush can no longer be
        // dragged, which is when the lathering is done and the razor's turn comes.
        Player.Rub(brush, new(-0.9f, 0.3f, 1.8f, 1), () => !brush.CanBeDragged);
        var foam = Mina.beardPaoMoObj!.Require<AlphaCoverage>();

        // Brings the razor below the rubbed area first, so that the stroke up to y 2 crosses the
        // foam in one direction only. Full coverage afterwards shows that it took nothing off.
        Player.DragTool(razor, new(0, -0.5f));
        Player.Steer(razor, new(0, 2));
        Assert.Equal(1, foam.RatioA);

        Player.Steer(razor, new(0, -0.5f));
        // One downward stroke must take a strip and not the whole beard, so between 30 and 85
        // percent of the foam is left.
        Assert.InRange(foam.RatioA, 0.3f, 0.85f);
    }

    [Fact]
    public void A_brush_pressed_on_as_it_slides_in_lathers_once_it_is_there()
    {
        Open("ShaveBeard");
        var brush = Player.WaitFor<ShaveBeardController>().paoMoBrushObj;
        var tool = brush.Require<ToolDragNoTargetScript>();
        Player.Wait(0.8f);
        // Confirms that the brush is still on its way in; otherwise the press below would be an
        // ordinary one on a tool at rest.
        Assert.False(tool.m_Enabled);
        Player.Press(Camera.Main!.WorldToScreen(brush.Position));
        // No second press is made: the brush has to take up the finger already lying on it once it
        // arrives.
        Player.WaitUntil(() => tool.m_IsTouchDown, "the brush to take the finger that waits on it");

        var foam = Mina.beardPaoMoObj!.Require<AlphaCoverage>();
        // Each stroke stops as soon as any foam appears, so the second matters only if the first
        // left none.
        Player.Steer(tool, new(-0.6f, 0.6f), () => foam.RatioA > 0);
        Player.Steer(tool, new(0.6f, 0.9f), () => foam.RatioA > 0);
        Assert.True(foam.RatioA > 0, "The brush went over the beard and left no lather.");
    }

    [Fact]
    public void The_lather_covers_every_whisker()
    {
        Open("ShaveBeard");
        var folder = $"Res/Models/{GameData.EarPierceGirlModelName}/";
        var (beard, lather) = (StreamingFiles.LoadTexture(folder + "hz.png")!, StreamingFiles.LoadTexture(folder + "hzpaomo.png")!);
        const int Steps = 120;
        // Samples a grid of 120 by 120 points as shares of the picture, the remainder giving the
        // column and the whole-number division the row: i = 125 is column 5, row 1, or about
        // (0.042, 0.008). The same share is read from both pictures, so they must cover the same
        // area.
        var bare = Enumerable.Range(0, Steps * Steps).Select(i => new Vector2(i % Steps, i / Steps) / Steps)
            .Where(share => beard.PixelAt(share).A > 96 && lather.PixelAt(share).A < 96).ToList();
        // The message is built even when the test passes, so FirstOrDefault is needed: First would
        // throw on the empty list.
        Assert.True(bare.Count == 0, $"{bare.Count} points of the beard, as at {bare.FirstOrDefault()}, get no lather.");
    }

    [Fact]
    public void Once_some_lather_is_on_the_brush_hint_leads_to_a_bare_patch_of_the_beard()
    {
        Open("ShaveBeard");
        var brush = Player.WaitForTool<DraggedTool>();
        var hint = DragHint.Of(brush)!;
        // With no lather on yet there is no leftover patch to lead to, and the function gives
        // null.
        Assert.Null(hint.Leftover!());

        var foam = Mina.beardPaoMoObj!.Require<AlphaCoverage>();
        Player.Rub(brush, new(-0.9f, 0.3f, 1.8f, 1), () => foam.RatioA > 0.5f);
        // Makes sure that the brush has stopped partway, with some of the beard still bare for the
        // hint to find.
        Assert.InRange(foam.RatioA, 0.5f, 0.95f);
        var spot = Assert.NotNull(hint.Leftover!());
        var drawn = Mina.beardPaoMoObj!.Require<Drawable>().Bounds;
        var lather = StreamingFiles.LoadTexture($"Res/Models/{GameData.EarPierceGirlModelName}/hzpaomo.png")!;
        Assert.True(drawn.Contains(spot.XY()), $"The hint leads to {spot}, off the beard at {drawn}.");
        // Turns the world position into a share of the picture: with bounds starting at (-1, 0)
        // and sized (2, 1), the spot (0, 0.5) reads the pixel at (0.5, 0.5). Any opacity there
        // means that lather can go on at that point.
        Assert.True(lather.PixelAt((spot.XY() - drawn.Min) / drawn.Size).A > 0, $"The hint leads to {spot}, where no lather goes.");
    }

    [Fact]
    public void The_dashed_box_holds_all_the_lather_that_the_brush_must_spread()
    {
        Open("ShaveBeard");
        Player.WaitForTool<DraggedTool>();
        // Fails unless there is exactly one target, then splits it into its box on the screen and
        // the picture it outlines.
        var (box, outline) = Assert.Single(TargetSight.Targets());
        var camera = TargetSight.CameraOf(outline)!;
        var drawn = Mina.beardPaoMoObj!.Require<Drawable>().Bounds;
        var lather = StreamingFiles.LoadTexture($"Res/Models/{GameData.EarPierceGirlModelName}/hzpaomo.png")!;
        const int Steps = 120;
        // Takes the points where the lather picture is solid, carries them through the world to
        // the screen, where the box is measured, and keeps those that fall outside.
        var outside = Enumerable.Range(0, Steps * Steps).Select(i => new Vector2(i % Steps, i / Steps) / Steps)
            .Where(share => lather.PixelAt(share).A > 96)
            .Select(share => camera.WorldToScreen(drawn.Min + share * drawn.Size))
            .Where(point => !box.Contains(point)).ToList();
        Assert.True(outside.Count == 0, $"{outside.Count} points of the lather, as at {outside.FirstOrDefault()}, lie outside the box at {box}.");
    }

    [Fact]
    public void A_lancet_let_go_short_of_its_pimple_makes_the_pimple_s_ring_jump()
    {
        Open("Blain,WashFace");
        var manager = Player.WaitFor<Blain2dManager>();
        var needle = Player.WaitForTool<ToolDragScript>();
        Assert.Empty(Scene.FindAll<Beckoning>());

        var pimple = manager.Owner.ToWorld(manager.Pimples[0].Position);
        // Lets go 0.6 below the pimple, too far to count as a prick; the needle stays draggable
        // and one ring begins to beckon.
        Player.DragTool(needle, pimple.XY() + new Vector2(0, -0.6f));
        Assert.True(needle.CanBeDragged);
        Assert.Single(Scene.FindAll<Beckoning>());
    }

    [Fact]
    public void The_lancet_pricks_each_pimple_where_its_drawn_point_is()
    {
        Open("Blain,WashFace");
        var manager = Player.WaitFor<Blain2dManager>();
        foreach (var pimple in manager.Pimples)
        {
            var needle = Player.WaitForTool<ToolDragScript>();
            var point = needle.Owner.GetInChildren<Skeleton>()!.Owner;
            // The needle's local position plus its offset is the point the step works with. It is
            // carried to the world through the manager, the same space that the pimples' positions
            // are given in.
            var workingPoint = manager.Owner.ToWorld(needle.Owner.LocalPosition + needle.offSetV3);
            Assert.True(Vector3.Distance(point.Position, workingPoint) < Near, $"Its point is drawn at {point.Position}, it works at {workingPoint}.");

            Player.DragToTarget(needle);
            // Lets the snap glide finish, or the point would be measured on its way to the pimple.
            Run(ToolDragScript.SnapSeconds + 0.1f);
            var pricked = manager.Owner.ToWorld(pimple.Position);
            Assert.True(Vector3.Distance(point.Position, pricked) < Near, $"Its point is at {point.Position}, the pimple at {pricked}.");
            // A big pimple brings a second tool, which must be used before the loop looks for the
            // next lancet, as both are ToolDragScripts.
            if (pimple.Kind.IsBig)
                Player.DragToTarget(Player.WaitForTool<ToolDragScript>());
        }
    }

    [Fact]
    public void Cleanser_goes_on_in_any_order_and_the_sponge_finds_no_foam()
    {
        Open("FacialCleanser");
        var cleanser = Player.WaitFor<XiMianNaiXiLianController>();
        // Called as a static method because Reverse on a List turns the list itself round and
        // returns nothing; this leaves the controller's list as it is.
        foreach (var blob in Enumerable.Reverse(cleanser.xiMianNaiList))
        {
            Assert.False(blob.IsActive);
            Player.DragTool(cleanser.bottleDragScript, blob.Position.XY());
            Run(ToolDragScript.SnapSeconds + 0.2f);
            // The bottle is locked while it dabs, so the loop waits for the blob to show before it
            // goes on to the next one.
            Assert.False(cleanser.bottleDragScript.CanBeDragged);
            Assert.True(WorkMeter.Current?.IsShown, "The work meter does not count the dabs.");
            Player.WaitUntil(() => blob.IsActive, "the blob");
        }

        Player.DragTool(cleanser.haiMianDragScript, new(0.4f, 0.44f));
        // One stroke of the sponge raises only a little foam. A layer that began with foam on it
        // would read higher than 0.3.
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
        // WashFace is added as the step to stop at: after Blain alone it is at index 1, after
        // Blain and TearCottonSheet at index 2, so reaching it shows that the companion was passed
        // as well.
        var level = Open($"{steps},WashFace");
        Player.PlayStep();

        string[] telling = ["poke_acne", "squeeze_acne", "peel_off", "towel_wipe", "spread", "count"];
        // Keeps the telling sounds, each at its first playing, and compares them in order. This
        // also catches a companion played uninvited: peel_off after Blain alone would be one sound
        // too many.
        Assert.Equal(sounds.Split(' '), Played.Select(sound => sound.Clip.Name).Where(telling.Contains).Distinct());
        Assert.Equal(GameStep.WashFace, level.stepList[level.currentStepIndex]);
    }

    /// <summary>
    /// The last case hands in three ids and expects two pimples, so a shape that is left out must
    /// not stop the others from being made.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("ddheadd.6 ddleftx.5 ddheadd ddchin.1", 0)]
    [InlineData("ddleftd.5 ddheadx.9 ddrightx.4", 2)]
    public void Shapes_that_make_no_pimple_are_left_out_and_clear_skin_is_done_at_once(string ids, int pimples)
    {
        Open("WashFace");
        // The manager is made by hand, so the test chooses the shapes itself; it is given Mina
        // before Init reads them.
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
        // Read straight after the call with no frame run between, so with no pimples the callback
        // must come at once, and with pimples it must not have come yet.
        Assert.Equal((pimples, pimples == 0), (manager.Pimples.Count, isDone));
    }

    [Fact]
    public void A_sheet_mask_let_go_short_of_her_face_goes_back_to_wait_for_another_try()
    {
        Open("Mask");
        var sheet = Player.WaitForTool<ToolDragScript>();
        var waits = sheet.Owner.Position;
        Player.DragTool(sheet, waits.XY() + new Vector2(-1.2f, 0.4f));
        // The sheet is let go about 1.26 from its place, the length of (-1.2, 0.4), and this is
        // read before the half second in which it goes back.
        Assert.True(Vector3.Distance(sheet.Owner.Position, waits) > 1, "The sheet did not follow the finger.");

        Run(0.5f);
        Assert.True(sheet.CanBeDragged);
        Assert.True(Vector3.Distance(sheet.Owner.Position, waits) < Near, $"It lies at {sheet.Owner.Position}, not back at {waits}.");
    }

    [Fact]
    public void The_sheet_masks_are_offered_by_their_pictures()
    {
        Open("FrameMask");
        Player.WaitFor<CommonSelectItem>();
        // Comparing with two values also fixes the number of cells at two; both have their name
        // label switched off.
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
            // The place is kept before tapping, since the spot is gone after the hit. Taps at 0.61
            // and 0.59 pin its reach between those distances.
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
        // Both stay null if the moment never comes or no hint shows, and the checks at the end
        // then fail, since null is not less than 0.
        float? pointedAt = null;
        (Vector2 From, Vector2 To)? way = null;
        Player.PlayStep(moment =>
        {
            if (!moment.EndsWith("right patch off ready"))
                return;
            // Sits idle for as long as the hint's hand takes to come out, because it shows only
            // after a wait.
            Run(HandAfterWaiting.Seconds);
            var hint = FixFingerGuide.Current?.m_YmGuideObj;
            pointedAt = hint?.Rect.AnchoredPosition.X;
            if (hint is not null)
                way = (Sight.PointOf(hint.Children.First(child => child.Name == "Dot")), Sight.PointOf(hint.Child("Arrow")!));
        });
        Assert.True(pointedAt < 0, $"The hint stands at {pointedAt}, over the patch that is already off.");
        // The arrow must lie to the left of the dot, so that the hint leads outwards from the
        // patch on the left and not back across the face.
        Assert.True(way is { } led && led.To.X < led.From.X, $"The hint leads from {way?.From} to {way?.To}, across her face.");
    }

    private static Rect Around(SvgShapeModel shape)
    {
        // Joins the points of all the outlines and takes the lowest and highest of each
        // coordinate: (1, 5) and (4, 2) give a box from (1, 2) to (4, 5). A shape without points
        // would throw.
        var points = shape.svgPathList.SelectMany(outline => outline).ToList();
        return Rect.Spanning(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>Looks at each tool once as it waits where it came to rest, and notes what of it is off the screen or over her.</summary>
    private sealed class RestWatch : Component
    {
        /// <summary>
        /// Of the 144 points sampled on a picture, at least 123 must be on the screen, as 0.85
        /// times 144 is 122.4.
        /// </summary>
        private const float LeastShownShare = 0.85f;

        /// <summary>
        /// How far round the point where a tool works its tips may lie on her, in the model's units: a lancet's or a glove's
        /// waits so close beside a pimple under her eye or by her mouth that its tips do.
        /// </summary>
        private const float TipReach = 0.15f;

        /// <summary>Points along each side of a picture where it is looked for.</summary>
        private const int Samples = 12;

        public required SceneObject Face;

        /// <summary>Canvas rectangles of what a waiting tool must leave clear.</summary>
        public required Rect[] Features;

        /// <summary>
        /// Keyed by tool and resting place, so a tool is looked at once in each place and again if
        /// it later waits somewhere else.
        /// </summary>
        public HashSet<(SlidingTool, Vector3)> Seen { get; } = [];

        /// <summary>
        /// Collected rather than thrown, so that the play goes on and one run reports every fault.
        /// </summary>
        public List<string> Faults { get; } = [];

        protected override void OnLateUpdate()
        {
            foreach (var tool in Scene.FindAll<SlidingTool>())
            {
                // Passes over tools that are locked, held or still sliding. Seen.Add stands last
                // because it records the tool: placed earlier, it would mark one that is not yet
                // at rest, which would then never be checked.
                if (!tool.CanBeDragged || tool.m_IsTouchDown || tool.Owner.LocalPosition != tool.toolMovedPosition
                    || TargetSight.PictureOf(tool) is not { } picture || TargetSight.CameraOf(picture) is not { } camera
                    || !Seen.Add((tool, tool.toolMovedPosition)))
                    continue;

                var drawn = OnScreen(camera, Drawn(picture).Transformed(picture.Owner.LocalToWorld));
                var points = PointsOnScreen(camera, picture);
                var works = WorkingPointOnScreen(camera, tool);
                // Points near the working point are let off for the check against her features
                // only; the check against the screen's edge counts them all.
                var beyondTips = points.Where(point => Vector2.Distance(point, works.At) > works.Tips).ToList();
                if (points.Count(Screen.Bounds.Contains) < LeastShownShare * points.Count)
                    Faults.Add($"{tool.Owner.Path} waits at {drawn}, much of it off the screen.");
                foreach (var feature in Features.Select(FaceCanvas.ToModel))
                {
                    // Canvas rectangles become model units first, then go through Face to the
                    // world and the camera to the screen, where they can be compared with the
                    // picture's points.
                    var onScreen = OnScreen(camera, Rect.Spanning(Face.ToWorld(feature.Min.WithZ()).XY(), Face.ToWorld(feature.Max.WithZ()).XY()));
                    if (beyondTips.Any(onScreen.Contains))
                        Faults.Add($"{tool.Owner.Path} waits at {drawn}, over her at {onScreen}.");
                }
            }
        }

        /// <summary>
        /// Where the tool works as it waits, which is where its step puts it beside its trouble, and how far round that point
        /// its tips reach, which close on it.
        /// </summary>
        private static (Vector2 At, float Tips) WorkingPointOnScreen(Camera camera, SlidingTool tool)
        {
            var local = tool is ToolDragScript dragged ? dragged.WorkingPoint : tool.Owner.LocalPosition;
            // Measures the reach by moving a second point 0.15 aside and taking the distance on
            // the screen, so it follows the camera's zoom and the parent's scale: at 100 pixels to
            // the unit it is 15 pixels.
            var (at, aside) = (tool.Owner.Parent!.ToWorld(local), tool.Owner.Parent!.ToWorld(local + new Vector3(TipReach, 0, 0)));
            return (camera.WorldToScreen(at), Vector2.Distance(camera.WorldToScreen(at), camera.WorldToScreen(aside)));
        }

        private static Rect OnScreen(Camera camera, Rect world) =>
            Rect.Spanning(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

        /// <summary>Points spread over a picture, turned as it may be, where they are on the screen.</summary>
        private static List<Vector2> PointsOnScreen(Camera camera, Drawable picture)
        {
            var (local, toWorld) = (Drawn(picture), picture.Owner.LocalToWorld);
            // Adding a half puts each sample in the middle of its cell and off the picture's very
            // edge: i = 13 is column 1, row 1, or (0.125, 0.125).
            return Enumerable.Range(0, Samples * Samples)
                .Select(i => (new Vector2(i % Samples, i / Samples) + new Vector2(0.5f)) / Samples)
                .Select(share => camera.WorldToScreen(Vector3.Transform(local.At(share).WithZ(), toWorld)))
                .ToList();
        }

        /// <summary>Where a picture has pixels on its own canvas, leaving out the clear margins of a sprite.</summary>
        private static Rect Drawn(Drawable picture)
        {
            if (picture is not SpriteRenderer { Sprite: { } sprite })
                return picture.LocalBounds;
            var whole = picture.LocalBounds;
            // Scales the trimmed part from sprite pixels to local units: on a 100 by 100 sprite
            // drawn 2 by 2, a trim starting at (10, 20) and sized (50, 60) starts (0.2, 0.4) in
            // and measures 1 by 1.2.
            return new Rect(whole.At(sprite.Trim.Min / sprite.Size), whole.Size * sprite.Trim.Size / sprite.Size);
        }
    }
}
