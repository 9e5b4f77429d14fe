namespace Dearloom.Engine.Figures;

/// <summary>A place from which a <see cref="CameraRig"/> can look: its object's position and rotation.</summary>
public sealed class Viewpoint : Component;
