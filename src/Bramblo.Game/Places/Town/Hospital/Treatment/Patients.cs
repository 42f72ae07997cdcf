using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.Town.Hospital.Treatment;

static class Patients
{
    /// <summary>The figure lying in the holder, if its first thing is one.</summary>
    public static CharacterObject? PatientIn(this ObjectBase holder) => holder.GetItemInside() as CharacterObject;

    /// <summary>A figure being put back as the room was left, or called in: not a child laying it down.</summary>
    public static bool IsRestoring(this GameManager room) => !room.isLoadedAllObject || room.IsCallingIn;
}
