/*
 * Shows the current rung of free gems as one of three buttons: claim, frozen or used up.
 * ShopItemGemsFreeDataManager passes the rung to Init, and again after each claim. While the card
 * is frozen, OnUpdate counts down and opens the button by itself.
 */
namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The card of free gems.</summary>
public sealed class ShopItemGemsFree : Component
{
    public required Label m_GemsCount, m_NotReadyText, m_AdFrozenText;
    public required Button m_AdFreeBtn, m_AdNotReadyBtn, m_AdFrozenBtn;
    public required SceneObject m_AdIcon;

    private ShopItemGemsFreeType _type;
    private long _lastCheckTime;

    /// <summary>
    /// Zero or less once the next claim is open.
    /// </summary>
    private static long FrozenSeconds => ShopItemGemsFreeDataManager.UnfrozenTime - ShopTimerManager.Now;

    /// <param name="rung">Null when the day's claims are used up.</param>
    public void Init(ShopItemGemsFreeData? rung)
    {
        if (rung is not null)
            m_GemsCount.Text = $"{rung.gemsCount}";
        // The gift ignores the wait; only an ad rung can be frozen.
        SetButton(rung switch
        {
            null => ShopItemGemsFreeType.Empty,
            { currencyType: ShopCurrencyType.Free } => ShopItemGemsFreeType.Free,
            _ => FrozenSeconds > 0 ? ShopItemGemsFreeType.AdFrozen : ShopItemGemsFreeType.AdFree,
        });
    }

    protected override void OnStart()
    {
        m_AdFreeBtn.OnTap(OnAdFreeBtnClick);
        m_AdNotReadyBtn.OnTap(() => ShopView.Report("free_ad_not_ready", "gems"));
    }

    protected override void OnUpdate()
    {
        // Redraws only when the clock has moved on, not in each frame. SetButton notes the time it
        // drew.
        if (_type == ShopItemGemsFreeType.AdFrozen && ShopTimerManager.Now != _lastCheckTime)
            SetButton(FrozenSeconds > 0 ? _type : ShopItemGemsFreeType.AdFree);
    }

    private void SetButton(ShopItemGemsFreeType type)
    {
        (_type, _lastCheckTime) = (type, ShopTimerManager.Now);
        m_AdFreeBtn.Owner.IsActive = type is ShopItemGemsFreeType.Free or ShopItemGemsFreeType.AdFree;
        m_AdIcon.IsActive = type == ShopItemGemsFreeType.AdFree;
        m_AdFrozenBtn.Owner.IsActive = type == ShopItemGemsFreeType.AdFrozen;
        m_AdNotReadyBtn.Owner.IsActive = type == ShopItemGemsFreeType.Empty;
        m_NotReadyText.Text = ShopTimerManager.GetRemainTimeStr();
        var wait = TimeSpan.FromSeconds(Math.Max(FrozenSeconds, 0));
        // A wait of 125 seconds reads 2m 5s; from one hour up the shop's hours and minutes are
        // used.
        m_AdFrozenText.Text = wait.TotalHours >= 1 ? ShopTimerManager.HoursAndMinutes(wait) : $"{wait.Minutes}m {wait.Seconds}s";
    }

    private void OnAdFreeBtnClick()
    {
        // Stays disabled through the ad and the flight of the gems, so that a second tap cannot
        // start another claim.
        m_AdFreeBtn.Enabled = false;
        ShopItemGemsFreeDataManager.Instance.OnAdFreeBtnClick(Reopen, () =>
        {
            MergeToastController.ShowAdsNotReady();
            Reopen();
        });

        // The ad or the flight may outlast the card, hence the null check.
        void Reopen() => m_AdFreeBtn.OrNull()?.Enabled = true;
    }
}
