using Dearloom.Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Dearloom.Desktop.Windowing;

/// <summary>The window with its renderer. A frame is: pump the events, step the game, present.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.9f;
    private const int FallbackHeight = 900;
    // At this height the game's smallest text is still about eleven pixels high.
    private const int SmallestHeight = 640;
    private const int StencilBits = 8;
    private const int DepthBits = 24;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Controls controls = new();
    private WindowPlace normalPlace;

    /// <summary>
    /// Opens it at a given size, or where it was last, or at nine tenths of the monitor's height. A last place that no
    /// longer lies on a monitor (one was unplugged) keeps its size, shrunk to fit, and is centred.
    /// </summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null, bool waitsForDisplay = true, WindowPlace? lastPlace = null)
    {
        NativeHeap.MapLargeBlocks();
        SDL_SetAppMetadata(App.ProductName, App.Version, App.PackageId);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var place = size is null ? lastPlace : null;
        var (width, height) = size ?? (place is null ? SizeForMonitor() : FittedToMonitor(place));
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (place?.IsMaximized == true)
            flags |= SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        window = SDL_CreateWindow(App.ProductName, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException(
                $"The game needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        if (place is not null && IsOnAMonitor(place))
            SDL_SetWindowPosition(window, place.X, place.Y);
        normalPlace = place is { IsMaximized: true } ? place with { IsMaximized = false } : MeasurePlace();
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        SDL_StartTextInput(window);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        Measure();
    }

    public GlRenderer Renderer { get; }

    /// <summary>Set once the player has closed it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The frames a second that its monitor shows; 0 when that is unknown.</summary>
    public float RefreshRate { get; private set; }

    /// <summary>Hands the game all that has happened to the window since the last call.</summary>
    public void PumpEvents(GameRuntime game)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            controls.Handle(e, game.Input, Renderer.Letterbox, SDL_GetWindowPixelDensity(window));
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    IsClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    game.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    game.SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    const SDL_WindowFlags NotNormal = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                        | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
                    if ((SDL_GetWindowFlags(window) & NotNormal) == 0)
                        normalPlace = MeasurePlace();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    Measure();
                    break;
            }
        }
    }

    /// <summary>Keeps the window responsive for a host that supplies the input itself.</summary>
    public void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>Acts as the close button does. It may be called from any thread.</summary>
    public void RequestClose()
    {
        IsClosed = true;

        // The event wakes a window that is waiting for one.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Where it stands, and whether it is maximised; the place and size are those it goes back to from there.</summary>
    public WindowPlace Place =>
        normalPlace with { IsMaximized = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0 };

    /// <summary>Sleeps until there is an event to pump.</summary>
    public void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Shows the frame that has been drawn.</summary>
    public void Present()
    {
        Renderer.EndFrame();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect room;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        var height = isKnown ? (int)(room.h * ShareOfMonitorHeight) : FallbackHeight;
        return (WidthFor(height), height);
    }

    private static (int Width, int Height) FittedToMonitor(WindowPlace place)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return (place.Width, place.Height);
        var height = Math.Clamp(place.Height, SmallestHeight, Math.Max(SmallestHeight, room.h));
        return (Math.Clamp(place.Width, WidthFor(SmallestHeight), Math.Max(WidthFor(SmallestHeight), room.w)), height);
    }

    /// <summary>Whether the middle of its top edge, where it is grabbed to move it, is on some monitor.</summary>
    private static bool IsOnAMonitor(WindowPlace place)
    {
        var grip = new SDL_Point { x = place.X + place.Width / 2, y = place.Y };
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetDisplayForPoint(&grip), &room)
            && grip.x >= room.x && grip.x < room.x + room.w && grip.y >= room.y && grip.y < room.y + room.h;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Screen.DesignSize.X / Screen.DesignSize.Y);

    private WindowPlace MeasurePlace()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new(x, y, width, height);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Renderer.Letterbox = new(width, height);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        RefreshRate = mode is null ? 0 : mode->refresh_rate;
    }
}
