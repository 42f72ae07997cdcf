/*
 * Runs the content check on a preset pet with two mistakes and expects a result code of 1 with a
 * message for each.
 */
namespace Bramblo.Game.Tests.Characters.Pets;

public sealed class PetCatalogueTests
{
    [Fact]
    public void Check_finds_a_preset_pet_dressed_in_the_wrong_slot_or_in_what_the_rig_lacks()
    {
        // Counting from zero, Hat/HatTop is in slot 1 and Hat/HatNone in slot 4.
        const string Preset = "      - skinSlots: [Fur/CatFold, Hat/HatTop, \"\", \"\", Hat/HatNone, \"\", \"\"]\n";

        var (code, said) = GameContent.CheckWith("Characters/Pets/pet-looks.shapes.yaml", Preset);

        Assert.Equal(1, code);
        Assert.Contains("a preset pet wears 'Hat/HatTop' in slot 1, but its name tells the slot Hat", said);
        Assert.Contains("the rig 'Pet' has no skin 'Hat/HatNone'", said);
    }
}
