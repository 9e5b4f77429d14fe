namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The player's balances. Each is saved as it is changed.</summary>
public sealed class CurrencyData
{
    internal const string CoinsKey = "m_cck";
    internal const string GemsKey = "m_cdk";
    internal const string EnergyKey = "m_cek";
    internal const string ChargeStartKey = "m_cstk";
    private const int StartingGems = 200;

    public int coins { get; set => SaveDataHelper.Save(CoinsKey, field = value); } = SaveDataHelper.Load(CoinsKey, 0);

    public int gems { get; set => SaveDataHelper.Save(GemsKey, field = value); } = SaveDataHelper.Load(GemsKey, StartingGems);

    public int energy { get; set => SaveDataHelper.Save(EnergyKey, field = value); } =
        SaveDataHelper.Load(EnergyKey, CurrencyController.ChargeMaxCount);

    /// <summary>When the wait for the next point of energy began, in server seconds; 0 while there is none.</summary>
    public long chargeStartTime { get; set => SaveDataHelper.Save(ChargeStartKey, field = value); } =
        SaveDataHelper.Load(ChargeStartKey, 0L);
}
