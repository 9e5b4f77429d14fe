/*
 * Prepares the device settings on creation, then on start initialises the bundle source and the
 * view controller before it opens the splash view on top, which waits for the two progress sources
 * it is given.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>Starts the salon on its own, without the story and the merge board around it.</summary>
public sealed class GameLauncher : Component
{
    public const string SceneName = "SalonLauncher";

    private const int FrameRate = 60;

    protected override void OnCreate()
    {
        App.TargetFrameRate = FrameRate;
        var ratio = Screen.Size.Y / Screen.Size.X;
        Log.Info($"scale = {ratio}");
        // The ratio is height over width, so 1000 by 2000 gives 2. A ratio between the two limits
        // sets neither flag.
        if (ratio > Global.TallScreenRatio)
            Global.IS_IPHONEX = true;
        else if (ratio < Global.TabletScreenRatio)
            Global.IS_IPAD = true;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Dictionary<string, IProgress> sources =
            new() { ["Config"] = ConfigManager.Instance, ["Preload"] = PreloadManager.Instance };
        BundleSourceProvider.Init();
        ViewController.Init();
        ViewController.ShowTopView(nameof(SplashView), order: 1, sources);
    }
}
