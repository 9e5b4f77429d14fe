namespace Dearloom.Game.Core.Interface;

/// <summary>Which corners of a rectangle are rounded.</summary>
public record struct CornerRoundSwitch(bool topLeft, bool topRight, bool bottomLeft, bool bottomRight)
{
    public CornerRoundSwitch(bool isOn) : this(isOn, isOn, isOn, isOn) { }
}
