namespace Dearloom.Engine.Hosting;

/// <summary>Game time, real time and the device's calendar. Spans are in seconds and stand still within a frame.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>What a sum of frame lengths may fall short of a round duration by, and still count as having reached it.</summary>
    public const float Tolerance = 1e-5f;

    /// <summary>Game time since the start: scaled, and stopped while the game is paused.</summary>
    public static float Time => (float)Keeper.Time;

    /// <summary>Real time since the start, which runs on through pauses.</summary>
    public static float RealTime => (float)Keeper.RealTime;

    /// <summary><see cref="Time"/> without the rounding that grows over hours of play.</summary>
    public static double ExactTime => Keeper.Time;

    /// <summary><see cref="RealTime"/> without the rounding that grows over hours of play.</summary>
    public static double ExactRealTime => Keeper.RealTime;

    public static float Delta => Keeper.Delta;

    public static float RealDelta => Keeper.RealDelta;

    public static int FrameCount => Keeper.FrameCount;

    public static float Scale
    {
        get => Keeper.Scale;
        set => Keeper.Scale = MathF.Max(0, value);
    }

    public static DateTime UtcNow => Device.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Device.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Device.LocalTimeZone;

    private static TimeProvider Device => GameRuntime.Current.Setup.DeviceTime;

    private static Timekeeper Keeper => PerGame.Of<Timekeeper>();
}
