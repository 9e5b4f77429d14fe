namespace Dearloom.Engine.Rendering;

/// <summary>A value that a shader takes from its material.</summary>
/// <param name="Width">How many numbers it has, from 1 to 4; 0 for a texture.</param>
public sealed record ShaderProperty(string Name, int Width, Vector4 Default);
