namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A storage level, which is wholly made of the template that it names.</summary>
public sealed class SpecialLevel
{
    public string levelId = "";
    public string levelName = "";
}
