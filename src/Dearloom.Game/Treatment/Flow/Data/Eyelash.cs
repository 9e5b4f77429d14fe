namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A pair of false lashes.</summary>
public sealed class Eyelash : BaseRes
{
    public Eyelash() => ResType = 4;
}
