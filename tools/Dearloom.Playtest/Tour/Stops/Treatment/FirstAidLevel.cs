namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>Mina, the morning after a tumble.</summary>
internal sealed class FirstAidLevel() : LevelStop("clinic_2d_01");
