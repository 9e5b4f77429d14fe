namespace Dearloom.Engine.Hosting;

/// <summary>The portrait screen that the game sees, whatever the size of the window. In pixels, from the bottom left.</summary>
public static class Screen
{
    public static Vector2 DesignSize => new(1242, 2308);

    public static Vector2 Size => GameRuntime.Current.Setup.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static Rect SafeArea => GameRuntime.Current.Setup.UnsafeMargins.Inside(Bounds);

    /// <summary>The game fills its screen, so the display that it knows of is that screen.</summary>
    public static Vector2 DisplayResolution => Size;
}
