using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>Where a level of the stand-alone salon is left to, since there is no story side to go home to.</summary>
public sealed class SalonHomeScene : Component
{
    public const string SceneName = "SalonHome";

    private const int BannerOrder = 100;

    public static void OpenHome()
    {
        ViewController.ShowTopView(nameof(BannerView), BannerOrder);
        ViewController.ShowView(nameof(HomeView));
        SoundMgr.Instance.PlayBGM();
    }

    protected override void OnCreate()
    {
        AsmrScene.AddSound();
        AsmrScene.AddCameras();
    }

    protected override void OnStart() => OpenHome();
}
