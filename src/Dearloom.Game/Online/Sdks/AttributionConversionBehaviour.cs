namespace Dearloom.Game.Online.Sdks;

/// <summary>Hears what the attribution library finds out about an install, and logs it.</summary>
public class AttributionConversionBehaviour : Component
{
    public void OnInstallAttributed(string data) => Log.Info($"Conversion data received: {data}");

    public void OnInstallAttributionFailed(string error) => Log.Info($"Conversion data failed: {error}");

    public void OnOpeningAttributed(string data) => Log.Info($"App-open attribution received: {data}");

    public void OnOpeningAttributionFailed(string error) => Log.Info($"App-open attribution failed: {error}");
}
