using Bramblo.Game.Core.Activities;

namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The massage panel's way out, at any step.</summary>
public sealed class ClosePopupMassage : PanelButton
{
    protected override void Fire() => MassageController.THIS.ClosePopup();
}
