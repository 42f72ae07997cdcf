/*
 * Shows one node while on and hides it while off, at once, whatever initState says.
 */
namespace Bramblo.Game.Places.House;

public sealed class LightObject : OnOffMachine
{
    public required Node objLightOn;

    protected override void ShowState(bool initState) => objLightOn.Show(IsOn);
}
