namespace Bramblo.Game.Core.World;

// The shop opens over whatever scene it is asked for in.
public sealed partial class SDKManager
{
    public const string ShopTemplate = "Shop";

    /// <summary>The shop's page of the ways to get tickets.</summary>
    public const int TicketPage = 4;

    public void ShowShopTicket()
    {
        currentShopType = TicketPage;
        Stage.Library.Get<Template>(ShopTemplate).Create(Stage);
    }
}
