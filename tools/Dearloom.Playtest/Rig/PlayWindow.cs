using Dearloom.Desktop.Windowing;

namespace Dearloom.Playtest.Rig;

/// <summary>The windows that playtests run in. They never wait for the display.</summary>
public static class PlayWindow
{
    /// <summary>The size that the budgets are given for: about the window that the game opens on a common monitor.</summary>
    public static readonly (int Width, int Height) MeasuredSize = (540, 1004);

    public static GameWindow ForMeasuring() => Sized(MeasuredSize);

    /// <summary>Two thirds of the game's screen, large enough to judge the art by.</summary>
    public static GameWindow ForPictures() => Sized((828, 1539));

    public static GameWindow Sized((int Width, int Height) size) => new(size, waitsForDisplay: false);
}
