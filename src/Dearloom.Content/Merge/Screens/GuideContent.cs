/*
 * Builds the tapping hand and two tutorial overlays, one laid over the board and one that points
 * at a play button. Both overlays darken the screen first and then call Speaker for the character
 * with her bubble and Aside for a hidden extra line. Speaker returns the text label and passes the
 * whole group out, so that each overlay can place the group and keep the label. Marker boxes
 * without pictures give the views positions to work from.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Content.Merge.Screens;

/// <summary>The tutorial's two overlays and its tapping hand.</summary>
public static class GuideContent
{
    private static readonly Colour Darkness = Colour.Hex(0x24101c, 0.66f);

    [BuiltAsset("game", GuideHand.TemplateName)]
    private static SceneObject TappingHand() => new SceneObject("Hand").Sized(100, 100).HintHand().Root;

    [BuiltAsset("game", ViewName.MergeGameGuideView)]
    private static SceneObject BoardOverlay()
    {
        var root = FullScreen(ViewName.MergeGameGuideView);
        var darkness = root.Image("Darkness", colour: Darkness).Stretched();
        // The shader is looked up by name, so renaming GuideHole means changing it here too.
        darkness.Material = new(Shader.Find("GuideHole"));
        var blocker = root.BlankButton("Blocker").Stretched();
        // Turns off the button component alone; its object stays active and carries
        // GuidanceEventPenetrate.
        blocker.Enabled = false;

        var container = root.Box("Container").Stretched();
        var words = Speaker(container, out var speaker);
        var arrowHolder = container.Box("ArrowHolder").Hidden();
        // The three role boxes are empty and serve as heights for the speaker. The hand takes the
        // pivot of its own sprite, so placing it puts that point of the picture on the target, and
        // not the middle of its rect.
        return root.With(new MergeGameGuideView
        {
            _bg = darkness,
            _guidanceEventPenetrate = blocker.Owner.Add<GuidanceEventPenetrate>(),
            _rect1 = root.Box("Gap").Sized(0, 0).Rect,
            _container = container,
            _charactorTrans = speaker.Centred(y: 400),
            _guideText = words,
            _tally = Aside(speaker, "Tally", x: 110, y: -200),
            _topRolePos = root.Box("Top").Centred(y: 380),
            _middleRolePos = root.Box("Middle").Centred(y: -260),
            _bottomRolePos = root.Box("Bottom").Centred(y: -680),
            _hand = container.Image("Hand", Pictures.Hand).Pivoted(Pictures.Hand!.Pivot.X, Pictures.Hand.Pivot.Y).Hidden(),
            _arrowHolder = arrowHolder,
            _arrow = arrowHolder.Image("Arrow", Picture("guide_arrow")).Centred(y: -170),
        });
    }

    [BuiltAsset("game", ViewName.MergeGuideView)]
    private static SceneObject PlayPointer()
    {
        var root = FullScreen(ViewName.MergeGuideView);
        var mask = root.Image("Mask", colour: Darkness).Stretched().Solid();
        var words = Speaker(root, out var speaker);
        // The label's parent is the Speech box, which Speaker made 600 by 120. Enlarging it is
        // enough, since the text and the bubble are stretched to it.
        words.Owner.Parent!.Sized(660, 230);
        var holder = root.Box("PlayButton");
        return root.With(new MergeGuideView
        {
            _mask = mask,
            _tip = speaker.Centred(y: -260),
            _text = words,
            _playButtonPositionHolder = holder.Rect,
            _arrow = holder.Image("Arrow", Picture("guide_arrow")).Centred(y: 240).Turned(180),
            _price = Aside(speaker, "Price", x: -60, y: -250),
        });
    }

    /// <summary>Nana Odile in her medallion, beside a speech bubble that grows with its text box.</summary>
    private static Label Speaker(SceneObject parent, out SceneObject speaker)
    {
        speaker = parent.Box("Speaker");
        // The pivot on the left edge makes a wider box grow to the right, away from the portrait.
        var box = speaker.Box("Speech").Sized(600, 120).Pivoted(0, 0.5f).Centred(x: -190);
        // Negative margins push the bubble out past the text: a box of 600 by 120 gets a bubble of
        // 754 by 212.
        box.Card("Bubble", 0, 0).Stretched(left: -110, bottom: -52, right: -44, top: -40);
        var words = box.Text("Words", "", 46, 0, 0, Alignment.Left).Stretched();
        speaker.Image("Odile", Picture("guide_odile")).Centred(x: -410, y: 20);
        return words;
    }

    /// <summary>A line of her own beneath her speech bubble, hidden until a step has something to count.</summary>
    private static Label Aside(SceneObject speaker, string name, float x, float y)
    {
        // The card is what is hidden, while the caller receives the label inside it, so showing
        // the line means activating the label's parent.
        var card = speaker.Card(name, 620, 84).Centred(x, y).Hidden();
        return card.Owner.Text("Words", "", 40, 580, 64).Centred();
    }

    private static Sprite? Picture(string name) => Library.Get<Sprite>("game", name);
}
