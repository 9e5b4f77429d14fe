namespace Dearloom.Content.Kit;

/// <summary>Things that show an amount.</summary>
public static class Gauges
{
    private const float GrooveRim = 7;

    extension(SceneObject parent)
    {
        /// <summary>A groove with a fill that is pivoted at its left end and laid out full. Narrow the fill to show progress.</summary>
        public Image Bar(string name, Tone tone, float width, float height, out Image fill)
        {
            var groove = parent.Strip(name, Pictures.Named("groove"), width, height);
            fill = groove.Owner.Band("Fill", width - 2 * GrooveRim, height - 2 * GrooveRim, tone)
                .Docked(Alignment.Left, x: GrooveRim);
            return groove;
        }

        /// <summary>A cream pill with an emblem over its left end and a number on it.</summary>
        public Image Counter(string name, Emblem emblem, float width, out Label amount) =>
            parent.Counter(name, emblem, width, out amount, out _);

        /// <summary>A cream pill with an emblem over its left end and a number on it, and that emblem.</summary>
        public Image Counter(string name, Emblem emblem, float width, out Label amount, out Image icon)
        {
            var pill = parent.Strip(name, Pictures.Named("pill"), width, 84, Palette.Cream);
            icon = pill.Owner.Icon(emblem, 118).At(Alignment.Left, x: 14);
            amount = pill.Owner.Text("Amount", "0", 46, width - 100, 70).Centred(x: 24);
            return pill;
        }

        /// <summary>The red dot with a number that sits on the corner of a button.</summary>
        public Image Badge(out Label count, float size = 72)
        {
            var dot = parent.Image("Badge", Pictures.Disc).At(Alignment.TopRight, -size / 5, -size / 5).Sized(size, size);
            dot.Owner.Band("Face", size - 10, size - 10, Tone.Red);
            count = dot.Owner.Headline("Count", "", size * 0.52f, size * 0.8f, Tone.Red);
            return dot;
        }
    }
}
