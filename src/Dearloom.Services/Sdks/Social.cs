namespace Dearloom.Services.Sdks;

/// <summary>Stands in for a social network's library. It has no screens, so it never hides the game.</summary>
public sealed class Social : StandInSdk
{
    private static readonly PerGame<bool> isStarted = new();

    public bool IsStarted() => isStarted.Value;
    public void ReportActivation() => Note();
    public void FetchDeferredLink(NativeObject listener) => listener.Call("deepLinkCallback", "");

    public void Start(string appId, string locale, NativeObject listener)
    {
        Note((appId, locale));
        isStarted.Value = true;
        listener.Call("initCallback");
    }
}
