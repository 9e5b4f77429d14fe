namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>Mina's facial.</summary>
internal sealed class SkinCareLevel() : LevelStop("clinic_2d_02");
