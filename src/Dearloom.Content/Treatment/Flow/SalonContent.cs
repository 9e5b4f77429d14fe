/*
 * Builds the treatment scene and, as a separate asset, the rig "Main" with its cameras,
 * backgrounds, level holder and hidden storage. Rig decides parents, layers and drawing orders,
 * and leaves the making of each piece to AddCamera and AddBackground. The tool table and the
 * portrait on it are put on the ToolPage layer, which the Salon set leaves out, so cameras limited
 * to that set do not draw them.
 */
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The treatment scene, and its rig of cameras and backgrounds.</summary>
public static class SalonContent
{
    /// <summary>Behind anything that a level draws.</summary>
    private const int BackgroundOrder = -1000;

    /// <summary>
    /// In world units and degrees; photo and frame share the tilt.
    /// </summary>
    private const float PortraitWorldHeight = 1.42f, PortraitTilt = 5;

    /// <summary>
    /// The order matters: a tile's index is added to BackgroundOrder, so "top" gets -1000 and
    /// "middle" -996.
    /// </summary>
    private static readonly string[] SalonTiles = ["top", "left", "right", "bottom", "middle"];
    /// <summary>
    /// Must stay above Salon, which is derived from it, as static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly LayerSet Stage = LayerSet.All.Without(RenderLayer.UI);
    private static readonly LayerSet Salon = Stage.Without(RenderLayer.ToolPage);

    public static void AddInterfaceCamera(SceneObject parent) => AddCamera(
        parent, "UICamera", new(0, 0, 5), new() { Layers = LayerSet.Of(RenderLayer.UI), Depth = 10, Background = null });

    [BuiltAsset("asmr", AsmrScene.SceneName)]
    private static SceneTemplate Scene() =>
        new(AsmrScene.SceneName, scene => new SceneObject("AsmrScene", scene).Add<AsmrScene>());

    [BuiltAsset("asmr", "Main")]
    private static SceneObject Rig()
    {
        var main = new SceneObject("Main");
        var rig = new SceneObject("Cameras", main);
        var level = new Framing(0, 0, 5);
        AddCamera(rig, "MainCamera", Framing.Rest, new() { IsMain = true, Layers = Salon, Background = Palette.Wall });
        AddCamera(rig, "RecordCamera", Framing.Photo, new() { Layers = Salon, Enabled = false });

        var tools = AddCamera(rig, "ToolCamera", Framing.Rest, new() { Layers = Stage, Depth = 1, Enabled = false });
        // The five tiles end at -996, so the table takes -995, the photo -994 and its frame -993.
        var table = AddBackground(tools, "tool_table", BackgroundOrder + SalonTiles.Length);
        (table.Layer, table.LocalPosition) = (RenderLayer.ToolPage, -level.Position);
        AddPortrait(rig, table, BackgroundOrder + SalonTiles.Length + 1);

        var salon = new SceneObject("MainBg", rig);
        foreach (var (index, tile) in SalonTiles.Index())
            AddBackground(salon, $"salon_{tile}", BackgroundOrder + index);
        AddBackground(rig, "boutique", BackgroundOrder).Named("QSBg").Hidden();

        _ = new SceneObject("Level", main);
        var storage = new SceneObject("Storage", main).Hidden();
        AddCamera(storage, "StorageCamera", level, new() { Layers = Salon, Depth = 1, Background = Palette.Wall });
        AddInterfaceCamera(main);
        return main;
    }

    /// <summary>Her photo in its frame, low and to the left on the table, clear of where the tools are laid out and worked.</summary>
    private static void AddPortrait(SceneObject rig, SceneObject table, int order)
    {
        var lens = AddCamera(rig, "PortraitCamera", TrayPortrait.HeadAndShoulders, new() { Layers = Salon, Enabled = false });
        var at = new Vector3(-1.12f, -3.18f, 0);
        var photo = new SceneObject("Portrait", table) { Layer = RenderLayer.ToolPage, LocalPosition = at, LocalAngle = PortraitTilt }
            .Add(new QuadRenderer { SortingOrder = order });
        // Brings the height to 1.42 and keeps the proportions: a portrait half as wide as tall
        // becomes 0.71 by 1.42.
        photo.Owner.LocalScale = new Vector3(TrayPortrait.Width, TrayPortrait.Height, 1) * PortraitWorldHeight / TrayPortrait.Height;
        // A sibling of the photo, not its child, so that the photo's scale does not stretch it;
        // place and tilt are therefore repeated.
        var frame = AddBackground(table, "tool_table_frame", order + 1);
        (frame.Layer, frame.LocalPosition, frame.LocalAngle) = (RenderLayer.ToolPage, at, PortraitTilt);
        table.Add(new TrayPortrait { Lens = lens.Require<Camera>(), Photo = photo });
    }

    private static SceneObject AddCamera(SceneObject parent, string name, Framing framing, Camera camera)
    {
        // Changes the camera it is given, so each call needs a new one.
        camera.OrthographicSize = framing.Size;
        return new SceneObject(name, parent) { LocalPosition = framing.Position }.With(camera);
    }

    private static SceneObject AddBackground(SceneObject parent, string picture, int order) =>
        new SceneObject(picture, parent).With(new SpriteRenderer { Sprite = TreatmentKit.Picture(picture), SortingOrder = order });
}
