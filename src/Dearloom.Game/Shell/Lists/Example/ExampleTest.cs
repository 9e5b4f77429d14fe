namespace Dearloom.Game.Shell.Lists.Example;

/// <summary>Starts the list beside it with some rows, as a demonstration.</summary>
public sealed class ExampleTest : Component
{
    public int InitCount = 20;

    protected override void OnStart() => Owner.Require<UIList>().InitListView(InitCount);
}
