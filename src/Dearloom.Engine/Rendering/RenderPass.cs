namespace Dearloom.Engine.Rendering;

/// <summary>Where and how one draw list is drawn.</summary>
/// <param name="Target">Null is the screen.</param>
/// <param name="Background">What the target is cleared to first, if anything.</param>
/// <param name="Time">The shaders' "_Time".</param>
public readonly record struct RenderPass(RenderTexture? Target, Colour? Background, Matrix4x4 WorldToClip, float Time);
