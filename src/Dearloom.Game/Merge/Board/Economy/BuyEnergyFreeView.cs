namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Offers a little energy for an ad, beside the refill for gems.</summary>
public sealed class BuyEnergyFreeView : EnergyOfferView
{
    public required Button m_VideoButton;
    public required Label m_VideoAmountText;
    public required SceneObject m_VideoIcon;

    protected override void OnStart()
    {
        base.OnStart();
        m_VideoAmountText.Text = $"<sprite=0>+{Offers.GetAdFreeGainEnergyCount()}";
        OnChoice(m_VideoButton, "video_add", () => Offers.OnAdFreeBtnClick(m_VideoIcon.Position, () => Close()));
    }
}
