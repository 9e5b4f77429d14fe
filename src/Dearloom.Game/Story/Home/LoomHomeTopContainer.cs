/*
 * Keeps the top bar's numbers in step with the player's balances, and sends taps to the shop or to
 * the energy offer. OnStart fills the counters once and then subscribes to the currency events,
 * which keep them current from there on. Hiding the bar changes only its opacity and whether it
 * takes taps, so a hidden bar goes on listening. The counters share one flag for their shakes, and
 * both ways into the shop pass the same level check.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Shop;

namespace Dearloom.Game.Story.Home;

/// <summary>The top bar: the level badge, the three balances and the way into the shop. The board borrows it.</summary>
public sealed class LoomHomeTopContainer : Component
{
    private const int FullEnergy = 100;
    private const float ShakeScale = 1.15f;
    private const float SwellSeconds = 0.066f;
    private const float SettleSeconds = 0.033f;

    public required UiRect m_CoinView;
    public required Button m_DiamondView;
    public required Button m_EnergyView;
    public required UiRect m_LevelView;
    public required Button _shopBtn;
    public required SceneObject _shopRedTip;
    public required Label _coinTxt, _gemTxt, _energyTxt, _chargeTxt;
    public required Image m_EnergyBg;

    /// <summary>The emblems at the counters' left ends, where what flies to a counter lands, clear of its number.</summary>
    public required UiRect m_CoinIcon, m_GemIcon, m_EnergyIcon;

    /// <summary>The energy counter's other background, with room for the countdown.</summary>
    public required Image m_EnergyBgTime;

    public Action? onEnergyBtnClickAction;
    /// <summary>
    /// Runs on a tap of the shop button even while the shop is still locked, since the level is
    /// checked afterwards.
    /// </summary>
    public Action? onShopBtnClickAction;

    /// <summary>
    /// One flag serves all the counters: while the coins swell, a shake asked for the energy is
    /// dropped, not queued.
    /// </summary>
    private bool isShaking;

    private static CurrencyController Account => CurrencyController.Instance;

    public void Show()
    {
        SetShown(true);
        CheckShopRedTip();
    }

    /// <summary>
    /// A free product alone is not enough. Up to and including the opening level the shop guide
    /// must be finished too; from the next level on, the guide no longer matters.
    /// </summary>
    public void CheckShopRedTip() => _shopRedTip.IsActive = ShopDataManager.Instance.HasFreeProducts()
        && (MergeGuideController.IsGuideFinished(MergeGuideID.ShopSecond) || PlayerLevelController.Instance.CurrentLevel > ShopDataManager.OpeningLevel);

    public void Hide() => SetShown(false);

    /// <summary>
    /// The level badge has no button field here, so its button is looked up among the children and
    /// must exist there.
    /// </summary>
    public void EnableAllBtn(bool enable) =>
        _shopBtn.Enabled = m_DiamondView.Enabled = m_EnergyView.Enabled = m_LevelView.Owner.GetInChildren<Button>()!.Enabled = enable;

    public UiRect GetCoinTrans() => m_CoinView;
    public UiRect GetDiamondTrans() => m_DiamondView.Owner.Rect;
    public UiRect GetEnergyTrans() => m_EnergyView.Owner.Rect;
    public UiRect GetLevelTrans() => m_LevelView;
    public UiRect GetShopTrans() => _shopBtn.Owner.Rect;

    public static void DisAppearHomeTopContanier_FadeOut() => HomeView.Instance.AnimateDisappear_2(Ease.Linear);

    public static void DisAppearHomeTopContanier() => HomeView.Instance.AnimateDisappear_3(Ease.Linear);

    protected override void OnStart()
    {
        // The subscriptions below bring only later changes, so the balances already held have to
        // be shown first.
        SetUi();
        // OnChargeTimerUpdate must carry a boxed float: null, or a number of another type, throws
        // in the cast.
        EventSubscriptions.Listen(this,
            (EventKeys.OnCoinsChanged, _ => _coinTxt.Text = $"{Account.Coins}"),
            (EventKeys.OnShakeCoins, _ => ShakeTopView(GetCoinTrans())),
            (EventKeys.OnEnergyChanged, _ => OnEnergyChanged()),
            (EventKeys.OnShakeEnergy, _ => ShakeTopView(GetEnergyTrans())),
            (EventKeys.OnGemsChanged, _ => _gemTxt.Text = $"{Account.Gems}"),
            (EventKeys.OnShakeGems, _ => ShakeTopView(GetDiamondTrans())),
            (EventKeys.OnShakeLevel, _ => ShakeTopView(GetLevelTrans())),
            (EventKeys.OnChargeTimerUpdate, seconds => ShowCharge((float)seconds!)),
            (EventKeys.ForceSetCurrencyTxt, ForceText));

        _shopBtn.Clicked.Add(OnShopTapped);
        m_DiamondView.Clicked.Add(() => OpenShop(m_DiamondView, "add_gems", isMoveToDiamonds: true));
        m_EnergyView.OnTap(OnEnergyTapped);
    }

    private static void OpenShop(Button tapped, string from, bool isMoveToDiamonds)
    {
        // The comparison is strict, so the shop opens at the opening level itself.
        if (PlayerLevelController.Instance.CurrentLevel < ShopDataManager.OpeningLevel)
        {
            LoomAudioPlayer.PlayButtonColdingClick();
            MergeToastController.ShowToastWith($"Unlocks at level {ShopDataManager.OpeningLevel}", tapped.Owner.Position, isTop: true, 1);
            return;
        }

        LoomAudioPlayer.PlayButtonClick();
        ShopViewManager.Instance.ShowShopView(from, isHidePreview: false, isMoveToDiamonds);
    }

    private void SetShown(bool isShown)
    {
        var group = Owner.Require<UiGroup>();
        (group.Alpha, group.CatchesPointer) = (isShown ? 1 : 0, isShown);
    }

    private void SetUi()
    {
        _coinTxt.Text = $"{Account.Coins}";
        _gemTxt.Text = $"{Account.Gems}";
        OnEnergyChanged();
    }

    private void OnEnergyChanged()
    {
        var energy = Account.Energy;
        // Reached from OnStart as well as from changes, so a start with no energy can bring up the
        // guide too.
        if (energy == 0)
            MergeGuideController.TryToShowEnergyEmptyGuide(m_EnergyView.Owner, null);
        // Serves directly as an opacity, so just one background shows: at 40 energy the one with
        // the countdown, at 100 the plain one.
        var charging = energy < FullEnergy ? 1 : 0;
        _energyTxt.Text = $"{energy}";
        m_EnergyBg.EXSetColorAlpha(1 - charging);
        m_EnergyBgTime.EXSetColorAlpha(charging);
        _chargeTxt.EXSetTextAlpha(charging);
    }

    private void ShowCharge(float seconds)
    {
        // At zero or below, the last text stays in the label and is only made invisible.
        if (seconds > 0)
            _chargeTxt.Text = TimeFormat.ChargeTimeFormat(seconds);
        _chargeTxt.EXSetTextAlpha(seconds > 0 ? 1 : 0);
    }

    private void ForceText(object? data)
    {
        // The data must be a boxed pair of exactly these two types; null throws.
        var (kind, value) = ((FlyAnimationType, int))data!;
        var label = kind switch
        {
            FlyAnimationType.Gems => _gemTxt,
            FlyAnimationType.Coins => _coinTxt,
            FlyAnimationType.Energy => _energyTxt,
            _ => null,
        };
        // Changes the text and not the balance, so the counter's next change event overwrites it.
        // Kinds without a counter here are ignored.
        label?.Text = $"{value}";
    }

    private void ShakeTopView(UiRect counter)
    {
        if (isShaking)
            return;
        // Set before the swell starts and cleared only by its completion, so shakes are refused
        // until then.
        isShaking = true;
        counter.Owner.Swell(ShakeScale, SwellSeconds, SettleSeconds, () => isShaking = false);
    }

    private void OnShopTapped()
    {
        onShopBtnClickAction?.Invoke();
        OpenShop(_shopBtn, "shop_icon", isMoveToDiamonds: false);
    }

    private void OnEnergyTapped()
    {
        onEnergyBtnClickAction?.Invoke();
        BuyEnergyController.Instance.ShowBuyEnergyView("click_show");
    }
}
