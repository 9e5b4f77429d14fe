namespace Dearloom.Content.Stage.Cast;

/// <summary>
/// What a part is to its wearer, which decides when it is drawn, whether it can fade and how its icon is posed.
/// </summary>
public enum PartRole
{
    Garment,
    Body,
    Hair,
    Hat,
    Glasses,
}
