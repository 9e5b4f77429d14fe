namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>The shower head dragged over the hair, which is wetted once it arrives, to the sound of the shower.</summary>
/// <param name="Shower">Its trip, from the right of the screen to the hair.</param>
/// <param name="Treatment">The model's animation that wets her hair.</param>
public sealed record WettingPass(DragPass Shower, string Treatment)
{
    /// <summary>Her pose once her hair is wet, where the treatment does not end in it.</summary>
    public string? RestAfter { get; init; }

    /// <summary>How long the wet hair is looked at before the step ends.</summary>
    public float Lingers { get; init; }
}
