namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A pair of contact lenses.</summary>
public sealed class Lens : BaseRes
{
    public Lens() => ResType = 5;
}
