namespace Dearloom.Services.Sdks;

/// <summary>Stands in for install attribution: every install is the player's own idea.</summary>
public sealed class Attribution : StandInSdk
{
    public string GetDeviceId() => LastingId("device_id");
    public void SetDebugMode(bool isOn) => Note(isOn);
    public void SetCustomerUserId(string id) => Note(id);

    public void Start(string key, string appId, NativeObject receiver)
    {
        Note(appId);
        receiver.Call("onInstallAttributed", """{"source":"none"}""");
    }
}
