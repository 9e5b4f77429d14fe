using Dearloom.Desktop.Windowing;

namespace Dearloom.Playtest.Rig;

/// <summary>The windows that playtests run in. They never wait for the display.</summary>
public static class PlayWindow
{
    /// <summary>The size that the budgets are given for.</summary>
    public static GameWindow ForMeasuring() => new((540, 1004), waitsForDisplay: false);

    /// <summary>Two thirds of the game's screen, large enough to judge the art by.</summary>
    public static GameWindow ForPictures() => new((828, 1539), waitsForDisplay: false);
}
