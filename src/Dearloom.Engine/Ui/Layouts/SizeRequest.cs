namespace Dearloom.Engine.Ui.Layouts;

/// <summary>What an element asks of a layout along one axis. A negative number leaves that figure unset.</summary>
/// <param name="Min">The least it can do with.</param>
/// <param name="Preferred">What it takes when there is room.</param>
/// <param name="Flexible">Its share of any room left over.</param>
public readonly record struct SizeRequest(float Min = -1, float Preferred = -1, float Flexible = -1)
{
    public static SizeRequest Unset => new(-1);

    public static SizeRequest Exactly(float size) => new(size, size, 0);
}
