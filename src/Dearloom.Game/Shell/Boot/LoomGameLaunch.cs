/*
 * Sets the application's global settings and starts its services in OnCreate, then shows the
 * launch screen and asks for the server's time in OnStart. When the time arrives, OnTimeSynced
 * readies the data that depend on it and lets the screen begin loading. The object is kept across
 * scenes and tells the currency controller whenever the game resumes.
 */
using System.Globalization;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Sdks;
using Dearloom.Game.Online.Server;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Shell.Boot;

/// <summary>The game's way in: it fixes the settings, starts the services and opens the launch screen.</summary>
public sealed class LoomGameLaunch : AttributionConversionBehaviour
{
    public const string SceneName = "Boot";

    /// <summary>The host goes faster on a display that does.</summary>
    private const int LowestFrameRate = 60;

    private static readonly PerGame<LoomGameLaunch?> instance = new();

    public static LoomGameLaunch? Instance => instance.Value;

    protected override void OnCreate()
    {
        instance.Value = this;
        LoomSingletonHolder.CreateSingletonHolder();
        SaveNotice.Open();
        Init();
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        BehaviorTrackerUtil.Instance.OnLaunch();
        var view = LoomLaunchView.ShowLaunchView(0);
        // The screen is already up while the time is awaited, and its loading begins only in the
        // callback.
        ServiceTimeController.Instance.SyncTime(() => OnTimeSynced(view));
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            CurrencyController.Instance.OnBackToGame();
    }

    private static void OnTimeSynced(LoomLaunchView view)
    {
        GameBaseDataController.Instance.LaunchAfterSyncTime();
        CurrencyController.Instance.CheckCharge();
        view.StartProcess();
    }

    /// <summary>
    /// Runs within OnCreate, so the SDKs and bundle sources are set up before OnStart shows the
    /// screen that uses them.
    /// </summary>
    private void Init()
    {
        App.TargetFrameRate = LowestFrameRate;
        Fingers.MultiTouch = false;
        // Makes "1.25" parse with a point whatever the device's language, on threads that set no
        // culture of their own.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        WindowManagerV2.SetDesignResolution(Screen.DesignSize);
        SdkHelper.InitSdk(this);
        BundleSourceProvider.Init();
        _ = ConfigManager.Instance;
    }
}
