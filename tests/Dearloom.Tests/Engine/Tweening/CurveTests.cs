namespace Dearloom.Tests.Engine.Tweening;

public class CurveTests
{
    [Fact]
    public void Every_ease_runs_from_exactly_nothing_to_exactly_all()
    {
        var eases = typeof(Ease).GetProperties().Select(property => (Ease)property.GetValue(null)!);
        Assert.All(eases, ease => Assert.Equal((0f, 1f), (ease.At(0), ease.At(1))));
    }

    [Fact]
    public void Smooth_keys_are_passed_without_a_stop_or_an_overshoot()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (1, 1), (2, 0));
        var rise = Enumerable.Range(0, 101).Select(i => curve.At(i / 100f)).ToArray();

        Assert.Equal(rise.Order(), rise);
        Assert.Equal(1, rise[^1]);
        Assert.True(curve.At(0.101f) - curve.At(0.1f) > 1e-4f);
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1, 10)]
    [InlineData(1.9f, 10)]
    [InlineData(5, 0)]
    public void An_ease_paces_the_way_into_its_key(float time, float expected) =>
        Assert.Equal(expected, new Curve((0, 2), (1, 6, Ease.InQuad), (1, 10), (2, 0, Ease.Hold)).At(time));
}
