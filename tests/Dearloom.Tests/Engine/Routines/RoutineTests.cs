/*
 * Checks in which frame each kind of wait lets a routine go on, and which changes to its host end
 * it, by stepping a simulated world frame by frame.
 */
namespace Dearloom.Tests.Engine.Routines;

public sealed class RoutineTests : TestWorld
{
    private readonly Host host;

    /// <summary>
    /// C# runs field initialisers before the base constructor, so the host is made here, once
    /// TestWorld's constructor has run.
    /// </summary>
    public RoutineTests() => host = new SceneObject("Host").Add<Host>();

    [Fact]
    public void Each_wait_resumes_in_its_frame()
    {
        var frames = new List<int>();
        IEnumerable<Wait> Each(params Wait[] waits)
        {
            foreach (var wait in waits)
            {
                frames.Add(Clock.FrameCount);
                yield return wait;
            }
        }

        // At half speed, Seconds(0.5) takes a real second, 60 frames (2 to 62), while
        // RealSeconds(0.5) takes 30 (62 to 92). The inner routine starts in the frame that waits
        // for it, hence 92 twice, and its end resumes the outer one in that same frame, 93.
        Clock.Scale = 0.5f;
        var routine = host.StartRoutine(Each(
            Wait.Seconds(0), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.5f), Wait.RealSeconds(0.5f), Wait.For(Each(Wait.Frame)), Wait.Frame));
        Run(2);

        Assert.Equal([0, 1, 1, 2, 62, 92, 92, 93], frames);
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("hide and show", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void A_routine_outlives_only_the_disabling_of_its_host(string what, bool goesOn)
    {
        var finished = false;
        IEnumerable<Wait> Later()
        {
            yield return Wait.Frame;
            finished = true;
        }

        var steps = Later();
        // The first part runs at once, up to the wait, so only a later frame can set finished.
        host.StartRoutine(steps);
        switch (what)
        {
            case "disable": host.Enabled = false; break;
            // The assignments run from left to right, so the host is active again before the next
            // frame and the routine is still gone.
            case "hide and show": (host.Owner.IsActive, host.Owner.IsActive) = (false, true); break;
            case "destroy": host.DestroyNow(); break;
            case "stop": host.StopRoutine(steps); break;
        }
        Step(2);

        Assert.Equal(goesOn, finished);
    }

    private sealed class Host : Component;
}
