namespace Dearloom.Game.Core.Interface;

/// <summary>A bar that glides to its progress. An image that does not fill is narrowed from its full width.</summary>
public sealed class ProgressBar : Component
{
    private const float SmallestChange = 1e-5f;
    private const float CloseEnough = 1e-4f;
    private const float HighlightFrom = 0.05f;
    private const float HighlightTo = 0.95f;

    public required Image _progressBar;

    /// <summary>Rides on the end of a filled bar while it moves.</summary>
    public UiRect? _progressHighLightRect;

    /// <summary>The share of the remaining way that it covers in a second, at its present pace.</summary>
    public float _animationSpeed = 5;

    private Vector2 fullSize;

    public float Progress
    {
        get;
        set
        {
            if (MathF.Abs(value - field) > SmallestChange)
                field = Maths.Clamp01(value);
        }
    }

    public float DisplayProgress { get; private set; }

    public void SetProgress(float progress, bool needAnimation)
    {
        if (MathF.Abs(progress - Progress) <= CloseEnough)
            return;
        Progress = progress;
        if (!needAnimation)
            Display(Progress);
    }

    protected override void OnCreate()
    {
        if (!_progressBar.IsAlive())
            throw new InvalidOperationException("progressBar Image must be set in the inspector");
        fullSize = _progressBar.Owner.Rect.Size;
        Display(0);
    }

    protected override void OnUpdate()
    {
        if (MathF.Abs(DisplayProgress - Progress) <= CloseEnough)
            _progressHighLightRect?.Owner.IsActive = false;
        else
            Display(float.Lerp(DisplayProgress, Progress, Maths.Clamp01(Clock.Delta * _animationSpeed)));
    }

    private void Display(float progress)
    {
        DisplayProgress = progress;
        if (!_progressBar.IsAlive())
            return;

        var rect = _progressBar.Owner.Rect;
        if (_progressBar.Mode != ImageMode.Filled)
        {
            rect.Size = fullSize with { X = fullSize.X * progress };
            return;
        }

        _progressBar.FillAmount = progress;
        _progressHighLightRect?.Owner.IsActive = progress is > HighlightFrom and <= HighlightTo;
        _progressHighLightRect?.Owner.LocalPosition = new((progress - 0.5f) * rect.Width, 0, 0);
    }
}
