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

    /// <summary>Where progress and logs are kept. The host opens it, and closes it after the game.</summary>
    public Profile Profile { get; init; } = new MemoryProfile();

    /// <summary>
    /// Whether a text preference holds what this game could have written, given its name and text. A save with one that
    /// does not is set aside, as a damaged file is. It may be asked on the thread that saves.
    /// </summary>
    public Func<string, string, bool> IsReadablePreference { get; init; } = (_, _) => true;

    public IHttpTransport Http { get; init; } = LocalTransport.Offline;

    /// <summary>The outside libraries that <see cref="NativeObject.OfClass"/> finds, by class name.</summary>
    public IReadOnlyDictionary<string, object> NativeClasses { get; init; } = new Dictionary<string, object>();

    /// <summary>Hands a web or mail link to the player's own program, and says whether one took it.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;

    /// <summary>What an audio device is pulling from. Without one, sounds run their course unheard.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Hears of every sound and piece of music as it starts, with or without a mixer.</summary>
    public Action<PlayedSound>? SoundSink { get; init; }

    /// <summary>Hears every log entry, from the game's first moment.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
