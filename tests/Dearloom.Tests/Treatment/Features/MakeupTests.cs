/*
 * Plays the make-up steps, from concealer and foundation to eyes, lips, cheeks and lenses, and
 * checks the painting, the hints, the meter and the recovery from bad data. Most tests open a
 * short list of steps, add a look to the matching list, pick it and wait until the tool can be
 * dragged before they paint. MakeupHelper is the centre of the painting tests: its tool, stage
 * number and covered ratio tell when a picture is begun, nearly done or finished. Some tests rub
 * with the scripted finger, while others call the painter directly. PlayStep reports named moments
 * to a callback, which samples the scene or throws to abandon the step.
 */
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Features.Eyes;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Features;

public sealed class MakeupTests : ClinicGame
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_other_looks_can_be_played_to_the_end_and_no_step_ends_by_itself(int choice)
    {
        this.OpenLevel("clinic_2d_03");
        var level = Player.WaitForLevel();
        IReadOnlyList<BaseRes>[] offers =
            [level.eyeMakeupList, level.cheekMakeupList, level.lipsMakeupList, level.eyelashList, level.lensList];
        // An Order of -1 puts the wanted look ahead of the others in its list, so the look that is
        // played is the one at index choice.
        foreach (var offer in offers)
            offer[choice].Order = -1;

        PlayEveryStep(level, wait: 4);
        // Her eyes are opened first, because the lens and lash checks below compare the pictures
        // of the open eye.
        Mina.OpenEyes();
        Assert.Equal(level.lipsMakeupList[choice].Name, Scene.Find<MakeupHelper>()!.m_ResFolder);
        Assert.Equal(level.lensList[choice].Name, Mina.tkRightObj!.Quad.Texture!.Name);
        Assert.Same(Mina.rightOpenEyeYzTxt, Mina.rightEyeYzObj!.Quad.Texture);
        Assert.True(Mina.banObj!.IsDestroyed);
        Assert.All([Mina.bagObj, Mina.LeftEarringObj, Mina.RightEarringObj], piece => Assert.NotNull(piece!.Quad.Texture));
    }

    [Theory]
    [InlineData("Coverup")]
    [InlineData("Foundation")]
    [InlineData("EyeMakeup")]
    [InlineData("BrushEyelash")]
    [InlineData("FalseEyelash")]
    [InlineData("WearLenses")]
    [InlineData("LipsMakeUp")]
    public void Leaving_in_the_middle_of_a_step_logs_no_error(string step)
    {
        this.OpenHome();
        GameContoller.Instance.asmrGameData.completedLevels.Add("sprite_01");
        // The step under test replaces the level's own list before the level is opened, so it is
        // the first to be played.
        GameData.Instance.levelList.Single(level => level.levelId == "clinic_2d_03").steps = $"{step},ResetHairstyle";
        this.OpenLevel("clinic_2d_03");
        Assert.Throws<OperationCanceledException>(() => Player.PlayStep(moment =>
        {
            // The first moment that is not a start breaks the step off, so it is left with its
            // tools already brought out.
            if (!moment.EndsWith("start"))
                throw new OperationCanceledException();
        }));
        Player.QuitLevel();
        Player.WaitForHome();
    }

    [Theory]
    [InlineData(GameData.BlackGirlModelName, true)]
    [InlineData(GameData.EarPierceGirlModelName, false)]
    public void The_foundation_is_dotted_on_in_the_shade_of_her_skin(string skin, bool isDeep)
    {
        // Only the shade asks whose skin it is, and it asks when the bottle comes.
        Open("Foundation").modelName = skin;
        Sprite?[] drops = [];
        Sprite[] shade = [];
        Player.PlayStep(moment =>
        {
            // When the third dab is ready two drops lie on her face and the third has yet to fall,
            // hence the count of 2 below. That count matters, as Assert.All would pass on an empty
            // list.
            if (moment != "Foundation dab 3 ready")
                return;
            var foundation = Scene.Find<FoundationFeatureManager>()!;
            shade = isDeep ? foundation.deepBlobPictures : foundation.blobPictures;
            drops = [.. foundation.Owner.Children.Where(child => child.Name == "Blob").Select(blob => blob.Require<SpriteRenderer>().Sprite)];
        });

        Assert.Equal(2, drops.Length);
        Assert.All(drops, drop => Assert.Contains(drop, shade));
    }

    [Fact]
    public void The_dropper_drips_with_its_nozzle_in_the_ring_that_it_was_brought_to()
    {
        Open("Foundation");
        List<float> gaps = [];
        Player.PlayStep(moment =>
        {
            if (moment.StartsWith("Foundation dab") && moment.EndsWith("at work"))
            {
                var dropper = Scene.Find<FoundationFeatureManager>()!.bottleDragScript;
                // The distance is taken to the nearest ring, so the test need not know which one
                // the dropper was brought to.
                gaps.Add(dropper.toolTargetPositions.Min(ring => Vector3.Distance(dropper.WorkingPoint, ring)));
            }
        });

        // The last drop sends the bottle away as it falls.
        Assert.Equal(3, gaps.Count);
        Assert.All(gaps[..2], gap => Assert.InRange(gap, 0, 0.01f));
    }

    [Fact]
    public void A_liners_band_is_drawn_whole_by_one_stroke_from_its_inner_end_to_its_outer_end_and_its_gaps_beat_from_the_first()
    {
        // One stroke as a hand draws it: straight from end to end, not along each bend of the band.
        this.OpenListAtLastLevel();
        var level = GameData.Instance.levelList.Single(each => each.levelId == "hairy_01");
        level.steps = "EyeMakeup,ResetHairstyle";
        Player.EnterLevel(GameData.Instance.levelSortOrderList.IndexOf(level.levelId) + 1);
        var (covered, beating) = (0f, false);
        Assert.Throws<OperationCanceledException>(() => Player.PlayStep(moment =>
        {
            // Moments of other tools are let through, and the step plays on normally until the
            // liner, YanXianYe, is ready.
            if (Scene.Find<MakeupHelper>() is not { } painter || !moment.EndsWith("ready")
                || painter.toolScript.currentToolType != ToolType.YanXianYe)
                return;
            Run(0.5f);
            var band = Scene.FindAll<QuadRenderer>().First(quad => quad.Owner.Name.EndsWith(" target"));
            List<Vector2> middles = [];
            // The band's middle line is found from its texture. Each of 256 columns averages the
            // heights of its pixels with alpha above 128, so one solid from 100/256 to 109/256
            // gives 104.5/256, about 0.41. Columns without such pixels are left out, which makes
            // the first and last entries the band's two ends.
            for (var across = 0f; across < 1; across += 1f / 256)
            {
                var column = Enumerable.Range(0, 256).Select(down => down / 256f)
                    .Where(down => band.Texture!.PixelAt(new(across, down)).A > 128).ToList();
                if (column.Count > 0)
                    middles.Add(new(across, column.Average()));
            }
            var (inner, outer) = (middles[0], middles[^1]);
            // The opacity before any paint is kept, so that a later change can be recognised as
            // the beat.
            var faintest = band.Alpha;
            for (var along = 0; along <= 100; along++)
            {
                // Texture places run from 0 to 1, while the quad's own coordinates lie around its
                // middle. Taking off the unit rectangle's centre turns (0.25, 0.5) into (-0.25, 0)
                // before the change to world space.
                painter.PaintTextureWithPoint(band.Owner.ToWorld((Vector2.Lerp(inner, outer, along / 100f) - Rect.Unit.Centre).WithZ()));
                // A tenth of the way along, the stroke pauses. The fill is brought up to date by a
                // direct call after a short run, and 0.6 seconds later the opacity must differ
                // from its first value.
                if (along == 10)
                {
                    Run(0.1f);
                    painter.OnUpdateFillAmount();
                    Run(0.6f);
                    beating = band.Alpha != faintest;
                }
            }
            Run(0.2f);
            covered = painter.m_Counter.Ratio;
            // The rest of the step is of no interest, so the throw ends it here, and Assert.Throws
            // proves that the liner was reached at all.
            throw new OperationCanceledException();
        }));

        Assert.InRange(covered, 0.95f, 1);
        Assert.True(beating, "What is left of the line beats from the first stroke.");
    }

    [Fact]
    public void A_look_left_half_way_is_painted_afresh_on_coming_back()
    {
        this.OpenListAtLastLevel();
        var level = GameData.Instance.levelList.Single(each => each.levelId == "clinic_2d_03");
        level.steps = "EyeMakeup,ResetHairstyle";
        // Level numbers count from 1 and IndexOf from 0, so index 4 is entered as level 5.
        var number = GameData.Instance.levelSortOrderList.IndexOf(level.levelId) + 1;
        Player.EnterLevel(number);
        var ready = 0;
        Assert.Throws<OperationCanceledException>(() => Player.PlayStep(moment =>
        {
            // The counter rises only on ready moments, because && skips it for the others. The
            // throw at the third one leaves a look with two tools' work behind it and more to
            // come.
            if (moment.EndsWith("ready") && ++ready == 3)
                throw new OperationCanceledException();
        }));
        Player.QuitLevel();
        Player.GoOnToHome();

        Player.OpenLevelList();
        Player.EnterLevel(number);
        Player.PlayStep();

        Assert.Equal(1, Player.WaitForLevel().currentStepIndex);
        // The painter is looked up again after the second visit. All four eye layers must hang
        // under its paint parent, which layers left from the first visit would not.
        var painted = Scene.Find<MakeupHelper>()!.m_PaintParent;
        Assert.All([Mina.leftEyeYzObj, Mina.leftEyeYxObj, Mina.rightEyeYzObj, Mina.rightEyeYxObj],
            layer => Assert.Same(painted, layer!.Parent));
    }

    [Fact]
    public void The_concealers_hint_comes_to_rest_beside_the_spot_that_it_leads_to()
    {
        Open("Coverup");
        var tool = Player.WaitForTool<ToolDragScript>();
        var hand = TargetSight.HintOf(tool)!.Hand;
        // The hint leads to the first place not yet visited: with true, false, false this is index
        // 1. When none is open, IndexOf gives -1 and the single target position is used instead.
        var open = tool.toolMovedList.IndexOf(false);
        var target = tool.Owner.Parent!.ToWorld(open < 0 ? tool.toolTargetPosition : tool.toolTargetPositions[open]);
        var spot = Camera.Main!.WorldToScreen(target);
        var (rests, last) = (0, Vector3.Zero);
        // Fifty looks, 0.05 seconds apart, follow the hand for about 2.5 seconds. It counts as
        // resting when its position is exactly that of the look before.
        for (var moment = 0; moment < 50; moment++, Run(0.05f))
        {
            // On its way the hand may pass over the spot; where it stops, the player must still see it.
            var (isResting, place) = (hand.Owner.Position == last, hand.Owner.Position);
            last = place;
            // A moving, faint or off-screen hand cannot hide the spot from a player who is looking
            // for it, so such looks are passed over.
            if (!isResting || hand.Alpha < 0.5f || TargetSight.OnScreen(hand) is not { } covered)
                continue;
            rests++;
            Assert.False(covered.Contains(spot), $"The hand rests over the spot at {spot}.");
        }
        // Without this count the test would also pass if the hand never came to rest.
        Assert.True(rests > 5);
    }

    [Fact]
    public void The_curler_rests_shut_once_it_has_clamped()
    {
        Open("BrushEyelash");
        float? speed = null;
        Player.PlayStep(moment =>
        {
            // Only the first reading is kept. If the moment never comes, speed stays null and the
            // comparison with 0 fails.
            if (moment == "BrushEyelash wand ready")
                speed ??= Scene.Find<BrushEyelashFeatureController>()!.skeleton.State.TimeScale;
        });
        Assert.Equal(0, speed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_look_without_files_or_with_damaged_ones_is_logged_and_the_level_goes_on(bool damaged)
    {
        var level = Open("LipsMakeUp,ResetHairstyle");
        var folder = Path.Combine(StreamingFiles.Root, Mina.LookFolder("lips", "Crumpled"));
        // Without this branch the look has no folder at all. With it, the drawing breaks off
        // inside an attribute and the picture is only seven bytes long, so both files exist but
        // cannot be read.
        if (damaged)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "Crumpled.svg"), "<svg><rect id=\"lips_1\" x=");
            File.WriteAllBytes(Path.Combine(folder, "lips.png"), [0x89, 0x50, 0x4e, 0x47, 1, 2, 3]);
        }

        try
        {
            level.lipsMakeupList.Add(new() { Name = "Crumpled" });
            Player.Pick();
            Run(1);
            // Both cases end with nothing to paint; damaged files must be reported as unreadable
            // besides.
            ExpectError("nothing to paint");
            if (damaged)
                ExpectError("cannot be read");
            Assert.Equal(1, level.currentStepIndex);
        }
        finally
        {
            // The folder lies among the game's streaming files, so it is removed even when a check
            // fails, or later tests would find it.
            if (damaged)
                Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_decoration_step_without_choices_or_places_is_logged_and_passed_over(bool hasChoices)
    {
        var level = Open("CheekMakeup,ResetHairstyle");
        level.cheekMakeupList.Add(new() { Name = "Berry" });
        var painter = Scene.Find<MakeupHelper>()!;
        Player.Pick();
        Player.PressNext();
        Player.WaitUntil(() => painter.toolScript.CanBeDragged, "the blush brush");
        // An empty list leaves the decoration step with nothing to choose from. In the other case
        // the choices stay, and the drawing is swapped before the second brush for one that has a
        // spot, cheek-5.1, but no rectangle of that id.
        if (!hasChoices)
            painter.currentMakeup.zswCheekList.Clear();

        for (var brush = 0; brush < 2; brush++)
        {
            Player.WaitUntil(() => painter.toolScript.CanBeDragged, "a brush");
            if (hasChoices && brush == 1)
            {
                // The painting goes on as it began; the decorations find a spot that has no place of its own.
                Assert.NotEmpty(painter.currentMakeup.zswCheekList);
                painter.m_SvgHelper.SetSvgShapeWithSvgName(SvgReader.Read("""<svg><circle id="cheek-5.1" r="5"/></svg>"""));
            }
            // The 400 dabs form a grid of 20 columns and 20 rows, from x -1.2 to 1.175 and y 1 to
            // 2.14. Integer division picks the row: dab 45 is column 5 of row 2, at (-0.575,
            // 1.12).
            for (var dab = 0; dab < 400; dab++)
                painter.PaintTextureWithPoint(new(-1.2f + dab % 20 * 0.125f, 1 + dab / 20 * 0.06f, 0));
            Run(0.1f);
            // The fill is reviewed by a direct call, so that the painter notices the covered area
            // without a finger on the brush.
            painter.OnUpdateFillAmount();
        }

        ExpectError("has no decorations");
        Run(1);
        Assert.Equal(1, level.currentStepIndex);
    }

    [Fact]
    public void A_step_left_alone_pulses_its_picture_until_the_first_stroke()
    {
        Open("LipsMakeUp").lipsMakeupList.Add(new() { Name = "Cherry" });
        var painter = Scene.Find<MakeupHelper>()!;
        Player.Pick();
        Player.WaitUntil(() => painter.toolScript.CanBeDragged, "the lipstick");
        var ghost = painter.remindObj!.Quad;
        // The picture is still invisible after 1.9 seconds and half shown at 2.4, so the idle wait
        // ends between the two.
        Run(1.9f);
        Assert.Equal(0, ghost.Alpha);
        Run(0.5f);
        Assert.InRange(ghost.Alpha, 0.1f, 0.9f);

        var outline = Outline().ConvertAll(point => point.XY());
        var lips = Rect.Spanning(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        Player.Rub(painter.toolScript, lips, () => painter.m_Counter.Ratio > 0.2f, 0.1f);
        // Three seconds outlast that wait, so a pulse that came back after the first stroke would
        // show here.
        Run(3);
        Assert.Equal(0, ghost.Alpha);
    }

    [Fact]
    public void Each_paint_step_shows_a_faint_picture_of_its_own_target_until_it_is_done()
    {
        Open("LipsMakeUp").lipsMakeupList.Add(new() { Name = "Orchid" });
        var painter = Scene.Find<MakeupHelper>()!;
        Player.Pick();
        List<(string Name, float Alpha)> targets = [];
        foreach (var stage in new[] { 1, 2 })
        {
            Player.WaitUntil(() => painter.toolScript.CanBeDragged && painter.m_CurrentStep == stage, $"stage {stage}");
            var shown = Scene.FindAll<QuadRenderer>().Where(quad => quad.Owner.Name.EndsWith(" target")).ToList();
            // Names and opacities are stored as values before the painting starts, since the
            // targets do not outlast their stage.
            targets.AddRange(shown.Select(quad => (quad.Owner.Name, quad.Alpha)));
            var outline = Outline().ConvertAll(point => point.XY());
            var lips = Rect.Spanning(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
            // The rubbing stops on either sign that the stage is over, the new stage number or the
            // withdrawn tool, so that it does not spill into the next picture.
            Player.Rub(painter.toolScript, lips, () => painter.m_CurrentStep != stage || !painter.toolScript.CanBeDragged, 0.1f);
        }

        Assert.Equal(["lipsliner target", "lips target"], targets.Select(target => target.Name));
        Assert.All(targets, target => Assert.InRange(target.Alpha, 0.1f, 0.5f));
        Player.WaitUntil(() => painter.zswPlane is not null, "the glitter");
        Assert.DoesNotContain(Scene.FindAll<QuadRenderer>(), quad => quad.Owner.Name.EndsWith(" target"));
    }

    [Fact]
    public void Once_most_of_a_picture_is_on_what_is_left_of_it_beats_until_it_is_covered()
    {
        var (painter, lips) = TakeLipstick();
        var ghost = Scene.FindAll<QuadRenderer>().Single(quad => quad.Owner.Name.EndsWith(" target"));

        // At just over 0.3 covered the target must still be faint; only from NearlyCovered on may
        // it flare up.
        Player.Rub(painter.toolScript, lips, () => painter.m_Counter.Ratio > 0.3f, 0.1f);
        Assert.InRange(BrightestOver(1), 0.1f, 0.5f);
        Player.Rub(painter.toolScript, lips, () => painter.m_Counter.Ratio >= MakeupHelper.NearlyCovered, 0.1f);
        // Had the rub finished the picture, the stage would have moved on and the brightness below
        // would belong to something else.
        Assert.Equal(1, painter.m_CurrentStep);
        Assert.InRange(BrightestOver(1), 0.8f, 1);

        float BrightestOver(float seconds)
        {
            var brightest = 0f;
            // A beat rises and falls, so a single reading could catch it at its lowest. The
            // highest of about twenty readings in a second tells a beating target from a steady
            // faint one.
            for (var time = 0f; time < seconds; time += 0.05f, Run(0.05f))
                brightest = MathF.Max(brightest, ghost.Alpha);
            return brightest;
        }
    }

    [Fact]
    public void A_tool_whose_picture_is_finished_under_the_finger_sparkles_where_it_leaves_it()
    {
        var (painter, lips) = TakeLipstick();

        // The tool stops being draggable while the finger is still on it, which is the moment when
        // the sparks are due.
        Player.Rub(painter.toolScript, lips, () => !painter.toolScript.CanBeDragged, 0.1f);
        Assert.Contains(Scene.FindAll<ParticleEmitter>(), sparks => sparks.Owner.IsActive && sparks.Owner.Name.StartsWith("Sparks"));
    }

    [Fact]
    public void The_work_meter_fills_for_each_picture_of_a_look_and_starts_the_next_from_nothing()
    {
        var (painter, lips) = TakeLipstick();

        // The colour, and then the gloss over it.
        var meter = WorkMeter.Current!;
        var fullSeen = false;
        Player.Rub(painter.toolScript, lips, () =>
        {
            // A full meter is remembered as soon as it is seen, because it is emptied for the next
            // picture and may no longer be full once the rubbing stops.
            fullSeen |= meter.Fill.FillAmount >= 1;
            return painter.m_CurrentStep == 2;
        }, 0.1f);
        Run(1);
        // The second half of the condition allows for a meter that fills only during the second
        // after the last stroke.
        Assert.True(fullSeen || meter.Fill.FillAmount >= 1, "The colour was finished and the meter never said so.");
        Assert.False(meter.IsShown, "The gloss has not been begun, and the meter still shows the colour's work.");

        // Progress is measured from the ratio at which the gloss starts, so the rub always adds
        // 0.15 of new work.
        var begun = painter.m_Counter.Ratio;
        Player.Rub(painter.toolScript, lips, () => painter.m_Counter.Ratio > begun + 0.15f, 0.1f);
        Run(1);
        Assert.True(meter.IsShown, "The gloss is going on, and the meter does not show it.");
        // The upper bound follows the gloss's own ratio, so a meter that still carried the full
        // colour would fail.
        Assert.InRange(meter.Fill.FillAmount, 0.05f, painter.m_Counter.Ratio + 0.1f);
    }

    [Fact]
    public void A_look_that_draws_new_brows_hides_each_of_hers_once_its_first_stroke_is_on()
    {
        OpenEyeLook("Honey");
        List<string> brows = [];
        Player.PlayStep(moment =>
        {
            // Each entry joins the left and right brow's opacity: 11 shows both, 01 only the
            // right, 00 neither. The first eye's pencil still finds 11, as it has made no stroke
            // yet, and the shadow after it finds 01. A half-faded brow would give a longer text
            // and fail the comparison.
            if (moment == "EyeMakeup ready")
                brows.Add($"{Mina.meiLeftObj!.Quad.Alpha}{Mina.meiRightObj!.Quad.Alpha}");
        });

        // Each eye: the razor, the brow pencil, the shadow and the liner.
        Assert.Equal(["11", "11", "01", "01", "01", "01", "00", "00"], brows);
    }

    [Fact]
    public void The_razors_hint_rubs_over_the_brow_that_it_trims()
    {
        OpenEyeLook("Honey");
        Player.Pick();
        Player.PressNext();
        var hint = Player.WaitFor(() => FixFingerGuide.Current?.swipeGuideObj is { IsActive: true } shown ? shown : null, "the hint");
        // The outline is waited for as well, since the brow's centre is worked out from its
        // points.
        Player.WaitUntil(() => Scene.FindAll<LineRenderer>().Any(), "the brow's outline");

        var outline = Outline();
        // The mean of the outline's points stands for the middle of the brow, and the hint must
        // come within 40 of it on the screen.
        var brow = Camera.Main!.WorldToScreen(outline.Aggregate(Vector3.Add) / outline.Count);
        Assert.InRange(Vector2.Distance(Sight.PointOf(hint), brow), 0, 40);
    }

    [Fact]
    public void A_tool_that_takes_over_while_the_finger_that_finished_the_last_is_still_down_waits_for_a_press_of_its_own()
    {
        OpenEyeLook("Honey");
        Player.Pick();
        Player.PressNext();
        var tool = Scene.Find<MakeupHelper>()!.toolScript;
        Player.WaitUntil(() => tool.CanBeDragged && Scene.FindAll<LineRenderer>().Any(), "the razor and the brow's outline");
        var outline = Outline().ConvertAll(point => point.XY());
        var brow = Rect.Spanning(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var blade = tool.Owner.GetInChildren<PaintBrush>(includeInactive: true)?.Owner;
        // The razor's work is over when the same tool object changes its type, so the change is
        // watched rather than the object replaced.
        bool Trimmed() => tool.currentToolType != ToolType.XiuMeiDao;
        // Each pass sweeps the blade over the brow at three heights without lifting the finger.
        // Six passes are the limit, so a razor that never finishes fails the check below instead
        // of looping for ever.
        for (var pass = 0; pass < 6 && !Trimmed(); pass++)
        {
            foreach (var y in new[] { brow.Bottom, brow.Centre.Y, brow.Top })
            {
                Player.Steer(tool, new(brow.Left, y), Trimmed, blade);
                Player.Steer(tool, new(brow.Right, y), Trimmed, blade);
            }
        }

        // Both halves are needed: the test means something only if the tool has changed while the
        // old press is still held.
        Assert.True(Trimmed() && Player.IsPressing);
        Player.WaitUntil(() => tool.m_Enabled, "the pencil");
        var resting = tool.Owner.Position;
        // The old press must not move the pencil. Only after a release and a new press does the
        // same kind of move carry it along.
        Player.MoveTo(Player.Position + new Vector2(-120, 60));
        Assert.Equal(resting, tool.Owner.Position);

        Player.Release();
        Player.Press(Player.Position);
        Player.MoveTo(Player.Position + new Vector2(60, 0));
        Assert.NotEqual(resting, tool.Owner.Position);
    }

    [Fact]
    public void The_lens_hint_leads_from_each_lens_on_offer_to_its_own_pupil()
    {
        Open("WearLenses").lensList.Add(new() { Name = "Ocean" });
        Player.Pick();
        foreach (var pupil in new[] { Mina.tkLeftObj!, Mina.tkRightObj! })
        {
            var lens = Player.WaitForTool<DragScript>();
            var hint = Player.WaitFor(() => FixFingerGuide.Current?.WearLensGuideObj is { IsActive: true } shown ? shown : null, "the hint");
            // The first dot of the trail should lie at the lens and the arrow at the pupil, each
            // within 40 on the screen.
            var trail = hint.Children.Where(child => child.Name == "Dot").ToList();
            Assert.InRange(Vector2.Distance(Sight.PointOf(trail[0]), Sight.PointOf(lens.Owner)), 0, 40);
            Assert.InRange(Vector2.Distance(Sight.PointOf(hint.Child("Arrow")!), Sight.PointOf(pupil)), 0, 40);
            // Bringing this lens to its pupil makes the next one be offered, so the pupils are
            // taken left first, then right.
            Player.DragTool(lens, pupil.Position.XY());
        }
    }

    [Fact]
    public void A_lens_taken_as_it_pops_out_of_its_well_goes_where_the_finger_takes_it()
    {
        Open("WearLenses").lensList.Add(new() { Name = "Ocean" });
        Player.Pick();
        var lens = Scene.Find<LensesFeatureController>()!.leftLensObj;
        // Sharing the pupil's parent is the sign that the lens has left its well, while its pop is
        // still under way.
        Player.WaitUntil(() => lens.Parent == Mina.tkLeftObj!.Parent, "the lens out of its well");

        var popping = lens.Position;
        Player.Press(new(400, 900));
        Player.MoveTo(new(300, 1000));
        Player.Release();
        // The place is read right after the release and again a second later; if the pop were
        // still running, it would pull the lens away from where it was dropped.
        var dropped = lens.Position;
        Run(1);
        Assert.NotEqual(popping, dropped);
        Assert.Equal(dropped, lens.Position);
    }

    [Fact]
    public void The_second_lens_pressed_beside_it_as_it_pops_out_comes_to_the_finger_and_goes_where_it_leads()
    {
        Open("WearLenses").lensList.Add(new() { Name = "Ocean" });
        Player.Pick();
        // The right lens is offered only once the left one is in place.
        Player.DragTool(Player.WaitForTool<DragScript>(), Mina.tkLeftObj!.Position.XY());
        var lens = Scene.Find<LensesFeatureController>()!.rightLensObj;
        var pupil = Mina.tkRightObj!;
        Player.WaitUntil(() => lens.Parent == pupil.Parent, "the second lens out of its well");
        Run(0.1f);

        // Pressed where the lens was a moment ago, below it as it rises, and led to the pupil by the finger alone.
        var camera = Camera.Main!;
        Player.Press(camera.WorldToScreen(lens.Position) + new Vector2(-100, -170));
        Run(Grab.Seconds * 2);
        // The lens need not sit exactly under the finger, so the gap that remains is measured, and
        // it may be at most 100.
        var held = camera.WorldToScreen(lens.Position) - Player.Position;
        Assert.InRange(held.Length(), 0, 100);
        // The finger stops short by that gap so that the lens itself meets the pupil. With the
        // pupil at (500, 800) and a gap of (20, 30), the finger goes to (480, 770).
        Player.MoveTo(camera.WorldToScreen(pupil.Position) - held, 600);
        Player.Release();
        Run(2);
        Assert.True(lens.IsDestroyed);
        Assert.Equal("Ocean", pupil.Quad.Texture!.Name);
    }

    [Fact]
    public void Another_pick_takes_the_lens_that_was_on_offer_out_of_reach()
    {
        Open("WearLenses").lensList.AddRange([new() { Name = "Ocean" }, new() { Name = "Jade" }]);
        Player.Pick();
        var lens = Player.WaitForTool<DragScript>();
        Player.Pick(1);
        Assert.False(lens.CanBeDragged);
        // The right lens has not been taken yet, so its parent tells where lenses lie in wait, and
        // the withdrawn one must be back there.
        Assert.Same(Scene.Find<LensesFeatureController>()!.rightLensObj.Parent, lens.Owner.Parent);
    }

    [Theory]
    [InlineData("model08_eye01")]
    [InlineData("Lilac")]
    [InlineData("Honey")]
    [InlineData("Petal")]
    [InlineData("Apricot")]
    [InlineData("Berry")]
    public void A_face_looks_card_is_a_close_up_that_fills_a_rounded_tile(string look)
    {
        var card = GameData.GetBaseMapSpriteIcon(look)!;
        // The width serves for both directions, so the card is treated as square. The rim is the
        // distance from each edge at which it must already be solid.
        var (size, rim) = (card.Size.X, 3);
        const byte Solid = 200; // where her hair meets her face, their smoothed edges leave a trace of the card through

        // A rounded tile, like the card that holds it: clear in the very corners and solid everywhere inside.
        Assert.All([new(0, 0), new(size - 1, 0), new(0, size - 1), new(size - 1, size - 1)], (Vector2 corner) =>
            Assert.Equal(0, card.AlphaAt(corner + new Vector2(0.5f))));
        // A fifth of the size is left out at both ends of every edge to spare the rounded corners:
        // on a card of 100, along runs from 20 to 76 in steps of 4.
        var corners = size * 0.2f;
        for (var along = corners; along < size - corners; along += 4)
        {
            // Four points follow the edges just inside the rim, and the fifth crosses the middle
            // of the card.
            foreach (var point in new Vector2[] { new(along, rim), new(along, size - rim), new(rim, along), new(size - rim, along), new(along, size / 2) })
                Assert.True(card.AlphaAt(point) > Solid, $"The card {look} shows through at {point}.");
        }
    }

    [Fact]
    public void A_second_drawing_does_not_get_the_decoration_rects_of_the_first()
    {
        var reader = new MakeupSVGHelper();
        // One reader is given both drawings. If it kept the rectangle of the first, the second
        // lookup would return 10 instead of 20.
        foreach (var x in new[] { 10, 20 })
        {
            reader.SetSvgShapeWithSvgName(SvgReader.Read(
                $"""<svg><circle id="lips-5.1" r="5"/><rect id="lips-5.1" x="{x}" width="9" height="9"/></svg>"""));
            // The circle is the spot and the rectangle with the same id is its place, so the
            // rectangle is looked up through the spot.
            var spot = reader.GetStepList(AllStepTypesEnum.LipsZSW)![0][0];
            Assert.Equal(x, reader.GetZSWRectModelWithModel(AllStepTypesEnum.LipsZSW, spot)!.Rect.Left);
        }
    }

    private void OpenEyeLook(string look) => this.OpenLevel(new Level
    {
        levelId = "trial_2d",
        modelName = GameData.EarPierceGirlModelName,
        steps = "EyeMakeup",
        eyeMakeupList = [new() { Name = look }],
    });

    /// <summary>Opens a lipstick look and waits for the lipstick, and where the lips' outline lies.</summary>
    private (MakeupHelper Painter, Rect Lips) TakeLipstick()
    {
        // The look has to be in the list before Pick, which otherwise would have nothing to
        // choose.
        Open("LipsMakeUp").lipsMakeupList.Add(new() { Name = "Cherry" });
        var painter = Scene.Find<MakeupHelper>()!;
        Player.Pick();
        Player.WaitUntil(() => painter.toolScript.CanBeDragged, "the lipstick");
        // Outline gathers the lines of the whole scene, so it is read once the lipstick is ready
        // and the lips' own outline is on show.
        var outline = Outline().ConvertAll(point => point.XY());
        // The smallest and largest x and y of all points give the box round the lips, the area
        // that callers rub over.
        var lips = Rect.Spanning(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return (painter, lips);
    }

    /// <summary>The world points of the dotted outlines on show.</summary>
    private static List<Vector3> Outline() =>
        [.. Scene.FindAll<LineRenderer>().SelectMany(line => line.Points.Select(point => line.Owner.ToWorld(point)))];
}
