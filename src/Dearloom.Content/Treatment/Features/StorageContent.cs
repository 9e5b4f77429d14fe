using Dearloom.Game.Treatment.Features.Tidying;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The storage level: a vanity case on the salon's table.</summary>
public static class StorageContent
{
    private const int TableOrder = -2, CaseOrder = -1, ToolOrder = 0;
    private const float SparkleRadius = 2.6f, TwinklesPerSecond = 14;

    private static readonly Vector2 TwinkledArea = new(4.4f, 5.8f);

    private static readonly Vector3 CasePlace = new(0, -0.95f, 0);

    /// <summary>Turns a tool's picture into the hollow that it leaves in the lining.</summary>
    private static readonly Colour Hollow = Colour.Hex(0x7a2450, 0.3f);

    /// <summary>From the middle of the case. The largest come first, so that they land under the small ones.</summary>
    private static readonly (string Picture, float X, float Y)[] Tools =
    [
        ("vanity_mirror", 1.04f, 1.28f),
        ("vanity_shadows", -1.04f, -0.98f),
        ("vanity_brush", -1.58f, 1.28f),
        ("vanity_comb", -0.92f, 1.28f),
        ("vanity_perfume", 0.7f, -0.98f),
        ("vanity_mascara", -0.36f, 1.28f),
        ("vanity_bow", 1.42f, -2.29f),
        ("vanity_blush", -1.46f, -2.28f),
        ("vanity_lipstick", 1.58f, -0.98f),
        ("vanity_sponge", -0.54f, -2.28f),
        ("vanity_polish", 0.5f, -2.28f),
    ];

    [BuiltAsset("asmr")]
    private static SceneObject VanityCase()
    {
        var root = new SceneObject(nameof(VanityCase));
        var box = root.Drawing("vanity_case", CaseOrder).Owner;
        box.LocalPosition = CasePlace;
        var tools = new SceneObject("Tools", root);
        foreach (var (picture, x, y) in Tools)
        {
            var hollow = box.Drawing(picture, CaseOrder);
            (hollow.Colour, hollow.Owner.LocalPosition) = (Hollow, new(x, y, -0.01f));
            tools.Drawing(picture, ToolOrder).Owner.LocalPosition = CasePlace + new Vector3(x, y, 0);
        }

        root.Drawing("tool_table", TableOrder);
        var sparkles = new SceneObject("Sparkles", box).Hidden();
        sparkles.With(new ParticleRenderer { SortingOrder = FeatureKit.ToolOrder }).Add(Flourishes.SparkleBurstOf(SparkleRadius));

        // The burst is over in a second; the case goes on twinkling while it waits for Next, so that it plainly reads as done.
        new SceneObject("Twinkles", sparkles).With(new ParticleRenderer { SortingOrder = FeatureKit.ToolOrder })
            .Add(Flourishes.TwinklingOf(TwinkledArea.X, TwinkledArea.Y, TwinklesPerSecond, (0.4f, 0.75f)));
        return root.With(new StorageFinale { Sparkles = sparkles });
    }
}
