namespace Dearloom.Game.Story.Home;

/// <summary>Marks the object of the home screen.</summary>
public sealed class HomeShow : Component;
