/*
 * Shows painting in both directions: the same brush clears mud from the upper face and lays foam
 * on the lower one. The finger handlers switch the brush on, move it and switch it off, while
 * scripted drags supply the finger. The coverage returned for each face tells when the last
 * picture may be taken.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Two layers under one brush that follows the finger: mud is rubbed off one face and foam onto another.</summary>
public sealed class PaintingPage : GalleryPage
{
    private const float PixelsPerUnit = 200;
    private const float CanvasSide = 3000;
    private const float Done = 0.95f;

    protected override void Exhibit(Visit visit)
    {
        var mud = Face("bunny_mud", 6.2f, "Rubbed away");
        var foam = Face("bunny_foam", -5.2f, "Rubbed on");
        // The colour held during the first run sets how the foam layer starts, and the one set
        // after it is what the brush lays down. Without the run in between, the foam would not
        // start out clear.
        foam.Layer!.BaseColour = Colour.Clear;
        visit.Run(0.1f);
        (mud.Layer!.BaseColour, foam.Layer.BaseColour) = (Colour.Clear, Colour.White);

        var brush = new SceneObject("Brush", World) { IsActive = false }.With(new PaintBrush { Size = new(1) });
        Fingers.Down.Add(_ => brush.IsActive = true);
        Fingers.Update.Add(finger => brush.Position = Camera.ScreenToWorld(finger.Position).WithZ());
        Fingers.Up.Add(_ => brush.IsActive = false);

        void Rub(int passes)
        {
            // One drag needs passes + 1 corners, and the faces are rubbed one after the other.
            foreach (var face in new[] { mud, foam })
                visit.Player.Drag([.. Enumerable.Range(0, passes + 1).Select(i => Zigzag(face.Owner.Position, i, passes))]);
        }

        Rub(passes: 2);
        visit.Shot("half done");
        Rub(passes: 16);
        // The goals are opposite: mud must fall below 0.05 while foam must rise above 0.95.
        visit.Player.WaitUntil(() => mud.RatioA < 1 - Done && foam.RatioA > Done, "both faces to be done");
        visit.Shot("done");
    }

    /// <summary>
    /// Corners swap sides at each turn and sink evenly: with two turns the heights are 2.6, 0.8 and
    /// -1, at x = -2.4, 2.4 and -2.4 from the centre.
    /// </summary>
    private Vector2 Zigzag(Vector3 centre, int turn, int turns) =>
        Camera.WorldToScreen(centre + new Vector3(turn % 2 == 0 ? -2.4f : 2.4f, float.Lerp(2.6f, -1, (float)turn / turns), 0));

    private AlphaCoverage Face(string picture, float y, string caption)
    {
        var face = new SceneObject(caption, World) { Position = new(0, y, 0) };
        face.Add(new Skeleton { Rig = Bunny.Build(PixelsPerUnit) }).State.Play(0, "portrait");
        Caption(caption, -420, (y - 4.5f) * 100);

        var texture = Library.Get<Texture>(Bunny.Package, picture);
        // 3000 pixels at 200 to a unit make a scale of 15. The rig is built at the same 200, so
        // the picture fits the face.
        var quad = new SceneObject(picture, face) { LocalScale = new(CanvasSide / PixelsPerUnit) }
            .With(new QuadRenderer { Texture = texture, SortingOrder = 1 });
        return quad.Add(new AlphaCoverage { Layer = quad.Add<PaintLayer>(), Mask = texture });
    }
}
