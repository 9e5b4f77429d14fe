namespace Dearloom.Game.Core.Interface;

/// <summary>Writes the smoothed frame time and rate in the top left corner, and holds the game to 60 frames a second.</summary>
public class FPSDisplays : Component
{
    private const int FrameRate = 60;
    private const float Smoothing = 0.1f;
    private const int LinesPerScreen = 50;

    private float deltaTime;
    private OverlayLabel? label;

    protected override void OnStart() => App.TargetFrameRate = FrameRate;

    protected override void OnEnable()
    {
        label = Owner.Add<OverlayLabel>();
        label.Style = label.Style with { Size = Screen.Height / LinesPerScreen };
    }

    protected override void OnUpdate()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        label!.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }

    protected override void OnDisable() => label?.Destroy();
}
