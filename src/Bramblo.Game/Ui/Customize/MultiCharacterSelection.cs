using Bramblo.Game.Characters;
using Bramblo.Game.Ui.Customize.Carousel;

namespace Bramblo.Game.Ui.Customize;

/// <summary>
/// The carousel of the player's character slots, or of the pets, that the customisation scene opens on. It is
/// built again from the saved keys each time it is shown, and after an unlock or a delete.
/// </summary>
public sealed partial class MultiCharacterSelection : Component
{
    const string SlotPrefix = "UnlockCharacterSlot_";
    const string FirstTimeKey = "FirstTimeInCustomize";

    /// <summary>What the ads can unlock, and what the slot pack adds.</summary>
    public const int AdSlots = 10, PackSlots = 30;

    // The middle page is at full size, its neighbours this much smaller.
    const float SideShrink = 0.2f;
    const float CheckDelay = 0.25f;

    public required Engine.Interface.Carousel scrollSnap;
    public required Template characterPrefab;
    public MultiPetSelection? multiPetSelection;

    public int numberOfCharacterFree = 3;
    public int numberOfCharacterUnlocked, numberUnlockedInFact;

    /// <summary>The page to come back to after a delete.</summary>
    public int currentSelect;

    /// <summary>The figure last opened in the editor, which the carousel comes back to.</summary>
    public int currentIDSelect;

    /// <summary>The figure of each page, by the id it shows.</summary>
    public CharacterBase?[] chars = [];

    public required Button deleteButton;

    /// <summary>Leaves the scene. The editor's first exit raises its actions too.</summary>
    public required Button backButton;

    public bool isAdsUnlockFull, isJustDelete;

    /// <summary>The id each page shows, by page.</summary>
    public List<int> listId = [];

    bool isReady;

    PreferenceStore Plain => Stage.Save.Plain;

    bool IsPet => SkinCustom_View.instance.isPet;

    // Character ids stop at 99, and the last two pages hold ids past the unlocked slots.
    public override void Check(Inspection inspection) => inspection.Require(
        numberOfCharacterFree is > 0 and <= CharacterBase.FirstPreset - AdSlots - PackSlots - 2,
        $"there can be from 1 to {CharacterBase.FirstPreset - AdSlots - PackSlots - 2} free slots");

    public static bool IsSlotUnlocked(PreferenceStore store, int slot) => store.GetInt(SlotPrefix + slot) > 0;

    /// <summary>Works out the slots, and builds the pages anew.</summary>
    public void RefreshSlots()
    {
        SkinCustom_View.instance.isPet = InstanceLoading.instance.typeCustome == InterstitialType.CreatePet;
        isAdsUnlockFull = false;
        for (var slot = 0; slot < numberOfCharacterFree; slot++) Plain.Set(SlotPrefix + slot, 1);
        var unlocked = 0;
        while (IsSlotUnlocked(Plain, unlocked)) unlocked++;
        numberOfCharacterUnlocked = numberUnlockedInFact = unlocked;
        isAdsUnlockFull = unlocked >= numberOfCharacterFree + AdSlots;
        numberOfCharacterUnlocked = unlocked + PackSlots;
        if (IsPet && multiPetSelection is not null) multiPetSelection.SetUpCharacterToSelect();
        else SetUpCharacterToSelect();
    }

    /// <summary>Brings a page to the middle and has its figure wave.</summary>
    public void ScrollToCharacter(int index)
    {
        scrollSnap.GoToPanel(index);
        PageAt(scrollSnap.Selected)?.CallAnimWaveHand();
        CheckDeleteButton();
    }

    /// <summary>The bin shows under a created character only, never for a pet.</summary>
    public void CheckDeleteButton()
    {
        var page = PageAt(scrollSnap.Selected);
        deleteButton.Node.Show(!IsPet && page is { IsLocked: false } && MultiCharacterSelection.IsCreated(Plain, page.FigureId));
        page?.CallAnimWaveHand();
    }

    public void InvokeCheckDeleteButton()
    {
        CancelCalls();
        After(CheckDelay, CheckDeleteButton);
    }

    /// <summary>The page that shows the figure, or, when none does, the page of that number.</summary>
    public int GetIndexFromID(int id) => listId.IndexOf(id) is >= 0 and var index ? index : id;

    public void SoundFXClick() => InstanceBgm.instance.PlayClickSFX();

    /// <summary>The page's button, or none beyond the pages.</summary>
    public CharacterButton? PageAt(int index) =>
        index >= 0 && index < scrollSnap.PanelCount ? scrollSnap.Panels[index].Get<CharacterButton>() : null;

    protected override void Created()
    {
        scrollSnap.SelectionChanged.Add(this, InvokeCheckDeleteButton);
        deleteButton.Clicked.Add(this, DeleleCharacter);
    }

    // The editor's view must be there before the first build.
    protected override void FirstTick()
    {
        isReady = true;
        RefreshSlots();
    }

    protected override void Shown()
    {
        if (isReady) RefreshSlots();
    }

    protected override void LateTick()
    {
        var pages = scrollSnap.Panels;
        for (var i = 0; i < pages.Count; i++)
            pages[i].Scale = new Vector2(1 - SideShrink * MathF.Min(1, MathF.Abs(scrollSnap.OffsetOf(i))));
    }

    /// <summary>Empties the carousel before it is built again.</summary>
    internal void ClearPages() => scrollSnap.RemoveAllPanels();

    /// <summary>On the first visit, the editor opens at once on the first page.</summary>
    internal void OpenFirstTime(string key)
    {
        if (Plain.GetInt(key) != 0) return;
        PageAt(0)?.CustomThisCharacter();
        Plain.Set(key, 1);
    }
}
