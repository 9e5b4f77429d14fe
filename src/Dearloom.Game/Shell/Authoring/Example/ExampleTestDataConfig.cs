namespace Dearloom.Game.Shell.Authoring.Example;

/// <summary>A table of the demonstration's records.</summary>
public sealed class ExampleTestDataConfig : DataConfigBase<ExampleTestData>;
