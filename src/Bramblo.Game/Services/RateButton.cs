using Bramblo.Game.Ui.Settings;

namespace Bramblo.Game.Services;

/// <summary>Beside a rate button: once the player has rated, or a review has just ended, it can no longer be pressed.</summary>
public sealed class RateButton : Component
{
    public void DoneRate() => Node.Need<Button>().Interactable = false;

    protected override void Shown()
    {
        InstanceLoading.onRateDone.Add(this, DoneRate);
        if (Stage.Save.Plain.GetInt(RateUs_Control.RatedKey) != 0) DoneRate();
    }

    protected override void Hidden() => InstanceLoading.onRateDone.Remove(DoneRate);
}
