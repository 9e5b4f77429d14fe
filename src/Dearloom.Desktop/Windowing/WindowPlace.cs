using System.Text;

namespace Dearloom.Desktop.Windowing;

/// <summary>Where the window stood and how big it was when the game last closed, kept in the profile.</summary>
/// <remarks>Sizes and places are in the desktop's units, not pixels, so a move to a denser monitor keeps its size.</remarks>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool IsMaximized = false)
{
    public const string FileName = "window.json";

    /// <summary>The place kept in the profile, or null if there is none or it cannot be read.</summary>
    public static WindowPlace? ReadFrom(Profile profile)
    {
        try
        {
            var bytes = profile.Read(FileName);
            return Json.TryRead<WindowPlace>(bytes is null ? null : Encoding.UTF8.GetString(bytes), out var place)
                && place.Width > 0 && place.Height > 0
                    ? place
                    : null;
        }
        catch (IOException error)
        {
            Log.Warning($"The window's last place could not be read, so it opens at its usual size: {error.Message}");
            return null;
        }
    }

    /// <summary>Keeps it for the next start; a failure costs only that, so it is logged and not thrown.</summary>
    public void WriteTo(Profile profile)
    {
        try
        {
            profile.Write(FileName, Encoding.UTF8.GetBytes(Json.Write(this)));
        }
        catch (IOException error)
        {
            Log.Warning($"The window's place could not be kept for the next start: {error.Message}");
        }
    }
}
