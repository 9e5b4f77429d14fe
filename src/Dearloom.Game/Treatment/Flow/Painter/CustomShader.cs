namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>Makes materials from shaders that are asked for by name.</summary>
public static class CustomShader
{
    public static Shader Load(string shaderName) =>
        Shader.Find(shaderName) ?? throw new InvalidOperationException($"Failed to find shader called: {shaderName}");

    public static Material Build(Shader shader) => new(shader);

    /// <param name="keyword">A switch of the shader's, which is set to 1.</param>
    public static Material BuildMaterial(string shaderName, string keyword = "")
    {
        var material = Build(Load(shaderName));
        material.Name = shaderName + keyword;
        return keyword is "" ? material : material.Set(keyword, 1);
    }
}
