namespace Dearloom.Game.Merge.Screens;

/// <summary>A pooled icon on its way to or from a counter.</summary>
public sealed class FlyItem : Component
{
    public const float Size = 172.5f;

    public required Image m_icon;

    public void Init(Sprite? sprite)
    {
        m_icon.Sprite = sprite;
        Owner.Rect.SizeDelta = new(Size);
    }
}
