namespace Dearloom.Engine.Hosting;

/// <summary>Opens web and mail links in the player's own programs.</summary>
public static class Links
{
    /// <summary>Says whether the link was handed over. Any other kind of link is refused: it could start a program.</summary>
    public static bool Open(string link)
    {
        var isAllowed = link.Split(':', 2) is ["http" or "https" or "mailto", _] && !link.Any(char.IsControl);
        if (isAllowed && GameRuntime.Current.Setup.OpenLink(link))
            return true;

        Log.Warning(isAllowed ? "No program could open the link." : "Only web and mail links are opened.");
        return false;
    }
}
