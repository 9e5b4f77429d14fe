namespace Dearloom.Game.Online.Configuration;

/// <summary>The timed events that are on offer.</summary>
public sealed class ActivityConfig
{
    public List<ActivityCommonConfig?> activity_common_configs = [];
}
