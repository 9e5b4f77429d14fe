namespace Dearloom.Game.Core.Effects.Grading;

/// <summary>An effect on a camera's finished picture, which switches itself off where such effects are not wanted.</summary>
public abstract class PostEffectsBase : Component
{
    protected static bool CheckSupport() => OperatingSystem.IsIOS();

    /// <summary>The material if it has this shader, or else a new one that does; null without a shader.</summary>
    protected static Material? CheckShaderAndCreateMaterial(Shader? shader, Material? material) =>
        shader is null ? null : material?.Shader == shader ? material : new(shader);

    protected void CheckResources()
    {
        if (!CheckSupport())
            NotSupport();
    }

    protected void NotSupport() => Enabled = false;

    protected override void OnStart() => CheckResources();
}
