/*
 * Builds a page per pet from the template and notes its pet and place, then scrolls to the
 * selected pet; a tapped page looks up its index here.
 */
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Ui.Customize.Carousel;

/// <summary>Fills the carousel with the twenty pets, in id order.</summary>
public sealed class MultiPetSelection : Component
{
    public const int PetCount = 20;
    const string FirstTimeKey = "FirstTimeInCustomizePet";

    public required MultiCharacterSelection multiCharacterSelection;
    public required Template petPrefab;

    /// <summary>The pet of each page, by its id.</summary>
    public PetBase?[] chars = [];

    public List<int> listId = [];

    public void SetUpCharacterToSelect()
    {
        var selection = multiCharacterSelection;
        chars = new PetBase?[PetCount];
        selection.ClearPages();
        listId = [.. Enumerable.Range(0, PetCount)];
        // Panels are added in listId order, so a pet's place in that list is also its page index.
        foreach (var id in listId)
        {
            var button = petPrefab.Create(Stage, selection.scrollSnap.Content).Need<PetButton>();
            selection.scrollSnap.AddPanel(button.Node);
            chars[id] = button.pet;
            button.SetUp(id);
        }
        selection.ScrollToCharacter(GetIndexFromID(selection.currentIDSelect));
        selection.OpenFirstTime(FirstTimeKey);
    }

    /// <summary>
    /// An id missing from the list comes back unchanged: 7 gives 7 even before setup has filled it.
    /// </summary>
    public int GetIndexFromID(int id) => listId.IndexOf(id) is >= 0 and var index ? index : id;
}
