/*
 * Describes the tutorial as courses, each a range of guide steps with a player level and, for
 * some, an action that triggers the first step. Begin starts a profile at that level, marks every
 * step outside the range as finished, enters the screen where the course is taught and then runs
 * the trigger. The tour stops find courses through From or All and follow the lesson from there.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;
using static Dearloom.Game.Merge.Screens.Guide.MergeGuideID;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>A run of tutorial steps that follow one another, and what sets it off.</summary>
public sealed record TutorialCourse(MergeGuideID First, MergeGuideID Last, int PlayerLevel, Action<GameRig>? Provoke = null)
{
    public static IReadOnlyList<TutorialCourse> All { get; } =
    [
        new(GameMergeFirst, GameMergeFourth, 1),
        new(GameOrderFinished, GameOrderFinished, 1, rig =>
        {
            // Places the goods of the first open order side by side in row 4, from column 0, so
            // that the order can be completed.
            foreach (var (column, goods) in GameWorld.Current.order.OpenOrders[0].items.Index())
                rig.Put(goods.category, goods.level, new(column, 4));
        }),
        new(GameTasksEntryAppear, GameTasksEntryAppear, 1, _ => CurrencyController.Instance.ChangeCoins(true, 500, "order")),
        new(GameMakeUpStorageClick, GameWelcomeGiftOpenWithDiamond, 2, rig =>
        {
            rig.Put(MakeupBag, 4, new(4, 3));
            GameWorldController.AddReward(new(WelcomeGift, 1, 1));
            GameWorldController.AddReward(new(MakeupBag, 4, 1));
            EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
        }),
        new(GameBubbleFirstAppear, GameBubbleBreak, 4, rig =>
        {
            rig.Put(Shoes, 1, new(0, 0));
            rig.Put(Makeup, 3, new(3, 4), item => item.isBubble = true);
            MergeGuideController.TryToShowBubbleFirstAppearGuide(null);
        }),
        new(GameClosetFirstAppear, GameClosetDetail, 2, rig =>
            rig.Player.Drag(rig.Put(Closet, 3, new(2, 4)).Cell, rig.Put(Closet, 3, new(3, 4)).Cell)),
        new(EnergyEmpty, EnergyFreeClick, 2, rig =>
        {
            // Energy is cut to 1 just before a producer is used, so that this use can exhaust it.
            CurrencyController.Instance.Energy = 1;
            rig.Player.Use(rig.Put(MakeupBag, 4, new(3, 4)).Cell);
        }),
        new(ShopFirst, ShopSecond, 3),
    ];

    /// <summary>
    /// Both ends are included and compared by enum value, so the declared order of MergeGuideID
    /// decides what a course covers; a course whose First and Last are equal has that one step.
    /// </summary>
    public IEnumerable<MergeGuideID> Steps => Enum.GetValues<MergeGuideID>().Where(step => step >= First && step <= Last);

    /// <summary>
    /// Throws if no course, or more than one, starts with this step, so First must stay unique
    /// within All.
    /// </summary>
    public static TutorialCourse From(MergeGuideID first) => All.Single(course => course.First == first);

    /// <summary>Starts a profile on which these are the only steps left to take.</summary>
    public void Begin(GameRig rig)
    {
        rig.StartAtLevel(PlayerLevel);
        foreach (var step in Enum.GetValues<MergeGuideID>().Except(Steps))
            MergeGuideController.FinishGuide(step, false);
        // Triggers place pieces at fixed cells, so the board is saved empty, and before Enter
        // opens it. Courses without a trigger keep their usual board.
        if (Provoke is not null)
            BoardSetUp.SaveBoard([], []);
        Enter(rig);
        // Comes after Enter because triggers work on the running game, such as GameWorld.Current.
        Provoke?.Invoke(rig);
    }

    /// <summary>Boots, and goes to where the course is taught.</summary>
    public void Enter(GameRig rig)
    {
        // The shop course is taught on the home screen, so it returns before the main game is
        // opened.
        if (First == ShopFirst)
        {
            rig.OpenHome(BoardSetUp.GrantFirstProducers, withPointers: true);
            return;
        }

        rig.OpenHome(withPointers: true);
        GameWorldController.Instance.PlayMainGame();
        rig.Step(2);
    }
}
