namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>Covers a whole canvas at once.</summary>
public static class CustomBlit
{
    /// <summary>With a tinted picture, stretched to fit; with the plain tint when there is none.</summary>
    public static void Replace(Texture target, Texture? texture, Colour tint) =>
        PaintCanvas.Sample(
            texture, tint, (target.StoredWidth, target.StoredHeight), target.StoredWidth, target.Edit(target.StoredArea));

    public static void Texture(Texture target, Texture texture) => Replace(target, texture, Colour.White);

    public static void White(Texture target) => Replace(target, null, Colour.White);
}
