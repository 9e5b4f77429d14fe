using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Content.Merge.Screens;

/// <summary>The floating texts of <see cref="CommonEffect"/>.</summary>
internal static class TipTemplates
{
    private const float TextSize = 54;

    [BuiltAsset("game", CommonEffect.ItemTip)]
    private static SceneObject ItemTip() => new SceneObject(CommonEffect.ItemTip).With(new WorldLabel
    {
        Style = Lettering.Rimmed(TextSize, Palette.Ink),
        Size = new(390, 100),
        // On a plum pill, so that it reads over any items beneath it.
        Backing = Pictures.Named("pill"),
        BackingColour = Palette.Ink.WithAlpha(0.82f),
        BackingPadding = new(30, 12),
        // Over the interface too: a tip from the top row floats up over the customers, and must read there.
        SortingLayer = SortingLayer.UI,
        SortingOrder = BoardOrder.Tip,
    });

    [BuiltAsset("game", CommonEffect.UITip)]
    private static SceneObject UITip()
    {
        var tip = new SceneObject(CommonEffect.UITip) { Layer = RenderLayer.UI };
        tip.Rect.SizeDelta = new(700, 100);
        return tip.With(new Label { Style = Lettering.Rimmed(TextSize, Palette.Ink), Colour = Colour.White });
    }
}
