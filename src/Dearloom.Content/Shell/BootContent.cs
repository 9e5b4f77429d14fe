/*
 * Bakes the two home scenes and the entry object. Both scene methods pass their director type to
 * HomeSide, which builds the same two cameras and then an object carrying that director, so a
 * change there reaches both scenes. The entry is a template of its own and is placed in neither
 * scene.
 */
using Dearloom.Content.Shell.Motion;
using Dearloom.Content.Stage.Sets;

namespace Dearloom.Content.Shell;

/// <summary>The two scenes of the home side, and the object that outlasts them.</summary>
internal static class BootContent
{
    /// <summary>The cameras of the character stage draw between the backdrop and the main camera.</summary>
    private const float BackdropDepth = -100, MainDepth = 10;

    [BuiltAsset(Package.BuiltIn, LoomGameLaunch.SceneName)]
    private static SceneTemplate Boot() => HomeSide<LoomGameLaunch>(LoomGameLaunch.SceneName);

    [BuiltAsset(Package.BuiltIn, BackToMainScene.SceneName)]
    private static SceneTemplate BackToMain() => HomeSide<BackToMainScene>(BackToMainScene.SceneName);

    [BuiltAsset("dear_loom", GameEntry.TemplateName)]
    private static SceneObject Entry()
    {
        var root = new SceneObject(GameEntry.TemplateName).WithFlyLayer().WithStage();
        return root.With(new GameEntry());
    }

    private static SceneTemplate HomeSide<TDirector>(string name) where TDirector : Component, new() => new(name, scene =>
    {
        // With no layers to draw, this camera only paints the wall colour, and its low depth puts
        // that beneath the later cameras.
        new SceneObject("Backdrop Camera", scene)
            .Add(new Camera { Depth = BackdropDepth, Background = Palette.Wall, Layers = LayerSet.None });
        // A null background keeps what the earlier cameras drew. The orthographic size is half the
        // design height in world units: 2000 pixels at 100 per unit would give 10.
        new SceneObject("Main Camera", scene) { LocalPosition = new(0, 0, -10) }.With(new ColliderRaycaster()).Add(new Camera
        {
            IsMain = true,
            Depth = MainDepth,
            Background = null,
            Layers = LayerSet.Of(RenderLayer.Default, RenderLayer.UI),
            OrthographicSize = Screen.DesignSize.Y / Sprite.DefaultPixelsPerUnit / 2,
        });
        new SceneObject(typeof(TDirector).Name, scene).Add<TDirector>();
    });
}
