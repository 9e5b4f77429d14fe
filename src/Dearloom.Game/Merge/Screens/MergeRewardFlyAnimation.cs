using Dearloom.Game.Core.Interface;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Screens;

/// <summary>Icons that burst from where something was gained, and fly to its counter.</summary>
public static partial class MergeRewardFlyAnimation
{
    public const string LandingEffect = "rewardFly_lizi";
    public const string DeliveryEffect = "wupin_wancheng";

    private const float FirstLanding = 0.85f;
    private const float LingerSeconds = 0.5f;
    /// <summary>How long the goods of a delivered order take to fly into its card.</summary>
    public const float DeliverySeconds = 0.5f;
    private const float ExperienceDelay = 0.42f;
    private const int ExperienceIcons = 8;
    private const float GiftSwell = 1.12f, GiftSize = 210;

    /// <summary>Said over the Play button as a task's gift reaches it.</summary>
    public const string GiftStored = "Gift on the board!";

    private static LoomHomeTopContainer TopBar => HomeView.Instance.m_topBar;

    /// <param name="action">Runs at the last landing.</param>
    /// <param name="raycast">Whether the pointer is held up meanwhile.</param>
    public static void PlayFlyAnimation(FlyAnimationType type, Vector3 start, int flyCount, Action? action, Action? closeAction,
        bool raycast) =>
        Fly(MergeRewardFlyView.Open(raycast), Currency(type, start, flyCount), action, closeAction);

    public static void PlayFlyAnimation(FlyAnimationType type, Vector3 start, Vector3 target, int flyCount, Action? action)
    {
        var flight = Currency(type, start, flyCount) with { Target = target };
        Fly(MergeRewardFlyView.Open(), type == FlyAnimationType.Gems ? flight with { LandingEvent = null } : flight, action);
    }

    /// <summary>An item shrinks away, and what it was worth flies from it.</summary>
    public static void PlayGameRewardAnimation(RewardType type, Vector3 start, int flyCount, ItemCategory category, int level,
        Action? action)
    {
        var view = MergeRewardFlyView.Open();
        view.ShowIcon(Items.GetItemIconSpr(category, level), start).ScaleTo(0, 0.2f);
        Fly(view, Currency(TransformType(type), start, flyCount), action);
    }

    public static void PlayOrderCategoryAndCoinFlyAnimation(List<OrderItemAnimModel> goods, int coinCount, Vector3 coinStart,
        Action? completeAction)
    {
        var view = MergeRewardFlyView.Open();
        foreach (var record in goods)
        {
            var icon = view.ShowIcon(Items.GetItemIconSpr(record.Category, record.Level), record.StartPos);
            Tweens.Sequence(view)
                .Then(icon.ScaleTo(1.5f, 0.34f).Eased(Ease.InOutSine))
                .Then(icon.ScaleTo(0.75f, 0.16f).Eased(Ease.InOutSine))
                .At(0, icon.MoveTo(record.EndPos, DeliverySeconds).Eased(Ease.InOutSine))
                .WhenDone(() => icon.IsActive = false);
        }

        Tweens.After(DeliverySeconds, () =>
        {
            Pooled.Place(DeliveryEffect, view.Owner, coinStart);
            Fly(view, Currency(FlyAnimationType.Coins, coinStart,
                CalculateCoinFlyCount(coinCount)) with
            { Spread = new(0.8f, 0.5f) }, completeAction);
        }, view);
    }

    /// <param name="expNum">Any amount looks the same.</param>
    public static void PlayExpFlyAnimation(int expNum, Action? completeActon) => FlyExperience(completeActon);

    public static void PlayFlyExpAndRewardAnimation(int expNum, ChapterReward reward, Action? completion)
    {
        var view = FlyExperience(completion);
        var icon = view.ShowIcon(Items.GetItemIconSpr(reward.Category, reward.Level), view.Owner.Position);
        // Larger than a board item, so that the gift is seen for what it is on its way.
        icon.Rect.Size = new(GiftSize);
        icon.LocalScale = new(1.6f);
        Tweens.Sequence(view)
            .Then(icon.MoveTo(icon.Position + new Vector3(-2, 1.8f, 0), 0.45f).Eased(Ease.OutCirc))
            .Wait(0.1f)
            .Then(icon.MoveTo(view.m_playPos.Position, 0.6f).Eased(Ease.InCirc))
            .WhenDone(() =>
            {
                icon.IsActive = false;
                StoreGift(view);
            });
    }

    // The gift goes into the board's gift box, behind the Play button: it bursts there with a sound, and the button swells under
    // a word that says where the gift now waits.
    private static void StoreGift(MergeRewardFlyView view)
    {
        LoomAudioPlayer.PlayOpenBox();
        Pooled.Place(LandingEffect, view.Owner, view.m_playPos.Position);
        if (HomeView.Instance is not { } home || !home.IsAlive() || !home.m_PlayBtn.Owner.IsActiveInScene)
            return;
        home.m_PlayBtn.Owner.Swell(GiftSwell, 0.1f, 0.18f);
        CommonEffect.ShowUITipEffect(home.m_PlayBtn.Owner, GiftStored, 0);
    }

    public static int CalculateCoinFlyCount(int coinCount) => coinCount switch
    {
        < 0 => 0,
        0 => 8,
        <= 10 => 5,
        <= 20 => 8,
        <= 60 => 10,
        <= 85 => 12,
        <= 105 => 15,
        _ => 20,
    };

    public static FlyAnimationType TransformType(RewardType type) => type switch
    {
        RewardType.Energy => FlyAnimationType.Energy,
        RewardType.Gems => FlyAnimationType.Gems,
        _ => FlyAnimationType.Coins,
    };

    private static Sprite? GetFlyIconSpr(string name) => BundleSourceProvider.Merge.LoadSprite($"Icon_{name}", AtlasName.Board);

    private static Vector3 RandomVec(Vector2 range) =>
        new(Dice.Range(-2 * range.X, 2 * range.X), Dice.Range(-2 * range.Y, range.Y), 0);

    private static Flight Currency(FlyAnimationType type, Vector3 start, int count)
    {
        // Each lands on its counter's emblem, so that the number beside it is read as it changes.
        var (emblem, shake) = type switch
        {
            FlyAnimationType.Gems => (TopBar.m_GemIcon, EventKeys.OnShakeGems),
            FlyAnimationType.Energy => (TopBar.m_EnergyIcon, EventKeys.OnShakeEnergy),
            _ => (TopBar.m_CoinIcon, EventKeys.OnShakeCoins),
        };
        return new(GetFlyIconSpr($"{type}_1"), count, start, emblem.Owner.Position, shake, () => LoomAudioPlayer.PlayCoinDrop())
        {
            LandingScale = emblem.Size.X / FlyItem.Size,
        };
    }

    private static MergeRewardFlyView FlyExperience(Action? completion)
    {
        var view = MergeRewardFlyView.Open();
        Tweens.After(ExperienceDelay, () =>
        {
            LoomAudioPlayer.PlayRewardCollect();
            var stars = new Flight(GetFlyIconSpr("Experience"), ExperienceIcons, view.Owner.Position,
                TopBar.GetLevelTrans().Owner.Position,
                EventKeys.OnShakeLevel, () => LoomAudioPlayer.PlayRewardCrush());
            Fly(view, stars with { Gap = 0.05f, CallBackAt = 4 }, completion);
        }, view);
        return view;
    }

    private static void Fly(MergeRewardFlyView view, Flight flight, Action? landed, Action? closed = null)
    {
        var show = Tweens.Sequence(view);
        for (var i = 0; i < flight.Count; i++)
        {
            var icon = Pooled.Place(nameof(FlyItem), view.m_rectTransform.Owner, flight.Start);
            icon.LocalScale = Vector3.One;
            icon.Require<FlyItem>().Init(flight.Icon);
            var approach = 0.5f + flight.Gap * i;
            show.At(0.1f, icon.MoveTo(flight.Start + RandomVec(flight.Spread), 0.2f).Eased(Ease.OutQuart))
                .At(0.35f, icon.MoveTo(flight.Target, approach).Eased(Ease.InCubic))
                .At(0.35f, icon.ScaleTo(flight.LandingScale, approach).Eased(Ease.InCubic))
                .At(flight.LandingOf(i), () => Land(icon));
        }

        show.At(flight.LandingOf(flight.CallBackAt ?? flight.Count - 1), () => landed?.Invoke())
            .At(flight.LandingOf(flight.Count - 1) + LingerSeconds, () =>
            {
                view.Close();
                closed?.Invoke();
            });

        void Land(SceneObject icon)
        {
            flight.PlaySound();
            Pooled.Release(icon);
            Pooled.Place(LandingEffect, view.Owner, flight.Target);
            if (flight.LandingEvent is { } name)
                EventUtil.Trigger(name);
        }
    }

    private sealed record Flight(Sprite? Icon, int Count, Vector3 Start, Vector3 Target, string? LandingEvent, Action PlaySound)
    {
        public Vector2 Spread { get; init; } = Vector2.One;

        /// <summary>How large it is as it lands, against its size in flight: no larger than what it lands on.</summary>
        public float LandingScale { get; init; } = 1;

        /// <summary>The seconds between two landings.</summary>
        public float Gap { get; init; } = 0.04f;

        /// <summary>The icon whose landing the caller hears of, if that is not the last.</summary>
        public int? CallBackAt { get; init; }

        public float LandingOf(int icon) => FirstLanding + Gap * icon;
    }
}
