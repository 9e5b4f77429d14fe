/*
 * Builds two pieces of UI for screens that show the character: a pair of turn arrows and a square
 * tile with an icon. RotationButtons makes both arrows through its local Arrow, hands their images
 * to a single CharacterRotationButton, and then wires both triggers to that one object.
 */
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Stage.Presentation;

namespace Dearloom.Content.Stage.DressUp;

/// <summary>What the dress-up and style-choice screens share.</summary>
internal static class DressUpKit
{
    public static Sprite? Picture(string name) => Library.Get<Sprite>("dear_loom", name);

    /// <summary>The two arrows beside her feet.</summary>
    public static CharacterRotationButton RotationButtons(this SceneObject view, float y, bool keepsPose)
    {
        var pair = view.Box("RotationButtons").At(Alignment.Bottom, y: y);
        var (left, right) = (Arrow("Left", -1), Arrow("Right", 1));
        var appear = new Clip(CharacterRotationButton.ShowState).GroupAlpha("", (0, 0), (0.3f, 1)).Scale("", (0, 0.7f), (0.35f, 1, Ease.OutBack));
        var buttons = pair.Add(new CharacterRotationButton
        {
            m_LeftBtnPressedBg = left.Pressed,
            m_LeftBtnNotPressedBg = left.Raised,
            m_RightBtnPressedBg = right.Pressed,
            m_RightBtnNotPressedBg = right.Raised,
            m_Animator = pair.Add(new Animator { Chart = new(appear) }),
            IsMakeOverSelection = keepsPose,
        });
        // Both arrows share the same two handlers, and the flag tells them which arrow was
        // touched: false for left, true for right.
        foreach (var (trigger, isRight) in ((PointerTrigger, bool)[])[(left.Trigger, false), (right.Trigger, true)])
        {
            trigger.Pressed.Wire(buttons.OnPointerDown, isRight);
            trigger.Released.Wire(buttons.OnPointerUp, isRight);
        }
        return buttons;

        (PointerTrigger Trigger, Image Raised, Image Pressed) Arrow(string name, int side)
        {
            var arrow = pair.Box(name).Centred(x: side * 290, size: 170).With(new HitArea());
            var (raised, pressed) = (arrow.Image("Raised", Picture("dl_turn_raised")), arrow.Image("Pressed", Picture("dl_turn_pressed")));
            // One drawing serves both arrows, since a side of -1 mirrors it. Only the images are
            // flipped, so the box takes its place separately, at -290 or 290.
            raised.Owner.LocalScale = pressed.Owner.LocalScale = new(side, 1, 1);
            // The two images lie on the same spot, so an arrow starts with just its raised one
            // showing.
            pressed.Enabled = false;
            return (arrow.Add<PointerTrigger>(), raised, pressed);
        }
    }

    /// <summary>A cream tile to tap, with an icon that is chosen in play.</summary>
    public static (Button Button, Image Icon) Tile(this SceneObject parent, string name, float size, float iconSize)
    {
        var tile = parent.Image(name, Picture(StylesArea.UnselectedSprite)).Sized(size, size);
        // The upward nudge grows with the tile: 3.3 for a tile of 220.
        return (tile.Pressable(), tile.Owner.Icon("Icon", null, iconSize).Centred(y: size * 0.015f));
    }
}
