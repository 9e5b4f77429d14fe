using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Tests.Treatment.Features;

public sealed class NearingRingTests : TestWorld
{
    private const float Reach = 0.1f;
    private static readonly Vector3 Spot = new(0.5f, 2, 0), Nozzle = new(0, 1, 0);

    /// <summary>The tool's pivot is a whole unit from the point that works, so that a ring that heard the pivot would not swell.</summary>
    [Theory]
    [InlineData(0.5f, 1.4f)]
    [InlineData(1, 1.4f)]
    [InlineData(2.5f, 1.1f)]
    [InlineData(4, 1)]
    [InlineData(9, 1)]
    public void A_ring_swells_as_the_point_of_the_tool_that_works_comes_near_it(float reaches, float scale)
    {
        var feature = new SceneObject("Feature");
        var tool = new SceneObject("Tool", feature).Add(new ToolDragScript { offSetV3 = Nozzle });
        var ring = NearingRing.Watch(new SceneObject("Ring", feature) { LocalPosition = Spot }, tool, Reach);
        var glow = new SceneObject(NearingRing.GlowName, ring).Add(new SpriteRenderer { Colour = Colour.White.WithAlpha(0) });
        tool.Owner.LocalPosition = Spot - Nozzle + Vector3.UnitX * reaches * Reach;
        Step();
        Assert.Equal(scale, ring.LocalScale.X, 3);
        Assert.Equal(scale, ring.LocalScale.Y, 3);

        // The glow lights as the dashes swell, and keeps to the reach, within which the tool takes hold.
        Assert.Equal(scale > 1, glow.Colour.A > 0.01f);
        Assert.Equal(1, ring.LocalScale.X * glow.Owner.LocalScale.X, 3);
    }
}
