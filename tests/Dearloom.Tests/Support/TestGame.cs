namespace Dearloom.Tests.Support;

/// <summary>A <see cref="TestWorld"/> with the real content and the local services, on a fresh profile and not yet booted.</summary>
public partial class TestGame(GameSetup? setup = null) : TestWorld(setup ?? RealGame());
