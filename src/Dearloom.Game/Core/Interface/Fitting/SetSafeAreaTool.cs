namespace Dearloom.Game.Core.Interface.Fitting;

/// <summary>Moves an interface element out of the unsafe strip at the top or the bottom of the screen.</summary>
public sealed class SetSafeAreaTool : Component
{
    private const float SameHeightShare = 1e-6f;

    public TypeOfSafeArea mCurType;

    /// <summary>At the top, also takes the strip off its own height.</summary>
    public bool mChangeSize;

    /// <summary>What moves; its own object unless set.</summary>
    public SceneObject? _transform;

    public static Rect SafeArea => Screen.SafeArea;

    public static Rect ScreenRect => Screen.Bounds;

    public static bool VerticalSafeAreaIsPresent => ScreenRect.Height - SafeArea.Height >= SameHeightShare * ScreenRect.Height;

    public static float GetTopSafeAreaHeight(float canvasHeight) =>
        canvasHeight / ScreenRect.Height * (ScreenRect.Top - SafeArea.Top);

    public static float GetBottomSafeAreaHeight(float canvasHeight) =>
        canvasHeight / ScreenRect.Height * (SafeArea.Bottom - ScreenRect.Bottom);

    protected override void OnStart()
    {
        _transform ??= Owner;
        if (!VerticalSafeAreaIsPresent || Canvas.Around(Owner) is not { } canvas)
            return;

        var canvasHeight = canvas.Owner.Rect.Height;
        var isAtTop = mCurType == TypeOfSafeArea.Top;
        var rise = isAtTop ? -GetTopSafeAreaHeight(canvasHeight) : GetBottomSafeAreaHeight(canvasHeight);
        if (isAtTop && mChangeSize)
        {
            Owner.Rect.Height += rise;
            rise *= Owner.Rect.Pivot.Y;
        }
        _transform.LocalPosition += new Vector3(0, rise, 0);
    }
}
