/*
 * Builds a catalogue from a tiny rig with two drawing files and a few hand-kept lists, so that
 * each rule shows in one short result. Built joins Wardrobe and Lists, and Described turns each
 * item into a line of text that the tests compare.
 */
using Bramblo.Game.Characters.Looks;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Characters.Catalogues;

/// <summary>How a catalogue is built from a rig's skins and the hand-kept lists, on a rig of a few garments.</summary>
public sealed class LookCatalogueTests
{
    const string Outline = "<svg xmlns=\"http://www.w3.org/2000/svg\">";

    // Shirts come before hats in the rig, and hats before shirts in a look's slots.
    static readonly Library Wardrobe = new([
        ContentFile.OfText("tiny-shirts.svg", Outline + Groups("Star.Body", "Star.Sleeve", "Star-flat", "Plain.Body") + "</svg>"),
        ContentFile.OfText("tiny-hats.svg", Outline + Groups("Cap.Hat", "Cap-outside", "Cap_2.Hat", "Bob_Fill.Hat", "Bob_1.Hat", "Bob_2.Hat") + "</svg>"),
        ContentFile.OfText("tiny.rigs.yaml", """
            Tiny:
              pieces: { body: { wears: Body }, sleeve: { wears: Sleeve }, hat: { wears: Hat } }
              wardrobe: { tiny-shirts: Shirt, tiny-hats: Hat }
            """)], typeof(GameSetup).Assembly);

    /// <summary>
    /// Makes one drawing for each id. The part after the dot matches a piece's wears entry in the
    /// rig, while -flat and -outside mark the icons.
    /// </summary>
    static string Groups(params string[] ids) =>
        string.Concat(ids.Select(id => $"<g id=\"{id}\"><rect width=\"10\" height=\"10\"/></g>"));

    /// <summary>
    /// Hat/Nothing is not in the rig and must be passed over. Hat/Cap stands in three condition
    /// lists to show which one wins.
    /// </summary>
    static readonly LookCatalogue.Lists Lists = new(
        Colorable: ["Shirt/Plain"],
        Hidden: ["Hat/Cap_2", "Hat/Nothing"],
        Conditions: [("Ads", ["Shirt/Star", "Hat/Cap", "Hat/Nothing"]), ("Picnic", ["Hat/Cap", "Shirt/Plain"]), ("Daily2", ["Hat/Cap"])]);

    static List<SkinList.Skin> Built() =>
        LookCatalogue.Build<SkinList.Skin, SkinType>(Wardrobe.Get<RigData>("Tiny"), Wardrobe, SkinCustom.GetSkinType, _ => true, Lists);

    /// <summary>
    /// Empty parts are left out, so a word such as hidden or tinted appears only when it applies.
    /// </summary>
    static string Described(SkinList.Skin skin) => string.Join(' ', new[]
    {
        $"{skin.type}", skin.skinRig, skin.icon?.Name, skin.outsideIcon?.Name, skin.isColorable ? "tinted" : null,
        skin.isHide ? "hidden" : null, skin.condition,
    }.Where(part => !string.IsNullOrEmpty(part)));

    [Fact]
    public void Each_skin_becomes_an_item_of_its_slot_with_its_flat_drawing_for_an_icon_and_the_last_list_naming_it_decides_its_condition()
    {
        // Hats lead because slot order beats rig order. Bob_1 and Bob_2 are folded into Bob_Fill,
        // but Cap_2 stays, as there is no Cap_Fill. Plain has no flat drawing and takes its body
        // as its icon.
        Assert.Equal([
            "Hat Hat/Cap tiny-hats/Cap.Hat tiny-hats/Cap-outside Daily2",
            "Hat Hat/Cap_2 tiny-hats/Cap_2.Hat hidden",
            "Hat Hat/Bob_Fill tiny-hats/Bob_Fill.Hat",
            "Shirt Shirt/Star tiny-shirts/Star-flat Ads",
            "Shirt Shirt/Plain tiny-shirts/Plain.Body tinted Picnic"],
            Built().Select(Described));
    }

    [Fact]
    public void Building_again_gives_the_same_catalogue_and_leaves_the_lists_as_they_were()
    {
        var first = Built().Select(Described).ToList();

        Assert.Equal(first, Built().Select(Described));
        // Hat/Nothing matched no item, and it must still be in the list afterwards.
        Assert.Equal(["Hat/Cap_2", "Hat/Nothing"], Lists.Hidden);
    }
}
