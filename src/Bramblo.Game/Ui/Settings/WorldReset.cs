using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Settings;

/// <summary>
/// Puts every room back as it first was and takes every figure out of every room. The player's characters, every
/// look, the tickets and the unlocks stay. All of it is one commit, so it lands whole or not at all. It is asked
/// for on the map, where no room is open to save its own model over its fresh document.
/// </summary>
public static class WorldReset
{
    const int FirstNeighbour = 100, LastNeighbour = 180;
    const int LastPlayer = 99;
    const int FirstMannequin = 1001, LastMannequin = 1020;

    // What a mannequin wears; blank, it shows its bare body again.
    const int MannequinSlots = 15;

    static readonly string[] Floors = ["SceneStay", "SceneStay1", "Pet0", "Pet1", "SceneMallStay"];

    public static void DeleteKey(Stage stage)
    {
        var (plain, rooms) = (stage.Save.Plain, stage.Save.Enciphered);
        // Without a saved body, a neighbour is given its preset look again.
        foreach (var id in Ids(FirstNeighbour, LastNeighbour).Where(id => plain.Has(RigSkinHandle.SkinKey(id, 0))))
        {
            for (var slot = 0; slot < SkinList.SlotCount; slot++) plain.Delete(RigSkinHandle.SkinKey(id, slot));
        }
        foreach (var id in Ids(0, LastNeighbour)) Forget(plain, Residence.Character, id);
        foreach (var id in Ids(0, LastPlayer)) Forget(plain, Residence.Pet, id);
        foreach (var id in Ids(FirstMannequin, LastMannequin))
        {
            if (plain.Has(RigSkinHandle.SkinKey(id, 0)))
            {
                for (var slot = 0; slot < MannequinSlots; slot++) plain.Set(RigSkinHandle.SkinKey(id, slot), "");
            }
            Forget(plain, Residence.Character, id);
        }
        foreach (var key in Floors) plain.Delete(key);

        foreach (var room in RoomNames.All)
        {
            rooms.Delete(room);
            rooms.Delete(RoomNames.CameraKey(room));
            if (RoomNames.ColourKey(room) is { } colours) rooms.Delete(colours);
        }
        // Seeding fills in what is missing as it does on a first start: the rooms with the packs the player holds,
        // and the figures that the first contents place, each with its fixed GUID.
        SDKManager.THIS.Seeding.LoadData();
        plain.Commit();
        rooms.Commit();
    }

    static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, last - first + 1);

    static void Forget(PreferenceStore plain, string family, int id)
    {
        if (plain.Has(Residence.RoomKey(family, id))) Residence.Forget(plain, family, id);
    }
}
