using Dearloom.Game.Stage.Parts;

namespace Dearloom.Tests.Stage;

public sealed class HeadToolTests : TestGame
{
    // In metres on her face, from the point between her eyes.
    private const float EyeAside = 0.046f, Clearance = 0.05f;

    // The spine of a blade, in metres from its screw as it points up: from the middle of its finger ring to its tip.
    private static readonly Vector2 Ring = new(-0.026f, -0.061f), Tip = new(0, 0.11f);

    [Fact]
    public void The_scissors_cut_beside_and_above_her_eyes_and_never_come_over_them()
    {
        var head = Library.Get<Template>("girl", "wren_head")!.Instantiate<DearloomMakeOverHead>();
        var scissors = head.CutHairAnimation.Instantiate<Skeleton>();
        scissors.State.Play(0, "cut");
        var nearest = float.MaxValue;
        for (var moment = 0; moment < 60; moment++)
        {
            Run(0.05f);
            foreach (var (blade, side) in ((string, float)[])[("upper", 1), ("lower", -1)])
            {
                var slot = scissors.Slot(blade)!;
                var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(slot.Angle));
                for (var share = 0f; share <= 1; share += 0.1f)
                {
                    var point = slot.Position + Vector2.Transform(Vector2.Lerp(Ring with { X = Ring.X * side }, Tip, share), turn);
                    nearest = Math.Min(nearest, Math.Min(
                        Vector2.Distance(point, new(EyeAside, 0)), Vector2.Distance(point, new(-EyeAside, 0))));
                }
            }
        }
        Assert.True(nearest > Clearance, $"The scissors came within {nearest * 1000:0} mm of the middle of an eye.");
    }
}
