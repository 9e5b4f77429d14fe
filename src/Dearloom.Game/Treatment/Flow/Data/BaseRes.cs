namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>Anything that a level offers by name, such as one choice of a picker.</summary>
public class BaseRes
{
    public const string FreeState = "free";

    /// <summary>Pickers show their records by ascending order.</summary>
    public int Order;
    public string Name = "";
    public string State = FreeState;
    public int ResType;
}
