using Dearloom.Game.Treatment.Flow.Views;
using static Dearloom.Content.Treatment.Flow.TreatmentKit;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The photo screen and the two result screens.</summary>
public static class ResultContent
{
    /// <summary>The grip of the comparison's line stands below the face.</summary>
    public const float HandleHeight = 640;

    private const float ButtonHeight = 210;

    [BuiltAsset("asmr", nameof(PhotographView))]
    private static SceneObject Photograph()
    {
        var root = ViewRoot(nameof(PhotographView));
        var frame = root.Box("Frame").Stretched(left: 70, bottom: 400, right: 70, top: 150);
        Alignment[] corners = [Alignment.TopLeft, Alignment.BottomLeft, Alignment.BottomRight, Alignment.TopRight];
        foreach (var (turns, corner) in corners.Index())
            frame.Image("Corner", Picture("photo_corner")).Pivoted(0.1f, 0.9f).At(corner).Turned(turns * 90);
        frame.Pill("Cue", 400, 104, Palette.Ink.WithAlpha(0.55f)).At(Alignment.Top, y: -20).Owner
            .Headline("Text", "Smile!", 58, 340);
        frame.Sparkle(1000, 1600, perSecond: 4);

        var done = root.Strip("Done", Pictures.ButtonOf(Tone.Pink), 520, 190).AtBottom(y: ButtonHeight).Solid().Owner;
        done.Image("Sign", Pictures.Of(Sign.Camera)).Centred(-125, 12, 104);
        done.Headline("Text", "Done", 76, 280, Tone.Pink).Centred(58, 12);
        return root.With(new PhotographView
        {
            m_trans_Frame = frame.Add<UiGroup>(),
            m_btn_Done = done.Add(new NormalClickButton { Transition = ControlTransition.None }),
            m_trans_Mask = root.Image("Flash", colour: Colour.White.WithAlpha(0)).Stretched(),
        });
    }

    [BuiltAsset("asmr", nameof(GameCompletedView))]
    private static SceneObject Comparison()
    {
        var root = ViewRoot(nameof(GameCompletedView));
        var before = Half(root, "Before", Side.Left, width: 0);
        var after = Half(root, "After", Side.Right, Screen.DesignSize.X);
        after.Owner.Sparkle(1100, 1700);
        // Drapes at the edges, where the pictures would otherwise end in pieces of the salon's shelves and lamps.
        root.Image("DrapeLeft", Picture("result_drape_left")).Docked(Alignment.Left);
        root.Image("DrapeRight", Picture("result_drape_right")).Docked(Alignment.Right);

        var line = root.Image("Line", Picture("split_line")).Stretched().Owner.Rect;
        line.SetInset(Side.Left, -18, 36);
        var knob = line.Owner.Image("Handle", Picture("split_handle")).AtBottom(y: HandleHeight).Owner.Rect;

        // Over the line, which would otherwise cut through a name as it passes.
        Caption(root, "Before", Side.Left, Tone.Lilac);
        Caption(root, "After", Side.Right, Tone.Pink);
        Popup.Ribbon(root, "What a glow-up!", 940).Owner.Parent!.At(Alignment.Top, y: -170);
        return root.With(new GameCompletedView
        {
            m_rawimg_Before = before,
            m_rawimg_After = after,
            m_trans_BeforeMask = before.Owner.Parent!.Rect,
            m_trans_AfterMask = after.Owner.Parent!.Rect,
            m_trans_MoveRoot = line,
            Knob = knob,
            m_btn_Continue = WayHome(root, "Continue"),
        });
    }

    [BuiltAsset("asmr", nameof(GameCompletedWholeBodyView))]
    private static SceneObject WholeBody()
    {
        var root = ViewRoot(nameof(GameCompletedWholeBodyView));
        root.Sparkle(1100, 1900, perSecond: 7);
        return root.With(new GameCompletedWholeBodyView
        {
            m_txt_Heart = Tally("Hearts", Pictures.Of(Emblem.Heart), 1240),
            m_txt_Comment = Tally("Comments", Picture("post_comment"), 990),
            m_txt_Share = Tally("Shares", Picture("post_share"), 740),
            m_btn_Next = WayHome(root, "Next"),
        });

        Label Tally(string name, Sprite? icon, float y)
        {
            var card = root.Card(name, 200, 226).At(Alignment.BottomRight, -135, y).Owner;
            card.Icon("Icon", icon, 116).Centred(y: 38);
            return card.Text("Count", "", 46, 170, 60).Centred(y: -52);
        }
    }

    /// <summary>A screen-sized picture that stays put while the window onto it grows from one side.</summary>
    private static TextureImage Half(SceneObject root, string caption, Side side, float width)
    {
        var edge = side == Side.Left ? Alignment.Left : Alignment.Right;
        var window = root.Box($"{caption}Mask").Docked(edge).Stretched().With(new ClipArea());
        window.Rect.SetInset(side, 0, width);
        var picture = window.Box(caption).Stretched().Add(new TextureImage { IsHitTarget = false });
        picture.Owner.Rect.SetInset(side, 0, Screen.DesignSize.X);
        return picture;
    }

    /// <summary>A half's name on its side of the screen, over both pictures, so that it is read even with its window shut.</summary>
    private static void Caption(SceneObject root, string caption, Side side, Tone tone) =>
        root.Band($"{caption}Tag", 300, 104, tone).AtBottom(side == Side.Left ? -400 : 400, 440).Owner
            .Headline("Text", caption, 54, 250, tone);

    /// <summary>The button that ends a result screen, where the photo screen's Done was, so that a second click there goes on.</summary>
    private static Button WayHome(SceneObject root, string text)
    {
        var button = root.Button(text, Tone.Green, 520, 180).AtBottom(y: ButtonHeight);
        button.Owner.Add<BreathingEffect>();
        return button;
    }
}
