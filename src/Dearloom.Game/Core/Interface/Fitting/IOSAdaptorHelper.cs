namespace Dearloom.Game.Core.Interface.Fitting;

/// <summary>Rescales and shifts an interface element by the preset that suits the shape of the screen.</summary>
public sealed class IOSAdaptorHelper : Component
{
    private const float TallPhoneRatio = 2;
    private const float TallTabletRatio = 1.7f;
    private const float TabletRatio = 1.4f;

    /// <summary>When off, a preset's scale is divided by <see cref="GetAdaptionScale"/>.</summary>
    public bool OnlyAdaptorIOS = true;

    public AdaptorType Type;
    public bool OnlyX, OnlyY;
    public bool AdaptorAndroidIpad;
    public float Iphone8Scale = 1, IphoneXScale = 1, IpadScale = 1, AndroidIpadScale = 1;
    public Vector2 Iphone8Offset, IphoneXOffset, IpadOffset, AndroidIpadOffset;

    private Vector3 oriVector;
    private Vector2 oriSize;
    private Vector2 oriPos;

    /// <summary>The scale and offset for the shape of this screen.</summary>
    public (float Scale, Vector2 Offset) Preset => (Screen.Size.Y / Screen.Size.X) switch
    {
        > TallPhoneRatio => (IphoneXScale, IphoneXOffset),
        < TabletRatio => (IpadScale, IpadOffset),
        <= TallTabletRatio when IsActiveAndroidPad() => (AndroidIpadScale, AndroidIpadOffset),
        _ => (Iphone8Scale, Iphone8Offset),
    };

    /// <summary>1 when the screen has the proportions of the display.</summary>
    public static float GetAdaptionScale() =>
        MathF.Round(Screen.DisplayResolution.Y / Screen.Height * Screen.Width) / Screen.DisplayResolution.X;

    public bool IsActiveAndroidPad() => AdaptorAndroidIpad;

    public void HandleAdaptor()
    {
        var (scale, offset) = Preset;
        HandleAdaptor(OnlyAdaptorIOS ? scale : scale / GetAdaptionScale(), offset.X, offset.Y);
    }

    /// <summary>Counts from how the element was created, so calls do not add up.</summary>
    public void HandleAdaptor(float scale, float x, float y)
    {
        var rect = Owner.Rect;
        rect.AnchoredPosition = oriPos + new Vector2(x, y);
        var factor = OnlyY ? new Vector3(1, scale, 1) : OnlyX ? new Vector3(scale, 1, 1) : new Vector3(scale);
        if (Type == AdaptorType.Size)
        {
            rect.SizeDelta = oriSize * factor.XY();
            return;
        }

        Owner.LocalScale = oriVector * factor;
        if (Type != AdaptorType.KeepSizeScale)
            return;
        if (!OnlyX && !OnlyY && rect.SizeDelta == Vector2.Zero)
            KeepStretchedSize(rect, scale);
        else
            rect.SizeDelta = oriSize / factor.XY();
    }

    protected override void OnCreate()
    {
        (oriVector, oriSize, oriPos) = (Owner.LocalScale, Owner.Rect.SizeDelta, Owner.Rect.AnchoredPosition);
        HandleAdaptor();
    }

    private void KeepStretchedSize(UiRect rect, float scale)
    {
        var widening = rect.Width * (oriVector.X - scale) / scale;
        if (rect.Pivot.Y == 1)
            rect.OffsetMin = rect.OffsetMin with { Y = rect.Height * (scale - oriVector.Y) / scale };
        else if (rect.Pivot.X == 0)
            rect.OffsetMax = rect.OffsetMax with { X = widening };
        else if (rect.Pivot.X == 0.5f)
            rect.SetOffsets(new(-widening / 2, 0), rect.OffsetMax with { X = widening / 2 });
    }
}
