/*
 * Runs the overlay that stays across scene changes and gives the rest of the game static calls to
 * show it and write notes to it. Show must come first, as it creates the instance that the other
 * calls reach. On start the log tab begins to capture, the window is folded away to its entry
 * button, and the buttons and tabs are wired up. After that, each frame tints the button by the
 * worst message held and feeds the frame rate counter.
 */
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Stage;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Shell.Debugging;

/// <summary>The debug console: a floating button, and behind it a window with the log, the cheats and two panes of notes.</summary>
public sealed class Debugger : Component
{
    public const string TemplateName = "Debug(Canvas)";

    private const float _updateInterval = 1;
    private const float BackgroundAlpha = 0.7f;
    private const int TestLevel = 4;

    private static readonly PerGame<Debugger?> _instance = new();

    public required SceneObject _entryObj;
    public required SceneObject _viewObj;
    public required Button _entryBtn, _deleteBtn, _hideBtn, _closeBtn;
    public required Toggle _consoleBtn, _customBtn, _infoBtn, _behaviorInfoBtn;
    public required Image _bg;
    public required Label _fpsTxt;
    public required DebuggerConsole _console;
    public required SceneObject _custom;
    public required DebuggerInfo _info, _behaviorInfo;

    private int _frames;
    private float _accumulator, _timeLeft;

    public static bool IsInstantiated => _instance.Value.IsAlive();

    public float _currentFps { get; private set; }

    public static void Show()
    {
        _instance.Value = Library.BuiltIn<Template>(TemplateName)!.Instantiate<Debugger>();
        _instance.Value.Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// Needs a console made by Show; unlike the two note methods, it does not pass over a missing
    /// one.
    /// </summary>
    public static void ShowEntry() => _instance.Value!._entryObj.IsActive = true;

    /// <summary>Dropped while there is no console.</summary>
    public static void ShowDebugInfo(string info) => _instance.Value.OrNull()?._info.ShowDebugInfo(info);

    public static void ShowBehaviorTrackInfo(string info) => _instance.Value.OrNull()?._behaviorInfo.ShowDebugInfo(info);

    /// <summary>A short cut into a treatment level.</summary>
    public void Test()
    {
        GameEntry.HideCharacter();
        WindowManagerV2.Clear();
        LoomAudioPlayer.StopHomeBGM(true);
        AsmrScene.LevelNum = TestLevel;
        Scene.Load(AsmrScene.SceneName);
    }

    /// <summary>The short cut back home.</summary>
    public void Test1()
    {
        GameEntry.ShowCharacter();
        DearloomMakeOverControl.Controller.MakeOverCharacter.ResetAnimationState();
        Scene.Load(BackToMainScene.SceneName);
    }

    protected override void OnStart()
    {
        // Called from here rather than by the log tab itself, so that messages are captured even
        // if that tab is never opened.
        _console.Init();
        ShowWindow(false);
        // After a drag IsClickable is false, so the click that ends it leaves the window closed
        // and the button in place.
        _entryBtn.Clicked.Add(() => ShowWindow(_entryBtn.Owner.Require<DebuggerFollowFinger>().IsClickable));
        _deleteBtn.Clicked.Add(RemoveSelectedItem);
        _hideBtn.Clicked.Add(() => _entryObj.IsActive = false);
        _closeBtn.Clicked.Add(() => ShowWindow(false));
        (Toggle Tab, SceneObject Page)[] tabs =
            [(_consoleBtn, _console.Owner), (_customBtn, _custom), (_infoBtn, _info.Owner), (_behaviorInfoBtn, _behaviorInfo.Owner)];
        foreach (var (tab, page) in tabs)
            tab.Changed.Add(isOn => page.IsActive = isOn);
    }

    protected override void OnUpdate()
    {
        // Exceptions are part of errorCount, so they tint the button as errors do.
        var worst = _console.errorCount > 0 ? LogKind.Error : _console.warningCount > 0 ? LogKind.Warning : LogKind.Info;
        _bg.Colour = DebuggerConsole.GetLogStringColor(worst).ToColour().WithAlpha(BackgroundAlpha);

        (_frames, _accumulator, _timeLeft) = (_frames + 1, _accumulator + Clock.RealDelta, _timeLeft - Clock.RealDelta);
        // The time left starts at zero, so the first frame already gives a figure. Overshoot is
        // carried over: at -0.02 the next wait is 0.98 seconds, which keeps the average interval
        // at one second.
        if (_timeLeft > 0)
            return;
        // An average over the interval: 30 frames in 0.5 seconds give 60. No elapsed time gives 0
        // instead of a division by zero.
        _currentFps = _accumulator > 0 ? _frames / _accumulator : 0;
        (_frames, _accumulator, _timeLeft) = (0, 0, _timeLeft + _updateInterval);
        _fpsTxt.Text = $"FPS:{_currentFps:F2}";
    }

    protected override void OnDestroy() => _console.StopCapturing();

    /// <summary>
    /// Does nothing when there is no current view or it holds no item info.
    /// </summary>
    private static void RemoveSelectedItem() => GameView.Current?.Owner.GetInChildren<GameViewItemInfo>()?.RemoveItem_Debug();

    private void ShowWindow(bool isShown) => (_viewObj.IsActive, _entryObj.IsActive) = (isShown, !isShown);
}
