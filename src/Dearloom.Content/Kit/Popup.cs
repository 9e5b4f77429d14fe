namespace Dearloom.Content.Kit;

/// <summary>The parts of a popup under construction: a shade, and a panel with a title ribbon and a close button.</summary>
/// <example><code>
/// var popup = new Popup("SellConfirmView", "Sell this item?", height: 820);
/// return popup.Root.With(new SellConfirmView
/// {
///     Icon = popup.Panel.Icon("Icon", null, 240).Centred(y: 60),
///     Sell = popup.Panel.Button("Sell", Tone.Green).AtBottom(),
///     Close = popup.Close,
/// });
/// </code></example>
public sealed class Popup
{
    public Popup(string name, string title, float height, float width = 1060)
    {
        Root = FullScreen(name);
        Backdrop = Root.Backdrop();
        Panel = Root.Panel("Container", width, height).Owner;
        Title = Ribbon(Panel, title, MathF.Min(width - 240, 860));
        Close = Panel.RoundButton(Sign.Close, Tone.Red).At(Alignment.TopRight, -52, -52);
    }

    public SceneObject Root { get; }

    public Image Backdrop { get; }

    /// <summary>A direct child of the root, resting in the middle of the screen. The ribbon covers its top 110 units.</summary>
    public SceneObject Panel { get; }

    public Label Title { get; }

    public Button Close { get; }

    /// <summary>
    /// Lays a ribbon across the top edge of something, and gives the words on it, which keep clear of the sparkles at its ends.
    /// </summary>
    public static Label Ribbon(SceneObject parent, string title, float width) => parent
        .Strip("Ribbon", Pictures.Named("ribbon"), width, 190).At(Alignment.Top, y: -20).Owner
        .Headline("Title", title, 64, width - 290, Tone.Pink).Centred(y: 19);
}
