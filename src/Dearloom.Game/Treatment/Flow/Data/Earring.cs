namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A pair of earrings, each with a picture of its own.</summary>
public sealed class Earring : BaseRes
{
    public string leftEarringName = "";
    public string rightEarringName = "";

    public Earring() => ResType = 11;
}
