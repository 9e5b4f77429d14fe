/*
 * Checks that a Texture runs its decoder only when pixels are asked for, and that a Material takes
 * its starting values from the uniform lines in its shader's source.
 */
namespace Dearloom.Tests.Engine.Rendering;

public class TextureTests
{
    [Fact]
    public void Pixels_are_decoded_late_and_kept_only_once_the_game_has_used_them()
    {
        var decodes = 0;
        var texture = new Texture(new TextureLayout(4, 4), () =>
        {
            decodes++;
            return new Pixel[16];
        });
        Assert.Equal(0, decodes);

        texture.PixelsToUpload();
        // The upload before did not keep its pixels, so this decodes a second time. From here on
        // the edited array stays and nothing is decoded again.
        texture.Edit(new(0, 0, 1, 1))[0] = Pixel.White;
        // Nine wide from x = 2 is cut off at the texture's width of 4, so the two edits together
        // span 4 x 2.
        texture.Edit(new(2, 1, 9, 1));

        Assert.Equal(Pixel.White, texture.PixelsToUpload()[0]);
        Assert.Equal(2, decodes);
        Assert.Equal(new PixelRect(0, 0, 4, 2), texture.TakeChanges());
        Assert.True(texture.TakeChanges().IsEmpty);
    }

    [Fact]
    public void A_material_starts_with_the_defaults_that_its_shader_declares()
    {
        var material = new Material(new Shader("Test", """
            uniform float _Level = -1.5; // a comment
            uniform vec2 _Both = vec2(2.0);
            uniform vec4 _Ink = vec4(0.1, .2, 3e-1, 1);
            uniform vec3 _Unset;
            uniform sampler2D _Other;
            // uniform float _Retired = 1.0;
            """));

        // A single number in vec2 fills both components, and components that a type lacks read as
        // 0.
        Assert.Equal(
            [new(-1.5f, 0, 0, 0), new(2, 2, 0, 0), new(0.1f, 0.2f, 0.3f, 1), Vector4.Zero],
            new[] { "_Level", "_Both", "_Ink", "_Unset" }.Select(material.GetVector));
        Assert.Equal([true, true, false], new[] { "_Unset", "_Other", "_Retired" }.Select(material.Has));
    }
}
