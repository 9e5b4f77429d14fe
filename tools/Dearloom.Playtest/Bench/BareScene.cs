namespace Dearloom.Playtest.Bench;

/// <summary>The least that a window can show: a clear and one picture that fills it.</summary>
internal static class BareScene
{
    public static void Build()
    {
        var pixels = Enumerable.Range(0, 540 * 1004).Select(i => new Pixel((byte)i, (byte)(i >> 8), 200)).ToArray();
        var canvas = new SceneObject("Canvas").With(new UiRect()).With(new Canvas());
        new SceneObject("Picture", canvas).With(new TextureImage { Texture = new(new(540, 1004), pixels) }).Rect.Stretch();
    }
}
