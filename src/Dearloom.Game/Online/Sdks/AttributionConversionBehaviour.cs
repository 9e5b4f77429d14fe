namespace Dearloom.Game.Online.Sdks;

/// <summary>Hears what the attribution library finds out about an install, and logs it.</summary>
public class AttributionConversionBehaviour : Component
{
    public void OnInstallAttributed(string data) => Log.Info($"Conversion data received: {OutsideText.Quote(data)}");

    public void OnInstallAttributionFailed(string error) => Log.Info($"Conversion data failed: {OutsideText.Quote(error)}");

    public void OnOpeningAttributed(string data) => Log.Info($"App-open attribution received: {OutsideText.Quote(data)}");

    public void OnOpeningAttributionFailed(string error) => Log.Info($"App-open attribution failed: {OutsideText.Quote(error)}");
}
