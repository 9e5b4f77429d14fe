namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The sprite after her party.</summary>
internal sealed class FirstLevel() : LevelStop("sprite_01");
