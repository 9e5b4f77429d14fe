namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The salon girl, the morning after a tumble.</summary>
internal sealed class FirstAidLevel() : LevelStop("clinic_2d_01");
