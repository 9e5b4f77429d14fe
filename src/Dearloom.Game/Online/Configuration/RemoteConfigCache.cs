using Dearloom.Game.Online.Sdks;

namespace Dearloom.Game.Online.Configuration;

/// <summary>The configuration that the last login brought, or the built-in one until there has been a login.</summary>
public sealed class RemoteConfigCache : Singleton<RemoteConfigCache>
{
    private const string Key = "local_remote_config_key";
    private const string BuiltInName = "RemoteData/local_nv_config";

    public RemoteConfig RemoteConfig { get; private set; } = Read(Preferences.GetText(Key)) ?? BuiltIn() ?? new();

    public void ReloadConfig(RemoteConfig? config)
    {
        if (config is null)
            return;
        RemoteConfig = config;
        CachedRecord.Save(Key, config, "serilize remote config exception ");
    }

    private static RemoteConfig? Read(string text) => CachedRecord.Read<RemoteConfig>(text, "deserilize local config exception ");

    private static RemoteConfig? BuiltIn() => Library.BuiltIn<TextAsset>(BuiltInName) is { } asset
        ? Read(InstallVersionRanges.CheckInstallVersion(asset.Text, SdkHelper.GetInstallVersion()))
        : null;
}
