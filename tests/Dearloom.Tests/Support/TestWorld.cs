using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Support;

/// <summary>A headless game with an empty scene, stepped by hand. An error in its log that no test asked for fails the test.</summary>
public class TestWorld(GameSetup? setup = null) : GameRig(setup ?? new GameSetup())
{
    /// <summary>Asserts that an error holding this text has been logged, and forgives it.</summary>
    public void ExpectError(string text) =>
        Assert.True(Faults.RemoveAll(fault => fault.Message.Contains(text)) > 0, $"No error with \"{text}\" among:\n{string.Join('\n', Faults)}");

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    // Faults are judged at the end, when the test has had its chance to expect them.
    protected override void AfterFrame() { }
}
