/*
 * Hands the camera a material with the current settings on each late update, so a changed field
 * needs no further call. The material is kept while the shader stays the same; without a shader
 * the camera's pass is cleared.
 */
namespace Dearloom.Game.Core.Effects.Grading;

/// <summary>Passes the picture of the camera beside it through a colour shader.</summary>
public sealed class BrightnessSaturationAndContrastPostEffect : PostEffectsBase
{
    public const string ShaderName = "Hidden/BrightnessSaturationAndContrast";

    public Shader? briSatConShader;
    public float brightness = 1;
    public float saturation = 1.15f;
    public float contrast = 1;

    private Material? briSatConMaterial;

    public Material? material => briSatConMaterial = CheckShaderAndCreateMaterial(briSatConShader, briSatConMaterial);

    protected override void OnLateUpdate() => Owner.Require<Camera>().PostPass =
        material?.Set("_Brightness", brightness).Set("_Saturation", saturation).Set("_Contrast", contrast);

    protected override void OnDisable()
    {
        // A pass that something else has set since must stay.
        if (Owner.Get<Camera>() is { } camera && camera.PostPass == briSatConMaterial)
            camera.PostPass = null;
    }
}
