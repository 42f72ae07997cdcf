using Bramblo.Game.Places.House.LunarCorner;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>
/// The hospital's big medicine box: a quick tap lifts or shuts its lid, and what lies in it shows, and can be taken
/// or added, only while it is open. The lid up, its outline is the lower open box.
/// </summary>
public sealed class MedicineBigBox : LunarBox
{
    /// <summary>Quicker than an ordinary tap, so that a short carry never flips the lid.</summary>
    const float LidTapSeconds = 0.1f;

    /// <summary>The shut shape, then the open one.</summary>
    public required Collider[] polygon;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(polygon.Length == 2, "expected a shut and an open shape");
    }

    protected override bool CanToggle() => WasTapped(LidTapSeconds) && !Room.isCustomHouse;

    protected override bool ShowsWhileShut(ObjectBase item) => false;

    protected override void LidMoved(bool isOpen) => TakeShape(isOpen);

    protected override void OnStart()
    {
        base.OnStart();
        TakeShape(IsOn);
    }

    void TakeShape(bool isOpen) => (polygon[0].Enabled, polygon[1].Enabled) = (!isOpen, isOpen);
}
