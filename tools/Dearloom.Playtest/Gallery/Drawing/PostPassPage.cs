using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>Below a diagonal the first camera's picture shows as it was; above it, the second one's in grey.</summary>
public sealed class PostPassPage : DrawingPage
{
    private static readonly Shader Wipe = new("Gallery/Wipe", """
        uniform sampler2D _PreTex;
        vec4 shade() {
            vec3 grey = vec3(dot(picture(uv0).rgb, vec3(0.3, 0.6, 0.1)));
            return mix(texture(_PreTex, uv0), vec4(grey, 1.0), smoothstep(0.74, 0.76, uv0.y + uv0.x / 2.0));
        }
        """);

    protected override void Exhibit(Visit visit)
    {
        Put(0, 0, new SpriteRenderer { Sprite = Heart(), Size = new(6, 6) });
        Put(0, 0, new Camera { Depth = 1, OrthographicSize = Camera.OrthographicSize, Background = Dusk, PostPass = new(Wipe) });

        Caption("Beneath the wipe", 0, -800);
        visit.Shot("post pass");
    }
}
