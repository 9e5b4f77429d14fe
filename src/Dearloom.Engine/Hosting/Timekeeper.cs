/*
 * Advances game time and real time frame by frame and hands out fixed steps. BeginFrame adds the
 * scaled frame time to a debt, and each successful TakeFixedStep pays off one Clock.FixedDelta,
 * with any remainder kept for later frames.
 */
namespace Dearloom.Engine.Hosting;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class Timekeeper
{
    private const int MostFixedStepsInAFrame = 20;

    private readonly SteppedTime? steppedTime = GameRuntime.Current.Setup.DeviceTime as SteppedTime;
    private double owedToFixedSteps;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public int FrameCount { get; private set; }
    public float Scale { get; set; } = 1;

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        Time += Delta;
        // Debt beyond 20 steps is dropped, so after a very long frame the fixed steps fall behind
        // Time instead of piling up.
        owedToFixedSteps = Math.Min(owedToFixedSteps + Delta, MostFixedStepsInAFrame * Clock.FixedDelta);
        PassRealTime(seconds);
    }

    public void PassRealTime(double seconds)
    {
        RealTime += seconds;
        steppedTime?.Now += TimeSpan.FromSeconds(seconds);
    }

    public bool TakeFixedStep()
    {
        if (owedToFixedSteps < Clock.FixedDelta)
            return false;
        owedToFixedSteps -= Clock.FixedDelta;
        return true;
    }
}
