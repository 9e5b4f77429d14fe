/*
 * Links the shared vertex shader with a shader's own fragment source and feeds the result its
 * uniforms. Compile builds the program and returns it only if it links; the constructor then looks
 * up the uniform locations once. Use makes it current before a draw and sets the matrix, the time
 * and the material's properties, giving textures the units from 1 up.
 */
using Silk.NET.OpenGL;
using Shader = Dearloom.Engine.Rendering.Shader;

namespace Dearloom.Desktop.Graphics;

/// <summary>A shader compiled for the graphics device.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>
    /// Multiplies the colour by its alpha, as the renderer's blending expects: (1, 0.5, 0) at alpha
    /// 0.5 becomes (0.5, 0.25, 0, 0.5). Fragment shaders receive the outputs by name, so renaming
    /// one breaks those that read it.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        layout(location = 2) in vec4 uv01;
        layout(location = 3) in vec4 uv23;
        layout(location = 4) in float vertexBlur;
        uniform mat4 worldToClip;
        out vec4 tint;
        out vec2 uv0, uv1, uv2, uv3;
        out vec3 world;
        out float blur;
        void main() {
            tint = vec4(colour.rgb * colour.a, colour.a);
            uv0 = uv01.xy; uv1 = uv01.zw; uv2 = uv23.xy; uv3 = uv23.zw;
            world = position;
            blur = vertexBlur;
            gl_Position = worldToClip * vec4(position, 1.0);
        }
        """;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int worldToClip;
    private readonly int time;
    private readonly (ShaderProperty Property, int Location)[] properties;

    private GpuProgram(GL gl, uint handle, Shader shader)
    {
        (this.gl, this.handle) = (gl, handle);
        // A uniform that the shader does not use gets location -1, and GL ignores values set
        // there.
        worldToClip = gl.GetUniformLocation(handle, "worldToClip");
        time = gl.GetUniformLocation(handle, "_Time");
        properties = [.. shader.Properties.Select(property => (property, gl.GetUniformLocation(handle, property.Name)))];
    }

    /// <summary>Null, after logging why, when the shader does not compile.</summary>
    public static GpuProgram? Compile(GL gl, Shader shader)
    {
        var program = gl.CreateProgram();
        var complaints = AddStage(gl, program, ShaderType.VertexShader, VertexSource)
            + AddStage(gl, program, ShaderType.FragmentShader, Shader.Prelude + shader.Source);
        gl.LinkProgram(program);
        // A stage that failed to compile makes the link fail, so this one check covers both
        // stages.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new(gl, program, shader);

        Log.Error($"The shader \"{shader.Name}\" does not compile: {complaints}{gl.GetProgramInfoLog(program)}");
        gl.DeleteProgram(program);
        return null;
    }

    /// <summary>Makes it current with a material's values. Texture unit 0 is left for the main texture.</summary>
    public void Use(in RenderPass pass, Material? material, GpuTextures textures)
    {
        // Uniforms go to the current program, so this comes first.
        gl.UseProgram(handle);
        var matrix = pass.WorldToClip;
        // Matrix4x4 is laid out by rows for row vectors. GL reads the same numbers as columns,
        // which suits the shader's matrix-times-vector order without transposing.
        gl.UniformMatrix4(worldToClip, 1, false, (float*)&matrix);
        gl.Uniform1(time, pass.Time);

        var unit = 0;
        foreach (var (property, location) in properties)
        {
            // Without a material, or a value in it, the shader's default applies.
            var value = material?.GetVector(property.Name) ?? property.Default;
            switch (property.Width)
            {
                // A width of 0 marks a texture, whose uniform holds a unit number: the first such
                // property gets 1, the second 2.
                case 0:
                    textures.Bind(material?.GetTexture(property.Name), ++unit);
                    gl.Uniform1(location, unit);
                    break;
                case 1: gl.Uniform1(location, value.X); break;
                case 2: gl.Uniform2(location, value.X, value.Y); break;
                case 3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
                default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
            }
        }
    }

    private static string AddStage(GL gl, uint program, ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        var complaints = gl.GetShaderInfoLog(stage);
        // GL keeps an attached stage until its program is deleted, so nothing is left to free
        // later.
        gl.DeleteShader(stage);
        return complaints;
    }
}
