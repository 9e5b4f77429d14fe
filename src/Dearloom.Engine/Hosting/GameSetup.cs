namespace Dearloom.Engine.Hosting;

/// <summary>What a host gives a game to run on. The defaults run headless, repeatably and without files.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; }

    /// <summary>The device's calendar clock. A <see cref="SteppedTime"/> moves with the frames.</summary>
    public TimeProvider DeviceTime { get; init; } = new SteppedTime();

    /// <summary>Without one, the game runs just the same but builds no draw lists.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>The baked packages and streaming files, if there are any.</summary>
    public ContentFolder? Content { get; init; }

    /// <summary>The assets that are built in code.</summary>
    public RecipeBook Recipes { get; init; } = RecipeBook.Empty;

    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;

    /// <summary>The margins that a notch or a rounded corner takes from the screen.</summary>
    public Edges UnsafeMargins { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Hears every log entry, from the game's first moment.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
