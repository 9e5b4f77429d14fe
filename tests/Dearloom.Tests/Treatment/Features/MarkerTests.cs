using Dearloom.Game.Treatment.Features;

namespace Dearloom.Tests.Treatment.Features;

public sealed class MarkerTests : TestGame
{
    /// <summary>
    /// A set-up gives its rings as shares of the ring's own size, and a reach as a radius; both must land where the dashes are
    /// drawn, in whichever of its pictures the size picks: the bold one for a small spot, the fine one for a whole face.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(3.5f)]
    public void A_ring_at_a_share_of_its_own_size_is_drawn_out_to_that_share_of_its_own_radius(float scale)
    {
        var atScale = Markers.RingAt(null, Vector3.Zero, scale);
        var byRadius = Markers.Ring(null, Vector3.Zero, scale * Markers.OwnRadius);
        Assert.Equal(scale * Markers.OwnRadius, Rings.DrawnRadius(atScale), scale * Markers.OwnRadius * 0.03f);
        Assert.Equal(atScale.LocalScale, byRadius.LocalScale);
        Assert.Equal(scale, atScale.LocalScale.X, 4);
    }
}
