namespace Dearloom.Content.Kit;

/// <summary>The kit's buttons and switches. What they do, and the sound they make, is for their view to add.</summary>
public static class Buttons
{
    /// <summary>How far the face of a button stands above its middle, as a share of its height, for the lip beneath.</summary>
    public const float FaceLift = 0.06f;

    extension(SceneObject parent)
    {
        /// <summary>A glossy button whose label is its child "Text".</summary>
        public Button Button(string text, Tone tone, float width = 440, float height = 160)
        {
            var face = parent.Strip(text, Pictures.ButtonOf(tone), width, height);
            face.Owner.Headline("Text", text, height * 0.39f, width - height * 0.45f, tone).Centred(y: height * FaceLift);
            return face.Pressable();
        }

        /// <summary>A square button with a sign.</summary>
        public Button TileButton(Sign sign, Tone tone, float size = 160) => parent.SignButton("tile", sign, tone, size, 0.62f);

        public Button RoundButton(Sign sign, Tone tone, float size = 130) => parent.SignButton("round", sign, tone, size, 0.52f);

        /// <summary>A place that takes clicks and shows nothing.</summary>
        public Button BlankButton(string name) =>
            parent.Box(name).With(new HitArea()).Add(new Button { Transition = ControlTransition.None });

        /// <summary>An on and off switch, 220 by 110.</summary>
        public Toggle Switch(string name)
        {
            var track = parent.Strip(name, Pictures.Named("groove"), 220, 110).Solid();
            track.Owner.Image("Knob", Pictures.Named("knob")).Centred(x: -55, y: -3, size: 112);
            var on = track.Owner.Band("On", 212, 102, Tone.Green).Hidden();
            on.Owner.Image("Knob", Pictures.Named("knob")).Centred(x: 55, y: -3, size: 112);
            return track.Owner.Add(new Toggle { Mark = on.Owner });
        }

        private Button SignButton(string shape, Sign sign, Tone tone, float size, float signShare)
        {
            var face = parent.Icon($"{sign}", Pictures.Named(shape, tone), size);
            var lift = size * FaceLift * 0.8f;
            face.Owner.Image("SignShadow", Pictures.Of(sign), tone.Line().WithAlpha(0.7f)).Centred(y: lift - size * 0.025f, size: size * signShare);
            face.Owner.Image("Sign", Pictures.Of(sign)).Centred(y: lift, size: size * signShare);
            return face.Pressable();
        }
    }

    /// <summary>Makes a button of any picture. It shrinks while it is held.</summary>
    public static Button Pressable(this Graphic face) => face.Solid().Owner.With(new ButtonHandler()).Add<Button>();

    /// <summary>The label of one of the kit's buttons.</summary>
    public static Label Caption(this Button button) => button.Owner.Child("Text")!.Require<Label>();
}
