namespace Dearloom.Game.Shell.Tables;

/// <summary>What the story table classes share: two hooks, of which none of them has any need.</summary>
public abstract class CSVObject
{
    public virtual void Initialize() { }

    public virtual void Execution() { }
}
