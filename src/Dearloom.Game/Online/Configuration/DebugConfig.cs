namespace Dearloom.Game.Online.Configuration;

/// <summary>The users who may open the debug console.</summary>
public sealed class DebugConfig
{
    public List<string> users_id = [];
}
