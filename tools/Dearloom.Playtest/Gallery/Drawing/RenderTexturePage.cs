/*
 * Shows three textures that were drawn or copied at run time, and takes one picture of them. The
 * sitters must be photographed before they are destroyed, and the photograph taken before it is
 * read back. The live texture is filled by a second camera, which has its own subject away from
 * the page.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>A photograph of things that are gone, its copy read back, and a camera that draws into a texture.</summary>
public sealed class RenderTexturePage : DrawingPage
{
    protected override void Exhibit(Visit visit)
    {
        SceneObject[] sitters =
        [
            Put(0, 1, new SpriteRenderer { Sprite = Heart(), Size = new(6, 6) }),
            Put(0, -2, new SpriteRenderer { Sprite = Frame(), Size = new(4, 4), Colour = Mint.WithAlpha(0.5f) }),
        ];
        var photo = Camera.Photograph();
        // With the sitters gone before the shot, what shows of them can only come from the
        // photograph.
        Array.ForEach(sitters, sitter => sitter.DestroyNow());
        Put(-1.5f, 2.6f, new QuadRenderer { Texture = photo }).LocalScale = new(2.7f, 5, 1);
        Put(1.5f, 2.6f, new QuadRenderer { Texture = photo.ReadBack() }).LocalScale = new(2.7f, 5, 1);

        var live = new RenderTexture(256, 256);
        var toolPage = LayerSet.Of(RenderLayer.ToolPage);
        // Camera and heart share x = 10 and the ToolPage layer, which keeps this camera to that
        // layer's things.
        Put(10, 0, new Camera { Target = live, OrthographicSize = 2, Background = Mint, Layers = toolPage });
        Put(10, 0, new SpriteRenderer { Sprite = Heart() }).Layer = RenderLayer.ToolPage;
        Put(0, -3, new QuadRenderer { Texture = live }).LocalScale = new(3, 3, 1);

        Caption("Photograph", -300, 1000);
        Caption("Read back", 300, 1000);
        Caption("Second camera", 0, -250);
        visit.Shot("render textures");
    }
}
