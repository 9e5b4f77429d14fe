/*
 * Polls the progress sources handed to Init in each update and moves the bar towards their mean.
 * Once the bar itself is full, it opens the home screen and fades out over it.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>The stand-alone salon's loading screen. Its bar creeps after the mean progress of what it waits for.</summary>
public sealed class SplashView : View
{
    private const float RisePerSecond = 0.5f;
    private const float FadeDelay = 0.2f, FadeSeconds = 0.5f;

    public required ProgressBar LoadingSlider;
    public required Label ProgressText;
    public required UiGroup ViewGroup;

    private Dictionary<string, IProgress> progressDic = [];
    private bool m_IsFinish;

    public float m_Progress { get; private set; }

    public override void Init(object?[] data)
    {
        // The first item must be this very dictionary type, or the cast throws.
        progressDic = (Dictionary<string, IProgress>)data[0]!;
        Display(0);
    }

    protected override void OnUpdate()
    {
        if (m_IsFinish)
            return;

        // Sources at 1 and 0.4 give a target of 0.7; with no sources the target is 1, so the bar
        // still fills.
        var target = progressDic.Values.Select(source => Maths.Clamp01(source.GetProgress())).DefaultIfEmpty(1).Average();
        // At 0.5 a second a full bar takes at least two seconds, even if the sources are ready at
        // once.
        Display(Math.Clamp(m_Progress + Clock.Delta * RisePerSecond, 0, target));
        if (m_Progress >= 1)
            Finish();
    }

    private void Display(float progress)
    {
        m_Progress = progress;
        LoadingSlider.SetProgress(progress, needAnimation: false);
        ProgressText.Text = $"Loading...{progress:0%}";
    }

    private void Finish()
    {
        // Set first, since updates go on during the fade and would otherwise open the home screen
        // again.
        m_IsFinish = true;
        SalonHomeScene.OpenHome();
        ViewGroup.FadeTo(0, FadeSeconds).Delayed(FadeDelay).Eased(Ease.InQuart)
            .WhenDone(() => ViewController.CloseTopView(Owner));
    }
}
