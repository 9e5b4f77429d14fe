using Dearloom.Game.Online.Sdks;

namespace Dearloom.Game.Online.Ads;

/// <summary>The game's one ad unit of a format. An empty id switches the format off.</summary>
/// <param name="reportedType">What analytics call the format.</param>
internal sealed class AdUnit(string format, string reportedType)
{
    public static NativeObject Sdk => NativeObject.OfClass(NativeLibraries.Ads);

    public string Id { get; set; } = "";

    public string ReportedType => reportedType;

    /// <summary>The network of the ad that was loaded last.</summary>
    public string Network { get; set; } = "";

    public bool IsReady => Id != "" && Sdk.Call<bool>("isReady", Id);

    public void Load()
    {
        if (Id != "")
            Sdk.Call("load", format, Id);
    }

    public void Show() => Sdk.Call("show", format, Id);
}
