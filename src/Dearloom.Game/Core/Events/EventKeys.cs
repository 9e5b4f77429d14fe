namespace Dearloom.Game.Core.Events;

/// <summary>The names of the events on the bus. One without a summary carries nothing.</summary>
public static class EventKeys
{
    /// <summary>Carries <c>(int balance, int change)</c>.</summary>
    public const string OnCoinsChanged = "m_occ";

    /// <summary>Carries the balance, an int.</summary>
    public const string OnEnergyChanged = "m_oec";

    /// <summary>Carries the balance, an int.</summary>
    public const string OnGemsChanged = "m_ogc";

    /// <summary>Carries the kind of currency and the value to show, as a pair.</summary>
    public const string ForceSetCurrencyTxt = "m_fsct";

    /// <summary>Carries the seconds to the next point of energy, a float; -1 when energy is full.</summary>
    public const string OnChargeTimerUpdate = "m_octu";

    /// <summary>Carries the item, a <c>(category, level)</c> pair, or null.</summary>
    public const string OnSelectedItemChanged = "m_osic";

    /// <summary>Carries the box.</summary>
    public const string OnStartBoxTimer = "m_osbt";

    /// <summary>Carries a bool.</summary>
    public const string ChangeTipTimerStates = "m_ctts";

    /// <summary>Carries a bool.</summary>
    public const string ChangeFullBoardTipAniStates = "m_cfbtas";

    /// <summary>Carries an int.</summary>
    public const string PlayInventoryAnimation = "m_pia";

    /// <summary>Carries the merged item.</summary>
    public const string OnItemsMerged = "m_oim";

    /// <summary>Carries the order.</summary>
    public const string SpawnNewOrder = "m_sno";

    /// <summary>Carries the seconds left of the day, an int.</summary>
    public const string OnDailyTimerOnSecond = "m_odtos";

    public const string OnShakeCoins = "m_osc";
    public const string OnShakeEnergy = "m_ose";
    public const string OnShakeGems = "m_osg";
    public const string OnShakeLevel = "m_osl";
    public const string OnInventoryNewSlotPurchaseSuccess = "m_oinsps";
    public const string RefreshTemporaryStorageIcon = "m_rtsi";
    public const string OnTemporaryStorageWelcomeAppear = "m_otswa";
    public const string OnSpawnOrDisposeTargetItem = "m_osodti";
    public const string PlayInfoDiamondBtnAnimation = "m_pidba";
    public const string OnProducerSpawnNewItem = "m_opsni";
    public const string OnGameTasksEntryClick = "m_ogtec";
    public const string OnStorageItemClick = "OnStorageItemClick";
    public const string OnWelcomeOrBubbleItemPointerDown = "m_obobipd";
    public const string OnBoxOpenBtnClick = "m_obobc";
    public const string OnBubbleItemDisposed = "m_obid";
    public const string CheckProducerAutoGenerate = "m_cpag";
    public const string OnItemInfoGuideFreeBtnClick = "m_oiigfbc";
    public const string OnItemInfoShowDetailBtnClick = "m_oiisdbc";
    public const string OnClickAsmrEntry = "m_ocae";
    public const string ShopScrollToDiamonds = "m_sstd";
    public const string OnShopItemFreeBtnClick = "m_osifbc";
    public const string OnOrderGiveBtnClicked = "m_oogbc";
    public const string OnOrderItemStatesChanged = "m_ooisc";
    public const string OnPlayerLevelChanged = "m_oplc";
    public const string OnDailyTimerCompleted = "m_odtc";
    public const string OnHelpCustomers = "m_ohc";
    public const string OnEarnCoins = "m_oec1";
    public const string OnSpendDiamond = "m_osd1";
    public const string OnExpendEnergy = "m_oee";
    public const string OnMergeItemSucceed = "m_odtc1";
}
