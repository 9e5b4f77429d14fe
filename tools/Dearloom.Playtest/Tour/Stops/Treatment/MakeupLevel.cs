namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>Mina, made up and dressed for a party.</summary>
internal sealed class MakeupLevel() : LevelStop("clinic_2d_03");
