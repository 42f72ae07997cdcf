using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Ui.Customize;

/// <summary>
/// The look editor: a canvas over the carousel, where the player dresses one preview figure. It is shown and hidden
/// by its canvas group alone, so its node stays live.
/// </summary>
public sealed partial class SkinCustom_View : Component
{
    public required MultiCharacterSelection multiCharacterSelection;
    public required CanvasGroup canvasGroup;
    public required CharacterBase characterDefault;
    public required PetBase petDefault;

    /// <summary>The swatches. The colour section that a pet has no use for is three levels above.</summary>
    public required Node panelColor;

    public bool isPet;

    public static SkinCustom_View instance => Present.Value.OrNone()
        ?? throw new InvalidOperationException("This scene has no look editor.");

    static readonly StageLocal<SkinCustom_View?> Present = new(() => null);

    /// <summary>The colour section, which is hidden for a pet.</summary>
    public Node ColorSection => panelColor.Parent?.Parent?.Parent ?? panelColor;

    /// <summary>Shows the editor on the character or on the pet, with its set-up run anew.</summary>
    public void Open(bool isPet)
    {
        this.isPet = isPet;
        ColorSection.Show(!isPet);
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (1, true);
        SetUpEditor();
        characterDefault.Node.Parent?.Show();
        petDefault.Node.Parent?.Show();
        characterDefault.Node.Show(!isPet);
        petDefault.Node.Show(isPet);
    }

    public void SetUpEditor()
    {
        SkinCustom.instance.characterDefault = characterDefault;
        SkinCustom.instance.petDefault = petDefault;
    }

    /// <summary>Saves the figure and goes back to the carousel, which rebuilds itself on the figure just edited.</summary>
    public void BackAfterAds()
    {
        if (isPet) petDefault.SavePet();
        else characterDefault.SaveCharacter();
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (0, false);
        multiCharacterSelection.Node.Show();
        characterDefault.Node.Parent?.Hide();
        petDefault.Node.Parent?.Hide();
    }

    protected override void Created() => Present.Value = this;
}
