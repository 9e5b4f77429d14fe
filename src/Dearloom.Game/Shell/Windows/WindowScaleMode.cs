namespace Dearloom.Game.Shell.Windows;

/// <summary>How large a layer's canvas draws its views.</summary>
public enum WindowScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}
