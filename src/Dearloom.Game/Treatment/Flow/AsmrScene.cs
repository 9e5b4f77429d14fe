/*
 * Takes the player into the treatment scene and readies it. GoToAsmr stores the level behind a cut
 * view and then loads the scene, where OnCreate puts up sound and cameras before OnStart plays the
 * stored level. LevelNum carries the choice across the load.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow;

/// <summary>The way into the treatment scene, and the component that sets it up.</summary>
public sealed class AsmrScene : Component
{
    public const string SceneName = "ASMR";

    private static readonly PerGame<int> levelNum = new(() => 1);
    private static readonly PerGame<bool> _isGoing = new();

    /// <summary>The level to play, counted from 1.</summary>
    public static int LevelNum
    {
        get => levelNum.Value;
        set => levelNum.Value = value;
    }

    public static void GoToAsmr(int level)
    {
        // A second call made before the cut view's callback has run is dropped, its level
        // included.
        if (_isGoing.Value)
            return;

        _isGoing.Value = true;
        LoomAudioPlayer.StopHomeBGM(true);
        CutView.ShowCutView(() =>
        {
            GameEntry.HideCharacter();
            WindowManagerV2.Clear();
            LevelNum = level;
            _isGoing.Value = false;
            Scene.Load(SceneName);
        }, null);
    }

    public static void AddSound() => ResManager.Load<Template>(GameConfig.Templates.Sound)!.Instantiate().Name = "Sound";

    public static void AddCameras()
    {
        GameContoller.Instance.m_CameraRoot = ResManager.Load<Template>(GameConfig.Templates.Main)!.Instantiate();
        // Has to follow the instantiation, since it looks up the cameras that the template brings.
        CameraHelper.Instance.ResetProperty();
    }

    protected override void OnCreate()
    {
        AddSound();
        AddCameras();
    }

    protected override void OnStart()
    {
        GameContoller.Instance.StartLevelGame(LevelNum);
        SoundMgr.Instance.PlayBGM();
    }
}
