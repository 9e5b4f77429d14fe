/*
 * Checks the makeup drawings in the installed content against the pictures, taps and stickers that
 * go with them. Looks finds the folders of a kind and reads each SVG into a MakeupSVGHelper, from
 * which the tests take steps, outlines and spots. Each test runs once per kind and gathers its
 * faults, so that a failure lists them all. ShareOutside measures a picture against its outlines
 * with the help of IsInside and Distance, all in canvas pixels.
 */
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Tests.Content;

public sealed class MakeupLookTests
{
    /// <summary>A pixel that the painter counts: the same as its own faintest.</summary>
    private const int Counted = 10;

    /// <summary>In canvas pixels: about the width of the dashes, which the player reads as the edge.</summary>
    private const float Slack = 8;

    /// <summary>
    /// A step is done at 95 per cent. So that painting all that the outline holds surely ends it, far less than the other
    /// five may lie outside.
    /// </summary>
    private const float MostOutside = 0.02f;

    /// <summary>
    /// The distance between sampled points in canvas pixels, both across and down. Halving it makes
    /// four times as many points to test.
    /// </summary>
    private const float Sample = 2;

    /// <summary>How near a spot a tap counts, in the model's units.</summary>
    private const float TapReach = 0.1f;

    /// <summary>
    /// Kind is both the theory's argument and the folder name, Area the pass whose outlines are
    /// read, and Rect the name that AreaOf turns into the picture's place on the canvas.
    /// </summary>
    private static readonly (string Kind, AllStepTypesEnum Area, string Rect)[] Areas =
        [("eyes", DrawLeftEye, "maskleft"), ("cheeks", DrawCheek, "maskcheek"), ("lips", DrawLips, "masklips")];

    public static TheoryData<string> Kinds => [.. Areas.Select(area => area.Kind)];

    /// <summary>
    /// A step has one picture, named after its first shape, but may have several shapes, so the
    /// outlines of all of them are taken together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_a_look_paints_lies_within_the_outline_that_guides_the_tool(string kind)
    {
        var (_, area, rectName) = Areas.Single(each => each.Kind == kind);
        List<string> faults = [];
        foreach (var (folder, look, drawing) in Looks(kind))
        {
            foreach (var step in drawing.GetStepList(area)!)
            {
                var name = MakeupHelper.finalResNameWithName(step[0].svgShapeName);
                var picture = new PictureFile(File.ReadAllBytes(Path.Combine(folder, $"{name}.png"))).ToTexture(name);
                var outside = ShareOutside(picture, AreaOf(drawing, rectName), [.. step.SelectMany(shape => shape.svgPathList)]);
                if (outside > MostOutside)
                    faults.Add($"{look}/{name}: {outside:P0} of it lies outside its outline");
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_point_of_a_decorations_outline_is_within_a_taps_reach_of_its_spots(string kind)
    {
        List<string> faults = [];
        foreach (var (_, look, drawing) in Looks(kind))
        {
            // Turns the reach from model units into canvas pixels: with a model scale of 2 and a
            // background 1000 pixels wide, 0.1 becomes 50.
            var reach = TapReach / Base2dModelInfoScript.ModelScale * drawing.bgRect.Width;
            // All four passes are tried for each kind; one without steps adds nothing.
            foreach (var pass in new[] { LeftEyeZSW, RightEyeZSW, CheekZSW, LipsZSW })
            {
                foreach (var step in drawing.GetStepList(pass)!)
                {
                    var spots = step.Select(shape => (
                        Centre: drawing.GetZSWRectModelWithModel(pass, shape)!.Rect.Centre,
                        Outline: shape.svgPathList.SelectMany(outline => outline).ToList())).ToList();
                    // Takes each outline point's distance to the nearest spot of the step, not
                    // just its own, then the worst of these. A point 120 from its own centre and
                    // 60 from a neighbour's counts as 60.
                    var farthest = spots.SelectMany(spot => spot.Outline).Max(point => spots.Min(spot => Vector2.Distance(point, spot.Centre)));
                    if (farthest >= reach)
                        faults.Add($"{look}/{step[0].svgShapeName}: {farthest:0} px from its nearest spot");

                    // Outlines that touch read as one figure, and a tap in its middle is meant for both.
                    foreach (var (a, b) in spots.SelectMany((a, i) => spots.Skip(i + 1).Select(b => (a, b))))
                    {
                        var touching = a.Outline.Any(p => b.Outline.Any(q => Vector2.Distance(p, q) < Slack));
                        // The middle lies half the distance from either centre: with centres 220
                        // apart it is 110 from both, which a reach of 100 does not cover.
                        if (touching && Vector2.Distance(a.Centre, b.Centre) / 2 >= reach)
                            faults.Add($"{look}/{step[0].svgShapeName}: the gap between two spots is out of reach");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_decoration_step_of_a_look_offers_stickers(string kind)
    {
        List<string> faults = [];
        foreach (var (folder, look, drawing) in Looks(kind, everyClient: true))
        {
            var file = Path.Combine(folder, $"{Path.GetFileName(folder)}.json");
            // A look without this file offers nothing, so each decoration step in its drawing
            // becomes a fault.
            var offered = File.Exists(file) ? Json.Read<Makeup>(File.ReadAllText(file)) : null;
            foreach (var (pass, choices) in new[]
                     {
                         (LeftEyeZSW, offered?.zswLeftList), (RightEyeZSW, offered?.zswRightList),
                         (CheekZSW, offered?.zswCheekList), (LipsZSW, offered?.zswLipsList),
                     })
            {
                var steps = drawing.GetStepList(pass)!.Count;
                for (var step = 0; step < steps; step++)
                {
                    // Stickers are matched to steps by position. A missing list, one that is too
                    // short and an empty entry are all faults; entries beyond the last step are
                    // ignored.
                    if (choices?.ElementAtOrDefault(step) is not { Count: > 0 })
                        faults.Add($"{look}: {pass} step {step} has spots but no stickers to offer");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The looks of a kind, of the girl with the pierced ears or of every client, with each look's folder and drawing.</summary>
    private static IEnumerable<(string Folder, string Look, MakeupSVGHelper Drawing)> Looks(string kind, bool everyClient = false)
    {
        // Needs installed content: without it there is no folder to read and the tests cannot run.
        var root = Path.Combine(ContentFolder.Installed!.StreamingRoot, "Res", "Makeups");
        var clients = everyClient ? Directory.GetDirectories(root) : [Path.Combine(root, GameData.EarPierceGirlModelName)];
        foreach (var client in clients)
        {
            var folder = Path.Combine(client, kind);
            // A client need not have looks of each kind.
            if (!Directory.Exists(folder))
                continue;
            foreach (var look in Directory.GetDirectories(folder).Select(Path.GetFileName).OfType<string>())
            {
                var drawing = new MakeupSVGHelper();
                // The SVG carries the name of its folder. Each look gets a fresh helper, so no
                // shapes carry over from the one before.
                drawing.SetSvgShapeWithSvgName(SvgReader.Read(File.ReadAllText(Path.Combine(folder, look, $"{look}.svg"))));
                yield return (Path.Combine(folder, look), $"{Path.GetFileName(client)}/{look}", drawing);
            }
        }
    }

    /// <summary>
    /// Any name other than the first two gives the lips.
    /// </summary>
    private static Rect AreaOf(MakeupSVGHelper drawing, string name) => name switch
    {
        "maskleft" => drawing.leftMaskRect,
        "maskcheek" => drawing.cheekMaskRect,
        _ => drawing.lipsMaskRect,
    };

    /// <summary>Of the pixels that the painter counts, the share that lies beyond the outlines, in canvas pixels, y down.</summary>
    private static float ShareOutside(Texture picture, Rect area, List<List<Vector2>> outlines)
    {
        var (counted, outside) = (0, 0);
        // Samples the middle of each square of the grid: from 0 to 10 in steps of 2 these are 1,
        // 3, 5, 7 and 9.
        for (var y = area.Bottom + Sample / 2; y < area.Top; y += Sample)
        {
            for (var x = area.Left + Sample / 2; x < area.Right; x += Sample)
            {
                // The point's place in the picture as fractions from 0 to 1. The vertical one is
                // turned round, because the picture is read in the opposite direction to the
                // canvas.
                var share = new Vector2((x - area.Left) / area.Width, 1 - (y - area.Bottom) / area.Height);
                if (picture.PixelAt(share).A <= Counted)
                    continue;
                counted++;
                var point = new Vector2(x, y);
                // Paint just over the edge is forgiven up to Slack. The distance is measured only
                // for points outside, as it goes through every edge.
                if (!IsInside(point, outlines) && outlines.Min(outline => Distance(point, outline)) > Slack)
                    outside++;
            }
        }

        // A picture with nothing to count is treated as wholly outside, so it fails. Dividing 0 by
        // 0 would give NaN, which is not greater than the limit and would pass.
        return counted == 0 ? 1 : (float)outside / counted;
    }

    // Even and odd: a hole cut in a shape is outside it.
    private static bool IsInside(Vector2 point, List<List<Vector2>> outlines)
    {
        var inside = false;
        foreach (var outline in outlines)
        {
            // j trails i and starts at the last point, so the edge that closes the outline is
            // included.
            for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
            {
                var (a, b) = (outline[i], outline[j]);
                // Counts the edges crossed on the way from the point towards greater x. In a
                // square from 0 to 10, (5, 5) crosses one and is inside, while (-5, 5) crosses two
                // and is outside. The first condition also rules out level edges, for which the
                // division would be by zero.
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
        }
        return inside;
    }

    /// <summary>
    /// The distance to the nearest edge of the closed outline, not just to its nearest corner. An
    /// outline without points gives float.MaxValue, so it never counts as near.
    /// </summary>
    private static float Distance(Vector2 point, List<Vector2> outline)
    {
        var nearest = float.MaxValue;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[j], outline[i]);
            // How far along the edge the point falls, 0 at a and 1 at b. The floor under the
            // divisor keeps two equal neighbouring points from giving NaN.
            var along = Vector2.Dot(point - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), float.Epsilon);
            // Clamping keeps the foot on the edge: for (13, 4) and an edge from (0, 0) to (10, 0),
            // 1.3 becomes 1 and the distance is 5, measured to the end.
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * Math.Clamp(along, 0, 1)));
        }
        return nearest;
    }
}
