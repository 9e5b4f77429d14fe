/*
 * Shows outline widths, radial fills and tinted buttons in one picture, then the same page again
 * under a colour effect. The effect is added to the camera only after the first picture, so that
 * one keeps its plain colours. It also has to be switched on by hand once a step has passed.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Effects;

/// <summary>Outlines, radial fills and the colour effect.</summary>
public sealed class ShaderEffectsPage : GalleryPage
{
    protected override void Exhibit(Visit visit)
    {
        foreach (var (column, width) in new[] { 0, 2, 6, 12 }.Index())
        {
            // Columns 0 to 3 fall at -420, -140, 140 and 420; width 0 gives a bare one to compare
            // with.
            var x = column * 280 - 420;
            Outline(Page.Icon(Emblem.Star, 200).Centred(x, 850), width, Tone.Lilac.Line());
            Outline(Page.Text("Word", "Glow", 84, 270, 120).Centred(x, 640), width, Colour.White);
            Caption($"outline {width}", x, 520);
        }
        foreach (var (column, amount) in new[] { 0.25f, 0.6f, 0.9f, 1.5f }.Index())
        {
            // The clocks stand in world units and their captions in canvas units, a hundred to
            // one: -4.2 lies over -420.
            new SceneObject("Clock", World) { Position = new(column * 2.8f - 4.2f, 2, 0), LocalScale = new(1.5f) }
                .With(new SpriteRenderer { Sprite = Pictures.Of(Emblem.Coin) })
                .Add<SpriteRendererFillAmount>().FillAmount = amount;
            Caption($"fill {amount}", column * 280 - 420, 30);
        }
        // Four buttons to a row: tone 5 is column 1 of row 1, at x = -147 and y = -460.
        foreach (var tone in Enum.GetValues<Tone>())
            Page.Button($"{tone}", tone, 280, 130).Centred((int)tone % 4 * 295 - 442, -300 - (int)tone / 4 * 160);
        visit.Shot("outline and fill");

        var effect = Camera.Owner.Add(new BrightnessSaturationAndContrastPostEffect
        {
            briSatConShader = Shader.Find(BrightnessSaturationAndContrastPostEffect.ShaderName),
            brightness = 0.9f,
            saturation = 0.3f,
            contrast = 1.3f,
        });

        // It switches itself off as it starts.
        visit.Step();
        effect.Enabled = true;
        visit.Shot("colour effect");
    }

    /// <summary>
    /// Sets both halves of the outline: the shader on a material of the graphic's own, and the
    /// script that holds width and colour.
    /// </summary>
    private static void Outline(Graphic graphic, int width, Colour colour)
    {
        graphic.Material = new(Shader.Find(UIOutlineScript.ShaderName));
        graphic.Owner.Add(new UIOutlineScript { OutlineWidth = width, OutlineColor = colour });
    }
}
