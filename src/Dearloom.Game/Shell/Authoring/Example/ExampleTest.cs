namespace Dearloom.Game.Shell.Authoring.Example;

/// <summary>Something for a demonstration's button to call.</summary>
public sealed class ExampleTest : Component
{
    public void OnClick(string message) => Log.Info($"on click:{message}");
}
