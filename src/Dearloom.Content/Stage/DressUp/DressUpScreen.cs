/*
 * Builds two assets: the dress-up view, and the category row with its tile and icon. View lays out
 * three boxes, Top, Slots and Tabs, and its show and hide clips move those boxes by name. Tab and
 * List make the matching clothing and makeup halves, and View hands their parts to
 * DearloomMakeOverView. No rows are placed in the lists here; each holds only its note.
 */
using Dearloom.Game.Stage.DressUp;

namespace Dearloom.Content.Stage.DressUp;

/// <summary>The dress-up screen: slots down the right, tabs along the foot, and the stage left free to be dragged.</summary>
internal static class DressUpScreen
{
    [BuiltAsset("dear_loom", LoomViewConst.KMakeOverView)]
    private static SceneObject View()
    {
        var view = Surfaces.FullScreen(LoomViewConst.KMakeOverView);
        var top = view.Box("Top").At(Alignment.Top, y: -140);
        top.Headline("Title", "Dress Up", 92, 700, Tone.Pink);
        var back = top.TileButton(Sign.Back, Tone.Pink).Centred(x: -490);
        var slots = view.Box("Slots").At(Alignment.TopRight, -140, -560);
        var tabs = view.Box("Tabs").At(Alignment.Bottom, y: 140);
        // Tabs are 510 wide and centred at -270 and 270, so their inner edges fall at -15 and 15
        // and leave a gap of 30. Change the width and these places together.
        var (clothing, makeup) = (Tab(tabs, ClothingArea.Type, "dl_slot_dress", -270), Tab(tabs, MakeupArea.Type, "dl_slot_lipstick", 270));

        // The first key of each track puts its box out of place at time 0, so nothing is seen at
        // rest before it slides in. The names must match the boxes made above.
        var show = new Clip(DearloomMakeOverView.ShowState)
            .ShiftY("Top", (0, 300), (0.35f, 0, Ease.OutBack))
            .ShiftX("Slots", (0, 320), (0.35f, 0, Ease.OutBack))
            .ShiftY("Tabs", (0, -300), (0.35f, 0, Ease.OutBack));
        // Runs the same offsets the other way, then calls OnAnimationEvent with the state's name,
        // which is how the view learns that the motion is over. The show clip makes no such call.
        var hide = new Clip(DearloomMakeOverView.HideState)
            .ShiftY("Top", (0, 0), (0.22f, 300, Ease.InCubic))
            .ShiftX("Slots", (0, 0), (0.22f, 320, Ease.InCubic))
            .ShiftY("Tabs", (0, 0), (0.22f, -300, Ease.InCubic))
            .CallAtEnd(nameof(DearloomMakeOverView.OnAnimationEvent), DearloomMakeOverView.HideState);

        return view.With(new DearloomMakeOverView
        {
            m_BackBtn = back,
            m_ClothingBtn = clothing.Button,
            m_ClothingBtnSelectedBg = clothing.Selected,
            m_ClothingBtnUnselectedBg = clothing.Unselected,
            m_MakeupBtn = makeup.Button,
            m_MakeupBtnSelectedBg = makeup.Selected,
            m_MakeupBtnUnselectedBg = makeup.Unselected,
            m_ClothingArea = List(slots, "Clothing", note => new ClothingArea { m_EmptyNote = note }),
            m_MakeupArea = List(slots, "Makeup", note => new MakeupArea { m_EmptyNote = note }),
            m_CharacterRotationButton = view.RotationButtons(y: 470, keepsPose: false),
            m_Animator = view.Add(new Animator { Chart = new(show, hide) }),
        });
    }

    [BuiltAsset("dear_loom", nameof(CategoryArea))]
    private static SceneObject Row()
    {
        var row = new SceneObject(nameof(CategoryArea)).Centred(size: 220);
        var (button, icon) = row.Tile("Tile", 220, 160);
        return row.With(new CategoryArea { m_CategoryBtn = button, m_CategoryIcon = icon });
    }

    /// <summary>
    /// The note must exist before the area does, because make puts it into the new area. The list
    /// itself starts hidden, so neither list shows until one is turned on.
    /// </summary>
    private static T List<T>(SceneObject slots, string name, Func<SceneObject, T> make) where T : CategoryList
    {
        var list = slots.Box(name).Hidden();
        var note = list.Card("Note", 250, 320).Centred(y: -50).Owner;
        note.Icon(Emblem.Padlock, 100).Centred(y: 80);
        note.Note("Words", "Finish tasks to unlock", 38, 200, 150).Centred(y: -50);
        return list.Add(make(note));
    }

    private static (Button Button, Image Selected, Image Unselected) Tab(SceneObject tabs, string text, string icon, float x)
    {
        const float Width = 510, Height = 170;
        var tab = tabs.BlankButton(text).Centred(x).Sized(Width, Height);
        // Both backgrounds are made at the button's full size and neither is turned off here. They
        // go back to the caller along with the button, so that the view can show the one that
        // fits.
        var unselected = tab.Owner.Strip("Unselected", Pictures.ButtonOf(Tone.Grey), Width, Height);
        var selected = tab.Owner.Strip("Selected", Pictures.ButtonOf(Tone.Pink), Width, Height);
        tab.Owner.Icon("Icon", DressUpKit.Picture(icon), 120).Centred(-168, 12);
        tab.Owner.Headline("Text", text, 56, 300).Centred(52, 10);
        return (tab, selected, unselected);
    }
}
