using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Tests.Engine.Skeletons;

namespace Dearloom.Tests.Treatment.Skeletal;

/// <summary>A side of the hair changing its look under a tool that works it for two seconds, the change done at one.</summary>
public sealed class RestyleTests : SkeletonWorld
{
    private const float Done = 1;

    [Theory]
    // The old look lies above the new one and fades off it.
    [InlineData("new", "old", 0f, null)]
    // The new look lies above the old one and fades in over it; the old one goes once it is covered.
    [InlineData("old", "new", 1f, "old")]
    public void The_old_look_stays_whole_until_one_short_stroke_and_nothing_shows_through_the_change(
        string lower, string upper, float alpha, string? goesBeneath)
    {
        Builder.Part(lower);
        var top = Builder.Part(upper);
        if (upper == "new")
            top.Faded();
        Builder.Animation("work").Then(2 * Done).Turn("new old", 10).Restyle(Done, upper, alpha, goesBeneath);

        for (var seconds = 0.05f; seconds < 2 * Done; seconds += 0.1f)
        {
            var doll = Spawn();
            doll.State.Play(0, "work");
            Run(seconds);
            var (beneath, above) = (doll.Slot(lower)!.Colour.A, doll.Slot(upper)!.Colour.A);
            if (above is > 0 and < 1)
                Assert.True(beneath == 1, $"At {seconds} s the look beneath shows through: {beneath}.");
            var (old, fresh) = upper == "old" ? (above, beneath) : (beneath, above);
            if (seconds < Done - ToolRigs.RestyleSeconds)
                Assert.True(old == 1 && (upper == "old" || fresh == 0), $"At {seconds} s the change has begun.");
            else if (seconds > Done)
                Assert.True(old == 0 && fresh == 1, $"At {seconds} s the change is not over.");
        }
    }
}
