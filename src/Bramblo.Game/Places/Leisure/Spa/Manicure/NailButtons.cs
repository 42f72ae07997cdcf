namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The shapes are done: on to decorating.</summary>
public sealed class ButtonStep4Next : PanelButton
{
    protected override void Fire() => NailController.THIS?.NextStep5();
}

public sealed class ButtonStep5_1Next : PanelButton
{
    protected override void Fire() => NailController.THIS?.NextStep5_2();
}

public sealed class ButtonStep5_2Next : PanelButton
{
    protected override void Fire() => NailController.THIS?.NextStep5_3();
}

public sealed class ButtonStep5_3Next : PanelButton
{
    protected override void Fire() => NailController.THIS?.NextStep5_4();
}

/// <summary>The last tray is done: the nail goes back to the hand.</summary>
public sealed class ButtonStep5_4Next : PanelButton
{
    protected override void Fire() => NailController.THIS?.CompleteStep5();
}

public sealed class ClosePopupNail : PanelButton
{
    protected override void Fire() => NailController.THIS?.ClosePopup();
}
