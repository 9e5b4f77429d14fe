using Dearloom.Content.Kit;

namespace Dearloom.Content.Story;

/// <summary>What the home screen and the screens that it opens have in common.</summary>
internal static class MenuParts
{
    public const string PackageName = "dear_loom";

    public static Sprite? Art(string name) => Library.Get<Sprite>(PackageName, $"menu_{name}");

    extension(SceneObject parent)
    {
        public Button BackButton() => parent.RoundButton(Sign.Back, Tone.Lilac, 150).At(Alignment.TopLeft, 115, -135);

        /// <summary>The strip across the top of a list, with its title and the way back.</summary>
        public SceneObject TitleBar(string title, out Button back)
        {
            var bar = parent.Box("TopArea").Sized(1242, 276).Docked(Alignment.Top);
            Popup.Ribbon(bar.Box("Title").Sized(0, 0).At(Alignment.Top, y: -130), title, 760);
            back = bar.BackButton();
            return bar;
        }

        /// <summary>A bar whose fill is uncovered from the left.</summary>
        public Image FillingBar(string name, Tone tone, float width, float height, out Image fill)
        {
            var groove = parent.Bar(name, tone, width, height, out fill);
            fill.Fill = new(FillShape.Horizontal, 0);
            (fill.Mode, fill.Sprite) = (ImageMode.Filled, Art($"fill_{tone.ToString().ToLowerInvariant()}"));
            return groove;
        }

        /// <summary>A red dot on a button's corner, which calls for a tap.</summary>
        public SceneObject Alert(float size = 72)
        {
            var dot = parent.Badge(out var mark, size).Owner;
            mark.Text = "!";
            return dot.Hidden();
        }
    }
}
