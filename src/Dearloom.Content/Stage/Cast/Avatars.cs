using Dearloom.Content.Stage.Modelling;
using Dearloom.Content.Stage.Posing;
using Dearloom.Content.Stage.Steps;
using Dearloom.Game.Stage;
using Dearloom.Game.Stage.Parts;

namespace Dearloom.Content.Stage.Cast;

/// <summary>
/// The templates that an avatar is put together from: her bones, her head and a part for each row of her wardrobe.
/// </summary>
public static class Avatars
{
    /// <summary>The object on her face under which things are played, with x to the viewer's right and -z towards them.</summary>
    public const string FaceAnchor = "FaceAnchor";

    private const string BrowBone = "Brows";
    private const string Plain = "plain";
    private const float SkinSink = 0.0016f;

    // The shadow under each shoe lies just above the broad one under her, at the middle of the sole.
    private const float FootShadowLift = 0.003f, SoleMiddle = 0.045f;

    // Whatever can fade is drawn after all that it covers, lines included.
    private const int SolidOrder = 0, FadingOrder = 2, GlassOrder = 4, ShadowOrder = -1;

    /// <summary>
    /// The bones, their animator and the shadow, facing a camera that looks along +z. All that is seen of her is parts.
    /// </summary>
    public static SceneObject Skeleton(Physique body, Manner manner)
    {
        var root = new SceneObject("BodyAvatar") { LocalEuler = new(0, -180, 0) };
        var bones = new List<SceneObject>();
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (parent, origin) = bone.Parent is { } above ? (bones[(int)above], body.JointOf(above)) : (root, Vector3.Zero);
            bones.Add(new($"{bone}", parent) { LocalPosition = body.JointOf(bone) - origin });
        }

        var anchor = new SceneObject(FaceAnchor, bones[(int)Bone.Head])
        {
            LocalPosition = body.Placed(Skull.ToBody(new(0, 0, 0.11f))) - body.JointOf(Bone.Head),
            LocalEuler = new(0, 180, 0),
            LocalScale = new(body.HeadSize),
        };
        _ = new SceneObject(BrowBone, anchor);

        var shadow = new SceneObject("characterShadow", root) { LocalEuler = new(-90, 0, 0), LocalPosition = new(0, 0.002f, 0) };
        new SceneObject("Shadow", shadow) { Layer = RenderLayer.Home }
            .Add(new SpriteRenderer { Sprite = Pictures.Named("shadow"), SortingOrder = ShadowOrder });

        foreach (var foot in (Bone[])[Bone.RightFoot, Bone.LeftFoot])
        {
            new SceneObject("FootShadow", root) { Layer = RenderLayer.Home }
                .With(new SpriteRenderer { Sprite = Pictures.Named("foot_shadow"), SortingOrder = ShadowOrder })
                .Add(new ContactShadow
                {
                    Bone = bones[(int)foot],
                    Middle = new(0, -body.JointOf(foot).Y, SoleMiddle),
                    Lift = FootShadowLift,
                    Standing = body.JointOf(foot).Y,
                });
        }

        var chart = Repertoire.For(body, manner, () => new IdleState { IdleNumber = Repertoire.Variants.Count });
        return root.With(new Figure { Bones = bones[0] }).With(new Animator { Chart = chart });
    }

    /// <summary>A character's head, body and wardrobe, and an icon for each style.</summary>
    public static IEnumerable<AssetRecipe> AssetsOf(Person person, params Part[] wardrobe)
    {
        yield return AssetRecipe.Of(person.AssetName("head"), () => Head(person));
        foreach (var part in wardrobe.Append(new("body", s => s.Skin(), Role: PartRole.Body)))
        {
            yield return AssetRecipe.Of(person.AssetName(part.Name), () => Worn(person, part));
            if (part.IsOffered)
                yield return AssetRecipe.Of(person.AssetName($"{part.Name}_icon"), () => StyleIcon.Of(person, part));
        }
    }

    private static SceneObject Head(Person person)
    {
        var complexion = Painting("face");
        var paint = new Material(Shader.Find("Face")) { Depth = DepthUse.Solid }
            .Set("_Eyes", Painting("eyes"))
            .Set("_Dirt", Painting("dirt"))
            .Set("_DirtBlendFactor", person.IsGrubby ? 1 : 0);
        Complexion(paint, complexion);

        var root = new SceneObject(person.AssetName("head"));
        var face = Piece(root, "Face", person, s => s.Face(), paint, SolidOrder);
        var brows = Piece(root, "Eyebrows", person, s =>
            s.Brows(), new() { MainTexture = Painting("brows"), Depth = DepthUse.Test }, SolidOrder + 1);
        brows.RootBoneName = BrowBone;
        return root.With(HeadRigs.Controller(face, brows));

        Texture? Painting(string name) => Library.Get<Texture>(person.Package, person.AssetName(name));
    }

    /// <summary>Paints a face with one complexion, under all its makeup.</summary>
    public static Material Complexion(Material face, Texture? complexion)
    {
        foreach (var input in (string[])["_Albedo", "_BlendAlbedo", "_AreaR", "_AreaG", "_AreaB", "_AreaA"])
            face.Set(input, complexion);
        return face;
    }

    private static SceneObject Worn(Person person, Part part)
    {
        var root = new SceneObject(person.AssetName(part.Name));
        var order = part.Role switch { PartRole.Hat => FadingOrder, PartRole.Glasses => GlassOrder, _ => SolidOrder };
        var main = Piece(root, "Model", person, part.Shape, Toon(part.Print), order);
        main.Sink = part.Role == PartRole.Body ? SkinSink : 0;
        if (part.Litter is { } litter)
            root.Add(new DearloomMakeOverHair { LeavesSMR = Piece(root, "Litter", person, litter, Toon(null), FadingOrder) });
        else if (part.Role == PartRole.Hat)
            root.Add(new DearloomMakeOverHat { GlassSMR = main });
        else if (part.Role == PartRole.Glasses)
            root.Add(new DearloomMakeOverGlass { GlassSMR = main });
        return root;
    }

    private static ModelRenderer Piece(SceneObject root, string name, Person person, Action<Sculpt> shape, Material material,
        int order)
    {
        var model = new Model(person.Physique.Joints, detail =>
        {
            var sculpt = new Sculpt(person, detail);
            shape(sculpt);
            return sculpt.Finish();
        });
        return new SceneObject(name, root)
            .With(new ModelInk { SortingOrder = order + 1 })
            .Add(new ModelRenderer { Model = model, SharedMaterial = material, SortingOrder = order });
    }

    private static Material Toon(string? print)
    {
        // Without a texture every printed stuff would show the blank white under a print.
        var texture = Library.BuiltIn<Texture>($"prints/{print ?? Plain}");
        texture?.Repeats = true;
        return new(Shader.Find("Toon")) { Depth = DepthUse.Solid, MainTexture = texture };
    }
}
