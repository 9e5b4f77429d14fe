/*
 * Carries the player from the splash picture to the home view or, with no completed level, to the
 * first one. Open logs in and fades the splash, while StartProcess, called once the server's time
 * is known, starts the bundles and creates the GameEntry. OnUpdate moves the bar and watches both,
 * and calls EnterHomeView once the bar, the data and the login are all ready. Failed logins are
 * retried from their own callback, and the notice only reports them.
 */
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Sdks;
using Dearloom.Game.Online.Server;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Shell.Boot;

/// <summary>The launch screen. It hands over once its bar is full, the data are prepared and the player is logged in.</summary>
public sealed class LoomLaunchView : Component
{
    public const string TemplateName = "LoomLaunchView";

    private const int Layer = WindowManagerV2.NormalWindowOrder;
    private const int FirstLevel = 1;
    private const int ImmediateLoginRetries = 3;
    private const float LoginRetrySeconds = 3;
    private const float SplashFadeSeconds = 0.2f;

    /// <summary>Rounds that must fail, of the clock's asking or of the login's waiting, before the screen says so.</summary>
    private const int FailedRoundsBeforeWord = 3;

    private static readonly Vector2 BackgroundSize = new(1242, 2688);

    public required UiRect m_BackgroundImage;
    public required Image m_SplashImage;

    /// <summary>Laid out as wide as a full bar.</summary>
    public required UiRect m_ProgressMask;

    /// <summary>Shown while the server cannot be reached.</summary>
    public required SceneObject m_ServerNotice;

    public required Label m_ServerNoticeText;

    /// <summary>
    /// Speeds are in full bars per second: at 0.2 an empty bar takes 5 seconds, at 1 it takes one.
    /// </summary>
    public float m_SliderNormalSpeed = 0.2f;
    public float m_SliderKickSpeed = 1;

    /// <summary>
    /// The width of a full bar, which later widths are a share of.
    /// </summary>
    private float m_ProgressMaskOriginWidth;
    private float m_SliderCurrentSpeed;
    private bool _isLogin;
    /// <summary>
    /// Counts every login answer and is never reset, unlike the count below, which a success sets
    /// back to 0.
    /// </summary>
    private int _retryTimes;
    private int _failedLoginsInARow;
    private Timer? _logTimer;

    /// <summary>Full at 1, but it goes on growing while anything else is awaited.</summary>
    public float m_Progress { get; private set; }

    public bool ReadyForHome { get; private set; }

    /// <summary>Whether the screen says that the server cannot be reached.</summary>
    public bool SaysServerIsAway => m_ServerNotice.IsActive;
    public IGameEntry? Entry { get; private set; }

    public static LoomLaunchView ShowLaunchView(float progress)
    {
        var view = WindowManagerV2.ShowView(Library.BuiltIn<Template>(TemplateName), Layer, true, true, true)!
            .Require<LoomLaunchView>();
        view.m_Progress = progress;
        return view;
    }

    /// <summary>Begins to load and prepare the game's data, which needs the server's time.</summary>
    public void StartProcess() => StartRoutine(CreateGameEntry());

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnUpdate()
    {
        // After the handover the view may live on behind the transition, and it must not enter the
        // game twice.
        if (ReadyForHome)
            return;
        UpdateServerNotice();

        var isPrepared = Entry is { LoadingProgress: >= 1 };
        // Once the data are prepared the bar hurries: from 0.4 it needs only 0.6 seconds more.
        if (isPrepared)
            m_SliderCurrentSpeed = m_SliderKickSpeed;

        if (m_Progress >= 1 && isPrepared && _isLogin)
        {
            m_SliderCurrentSpeed = 0;
            EnterHomeView();
            return;
        }

        m_Progress += m_SliderCurrentSpeed * Clock.Delta;
        UpdateProgressMask();
    }

    /// <summary>
    /// The splash fade is tagged with the owner, so this stops it if the view goes first.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(Owner);

    private IEnumerable<Wait> Open()
    {
        // Login is started before the waits below, so it runs alongside the splash.
        Login();
        // The width must be read before the first UpdateProgressMask, which shrinks the mask.
        m_ProgressMaskOriginWidth = m_ProgressMask.Width;
        UpdateProgressMask();
        m_SplashImage.EXSetColorAlpha(1);
        m_SliderCurrentSpeed = m_SliderNormalSpeed;
        yield return Wait.For(ResizeViewComponents());
        yield return Wait.For(PlayViewAppearAnimation());
        WindowManagerV2.FitMainCamera();
    }

    private IEnumerable<Wait> ResizeViewComponents()
    {
        // Compares the screen's height, at the background's width, with the background's own. On
        // 1080 by 2400 that is 2760 / 2688, a scale of about 1.03. Wider screens come out below 1
        // and are held at 1.
        var tallness = BackgroundSize.X / Screen.Width * Screen.Height / BackgroundSize.Y;
        m_BackgroundImage.Owner.LocalScale = new(MathF.Max(1, tallness));
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> PlayViewAppearAnimation()
    {
        m_SplashImage.FadeTo(0, SplashFadeSeconds).Tagged(Owner);
        yield return Wait.Seconds(SplashFadeSeconds);
    }

    private void UpdateProgressMask() => m_ProgressMask.SetSize(Axis.Horizontal, m_Progress * m_ProgressMaskOriginWidth);

    private void Login() => SdkHelper.Login(OnLoginFinished);

    private void OnLoginFinished(bool result, string code)
    {
        BehaviorTrackerUtil.Instance.LoginResult(result, code);
        // The first three failures each log in again at once. From the fourth on, 4 > 3 holds and
        // the next try waits for the timer.
        _retryTimes++;
        _failedLoginsInARow = result ? 0 : _failedLoginsInARow + 1;
        if (result)
            _isLogin = true;
        else if (_retryTimes > ImmediateLoginRetries)
            SetLogTimer();
        else
            Login();
    }

    // The retries go on as they are; the screen only adds that they do, and where the game is trying to reach.
    private void UpdateServerNotice()
    {
        // Three failed logins are forgiven, and the rest are added to the clock's failures. With
        // the clock working, the notice appears at the sixth failed login in a row. It is withheld
        // once the player is logged in and the time is known.
        var failedRounds = Math.Max(0, _failedLoginsInARow - ImmediateLoginRetries) + ServiceTimeController.Instance.FailuresInARow;
        var isAway = failedRounds >= FailedRoundsBeforeWord && !(_isLogin && ServiceTimeController.Instance.GetCurUtcSecond() > 0);
        // The text is set only as the notice appears, not on every frame that it stays up.
        if (isAway && !m_ServerNotice.IsActive)
            m_ServerNoticeText.Text = $"Cannot reach {GameRuntime.Current.Setup.Http.Destination}. The game keeps trying.";
        m_ServerNotice.IsActive = isAway;
    }

    private void SetLogTimer()
    {
        // One timer serves all the retries, and is restarted for each later one.
        if (_logTimer is null)
            _logTimer = Timer.DelayAction(LoginRetrySeconds, Login);
        else
            _logTimer.Restart();
    }

    private IEnumerable<Wait> CreateGameEntry()
    {
        BundleSource[] packages = [BundleSourceProvider.Multiple, BundleSourceProvider.Dearloom, BundleSourceProvider.Merge];
        foreach (var package in packages)
        {
            package.LoadBundleAsync();
            yield return Wait.Frame;
        }

        // Entry stays null until here, and OnUpdate takes null as not prepared.
        Entry = BundleSourceProvider.Dearloom.LoadAsset<Template>(GameEntry.TemplateName)!.Instantiate<IGameEntry>();
    }

    private void EnterHomeView()
    {
        // Set before anything opens, so that the next OnUpdate returns at once.
        ReadyForHome = true;
        if (GameContoller.Instance.asmrGameData.completedLevels.Count > 0)
        {
            OpenHome();
            return;
        }

        BehaviorTrackerUtil.Instance.StartASMRLevel(FirstLevel);
        // The level is opened from the callback, when the transition already covers the screen.
        CutView.ShowCutView(OpenFirstLevel);
    }

    private void OpenHome()
    {
        LoomAudioPlayer.PlayHomeBGM(LoomBgmDebugger.Instance.currentBgmName);
        WindowManagerV2.CloseView(Owner, Layer);
        ViewShowUtils.ShowView(LoomViewConst.KHomeView, Layer, hidePreviousView: true);
        BehaviorTrackerUtil.Instance.LaunchHomeTime();
    }

    private void OpenFirstLevel()
    {
        // The character stage outlives scene changes, so it has to be hidden by hand.
        GameEntry.HideCharacter();
        WindowManagerV2.CloseView(Owner, Layer);
        WindowManagerV2.Clear();
        // The level number is set before the load, so that it is in place when the scene starts.
        AsmrScene.LevelNum = FirstLevel;
        Scene.Load(AsmrScene.SceneName);
        BehaviorTrackerUtil.Instance.LaunchHomeTime();
    }
}
