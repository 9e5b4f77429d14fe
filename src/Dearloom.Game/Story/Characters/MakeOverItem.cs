namespace Dearloom.Game.Story.Characters;

/// <summary>What one slot wears.</summary>
public sealed class MakeOverItem
{
    public string MakeOverId { get; init; } = "";

    /// <summary>Null when the slot has been emptied.</summary>
    public string? ItemId { get; set; }

    /// <summary>Whether the dress-up screen may restyle the slot.</summary>
    public bool SelectionUnlocked { get; set; }

    public MakeOverItem Clone() => (MakeOverItem)MemberwiseClone();
}
