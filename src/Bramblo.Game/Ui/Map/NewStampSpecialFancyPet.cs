namespace Bramblo.Game.Ui.Map;

/// <summary>The stamp for the fancy pets, kept apart from the plain pets' one.</summary>
public sealed class NewStampSpecialFancyPet : NewStampSpecial
{
    protected override void Register(SDKManager global) => global.stampNewFancyPet = this;
}
