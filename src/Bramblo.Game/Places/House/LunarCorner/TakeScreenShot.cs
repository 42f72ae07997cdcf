namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// The photo camera. A tap photographs what its lens looks at and prints the photo beside it; with three prints about,
/// the oldest is printed again. The photo lasts while the game runs.
/// </summary>
public sealed class TakeScreenShot : TapDispenser
{
    public required Camera camera;
    public int width = 152, height = 120;
    public Rig? flash;
    public string shoot = "shoot";

    protected override ItemPool Pool => Room.queuePicture;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        if (flash is not null) inspection.NeedsAnimations(flash, shoot);
    }

    public override void OffChangeStateDrag()
    {
        if (!canClick && WasTapped(tapSeconds)) CaptureScreen();
        base.OffChangeStateDrag();
    }

    protected override ID[] Kinds => [ID.Picture];

    protected override void Recycled(ObjectBase item) => (item as PhotoPrint)?.ShowLatest();

    void CaptureScreen()
    {
        PhotoPrint.Latest = camera.TakePicture(width, height);
        flash?.Play(shoot);
    }
}
