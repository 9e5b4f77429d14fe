/*
 * Follows the choice of a style in its two settings: inside a story task, and from home for slots
 * already bought. The tests compare the item recorded for the character with the look on stage,
 * because the two can differ while a choice is open. They also check which buttons are offered and
 * how many tutorial overlays are open.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Stage.DressUp;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Playtest.Rig.StageSetUp;

namespace Dearloom.Tests.Stage;

public sealed class StyleChoiceTests : TestGame
{
    private static string? Shoes => Character.CurrentMakeOver.GetMakeOverItemId("shoes");
    private static int Overlays => Scene.FindAll<DearloomMakeOverSelectionGuideView>().Count;

    [Fact]
    public void A_task_saves_the_first_style_unseen_and_offers_OK_only_after_the_tutorial_tap()
    {
        this.OpenStage();
        var before = Look();
        var ends = this.StageTask(Tasks[1]);
        Run(1);
        var choice = Scene.Find<DearloomMakeOverSelectionView>()!;
        // The record already holds the first style while the look is still the old one, so a
        // player who leaves here has a valid item saved.
        Assert.Equal(("wren_strap_shoes", before, 1), (Shoes, Look(), Overlays));
        // With the overlay open, OK is hidden and a further overlay is refused; the single
        // assertion fails if either is not so.
        Assert.False(choice.m_OkBtn.Owner.IsActive || DearloomMakeOverSelectionGuideView.CanShowMakeOverSelectionGuide());
        Assert.NotNull(Scene.Find<DearloomMakeOverSelectionGuideView>()!.m_RoleIcon.Sprite);

        Player.TryStyle(3);
        Assert.Contains("wren_ribbon_flats", Look());
        // Within a task there is no Back, so OK is the way out once a style has been tried.
        Assert.False(choice.m_BackBtn.Owner.IsActive);
        Player.Tap(choice.m_OkBtn);
        Run(1);
        Assert.Equal((1, "1002"), (ends(), this.Reported("choose_story_makeup", "task_id")));
    }

    [Fact]
    public void Bought_slots_can_be_restyled_from_home_where_Back_undoes_and_OK_keeps()
    {
        this.OpenHome(() => CurrencyController.Instance.ChangeCoins(true, 1000, "test"));
        this.PlainTasks();
        // Two tasks are bought and played because the shoes are used below; playing both with
        // style 2 leaves wren_lace_boots as the item Back must restore.
        for (var task = 0; task < 2; task++)
        {
            Player.OpenTasks();
            Player.BuyTask();
            Player.PlayStageTask(style: 2);
        }

        var before = Look();
        Player.OpenDressUp();
        Player.OpenSlot("shoes");
        Assert.Single(Scene.FindAll<CategoryArea>());
        Player.TryStyle(1);
        Player.Tap(Scene.Find<DearloomMakeOverSelectionView>()!.m_BackBtn);
        // Trying style 1 changed what she wears, so Back has to restore both the record and the
        // look.
        Assert.Equal(("wren_lace_boots", before), (Shoes, Look()));

        Player.OpenSlot("shoes");
        Player.ChooseStyle(3);
        Player.Tap(Scene.Find<DearloomMakeOverView>()!.m_BackBtn);
        Assert.Equal("makeover_page", Player.WaitForHome().From);
        // The restart drops the running game, so the flats seen afterwards come from the save.
        Restart();
        this.OpenStage();
        Assert.Contains("wren_ribbon_flats", Look());
    }

    [Fact]
    public void The_tutorial_key_opens_one_overlay_at_most_and_none_after_OK()
    {
        this.OpenStage(chapter: 1);
        this.StageTask("hair");
        Run(1);
        Player.PressKey(KeyboardKey.M);
        Player.PressKey(KeyboardKey.M);
        Assert.Equal(1, Overlays);

        Player.ChooseStyle();
        Player.PressKey(KeyboardKey.M);
        Assert.Equal(0, Overlays);
    }

    [Fact]
    public void A_task_with_no_styles_to_offer_can_be_left_by_OK()
    {
        this.OpenStage();
        // Taking out the items that have an icon leaves the choice with no style to show, while
        // items without one stay in the slot.
        Character.CharacterData.GetDressUpData("shoes")!.MakeOverItemsData.RemoveAll(item => item.ItemIcon != "");
        var ends = this.StageTask("shoes");
        Run(1);
        Player.Tap(Scene.Find<DearloomMakeOverSelectionView>()!.m_OkBtn);
        Run(1);
        Assert.Equal(1, ends());
    }

    [Fact]
    public void Back_leaves_the_item_of_a_toggle_slot_on()
    {
        this.OpenStage(chapter: 1);
        var cap = Character.CharacterData.GetDressUpData("remove_hat")!;
        // The cap gets an icon so that this slot has a style to offer; the changed copy has to be
        // put back into the list to count.
        cap.MakeOverItemsData[0] = cap.MakeOverItemsData[0] with { ItemIcon = "amara_high_puff_icon" };
        var before = Look();
        Player.Tap(DearloomMakeOverSelectionView.Show(Character, cap, null, null, null).m_BackBtn);
        Assert.Equal(("amara_cap", before), (Character.CurrentMakeOver.GetMakeOverItemId("remove_hat"), Look()));
    }
}
