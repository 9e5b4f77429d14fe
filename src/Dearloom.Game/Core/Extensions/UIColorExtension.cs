namespace Dearloom.Game.Core.Extensions;

/// <summary>Changes the opacity of an interface graphic and keeps its hue.</summary>
public static class UIColorExtension
{
    public static void EXSetColorAlpha(this Graphic graphic, float alpha) => graphic.Colour = graphic.Colour with { A = alpha };

    public static void EXSetTextAlpha(this Label text, float alpha) => text.EXSetColorAlpha(alpha);
}
