/*
 * Checks the makeup tools: when each opens, colours its pan, sounds and calls back, where the
 * brush enters, and how a stroke is split into stamps. The tool set comes from its template
 * through Set, while the test of the entry side builds a MakeupTool by hand. UpdateToolType has to
 * choose a tool before PlayAnimation opens it. Callbacks made by Note gather in Heard, which shows
 * both that they ran and in what order.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Skills;
using static Dearloom.Game.Treatment.Flow.Tools.ToolType;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class MakeupToolTests : ToolBench
{
    private static readonly Colour Plum = Colour.Hex(0x8040a0);

    /// <summary>
    /// The brush stands at time scale 0 until it is opened, and the cake in its pan takes the
    /// colour between 0.05 and 0.15 s after the choice.
    /// </summary>
    [Fact]
    public void The_shadow_brush_waits_shut_takes_its_colour_a_beat_later_and_dips_and_knocks_in_time_with_its_opening()
    {
        var set = Set();
        set.UpdateToolType(YanYing, Plum, autoPlay: false, isLoop: false);
        var (brush, pan) = (set.toolSkeletons[(int)YanYing], set.extraToolParent.Children[0]);
        var cake = pan.Children[0].Require<SpriteRenderer>();
        Run(0.05f);
        Assert.Equal((0f, false), (brush.State.TimeScale, cake.Colour == Plum));
        Run(0.1f);
        Assert.Equal(Plum, cake.Colour);

        set.PlayAnimation(Note("opened"), isLoop: false);
        Assert.Equal(1.6f, brush.State.TimeScale);
        // The waits add up to 0.6, 0.65, 1.82 and 1.87 s. At speed 1.6 the dip therefore falls
        // between 0.96 and 1.04 s of the animation and the knock between 2.91 and 2.99 s.
        foreach (var (seconds, heard) in new[] { (0.6f, ""), (0.05f, "dip"), (1.17f, "dip"), (0.05f, "dip knock") })
        {
            Run(seconds);
            Assert.Equal(heard, string.Join(' ', Played.Select(sound => sound.Clip.Name).Where(name => name is "dip" or "knock")));
        }
        Assert.All(Played.Where(sound => sound.Clip.Name is "dip" or "knock"), sound => Assert.Equal(1.6f, sound.Pitch));

        Player.WaitUntil(() => Heard.Count > 0, "the end of the opening");
        set.HideExtraTools();
        set.UpdateToolType(YanYing, Plum, autoPlay: false, isLoop: false);
        Assert.True(pan.IsActive && pan.Parent == set.extraToolParent, "The pan comes back, and is not taken off again.");
    }

    /// <summary>
    /// No time passes between the calls and the check, so both callbacks must have run inside
    /// PlayAnimation, even for the opening that loops.
    /// </summary>
    [Fact]
    public void A_plain_tool_opens_at_once_and_a_looping_opening_calls_back_at_once()
    {
        var set = Set();
        set.UpdateToolType(MeiBi, Plum, autoPlay: false, isLoop: false);
        set.PlayAnimation(Note("pencil"), isLoop: false);
        set.UpdateToolType(KouHong, Plum, autoPlay: false, isLoop: false);
        set.PlayAnimation(Note("lipstick"), isLoop: true);

        Assert.Equal(["pencil", "lipstick"], Heard);
        Assert.True(set.restToolObjList[0].IsActive is false && set.toolSkeletons[(int)KouHong].Owner.IsActive);
    }

    /// <summary>
    /// Both eyes have the brush enter from the right at a fixed height: 1.25 units for the left
    /// eye, 1.2 for the right. It cannot be dragged even after its opening has ended.
    /// </summary>
    [Theory]
    [InlineData(AllStepTypesEnum.DrawLeftEye, 2, 0.75f)]
    [InlineData(AllStepTypesEnum.DrawRightEye, 0.5f, -0.7f)]
    public void The_shadow_brush_comes_in_from_the_side_of_its_eye(AllStepTypesEnum eye, float fromX, float workingX)
    {
        var hand = new SceneObject("Hand");
        var tool = hand.Add(new MakeupTool
        {
            toolParticleSystem = new SceneObject("Dust", hand).Add<ParticleEmitter>(),
            xiuMeiParticleSystem = new SceneObject("Shavings", hand).Add<ParticleEmitter>(),
            extraToolParent = new SceneObject("Pans"),
        });
        tool.Init();

        tool.changeToolWith(eye, YanYing, Plum, Note("in hand"));
        Near.Equal(new Vector2(fromX, 2.037f), hand.Position.XY());
        Run(0.7f);
        Near.Equal(new Vector2(workingX, 2.037f), hand.Position.XY());
        Player.WaitUntil(() => Heard.Count > 0, "the end of the opening");
        Assert.False(tool.CanBeDragged);
    }

    [Fact]
    public void A_stroke_stamps_every_three_hundredths_of_its_way_over_the_face_and_leaves_its_end_to_the_next()
    {
        new SceneObject("Face").Add(new BoxCollider { Size = new(0.4f, 1) });
        Step();
        List<float> stamped = [];

        // The second argument is the way to go, not the end point. From 0 over 0.1 this stamps 0,
        // 0.03, 0.06 and 0.09 and leaves out 0.1.
        PaintStroke.Stamp(Vector2.Zero, new(0.1f, 0), point => stamped.Add(point.X));
        // A stroke of no length stamps nothing.
        PaintStroke.Stamp(new(0.1f, 0), Vector2.Zero, point => stamped.Add(point.X));
        // Steps at 0.21 and 0.24 would follow, but the face is 0.4 wide around the origin and ends
        // at 0.2, so only 0.15 and 0.18 remain.
        PaintStroke.Stamp(new(0.15f, 0), new(0.1f, 0), point => stamped.Add(point.X));

        Assert.Equal([0, 0.03f, 0.06f, 0.09f, 0.15f, 0.18f], stamped, (a, b) => MathF.Abs(a - b) < 0.0001f);
    }

    /// <summary>
    /// Gives the set an empty parent for its pans, so the first pan it takes out is child 0 there.
    /// </summary>
    private ToolManagerScript Set()
    {
        var set = ResManager.Load<Template>(ToolManagerScript.TemplateName)!.Instantiate<ToolManagerScript>();
        set.extraToolParent = new SceneObject("Pans");
        return set;
    }
}
