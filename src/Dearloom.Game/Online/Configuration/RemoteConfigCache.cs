using System.Text.Json.Nodes;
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

    /// <summary>
    /// The configuration that a login brought, or null to keep the one there is. A section of the wrong form is logged,
    /// and the built-in one takes its place.
    /// </summary>
    public static RemoteConfig? Received(JsonNode? node)
    {
        if (node is null)
            return null;
        if (Json.TryRead<RemoteConfig>(node, out var whole))
            return whole;
        if (node is not JsonObject sections)
        {
            Log.Warning($"The remote configuration is not an object, so the one there was is kept: {OutsideText.Quote(node.ToJsonString())}");
            return null;
        }

        var builtIn = Json.Read<JsonObject>(Json.Write(BuiltIn() ?? new()))!;
        var mended = new JsonObject();
        foreach (var (name, value) in sections)
        {
            var isOfItsForm = Json.TryRead<RemoteConfig>(new JsonObject { [name] = value?.DeepClone() }, out _);
            if (!isOfItsForm)
                Log.Warning($"The remote configuration's {OutsideText.Quote(name)} is not of its form, so the built-in one is used.");
            mended[name] = (isOfItsForm ? value : builtIn[name])?.DeepClone();
        }

        return Json.TryRead<RemoteConfig>(mended, out var config) ? config : null;
    }

    private static RemoteConfig? Read(string text) => CachedRecord.Read<RemoteConfig>(text, "deserilize local config exception ");

    private static RemoteConfig? BuiltIn() => Library.BuiltIn<TextAsset>(BuiltInName) is { } asset
        ? Read(InstallVersionRanges.CheckInstallVersion(asset.Text, SdkHelper.GetInstallVersion()))
        : null;
}
