namespace Dearloom.Engine.Rendering;

/// <summary>The numbers, from 0 to 31, by which cameras choose the objects that they draw.</summary>
public static class RenderLayer
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Home = 6;
    public const int Reveal = 8;
    public const int ToolPage = 10;
    public const int Outline = 23;

    /// <summary>Where a figure is photographed by itself, for a picture that the interface shows.</summary>
    public const int Studio = 30;

    /// <summary>The number of a named layer; -1 when there is none.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(Home) => Home,
        nameof(Reveal) => Reveal,
        nameof(ToolPage) => ToolPage,
        nameof(Outline) => Outline,
        nameof(Studio) => Studio,
        _ => -1,
    };
}
