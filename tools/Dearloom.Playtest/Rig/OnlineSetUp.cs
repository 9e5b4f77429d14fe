using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Sdks;
using Dearloom.Game.Online.Server;

namespace Dearloom.Playtest.Rig;

/// <summary>Brings a game online without its launch screen.</summary>
public static class OnlineSetUp
{
    /// <summary>Starts the libraries, and waits for the time, the login and the first ads.</summary>
    public static void GoOnline(this GameRig rig)
    {
        const int FramesForAnswers = 4;
        rig.StartSdks();
        BehaviorTrackerUtil.Instance.OnLaunch();
        ServiceTimeController.Instance.SyncTime();
        SdkHelper.Login(null);
        rig.Step(FramesForAnswers);
    }

    public static void StartSdks(this GameRig rig)
    {
        rig.Runtime.MakeCurrent();
        _ = LoomSingletonHolder.Current ?? LoomSingletonHolder.CreateSingletonHolder();
        SdkHelper.InitSdk(new AttributionConversionBehaviour());
    }

    /// <summary>Minimises the window and brings it back, which is when the game looks for timed events.</summary>
    public static void LookAway(this GameRig rig)
    {
        rig.Runtime.SetPaused(true);
        rig.Runtime.SetPaused(false);
        rig.Run(0.1f);
    }
}
