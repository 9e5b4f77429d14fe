using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Flow.Curl;
using static Dearloom.Game.Treatment.Flow.Curl.FlipScript.CurlDirection;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class CurlTests : ToolBench
{
    /// <summary>Off the middle, where the finger would stand at the world's very origin.</summary>
    private static Vector2 Grip => Middle + new Vector2(40);

    [Theory]
    [InlineData(-1, -1, RIGHT_TOP, 0)]
    [InlineData(1, -1, LEFT_TOP, 0)]
    [InlineData(-1, 1, RIGHT_BOTTOM, 0)]
    [InlineData(1, 1, LEFT_BOTTOM, 0)]
    [InlineData(-1, -1, RIGHT_TOP, 180)]
    public void The_corner_of_the_flap_lies_where_the_drag_has_taken_it(int x, int y, FlipScript.CurlDirection lifted, float turn)
    {
        var peel = Sticker(turn);
        var corner = peel.imageRect.Centre - new Vector2(x, y) / 2;
        var onFlap = peel.topObj.ToLocal(corner.WithZ());

        Player.Press(Grip);
        Player.MoveTo(Grip + new Vector2(x * 50, y * 20));

        var tip = corner + new Vector2(x * 0.5f, y * 0.2f);
        Assert.Equal(lifted, peel.currentDirection);
        Near.Equal(tip.WithZ(), peel.topObj.ToWorld(onFlap), 0.01f);
        Near.Equal(new Vector2(corner.X + x * 0.29f, corner.Y), peel.leftObj.Position.XY(), 0.01f);
        Assert.True(peel.maskObj.ToLocal(corner.WithZ()).Y < 0 && peel.maskObj.ToLocal(tip.WithZ()).Y > 0);
    }

    [Theory]
    [InlineData(0, 0, "cancelled")]
    [InlineData(-118, -118, "cancelled")]
    [InlineData(-121, 0, "away finished")]
    [InlineData(0, 121, "away finished")]
    [InlineData(0, -121, "away finished")]
    public void A_long_pull_takes_it_off_and_a_short_one_springs_back(float dx, float dy, string outcome)
    {
        var peel = Sticker();
        Player.Drag(Grip, Grip + new Vector2(dx, dy));
        var released = peel.topObj.Position;
        Player.Drag(Grip, Grip + new Vector2(200, 0));
        Run(1);

        Assert.Equal(outcome, string.Join(' ', Heard));
        var isOff = outcome != "cancelled";
        Assert.Equal((!isOff, isOff), (peel.m_Enabled, peel.topObj.IsActive));
        if (isOff)
            Near.Equal(Vector2.Normalize(new(dx, dy)), (peel.topObj.Position - released).XY(), 0.02f);
    }

    private FlipScript Sticker(float turn = 0)
    {
        var peel = new SceneObject("Sticker") { Position = new(1, 2, 0), LocalScale = new(0.4f, 0.4f, 1) }.Peelable();
        peel.Owner.LocalEuler = new(0, turn, 0);
        (peel.imageRect, peel.Speed) = (Rect.Around(new(1, 2), Vector2.One), 2);
        (peel.finishedCallback, peel.canceledCallback, peel.m_JmFlipAwayCallback) =
            (Note("finished"), Note("cancelled"), Note("away"));
        peel.Init();
        return peel;
    }
}
