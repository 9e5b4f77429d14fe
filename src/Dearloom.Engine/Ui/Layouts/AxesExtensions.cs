namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Reads an <see cref="Axes"/> choice.</summary>
public static class AxesExtensions
{
    public static bool Has(this Axes axes, Axis axis) => ((int)axes & 1 << (int)axis) != 0;
}
