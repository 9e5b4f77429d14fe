namespace Dearloom.Engine.Rendering;

/// <summary>Lays a sprite over a rectangle, leaving out its trimmed margins. A null sprite is a plain block of colour.</summary>
/// <remarks>
/// Drawn <c>tight</c>, a sprite whose texture has a <see cref="TextureCover"/> is laid over only the parts that show, when
/// <see cref="MayBeTight"/> says so.
/// </remarks>
public static class SpriteGeometry
{
    private const float HalfTurn = 180;

    // A rectangle cut by two straight lines has at most six corners.
    private const int MostCorners = 6;

    /// <summary>Stretches the whole sprite over the rectangle.</summary>
    public static void AddSprite(this Mesh mesh, Sprite? sprite, Rect rect, Pixel colour, bool tight = false) =>
        AddPart(mesh, sprite, Rect.Unit, rect, colour, tight);

    /// <summary>Stretches a whole texture over the rectangle.</summary>
    public static void AddTexture(this Mesh mesh, Texture texture, Rect rect, Pixel colour, bool tight = false) =>
        AddQuad(mesh, texture, Within(rect, Share(texture.Trim, texture.Size)), Rect.Unit, colour, tight);

    /// <summary>Stretches the sprite's middle and keeps its border, which shrinks only in too small a rectangle.</summary>
    /// <param name="borderScale">The size in the rectangle's units of one pixel of the border.</param>
    public static void AddSliced(
        this Mesh mesh, Sprite? sprite, Rect rect, Pixel colour, float borderScale = 1, bool centre = true, bool tight = false)
    {
        if (sprite is null || sprite.Border == default)
        {
            mesh.AddSprite(sprite, rect, colour, tight);
            return;
        }

        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var scale = Vector2.Min(new(borderScale), rect.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!centre && (row, column) == (1, 1))
                    continue;

                var (part, target, first) = (Cell(from, column, row), Cell(to, column, row), mesh.Vertices.Length);
                AddPart(mesh, sprite, part, target, colour, tight);

                // A squeezed middle would get a coarser mipmap than the corners beside it, and show as a smudge.
                var squeeze = target.Size / Vector2.Max(part.Size * sprite.Size, Vector2.One) / scale;
                foreach (ref var vertex in mesh.Vertices[first..])
                    vertex.Blur = MathF.Log2(MathF.Min(MathF.Min(squeeze.X, squeeze.Y), 1));
            }
        }
    }

    /// <summary>Repeats the sprite from the rectangle's bottom left corner.</summary>
    /// <param name="tileScale">The size in the rectangle's units of one pixel of a tile.</param>
    public static void AddTiled(
        this Mesh mesh, Sprite? sprite, Rect rect, Pixel colour, float tileScale = 1, bool tight = false)
    {
        var size = Vector2.Max(sprite?.Size * tileScale ?? rect.Size, Vector2.One);
        for (var y = rect.Bottom; y < rect.Top; y += size.Y)
        {
            for (var x = rect.Left; x < rect.Right; x += size.X)
            {
                var tile = rect.Intersect(new(x, y, size.X, size.Y));
                AddPart(mesh, sprite, new(Vector2.Zero, tile.Size / size), tile, colour, tight);
            }
        }
    }

    /// <summary>Stretches the sprite over the rectangle and shows only a part of it.</summary>
    public static void AddFilled(this Mesh mesh, Sprite? sprite, Rect rect, Pixel colour, Fill fill, bool tight = false)
    {
        var amount = Maths.Clamp01(fill.Amount);
        if (fill.Shape == FillShape.Radial && amount < 1)
        {
            var sweep = amount * 2 * HalfTurn;
            var start = fill.Reversed ? fill.StartAngle : fill.StartAngle - sweep;
            for (var done = 0f; done < sweep; done += HalfTurn)
                AddSector(mesh, sprite, rect, colour, start + done, start + MathF.Min(sweep, done + HalfTurn));
            return;
        }

        var offset = fill.Reversed ? 1 - amount : 0;
        var part = fill.Shape == FillShape.Horizontal ? new Rect(offset, 0, amount, 1) : new Rect(0, offset, 1, amount);
        AddPart(mesh, sprite, part, Within(rect, part), colour, tight);
    }

    /// <summary>Whether a picture may be laid over just the parts of its texture that show, drawn into the list like this.</summary>
    public static bool MayBeTight(DrawList list, Material? material, in Matrix4x4 toWorld) =>
        LeavesClearPixelsAlone(material) && list.KeepsLevel(toWorld);

    // Whether drawing with the material leaves a pixel as it was where the picture is transparent. A shader of its own may
    // reach beyond the picture's pixels, as an outline or a glow does.
    private static bool LeavesClearPixelsAlone(Material? material) =>
        material is null ||
        (material.Shader == Shader.Default && material.Blend != BlendMode.Replace && material.Depth != DepthUse.Solid);

    private static void AddPart(Mesh mesh, Sprite? sprite, Rect part, Rect target, Pixel colour, bool tight)
    {
        if (target.IsEmpty)
            return;

        var trim = TrimShare(sprite);
        var (left, right, fromX, toX) = Overlap(part.Left, part.Right, trim.Left, trim.Right);
        var (bottom, top, fromY, toY) = Overlap(part.Bottom, part.Top, trim.Bottom, trim.Top);
        if (toX <= fromX || toY <= fromY)
            return;

        var uv = Rect.Spanning(UvAt(sprite, new(left, bottom)), UvAt(sprite, new(right, top)));
        AddQuad(mesh, sprite?.Texture, Within(target, new(fromX, fromY, toX - fromX, toY - fromY)), uv, colour, tight);
    }

    // Drawn tight, the quad is cut down to the parts of the texture that show, each drawn as it would be within the whole.
    private static void AddQuad(Mesh mesh, Texture? texture, Rect shape, Rect uv, Pixel colour, bool tight)
    {
        if (!tight || texture is not { Cover: { } cover, Repeats: false })
        {
            mesh.AddQuad(shape, uv, colour);
            return;
        }

        foreach (var part in cover.Parts)
        {
            var (fromX, toX) = ShareIn(uv.Left, uv.Right, part.Left, part.Right);
            var (fromY, toY) = ShareIn(uv.Bottom, uv.Top, part.Bottom, part.Top);
            if (toX <= fromX || toY <= fromY)
                continue;

            var share = new Rect(fromX, fromY, toX - fromX, toY - fromY);
            mesh.AddQuad(Within(shape, share), Within(uv, share), colour);
        }
    }

    // The share of low..high that lies within the part. A stretch of no length belongs to just one of two parts that meet.
    private static (float From, float To) ShareIn(float low, float high, float partLow, float partHigh) =>
        high > low
            ? (Maths.Progress(low, high, partLow), Maths.Progress(low, high, partHigh))
            : (0, low >= partLow && (low < partHigh || partHigh == 1) ? 1 : 0);

    // The stretch of low..high that lies within the trim, and the same as shares of low..high. It may have no length:
    // where two borders meet, the line between them is what gets stretched.
    private static (float Low, float High, float From, float To) Overlap(float low, float high, float trimLow, float trimHigh) =>
        high > low
            ? (MathF.Max(low, trimLow), MathF.Min(high, trimHigh), Maths.Progress(low, high, trimLow),
                Maths.Progress(low, high, trimHigh))
            : (low, low, 0, low >= trimLow && low <= trimHigh ? 1 : 0);

    private static void AddSector(Mesh mesh, Sprite? sprite, Rect rect, Pixel colour, float fromAngle, float toAngle)
    {
        var trim = TrimShare(sprite);
        ReadOnlySpan<Vector2> whole = [trim.Min, new(trim.Left, trim.Top), trim.Max, new(trim.Right, trim.Bottom)];
        var half = CutThroughCentre(whole, Maths.Direction(fromAngle + HalfTurn / 2), stackalloc Vector2[MostCorners]);
        var sector = CutThroughCentre(half, Maths.Direction(toAngle - HalfTurn / 2), stackalloc Vector2[MostCorners + 1]);

        var first = mesh.Vertices.Length;
        foreach (var corner in sector)
            mesh.Add(new Vertex(rect.At(corner), colour, UvAt(sprite, corner)));
        for (var i = 2; i < sector.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }

    private static Span<Vector2> CutThroughCentre(scoped ReadOnlySpan<Vector2> polygon, Vector2 keptSide, Span<Vector2> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (sideA, sideB) = (Vector2.Dot(a - Rect.Unit.Centre, keptSide), Vector2.Dot(b - Rect.Unit.Centre, keptSide));
            if (sideA >= 0)
                result[count++] = a;
            if (sideA * sideB < 0)
                result[count++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
        }
        return result[..count];
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    private static Rect TrimShare(Sprite? sprite) => sprite is null ? Rect.Unit : Share(sprite.Trim, sprite.Size);

    private static Rect Share(Rect part, Vector2 size) => new(part.Min / size, part.Size / size);

    private static Rect Within(Rect rect, Rect share) => new(rect.At(share.Min), rect.Size * share.Size);

    private static Vector2 UvAt(Sprite? sprite, Vector2 share) => sprite?.UvAt(share * sprite.Size) ?? share;
}
