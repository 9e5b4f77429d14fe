namespace Dearloom.Engine.Figures;

/// <summary>
/// A bone that a model follows, and where in the figure it stands, unturned, while the model is as it was built.
/// </summary>
public readonly record struct Joint(string Name, Vector3 Rest);
