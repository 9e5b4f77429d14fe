/*
 * Lays out stretched, mirrored, deformed and repainted quads and takes one picture of them. The
 * first three share the heart's texture, and their order does not matter. The last needs its steps
 * in order: Capture draws it once, then its pixels are edited, then Shot shows the change.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>Stretched and mirrored quads, a deformed mesh and a texture that is written to.</summary>
public sealed class QuadPage : DrawingPage
{
    protected override void Exhibit(Visit visit)
    {
        var heart = Heart().Texture;
        Put(-1.5f, 4, new QuadRenderer { Texture = heart, Alpha = 1.4f }).LocalScale = new(3, 2, 1);
        var mirrored = Put(1.5f, 4, new QuadRenderer { Texture = heart, Alpha = 0.5f });
        (mirrored.LocalScale, mirrored.LocalEuler) = (new(3, 2, 1), new(0, 180, 0));

        var waving = new MeshRenderer { SharedMaterial = new() { MainTexture = heart } };
        const int Strips = 24;
        // The counter is a float so that i / Strips gives a fraction; strip 6 starts at x = -1 and
        // u = 0.25.
        for (var i = 0f; i < Strips; i++)
            waving.Mesh.AddQuad(new(4 * i / Strips - 2, -1.5f, 4f / Strips, 3), new(i / Strips, 0, 1f / Strips, 1), Pixel.White);
        // The shift depends on x alone, so the touching edges of neighbouring strips move together
        // and no gap opens.
        foreach (ref var vertex in waving.Mesh.Vertices)
            vertex.Position.Y += 0.25f * MathF.Sin(3 * vertex.Position.X);
        Put(0, 0.8f, waving);

        // The gold square is written after the first upload, so it arrives as a dirty rectangle.
        var painted = new QuadRenderer { Texture = Frame().Texture };
        Put(0, -3.2f, painted).LocalScale = new(3, 3, 1);
        visit.Capture();
        var patch = new PixelRect(30, 50, 40, 30);
        var pixels = painted.Texture!.Edit(patch);
        // The span is indexed from the texture's first pixel, not the patch's, so each row from 50
        // to 79 starts at y * StoredWidth + 30.
        for (var y = patch.Y; y < patch.Top; y++)
            pixels.Slice(y * painted.Texture.StoredWidth + patch.X, patch.Width).Fill(Gold.ToPixel());

        Caption("Stretched; mirrored and faded", 0, 1050);
        Caption("Deformed", 0, 520);
        Caption("Written to", 0, -990);
        visit.Shot("quads");
    }
}
