using System.Globalization;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Ui.Customize;

// The item grid: which slot it shows, how it is rebuilt, and which cell is marked as worn.
public sealed partial class SkinCustom_View
{
    const float ShrinkSeconds = 0.25f;
    const float SnapSeconds = 0.35f;
    const float InsetUnderBar = 1.8f, Inset = 0.3f;

    public List<SkinList.Skin> listSkinOnCurrentShowing = [];
    public List<PetSkinList.PetSkin> listPetSkinOnCurrentShowing = [];
    public List<ButtonSkinEquip> buttonSkinEquipsList = [];
    public SkinList.SkinType currentType;
    public PetSkinList.SkinType currentTypePet;

    /// <summary>The grid's container.</summary>
    public required CellGrid parentContent;

    public Template? buttonItem;
    public required Template buttonNormal, buttonBodySkinColor, buttonBodySize, buttonPet, buttonPetUnskin, buttonColor;
    public required ContentSizeControl contentSizeControl;
    public required ScrollViewUIBase scrollViewBase;

    /// <summary>The colour each front-hair and back-hair item brings, by its place in the grid.</summary>
    public int[] colorHairFront = [], colorHairBack = [];

    public Drawing[] listSkinIconBodySize = [];
    public Drawing[] specialColor = [];
    public List<Node> specialColorButton = [];
    public Drawing? spriteButtonCurrent, spriteButtonNormal;

    /// <summary>The tint of the skin tone worn.</summary>
    public Color currentColor = Color.White;

    public SkinList.SkinType[] skinTypeCanUnEquip = [];

    public Routine? transCor;

    float? gridBottom;

    Node ColorPanel => ColorSection;

    public void ShowAllItemOfType(int type) => CheckAndShowSkinOfType(type, false);

    public void ShowAllItemOfTypePet(int type) => CheckAndShowSkinOfTypePet(type, false);

    public void CheckAndShowSkinOfType(int type, bool isJob)
    {
        HideSubBars();
        var slot = (SkinList.SkinType)type;
        var bar = slot switch
        {
            SkinList.SkinType.HairBack or SkinList.SkinType.HairFront or SkinList.SkinType.Beard => buttonFrontHair,
            SkinList.SkinType.Shirt or SkinList.SkinType.Collar => buttonShirt,
            SkinList.SkinType.Skirt => buttonSkirt,
            SkinList.SkinType.Jumpsuit => buttonJumpsuit,
            _ => null,
        };
        bar?.Node.Parent?.Show();
        SetTopInset(bar is null ? Inset : InsetUnderBar);
        currentType = slot;
        var catalogue = SkinCustom.instance.skinList;
        if (slot == SkinList.SkinType.Skin)
        {
            buttonItem = buttonBodySkinColor;
            listSkinOnCurrentShowing = catalogue.GetListSkinOfType(slot, false, false);
        }
        else
        {
            buttonItem = buttonNormal;
            listSkinOnCurrentShowing = slot is SkinList.SkinType.Shirt or SkinList.SkinType.Skirt or SkinList.SkinType.Jumpsuit
                ? catalogue.GetListSkinOfTypeWithJobFilter(slot, isJob, false, false)
                : catalogue.GetListSkinOfType(slot, false, false);
        }
        Restart(BuildGrid());
        InstanceBgm.instance.PlayClickSFX();
    }

    public void CheckAndShowSkinOfTypePet(int type, bool isJob)
    {
        HideSubBars();
        SetTopInset(Inset);
        buttonItem = buttonPet;
        currentTypePet = (PetSkinList.SkinType)type;
        listPetSkinOnCurrentShowing = SkinCustom.instance.petSkinList.GetListSkinOfType(currentTypePet, false, false);
        Restart(BuildGrid());
        InstanceBgm.instance.PlayClickSFX();
    }

    /// <summary>The body-size page, which the character's editor opens on. Its colour swatches, if shown, go to the eyes.</summary>
    public void ShowUIChooseBodySize()
    {
        SetTopInset(Inset);
        HideSubBars();
        SetPointer(typePointer, typeBtnContent.Children[0]);
        buttonItem = buttonBodySize;
        currentType = SkinList.SkinType.Eye;
        Restart(BuildSizes());
        InstanceBgm.instance.PlayClickSFX();
    }

    /// <summary>A tinted swatch per colour; then, for hair, a swatch per pattern, whose indices start at 101.</summary>
    public void SetUpColor()
    {
        foreach (var child in panelColor.Children.ToList()) Remove(child);
        var colors = SkinCustom.instance.skinList.colorList;
        for (var i = 0; i < colors.Length; i++)
        {
            var index = i;
            var swatch = MakeSwatch(() =>
            {
                SkinCustom.SetSkinColor(characterDefault, index, currentType);
                InstanceBgm.instance.PlayClickSFX();
            });
            swatch.Children[0].Need<Image>().Color = colors[i];
        }
        specialColorButton = [];
        for (var k = 0; k < specialColor.Length; k++)
        {
            var index = RigSkinHandle.FirstPattern + k;
            var swatch = MakeSwatch(() => SkinCustom.SetSkinColor(characterDefault, index, currentType));
            var paint = swatch.Children[0].Need<Image>();
            (paint.Color, paint.Drawing) = (Color.White, specialColor[k]);
            specialColorButton.Add(swatch);
        }
        CheckSpecialColor();
    }

    /// <summary>Marks the worn item, shows its colours and its take-off button; on the body page, the tone worn.</summary>
    public void CheckCurrentEquipButtonHighlight(bool isSnap)
    {
        if (isPet)
        {
            MarkWorn(petDefault.skinHandle.skinSlots[(int)currentTypePet], isSnap, canTakeOff: true);
            return;
        }
        if (currentType == SkinList.SkinType.Skin)
        {
            ColorPanel.Hide();
            var worn = characterDefault.skinHandle.skinColor[(int)SkinList.SkinType.Skin];
            for (var i = 0; i < buttonSkinEquipsList.Count; i++)
                buttonSkinEquipsList[i].thisBtn.Color = i == worn ? currentColor : Color.White;
            return;
        }
        MarkWorn(characterDefault.skinHandle.skinSlots[(int)currentType], isSnap, IsCanUnequip());
    }

    public bool IsCanUnequip() => skinTypeCanUnEquip.Contains(currentType);

    /// <summary>The patterns are only for hair.</summary>
    public void CheckSpecialColor()
    {
        var isHair = currentType is SkinList.SkinType.HairBack or SkinList.SkinType.HairFront;
        foreach (var swatch in specialColorButton) swatch.Show(isHair);
    }

    public void BodySizeHighLightCheck()
    {
        for (var i = 0; i < buttonSkinEquipsList.Count; i++)
        {
            var isWorn = i == characterDefault.skinHandle.currentSize;
            buttonSkinEquipsList[i].thisBtn.Drawing = isWorn ? spriteButtonCurrent : spriteButtonNormal;
            if (isWorn) ColorPanel.Hide();
        }
    }

    void MarkWorn(string worn, bool isSnap, bool canTakeOff)
    {
        foreach (var button in buttonSkinEquipsList)
        {
            if (button.thisSkin != worn)
            {
                button.thisBtn.Drawing = spriteButtonNormal;
                button.ShowUnequip(false);
                continue;
            }
            if (isSnap) scrollViewBase.SnapToVertical(button.Node, SnapSeconds);
            button.thisBtn.Drawing = spriteButtonCurrent;
            ColorPanel.Show(!isPet && button.painterIcon is { IsShown: true });
            if (canTakeOff) button.ShowUnequip(true);
            if (!isPet) CheckSpecialColor();
        }
    }

    /// <summary>Only one rebuild runs: a second choice cancels the first, even mid-shrink.</summary>
    void Restart(IEnumerable<Wait> routine)
    {
        transCor?.Stop();
        transCor = Run(routine);
    }

    IEnumerable<Wait> ClearGrid()
    {
        var cells = parentContent.Node.Children.Where(child => !child.IsDestroyed).ToList();
        if (cells.Count == 0) yield break;
        foreach (var cell in cells.Where(cell => cell.IsShown)) cell.Get<UIBase>()?.GoOut();
        yield return Wait.Seconds(ShrinkSeconds);
        foreach (var cell in cells) Remove(cell);
    }

    IEnumerable<Wait> BuildGrid()
    {
        foreach (var step in ClearGrid()) yield return step;
        transCor = null;
        buttonSkinEquipsList = [];
        if (isPet)
        {
            // A pet's garments are laid out as a character's are.
            contentSizeControl.SetSizeContent((int)SkinList.SkinType.Shirt);
            if (currentTypePet == PetSkinList.SkinType.Shirt)
                buttonPetUnskin.Create(Stage, parentContent.Node);
            foreach (var record in listPetSkinOnCurrentShowing) SpawnPetButtonToList(record, -1);
        }
        else
        {
            contentSizeControl.SetSizeContent((int)currentType);
            if (currentType == SkinList.SkinType.Skin)
            {
                for (var i = 0; i < SkinCustom.instance.skinList.colorBodyList.Length; i++)
                    Spawn(buttonBodySkinColor, i.ToString(CultureInfo.InvariantCulture), null, false, "", -1);
            }
            else
            {
                for (var i = 0; i < listSkinOnCurrentShowing.Count; i++)
                    SpawnButtonToList(listSkinOnCurrentShowing[i], PresetAt(i));
            }
        }
        CheckCurrentEquipButtonHighlight(true);
    }

    IEnumerable<Wait> BuildSizes()
    {
        foreach (var step in ClearGrid()) yield return step;
        transCor = null;
        contentSizeControl.SetSizeContent((int)SkinList.SkinType.Eye);
        buttonSkinEquipsList = [];
        for (var i = 0; i < listSkinIconBodySize.Length; i++)
            Spawn(buttonBodySize, i.ToString(CultureInfo.InvariantCulture), listSkinIconBodySize[i], false, "", -1);
        BodySizeHighLightCheck();
    }

    /// <summary>A hair item past the end of its preset list brings no colour, rather than failing the grid.</summary>
    int PresetAt(int i)
    {
        var presets = currentType switch
        {
            SkinList.SkinType.HairBack => colorHairBack,
            SkinList.SkinType.HairFront => colorHairFront,
            _ => [],
        };
        return i < presets.Length ? presets[i] : -1;
    }

    /// <summary>A "Daily2" item is listed only once the daily reward has given it.</summary>
    public void SpawnButtonToList(SkinList.Skin skin, int color)
    {
        if (skin.condition == ButtonSkinEquip.Daily2 && !IsGranted(skin.condition, skin.skinRig)) return;
        Spawn(buttonItem ?? buttonNormal, skin.skinRig, skin.icon, skin.isColorable, skin.condition, color);
    }

    /// <summary>A pet item is listed when free, for a ticket, or of a pack; a "Daily2" one once given.</summary>
    public void SpawnPetButtonToList(PetSkinList.PetSkin skin, int color)
    {
        if (skin.condition == ButtonSkinEquip.Daily2 && !IsGranted(skin.condition, skin.skinRig)) return;
        Spawn(buttonPet, skin.skinRig, skin.icon, skin.isColorable, skin.condition, color);
    }

    bool IsGranted(string condition, string skin) => Stage.Save.Plain.GetInt(ButtonSkinEquip.UnlockKey(condition, skin)) != 0;

    void Spawn(Template template, string skin, Drawing? icon, bool isColorable, string condition, int color)
    {
        var button = template.Create(Stage, parentContent.Node).Need<ButtonSkinEquip>();
        button.SetUpButton(skin, icon, isColorable, condition, color);
        buttonSkinEquipsList.Add(button);
    }

    Node MakeSwatch(Action chosen)
    {
        var swatch = buttonColor.Create(Stage, panelColor);
        swatch.Need<Button>().Clicked.Add(this, chosen);
        return swatch;
    }

    // A pet has no colours, so its grid reaches down to where they would be.
    void FitGridAboveColors()
    {
        var box = scrollViewBase.scrollRect.Node.Need<Box>();
        gridBottom ??= box.Margins.Bottom;
        box.Margins = box.Margins with { Bottom = isPet ? box.Margins.Left : gridBottom.Value };
    }

    /// <summary>Room at the top of the grid for a sub-tab bar; a worn item snapped up stops clear of it too.</summary>
    void SetTopInset(float top)
    {
        var padding = parentContent.Padding;
        parentContent.Padding = padding with { Top = top };
        scrollViewBase.offsetScroll = top * 100;
    }

    static void Remove(Node node)
    {
        // Out of the layout at once, not at the end of the tick.
        node.Hide();
        node.Destroy();
    }
}
