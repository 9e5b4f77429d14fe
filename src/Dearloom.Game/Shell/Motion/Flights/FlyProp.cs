namespace Dearloom.Game.Shell.Motion.Flights;

/// <summary>A flying card with an item's icon and a count.</summary>
public sealed class FlyProp : Component
{
    public required Image m_PropIcon;
    public required Label m_PropNumber;

    public void SetPropData(Sprite? icon, int number) => (m_PropIcon.Sprite, m_PropNumber.Text) = (icon, $"{number}");
}
