namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>An outfit: the only kind of choice whose picker cell shows a picture.</summary>
public sealed class Cloth : BaseRes
{
    public const int Kind = 7;

    public Cloth() => ResType = Kind;
}
