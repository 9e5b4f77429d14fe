namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>The steps of the board's tutorial. Each is saved under its name, and a chain moves on to the next number.</summary>
public enum MergeGuideID
{
    FirstPlayGuide,
    NormalPlayGuide,
    GameMergeFirst,
    GameMergeSecond,
    GameMergeThird,
    GameMergeFourth,
    GameOrderFinished,
    GameTasksEntryAppear,
    GameMakeUpStorageClick,
    GameMakeUpMerge,
    GameMakeUpMergedClick,
    GameWelcomeGiftAppear,
    GameWelcomeGiftClick,
    GameWelcomeGiftOpen,
    GameWelcomeGiftOpenWithDiamond,
    GameBubbleFirstAppear,
    GameBubbleBreak,
    GameClosetFirstAppear,
    GameClosetDetail,
    EnergyEmpty,
    EnergyFreeClick,
    ShopFirst,
    ShopSecond,
    FixedOrderFirst,
    FixedOrderSecond,
    AsmrSecondLevel,
}
