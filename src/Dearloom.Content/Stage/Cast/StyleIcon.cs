/*
 * Poses a part in a small scene, photographs it and returns the picture as a sprite. Of loads the
 * part alone or, if it is worn, with head, body and any named hair, then takes its frame from
 * Framing, a usual bust view or Measure. The camera draws into a film, which is read back before
 * film and studio are destroyed, and FadeEdges softens the picture unless its frame was measured.
 */
using Dearloom.Content.Stage.Modelling;

namespace Dearloom.Content.Stage.Cast;

/// <summary>Photographs a part for its style button, so that the picture is always true to it.</summary>
internal static class StyleIcon
{
    private const int Pixels = 384;
    private const int Feather = 36;
    private const float FieldOfView = 16;
    private const float Margin = 1.1f;
    private const float BustHeight = 1.52f, BustSize = 0.5f;

    public static Sprite Of(Person person, Part part)
    {
        // With no renderer nothing can be photographed, so the sprite gets an undrawn texture of
        // the same size.
        if (GameRuntime.Current.Setup.Renderer is null)
            return new(new Texture(Pixels, Pixels));

        var isWorn = part.Role == PartRole.Hair || part.PicturedWith is not null;
        var studio = new SceneObject("Studio") { LocalEuler = new(0, isWorn ? 196 : 204, 0) };
        foreach (var name in isWorn ? [part.Name, "head", "body", part.PicturedWith] : (string?[])[part.Name])
        {
            // A hairstyle usually names no other hair, which leaves a null to skip. A name that is
            // given must be one of this person's assets.
            if (name is not null)
                Library.Get<Template>(person.Package, person.AssetName(name))!.Instantiate(studio);
        }
        foreach (var obj in studio.Tree())
            obj.Layer = RenderLayer.Studio;
        if (studio.Child($"{person.AssetName("head")}/Face")?.Require<ModelRenderer>().Material is { } face)
        {
            face.Set("_DirtBlendFactor", 0).Set("_Blinks", 0);
            if (person.ChoosingFace is { } painting)
                Avatars.Complexion(face, Library.Get<Texture>(person.Package, person.AssetName(painting)));
        }

        // A measured frame holds all of the part; any other may cut through it.
        var isCropped = part.Framing is not null || isWorn;
        var body = person.Physique;
        // At a head size of 1 and with the height unmoved by the build, the bust view runs from y
        // 1.27 to 1.77.
        var (centre, size) = part.Framing
            ?? (isWorn ? (body.Placed(new(0, BustHeight, 0)), BustSize * body.HeadSize) : Measure(studio));
        var lens = new Perspective(FieldOfView);
        var camera = new SceneObject("Camera", studio)
            .Add(new Camera
            {
                Enabled = false,
                Perspective = lens,
                Background = Colour.Clear,
                Layers = LayerSet.Of(RenderLayer.Studio)
            });
        // Set in world terms so that the studio's turn does not swing the camera, and before the
        // position, which is worked out from this rotation.
        camera.Owner.WorldEuler = new(isWorn ? 2 : 10, 0, 0);
        camera.Owner.Position =
            centre - Vector3.Transform(Vector3.UnitZ, camera.Owner.Rotation) * size / 2 / lens.HalfHeightAt(1);

        var film = new RenderTexture(Pixels, Pixels);
        camera.RenderTo(film);
        var picture = film.ReadBack();
        if (isCropped)
            FadeEdges(picture);
        picture.Filter = TextureFilter.Mipmapped;
        film.Release();
        studio.DestroyNow();
        return new(picture);
    }

    /// <summary>Fades out whatever reaches an edge, so that hair or a strap that runs on past the frame is not sliced off there.</summary>
    private static void FadeEdges(Texture picture)
    {
        var (width, height) = (picture.StoredWidth, picture.StoredHeight);
        var pixels = picture.Edit(picture.StoredArea);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            // Distance to the nearest edge: 0 on the border, where the weight is taken at 0.5 /
            // 36, while pixels 36 or more inside keep their alpha.
            var inside = Math.Min(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y));
            if (inside < Feather)
                pixels[i] = pixels[i] with { A = (byte)MathF.Round(pixels[i].A * Maths.SmoothStep((inside + 0.5f) / Feather)) };
        }
    }

    private static (Vector3 Centre, float Size) Measure(SceneObject studio)
    {
        var shape = studio.GetInChildren<ModelRenderer>()!.Model.ShapeFor(Detail.Fine);
        var points = shape.Vertices.Select(vertex => studio.ToWorld(vertex.Position)).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The camera looks down by 10 degrees and sees some depth as height, so an eighth of it is
        // added. A part 0.4 wide, 0.2 high and 0.8 deep gives 1.1 * max(0.4, 0.3) = 0.44.
        return ((min + max) / 2, Margin * Math.Max(max.X - min.X, max.Y - min.Y + (max.Z - min.Z) / 8));
    }
}
