namespace Bramblo.Game.Core.Objects.Machines;

/// <summary>A light that shines while it is on.</summary>
public sealed class LightObject : OnOffMachine
{
    public required Node objLightOn;

    protected override void ShowState(bool initState) => objLightOn.Show(IsOn);
}
