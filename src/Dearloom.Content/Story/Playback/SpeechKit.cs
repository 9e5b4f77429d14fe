/*
 * Builds the speech bubble, its typing dots and the arrow's bobbing, and gives other screen
 * builders short ways to reach the parts. Bubble lays out named children, and NameOf, LineOf and
 * the callers' clips find them again by path, so those names are a contract. The typewriter on the
 * line and the dots are joined by a TypingMark.
 */
using Dearloom.Game.Story.Playback;

namespace Dearloom.Content.Story.Playback;

/// <summary>The speech bubble and the skip button, as storyboards and dialogues share them.</summary>
internal static class SpeechKit
{
    public const string Package = "dear_loom";

    public static Sprite? Art(string name) => Library.Get<Sprite>(Package, name);

    /// <summary>A bubble with the children "Tag/Name", "Line" and "Arrow".</summary>
    public static SceneObject Bubble(this SceneObject parent, float width, float height, float tagX, Tone tone, float textSize = 54)
    {
        var bubble = parent.Image("Bubble", Art("speech_bubble")).Sized(width, height).Owner;
        bubble.Strip("Tag", Pictures.ButtonOf(tone), 300, 96).At(Alignment.Top, tagX, -14).Owner
            .Headline("Name", "", 48, 250, tone).Centred(y: 6);
        var line = bubble.Text("Line", "", textSize, 0, 0, Alignment.Left).Stretched(84, 62, 130, 66);
        var typewriter = line.Owner.Add(new LineTypewriterAnimation { m_TextComponent = line });
        bubble.Box("Arrow").At(Alignment.BottomRight, -96, 92).With(new UiGroup { Alpha = 0 }).Image("Point", Art("speech_arrow"));
        bubble.Add(new TypingMark { Typewriter = typewriter, Mark = TypingDots(bubble) });
        return bubble;
    }

    // Three dots where the arrow comes, rising one after another while the line is typed.
    private static SceneObject TypingDots(SceneObject bubble)
    {
        // Built hidden, near the arrow's place in the same corner; the TypingMark in Bubble holds
        // this object.
        var dots = bubble.Box("Typing").At(Alignment.BottomRight, -96, 86).Hidden();
        var wave = new Clip("typing").Looping();
        for (var i = 0; i < 3; i++)
        {
            dots.Image($"Dot{i}", Pictures.Disc, Palette.SoftInk).Centred(x: (i - 1) * 26, size: 16);
            // Each dot starts 0.12 s after the one before: the third rises from 0.39 s, peaks at
            // 0.54 s and is down at 0.69 s. The last key at 0.9 s gives the wave a rest before it
            // loops.
            wave.ShiftY($"Dot{i}", (0, 0), (0.15f + i * 0.12f, 0), (0.3f + i * 0.12f, 8, Ease.OutSine), (0.45f + i * 0.12f, 0, Ease.InSine),
                (0.9f, 0));
        }
        dots.Playing(wave);
        return dots;
    }

    public static Label NameOf(SceneObject bubble) => bubble.Child("Tag/Name")!.Require<Label>();

    public static Label LineOf(SceneObject bubble) => bubble.Child("Line")!.Require<Label>();

    /// <summary>
    /// Starts and ends at height 0, so the loop has no jump.
    /// </summary>
    public static Clip Bobbing(this Clip clip, string arrow) => clip
        .GroupAlpha(arrow, (0, 1))
        .ShiftY(arrow, (0, 0), (0.45f, -12, Ease.InOutSine), (0.9f, 0, Ease.InOutSine))
        .Looping();

    public static Button SkipButton(this SceneObject root) => root.Button("Skip", Tone.Lilac, 220, 100).At(Alignment.TopRight, -140, -70);

    /// <summary>Gives the object an animator, and hands that back.</summary>
    public static Animator Animated(this SceneObject obj, AnimationChart chart) => obj.Add(new Animator { Chart = chart });
}
