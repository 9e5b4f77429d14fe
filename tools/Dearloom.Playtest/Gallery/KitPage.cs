/*
 * Lays out the interface kit from its enums, switches the toggle by a tap, takes a picture, then
 * opens a popup over the same page for a second one. Tones, signs and emblems get their places
 * from their enum values, so a new value shows up by itself but may run into the exhibits below.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Every piece of the interface kit, and a popup made of them.</summary>
public sealed class KitPage : GalleryPage
{
    protected override void Exhibit(Visit visit)
    {
        foreach (var (column, emblem) in new[] { Emblem.Energy, Emblem.Coin, Emblem.Gem }.Index())
        {
            Page.Counter($"{emblem}", emblem, 300, out var amount).At(Alignment.Top, (column - 1) * 390, -100);
            amount.Text = "1,240";
        }
        // Four to a row by enum value: tone 5 goes to column 1 of row 1, at x = 295 - 442 = -147
        // and y = 730.
        foreach (var tone in Enum.GetValues<Tone>())
            Page.Button($"{tone}", tone, 280, 130).Centred((int)tone % 4 * 295 - 442, 880 - (int)tone / 4 * 150);
        foreach (var sign in Enum.GetValues<Sign>())
        {
            // Signs go eight to a row, the first row round and the later ones tiles. Tones repeat
            // after seven, so sign 9 takes tone 2 and stands at -370, 400.
            var (index, tone) = ((int)sign, (Tone)((int)sign % 7));
            var button = index < 8 ? Page.RoundButton(sign, tone) : Page.TileButton(sign, tone, 135);
            button.Centred(index % 8 * 148 - 518, 550 - index / 8 * 150);
        }

        var card = Page.Card("Card", 1160, 400).Centred(y: -70).Owner;
        card.Bar("Bar", Tone.Pink, 700, 70, out var fill).Centred(-190, 110);
        fill.Owner.Rect.Width *= 0.6f;
        var toggle = card.Switch("Switch").Centred(400, 110);
        card.Text("Title", "Makeup Bag (Lv.4)", 50, 700, 70, Alignment.Left).Centred(-190, -10);
        card.Note("Hint", "Tap to produce. Merge to level up.", 38, 700, 60, Alignment.Left).Centred(-190, -80);
        card.TileButton(Sign.Case, Tone.Gold).Centred(400, -70).Owner.Badge(out var count);
        count.Text = "3";

        // Value 4 falls in the middle and value 8 at 520.
        foreach (var emblem in Enum.GetValues<Emblem>())
            Page.Icon(emblem, 125).Centred((int)emblem * 130 - 520, -390);
        Page.Button("Play", Tone.Green, 520, 200).Centred(y: -750);
        Page.HintHand().Centred(150, -760);
        Page.Sparkle(900, 400, 14).Centred(y: -750);
        visit.Player.Tap(toggle);
        // Gives the tapped switch time to slide and the hand and sparkles time to get going.
        visit.Run(1.6f);
        visit.Shot("pieces");

        var popup = new Popup("Popup", "Sell this item?", height: 980);
        popup.Panel.Rays(620).Centred(y: 130);
        popup.Panel.Icon(Emblem.Gem, 280).Centred(y: 130).Owner.SparkleBurst();
        popup.Panel.Text("Question", "You will get 12 <sprite=2> for it.", 50, 860, 80).Centred(y: -130);
        popup.Panel.Button("Keep", Tone.Sky, 400).AtBottom(x: -220);
        popup.Panel.Button("Sell", Tone.Green, 400).AtBottom(x: 220);
        // Joins the page last, so it is drawn over the pieces. It takes its place from the page
        // rather than keeping the one it had without a parent.
        popup.Root.SetParent(Page, keepWorld: false);
        visit.Run(0.3f);
        visit.Shot("popup");
    }
}
