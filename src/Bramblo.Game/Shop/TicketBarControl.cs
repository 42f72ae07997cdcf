using System.Globalization;

namespace Bramblo.Game.Shop;

/// <summary>The ticket balance. Every bar on screen redraws whenever tickets are spent or given; a press opens the shop's ticket page.</summary>
public sealed class TicketBarControl : Component
{
    public required Label valueText;

    public void UpdateData() => valueText.Text = Stage.Save.Plain.GetInt(SDKManager.TicketKey).ToString(CultureInfo.InvariantCulture);

    public void BuyMoreTicket() => SDKManager.THIS.ShowShopTicket();

    protected override void Shown()
    {
        UpdateData();
        SDKManager.onUpdateTicket.Add(this, UpdateData);
    }

    protected override void Hidden() => SDKManager.onUpdateTicket.Remove(UpdateData);
}
