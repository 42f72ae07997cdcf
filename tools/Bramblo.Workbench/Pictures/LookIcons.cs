/*
 * Opens the room, reads the catalogue from the live SkinCustom and makes an exhibit of each item
 * that has an icon, in catalogue order. The work is lazy: the room opens only once the result is
 * enumerated, and any other subject yields nothing.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Pictures;

/// <summary>The icons of a look catalogue as the look editor offers them: a row for each slot, locks and all.</summary>
static class LookIcons
{
    public const string Characters = "looks", Pets = "looks:Pet";

    const string Room = "DevSheet";

    public static IEnumerable<Exhibit> Of(string what, Play game)
    {
        if (what is not (Characters or Pets)) yield break;
        game.Open(Room).Settle();
        var looks = SkinCustom.instance;
        var exhibits = what == Pets ? Rows(looks.petSkinList.skinList) : Rows(looks.skinList.skinList);
        foreach (var exhibit in exhibits) yield return exhibit;
    }

    static IEnumerable<Exhibit> Rows<TSlot>(IEnumerable<LookItem<TSlot>> items) where TSlot : struct, Enum
    {
        // Null equals no slot, so the first item starts a row too; later ones do when their slot
        // differs from the one before.
        TSlot? slot = null;
        foreach (var item in items.Where(item => item.icon is not null))
        {
            var label = item.skinRig[(item.skinRig.IndexOf('/') + 1)..] + (item.isHide ? " hidden" : "")
                + (item.condition == "" ? "" : $" {item.condition}");
            yield return Exhibit.Of(label, item.icon!) with { StartsRow = !Equals(slot, item.type) };
            slot = item.type;
        }
    }
}
