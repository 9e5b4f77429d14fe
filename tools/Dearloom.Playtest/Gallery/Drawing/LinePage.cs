/*
 * Builds three point lists, a ring, a star and a zigzag, and draws them with dotted and solid
 * materials for a single shot. The star is used in both styles, so a change to its points alters
 * both drawings.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>Dotted and solid lines, open and closed, with blunt and sharp corners.</summary>
public sealed class LinePage : DrawingPage
{
    protected override void Exhibit(Visit visit)
    {
        // Sixty points 6 degrees apart make the full circle; the first is not repeated, as
        // IsClosed joins the ends.
        List<Vector3> ring = [.. Enumerable.Range(0, 60).Select(i => (Maths.Direction(i * 6) * 0.1f).WithZ())];
        // Points alternate between radius 1.3 and 0.55 every 36 degrees, starting at 90, which
        // gives five tips.
        List<Vector3> star =
            [.. Enumerable.Range(0, 10).Select(i => (Maths.Direction(90 + i * 36) * (i % 2 == 0 ? 1.3f : 0.55f)).WithZ())];
        List<Vector3> zigzag =
            [new(-2.5f, 0, 0), new(-1.5f, 1, 0), new(-1, -1, 0), new(0.5f, 0, 0), new(2.5f, 0.2f, 0), new(1, -0.8f, 0)];
        // Makes a new material on each call, so the ring and the star can have different counts.
        Material Dots(float count) => new Material(Shader.DottedLine).Set("_Length", count).Set("_LengthScale", 1);
        var solid = new Material(Shader.SolidLine);

        // The ring's radius is only 0.1, and the scale of 12 brings it to 1.2, so this line is
        // drawn under a scaled transform, unlike the others.
        Put(-1.4f, 3.6f, new LineRenderer { Points = ring, IsClosed = true, Width = 0.08f, SharedMaterial = Dots(40) })
            .LocalScale = new(12, 12, 1);
        Put(1.5f, 3.6f,
            new LineRenderer { Points = star, IsClosed = true, Width = 0.24f, SharedMaterial = Dots(30), Colour = Gold });
        Put(0, 0.5f, new LineRenderer { Points = zigzag, Width = 0.4f, SharedMaterial = solid, Colour = Mint });
        Put(0, -3,
            new LineRenderer { Points = star, IsClosed = true, Width = 0.3f, SharedMaterial = solid, Colour = Rose });

        Caption("Dotted", 0, 1050);
        Caption("Solid", 0, 350);
        visit.Shot("lines");
    }
}
