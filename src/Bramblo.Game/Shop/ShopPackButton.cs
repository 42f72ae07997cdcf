namespace Bramblo.Game.Shop;

/// <summary>The map's shop button: "new" until the shop has first been opened, "hot" from then on.</summary>
public sealed class ShopPackButton : Component
{
    public required Node hotpack, newpack;

    public void TurnOffNew()
    {
        Stage.Save.Plain.Set(ShopUICallback.NewPackKey, 1);
        ShowBadges(isNew: false);
    }

    protected override void FirstTick() => ShowBadges(Stage.Save.Plain.GetInt(ShopUICallback.NewPackKey) == 0);

    void ShowBadges(bool isNew)
    {
        newpack.Show(isNew);
        hotpack.Show(!isNew);
    }
}
