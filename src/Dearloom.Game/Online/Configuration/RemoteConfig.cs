namespace Dearloom.Game.Online.Configuration;

/// <summary>What the services may change in the game without an update. A section that is missing or null stays empty.</summary>
public sealed class RemoteConfig
{
    public ShopConfig shop_config = new();
    public MiscConfig misc_config = new();
    public DebugConfig debug_config = new();
    public ActivityConfig activity_config = new();
}
