using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;
using Bramblo.Game.Ui.Map;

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

    /// <summary>The swatches. The colour section, shown only for a colourable item and never for a pet, is three levels above.</summary>
    public required Node panelColor;

    public bool isPet;

    /// <summary>Puffs over the figure when its outfit changes.</summary>
    public Particles? changeClothFX, changeClothFXPet;

    /// <summary>Heard with the puff.</summary>
    public Sound? changeClothSound;

    public required Button backButton, randomButton;

    /// <summary>The "new" marks on tabs whose looks are new, each gone once its tab is first tapped.</summary>
    public NewStamp[] newStamps = [];

    public static SkinCustom_View instance => Present.Value.OrNone()
        ?? throw new InvalidOperationException("This scene has no look editor.");

    static readonly StageLocal<SkinCustom_View?> Present = new(() => null);

    /// <summary>Whether a figure is being edited, and so must be saved should the game close meanwhile.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The colour section, which is hidden for a pet.</summary>
    public Node ColorSection => panelColor.Parent?.Parent?.Parent ?? panelColor;

    /// <summary>Shows the editor on the character or on the pet, with its set-up run anew.</summary>
    public void Open(bool isPet)
    {
        this.isPet = isPet;
        IsOpen = true;
        ColorSection.Show(!isPet);
        FitGridAboveColors();
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (1, true);
        SetUpEditor();
        characterDefault.Node.Parent?.Show();
        petDefault.Node.Parent?.Show();
        characterDefault.Node.Show(!isPet);
        petDefault.Node.Show(isPet);
    }

    /// <summary>Asked again when packs come to be owned while the editor is up.</summary>
    public void ReCheckAllNewStamp()
    {
        foreach (var stamp in newStamps) stamp.OrNone()?.ShowIfNew();
    }

    public void SetUpEditor()
    {
        SetUpAll();
        SkinCustom.instance.characterDefault = characterDefault;
        SkinCustom.instance.petDefault = petDefault;
        StartPopInTypeButton();
    }

    public void SetUpAll()
    {
        typeBtnContentPet.Parent?.Parent?.Show(isPet);
        typeBtnContent.Parent?.Parent?.Show(!isPet);
        if (isPet)
        {
            SetPointer(typePetPointer, typeBtnContentPet.Children[0]);
            CheckAndShowSkinOfTypePet((int)PetSkinList.SkinType.Shirt, false);
        }
        else ShowUIChooseBodySize();
        SetUpColor();
    }

    /// <summary>The figure waves, or the pet cheers, and a puff goes up: something changed.</summary>
    public void ShowChange()
    {
        var (rig, cheer, idle, puff) = isPet
            ? (petDefault.skinHandle.rig, "happy", "idle1", changeClothFXPet)
            : (characterDefault.skinHandle.rig, "wave", "idle", changeClothFX);
        rig.PlayThen(cheer, idle, loop: true);
        puff?.Play();
        if (changeClothSound is not null) InstanceBgm.instance.PlaySoundFX(changeClothSound, loop: false);
    }

    protected override void Created()
    {
        Present.Value = this;
        Stage.Committing.Add(this, SaveWhileOpen);
        SDKManager.mobileAdsController.CustomeDone.Add(this, BackAfterAds);
        backButton.Clicked.Add(this, Back);
        randomButton.Clicked.Add(this, SetRandomSet);
        WireTabs();
    }

    // Set up once with the scene, so that the grid is ready before the editor is first opened.
    protected override void FirstTick() => SetUpEditor();
}
