/*
 * Checks when the hand of a drag hint shows, where it travels and which way it points. Each test
 * builds a tool on a stage, starts it with Init and no slide, and only then calls DragHint.Show,
 * since the hint is read back from the scene. Time passes only through Run and Step, so each
 * assertion reads the hand at a chosen moment. Prompt supplies rival hands for the test about
 * which one may show.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class HintTests : ToolBench
{
    /// <summary>
    /// Twenty-five strokes of 0.4 s make 10 s of work. With progressing set, the meter climbs to
    /// 25/30, about 0.83, and never reports finished work; without it nothing is reported, so the
    /// hint must stay away in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_stays_aside_for_as_long_as_its_tool_is_worked_however_the_work_goes_and_comes_back_once_let_go(bool progressing)
    {
        var stage = new SceneObject("Stage");
        var tool = new SceneObject("Tool", stage) { IsActive = false }.Add(new ToolDragScript { toolTargetPosition = new(0, 2.5f, 0) });
        tool.Init(null, null, null, moveAnimation: false);
        DragHint.Show(tool);
        var hand = Scene.Find<DragHint>()!.Hand;
        Run(1);
        Assert.True(hand.Enabled, "A tool that waits to be taken has its hint.");

        Player.Press(Middle);
        Assert.False(hand.Enabled, "The hint goes as soon as the tool is held.");
        for (var stroke = 1; stroke <= 25; stroke++)
        {
            if (progressing)
                WorkMeter.Report(stroke / 30f);
            // Odd strokes go 30 pixels left and even ones come back, so the finger stays within
            // 0.15 units of its start and the tool never nears its target 2.5 units up.
            Player.MoveTo(Player.Position + new Vector2(stroke % 2 == 0 ? 30 : -30, 0));
            Run(0.4f);
            Assert.False(hand.Enabled, $"A hint shows {stroke * 0.4f:0.0} s into the work.");
        }

        Player.Release();
        Step();
        Assert.True(hand.Enabled, "Let go, the tool has its hint again.");
    }

    /// <summary>
    /// A target 0.3 units away is only 60 pixels off, which is where the lower bound on the hand's
    /// way matters; 2.5 units is 500 pixels.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.5f)]
    public void A_hints_hand_goes_a_way_that_reads_as_a_drag_and_following_it_brings_the_tool_onto_its_target(float away)
    {
        var stage = new SceneObject("Stage");
        var tool = new SceneObject("Tool", stage) { IsActive = false }
            .Add(new ToolDragScript { toolTargetPosition = new(0, away, 0), minDistance = 0.15f });
        var arrived = false;
        tool.Init(() => arrived = true, null, null, moveAnimation: false);
        DragHint.Show(tool);
        var hand = Scene.Find<DragHint>()!.Hand;
        var camera = Camera.Main!;
        List<Vector2> way = [];
        for (var time = 0f; time < 2.2f; time += 0.05f, Run(0.05f))
        {
            // Only samples where the hand is more than half opaque count, so the first and last
            // points are ones a player could see and follow.
            if (hand.Enabled && hand.Alpha > 0.5f)
                way.Add(camera.WorldToScreen(hand.Owner.Position));
        }

        Assert.InRange(Vector2.Distance(way[0], way[^1]), DragHint.ShortestWay - 2, float.MaxValue);
        Player.Press(way[0]);
        Player.MoveTo(way[^1], 600);
        Run(1);
        Assert.True(arrived);
    }

    /// <summary>
    /// Of two plain prompts the one made last shows. A leading hand outranks both, and when it or
    /// the later prompt goes, the turn falls back to the next one.
    /// </summary>
    [Fact]
    public void One_hand_shows_at_a_time_the_one_that_leads_a_tool_first_and_the_others_once_it_is_gone()
    {
        var stage = new SceneObject("Stage");
        var (first, second) = (Prompt(stage, "First"), Prompt(stage, "Second"));
        Run(0.1f);
        Assert.Equal((false, true), (first.Enabled, second.Enabled));

        var tool = new SceneObject("Tool", stage) { IsActive = false }.Add(new ToolDragScript { toolTargetPosition = new(2, 2.5f, 0) });
        tool.Init(null, null, null, moveAnimation: false);
        DragHint.Show(tool);
        var leading = Scene.Find<DragHint>()!.Hand;
        Run(1);
        Assert.Equal((true, false, false), (leading.Enabled, first.Enabled, second.Enabled));

        tool.Owner.Destroy();
        Run(0.1f);
        Assert.Equal((false, true), (first.Enabled, second.Enabled));
        second.Owner.IsActive = false;
        Run(0.1f);
        Assert.True(first.Enabled);
    }

    [Theory]
    [InlineData(-2f, 2.5f)]
    [InlineData(2f, 2.5f)]
    [InlineData(0f, 3f)]
    public void A_hints_hand_points_at_where_it_leads_the_tool(float x, float y)
    {
        var stage = new SceneObject("Stage");
        var tool = new SceneObject("Tool", stage) { IsActive = false }.Add(new ToolDragScript { toolTargetPosition = new(x, y, 0) });
        tool.Init(null, null, null, moveAnimation: false);
        DragHint.Show(tool);
        var hand = Scene.Find<DragHint>()!.Hand;
        var camera = Camera.Main!;
        Run(0.9f);

        // Half way there. The finger is drawn pointing up and a little to the left.
        var finger = Vector2.Transform(new Vector2(MathF.Cos(float.DegreesToRadians(114)), MathF.Sin(float.DegreesToRadians(114))),
            Matrix3x2.CreateRotation(float.DegreesToRadians(hand.Owner.WorldEuler.Z)));
        var way = Vector2.Normalize(camera.WorldToScreen(tool.WorkingSpot with { X = x, Y = y }) - camera.WorldToScreen(hand.Owner.Position));
        Assert.InRange(Vector2.Dot(finger, way), 0.9f, 1);
    }

    /// <summary>
    /// Returns the renderer because its Enabled flag is what tells whether this hand has the turn.
    /// </summary>
    private static SpriteRenderer Prompt(SceneObject stage, string name)
    {
        var hand = new SceneObject(name, stage).Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) });
        hand.Owner.Add(new HintHand());
        return hand;
    }
}
