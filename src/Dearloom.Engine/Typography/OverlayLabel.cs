namespace Dearloom.Engine.Typography;

/// <summary>A read-out over everything else that needs no canvas or camera. Its box is the whole screen, in pixels.</summary>
public sealed class OverlayLabel : WorldLabel
{
    public OverlayLabel() => (Style, SortingOrder) = (new() { Align = Alignment.TopLeft }, int.MaxValue);

    public override bool IsOverlay => true;

    protected override Rect Box => new(Vector2.Zero, Screen.Size);

    protected override Matrix4x4 ToOwner => Owner.WorldToLocal;
}
