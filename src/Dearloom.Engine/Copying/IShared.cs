namespace Dearloom.Engine.Copying;

/// <summary>Marks a class that is no asset but that copies of a component should share all the same, such as a table row.</summary>
public interface IShared;
