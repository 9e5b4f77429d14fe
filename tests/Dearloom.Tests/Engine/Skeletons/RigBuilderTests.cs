/*
 * Checks the language in which rigs and animations are written, by playing them and looking at
 * where the parts end up. The constructor declares a body with two mirrored arms and hands, the
 * tests add animations to the shared Builder, and Playing builds a doll and runs one of them.
 * Positions are written in pixels with y downwards and read in units of 100 pixels with y upwards,
 * from the middle of the canvas at (100, 100).
 */
namespace Dearloom.Tests.Engine.Skeletons;

public class RigBuilderTests : SkeletonWorld
{
    /// <summary>
    /// The hand rests at (1, 0). Turning by 90 is clockwise and gives (0, -1), while a curl by -90
    /// bends only at the elbow and gives (0.5, 0.5). Moving the arm up by 50 gives (1, 0.5), which
    /// the doubled body makes (2, 1). The beats add 20 pixels by 0.4 seconds, pause until 0.5 and
    /// then cover half of 100, so x is 1.7. The hop is at its top halfway. Sway and circle are back
    /// at rest after their second.
    /// </summary>
    private static readonly Dictionary<string, Action<RigTimeline>> Passages = new()
    {
        ["turn"] = t => t.Then(1).Turn("arm.L", 90),
        ["curl"] = t => t.Then(1).Curl("arm.L", -90),
        ["parent declared later"] = t => t.Then(1).Scale("body", 2).MoveTo("arm.L", 100, 50),
        ["beats"] = t => t.Repeat(2, r => r.Then(0.2f).MoveBy("body", 10, 0)).Wait(0.1f)
            .Then(1, Ease.Linear).MoveBy("body", 100, 0),
        ["hop"] = t => t.Then(2, Ease.Linear).Move("hand.L", 200, 0).Hop("hand.L", 50),
        ["wobble"] = t => t.Turn("body", 90).Then(1).Sway("arm.L", 30, times: 2).Circle("body", 40),
    };

    public RigBuilderTests()
    {
        // The arm names a parent that is declared only further down, so names have to be resolved
        // later than here. The bend makes a second joint, "arm.L:1", which carries the hand.
        Builder.Part("arm.L").On("body").Pivot(100, 100).Bend((150, 100)).Twin();
        Builder.Part("hand.L", "open", "fist").On("arm.L:1").Pivot(200, 100).Twin();
        Builder.Part("body").Pivot(100, 100);
        Builder.Warp("droop.L", "arm.L", Warps.Lean(100, 100, 200, 100, 50, 100));
    }

    [Theory]
    [InlineData("turn", 0, -1)]
    [InlineData("curl", 0.5f, 0.5f)]
    [InlineData("parent declared later", 2, 1)]
    [InlineData("beats", 1.7f, 0)]
    [InlineData("hop", 2, 0.5f)]
    [InlineData("wobble", 0, -1)]
    public void After_a_second_the_hand_is_where_the_passage_puts_it_and_its_twin_in_the_mirror(string passage, float x, float y)
    {
        Builder.Animation("left").Do(Passages[passage]);
        Builder.Animation("right").Mirrored(Passages[passage]);
        Near.Equal(new Vector2(x, y), Playing("left", 1).Slot("hand.L")!.Position);
        Near.Equal(new Vector2(-x, y), Playing("right", 1).Slot("hand.R")!.Position);
    }

    [Fact]
    public void Pictures_follow_their_joints_and_warps()
    {
        var armsOnly = Builder.Pose().Hide("hand").Hide("arm.R");
        Builder.Animation("curl", armsOnly).Curl("arm.L", -90);
        Builder.Animation("droop").BothSides(t => t.Then(1).Warp("droop.L"));
        // The outer half of the arm now points upwards from the elbow, so its length of 0.5 sets
        // the top.
        Assert.Equal(0.5f, Playing("curl", 0).Bounds.Top, 1e-3f);
        var drooping = Playing("droop", 1).Bounds;
        // The tip leans by 50 pixels outwards and 100 down, to x = 1.5 and y = -1. Half the bar's
        // thickness adds 0.1 below.
        Near.Equal(new Vector2(-1.5f, -1.1f), drooping.Min);
        Assert.Equal(1.5f, drooping.Right, 1e-3f);
    }

    [Fact]
    public void An_animation_starts_in_the_state_that_another_has_reached()
    {
        var grab = Builder.Animation("grab").Then(1).Fade("arm.R", 0).Then().Swap("hand", "fist").InFrontOf("hand.L", "body");
        Builder.Animation("hold", grab).Wait(1).Swap("hand.L", "open");
        // Neighbours that share a picture are drawn in one batch, so "arm" and "open" each stand
        // for both sides.
        Assert.Equal("arm open body", Pictures(Playing("grab", 0.5f)));
        // The right hand fades with the arm that carries it. Otherwise a second fist would stand
        // before "body".
        Assert.Equal("arm body fist", Pictures(Playing("hold", 0)));
        Assert.Equal("arm body open", Pictures(Playing("hold", 2)));
    }

    [Fact]
    public void Slips_of_the_pen_are_named()
    {
        static string Refusal(Action write) => Assert.Throws<ArgumentException>(write).Message;
        Assert.Contains("no part 'leg*'", Refusal(() => Builder.Pose().Hide("body leg*")));
        Assert.Contains("no picture 'wave'", Refusal(() => Builder.Pose().Swap("hand", "wave")));
        // Both turns run at the same time on the same part, so neither could be given precedence.
        Assert.Contains("Turn of 'body'", Refusal(() => Builder.Pose().Then(1).Turn("body", 5).Meanwhile(2).Turn("body", 9)));
    }

    private Skeleton Playing(string animation, float seconds)
    {
        // Spawn builds the rig from what Builder holds by then, so write the animations before
        // calling this.
        var doll = Spawn();
        doll.State.Play(0, animation);
        Run(seconds);
        return doll;
    }
}
