namespace Dearloom.Content.Treatment.Flow;

/// <summary>What the treatment scene's screens have in common.</summary>
public static class TreatmentKit
{
    /// <summary>A screen's root, which itself lets the pointer through to the tools.</summary>
    public static SceneObject ViewRoot(string name)
    {
        var root = FullScreen(name)
            .With(new Canvas { Scaling = CanvasScaling.Expand(Screen.DesignSize) })
            .With(new CanvasRaycaster());
        root.Layer = RenderLayer.UI;
        return root;
    }

    public static Sprite? Picture(string name) => Library.Get<Sprite>("asmr", name);
}
