namespace Dearloom.Engine.Rendering;

/// <summary>A camera's sky, and whether it wants lamps lit for each pixel and their flares.</summary>
public readonly record struct CameraExtras(Material? Skybox, bool SkipsPixelLights, bool HasFlares);
