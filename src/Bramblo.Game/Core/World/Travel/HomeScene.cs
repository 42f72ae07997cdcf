namespace Bramblo.Game.Core.World.Travel;

/// <summary>The title: its picture follows the season, and it says which version this is.</summary>
public sealed class HomeScene : Component
{
    public required Label lcparamVersion;
    public required Node defaultBG, TetBG, HlwBG;

    protected override void Shown()
    {
        var global = SDKManager.THIS;
        // The winter switch brings the lunar new year's picture: both feasts fall in that season.
        if (global.isHalloweenEvent) ShowOnly(HlwBG);
        else if (global.isChrismasEvent) ShowOnly(TetBG);
        lcparamVersion.SetParameter("param", GameSetup.Version);
    }

    void ShowOnly(Node background)
    {
        foreach (var each in (Node[])[defaultBG, TetBG, HlwBG]) each.Show(each == background);
    }
}
