/*
 * Maps each guide step to its words, the size of their box and the event that completes it. Of is
 * the single way in and holds no state: it builds a new record on every call, and callers read the
 * parts from that. A step whose CompletedBy is null, such as EnergyEmpty or ShopFirst, names no
 * event here, so its end has to come from elsewhere.
 */
namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>
/// What the guide says at a step, the size of her text box, and the event that completes the step, if one does.
/// </summary>
internal sealed record GuideLine(string Text, float Width, float Height, string? CompletedBy = null)
{
    /// <summary>
    /// Starts the colour for the words to be stressed, and goes straight before them inside the
    /// text.
    /// </summary>
    private const string Blue = "<color=#5B96E3>";
    private const string End = "</color>";

    /// <summary>
    /// A step without a case of its own falls to the last one, so a new step compiles without a
    /// line here and would ask for a merge and wait for OnItemsMerged. Several steps share an
    /// event: OnWelcomeOrBubbleItemPointerDown completes four of them, so the event alone does not
    /// tell which step is done. The sizes are fixed numbers, not measured from the words, so a
    /// longer text needs its width and height set anew.
    /// </summary>
    public static GuideLine Of(MergeGuideID step) => step switch
    {
        MergeGuideID.GameMergeSecond or MergeGuideID.GameMergeThird =>
            new($"Uncover a buried item by {Blue}merging{End} it.", 593, 120, EventKeys.OnItemsMerged),
        MergeGuideID.GameMergeFourth =>
            new("Nice one! Let's unpack the bag to see what items are inside!", 601, 180, EventKeys.OnProducerSpawnNewItem),
        MergeGuideID.GameOrderFinished =>
            new($"We finished this order! Let's {Blue}give{End} it. ", 653, 120, EventKeys.OnOrderGiveBtnClicked),
        MergeGuideID.GameTasksEntryAppear => new(
            $"When you have collected enough coins, Tap the {Blue}clipboard{End} to finish your tasks.",
            572, 232, EventKeys.OnGameTasksEntryClick),
        MergeGuideID.GameMakeUpStorageClick =>
            new("One more makeup bag! Let's put it on the board.", 663, 120, EventKeys.OnStorageItemClick),
        MergeGuideID.GameMakeUpMerge =>
            new($"Now {Blue}Merge the 2 makeup bags{End} for a bigger one!", 601, 120, EventKeys.OnItemsMerged),
        MergeGuideID.GameMakeUpMergedClick => new(
            "We upgraded the Makeup Bag! It looks like there is makeup inside.", 601, 120,
            EventKeys.OnWelcomeOrBubbleItemPointerDown),
        MergeGuideID.GameWelcomeGiftAppear => new(
            "It's your Lucky Day! You have received a gift! Let's put it on the board.", 601, 180, EventKeys.OnStorageItemClick),
        MergeGuideID.GameWelcomeGiftClick =>
            new("Tap the gift to see what's inside.", 592, 120, EventKeys.OnWelcomeOrBubbleItemPointerDown),
        MergeGuideID.GameWelcomeGiftOpen => new(
            $"Oops! Your gift can't be opened yet. It is going to take some time to open it. {Blue}Tap to start unlocking it.",
            642, 220, EventKeys.OnBoxOpenBtnClick),
        MergeGuideID.GameWelcomeGiftOpenWithDiamond =>
            new("Tired of waiting? Let's open it now!", 663, 120, EventKeys.OnItemInfoGuideFreeBtnClick),
        MergeGuideID.GameBubbleFirstAppear =>
            new($"An item is stuck in the bubble. {Blue}Let's try to pop it.", 597, 120,
                EventKeys.OnWelcomeOrBubbleItemPointerDown),
        MergeGuideID.GameBubbleBreak => new(
            $"Eventually, the bubble will turn into a coin. {Blue}Let's pop it now.", 621, 120,
            EventKeys.OnItemInfoGuideFreeBtnClick),
        MergeGuideID.GameClosetFirstAppear =>
            new("A new closet! Let's see what it makes.", 651, 120, EventKeys.OnWelcomeOrBubbleItemPointerDown),
        MergeGuideID.GameClosetDetail => new(
            $"Let's get the details about the closet. {Blue}Tap the info button.", 609, 180,
            EventKeys.OnItemInfoShowDetailBtnClick),
        MergeGuideID.EnergyEmpty => new("Oh no! We've run out of energy! Tap the Energy icon!", 560, 180),
        MergeGuideID.ShopFirst =>
            new("The supermarket is now open! There are daily specials there, including a free daily gift!", 678, 180),
        MergeGuideID.ShopSecond => new(
            $"Welcome! Visit every day to get your {Blue}free daily gift{End} and other specials!", 634, 180,
            EventKeys.OnShopItemFreeBtnClick),
        MergeGuideID.FixedOrderFirst => new("This customer needs a pair of shorts!", 651, 120),
        MergeGuideID.FixedOrderSecond => new("Let's tap on the icon to see how to get it!", 651, 120),
        MergeGuideID.AsmrSecondLevel =>
            new("New level has been unlocked!\nCome and experience it now!", 690, 180, EventKeys.OnClickAsmrEntry),
        _ => new($"{Blue}Merge 2 items{End} to make an upgraded item.", 601, 120, EventKeys.OnItemsMerged),
    };
}
