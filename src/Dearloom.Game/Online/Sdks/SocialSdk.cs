namespace Dearloom.Game.Online.Sdks;

/// <summary>Starts the social library, and is what it calls back.</summary>
internal sealed class SocialSdk
{
    private static NativeObject Native => NativeObject.OfClass(NativeLibraries.Social);

    public void InitSocial(string appId)
    {
        if (Native.Call<bool>("isStarted"))
        {
            InitCallback();
            return;
        }

        Native.Call("start", appId, "en_US", new NativeObject(this));
        Log.Info($"Social SDK started with app id {appId}");
    }

    public void InitCallback()
    {
        if (!Native.Call<bool>("isStarted"))
        {
            Log.Warning("The social SDK failed to start.");
            return;
        }

        Native.Call("reportActivation");
        Native.Call("fetchDeferredLink", new NativeObject(this));
    }

    public void DeepLinkCallback(string? url)
    {
        Log.Info("DeepLinkCallback ");
        if (!string.IsNullOrEmpty(url))
            Log.Info($"DeepLinkCallback {OutsideText.Quote(url)}");
    }

    public void OnHideGame(bool shown) => Clock.Scale = shown ? 1 : 0;
}
