/*
 * Rebuilds the carousel from the saved slots and order, refilling chars and listId for lookups by
 * id and page, then picks the middle page.
 */
using Bramblo.Game.Ui.Customize.Carousel;

namespace Bramblo.Game.Ui.Customize;

// The character pages: the created characters first, then the empty slots, then the slot that an ad unlocks.
public sealed partial class MultiCharacterSelection
{
    public void SetUpCharacterToSelect()
    {
        var slots = numberOfCharacterUnlocked;
        // Indexed by id, not page: 33 slots give ids 0 to 34 but at most 34 pages, so some entries
        // stay null.
        chars = new Characters.CharacterBase?[slots + 2];
        ClearPages();
        listId = PageIds(slots + 2);

        var pages = isAdsUnlockFull ? slots : slots + 1;
        for (var page = 0; page < pages; page++)
        {
            var button = characterPrefab.Create(Stage, scrollSnap.Content).Need<CharacterButton>();
            scrollSnap.AddPanel(button.Node);
            var id = listId[page];
            chars[id] = button.character;
            button.SetUp(id, isFirst: page == 0, isCreated: IsCreated(Plain, id), isLocked: page >= slots);
        }

        // A deleted id moves back among the empty slots, so the page number is kept instead of
        // following the id.
        var selected = isJustDelete ? currentSelect : GetIndexFromID(currentIDSelect);
        isJustDelete = false;
        ScrollToCharacter(selected);
        OpenFirstTime(FirstTimeKey);
    }
}
