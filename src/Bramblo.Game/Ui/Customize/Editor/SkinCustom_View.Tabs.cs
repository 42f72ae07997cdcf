using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Ui.Customize;

// The bars of tabs: the slots, and the sub-tabs of hair, shirts, skirts and jumpsuits.
public sealed partial class SkinCustom_View
{
    // Tabs of the character's bar that others address by place.
    const int HairTab = 6, ShirtTab = 11, SkirtTab = 13, JumpsuitTab = 14;

    public required Button buttonFrontHair, buttonBackHair, buttonBeardHair;
    public required Button buttonShirt, buttonShirtCollar, buttonShirtJob;
    public required Button buttonSkirt, buttonSkirtJob, buttonJumpsuit, buttonJumpsuitJob;

    /// <summary>The marks that sit on the chosen tab.</summary>
    public required Node typePointer, typePetPointer;

    /// <summary>The tab bars. Each is shown and hidden through the node two levels above it.</summary>
    public required Node typeBtnContent, typeBtnContentPet;

    /// <summary>The tabs that pop in one after another; every tab of both bars when none are named.</summary>
    public UIPopInOut[] listPopInType = [];

    public float delayPerPopIn = 0.04f;

    public void SetHairType(int index)
    {
        buttonFrontHair.Node.Parent?.Hide();
        SetPointer(typePointer, typeBtnContent.Children[HairTab]);
        CheckAndShowSkinOfType((int)(index switch
        {
            0 => SkinList.SkinType.HairFront,
            1 => SkinList.SkinType.HairBack,
            _ => SkinList.SkinType.Beard,
        }), false);
        Choose(index, buttonFrontHair, buttonBackHair, buttonBeardHair);
    }

    public void SetShirtType(int index)
    {
        buttonShirt.Node.Parent?.Hide();
        SetPointer(typePointer, typeBtnContent.Children[ShirtTab]);
        if (index == 1) CheckAndShowSkinOfType((int)SkinList.SkinType.Collar, false);
        else CheckAndShowSkinOfType((int)SkinList.SkinType.Shirt, isJob: index != 0);
        Choose(index, buttonShirt, buttonShirtCollar, buttonShirtJob);
    }

    public void SetSkirtType(int index)
    {
        buttonSkirt.Node.Parent?.Hide();
        SetPointer(typePointer, typeBtnContent.Children[SkirtTab]);
        CheckAndShowSkinOfType((int)SkinList.SkinType.Skirt, isJob: index != 0);
        Choose(index == 0 ? 0 : 1, buttonSkirt, buttonSkirtJob);
    }

    public void SetJumpsuitType(int index)
    {
        buttonJumpsuit.Node.Parent?.Hide();
        SetPointer(typePointer, typeBtnContent.Children[JumpsuitTab]);
        CheckAndShowSkinOfType((int)SkinList.SkinType.Jumpsuit, isJob: index != 0);
        Choose(index == 0 ? 0 : 1, buttonJumpsuit, buttonJumpsuitJob);
    }

    /// <summary>The mark goes onto the tab, where it stays as the bar scrolls.</summary>
    public static void SetPointer(Node pointer, Node btn)
    {
        // The tab may be mid-pop, so its pose is not carried over.
        pointer.MoveUnder(btn);
        (pointer.LocalPosition, pointer.Scale, pointer.Angle) = (Vector2.Zero, Vector2.One, 0);
    }

    /// <summary>Each shown tab pops a moment after the one before it; hidden tabs take no turn.</summary>
    public void StartPopInTypeButton()
    {
        var turn = 0;
        foreach (var tab in listPopInType)
        {
            if (tab.Node.IsLive) tab.StartPop(delayPerPopIn * ++turn);
        }
    }

    void HideSubBars()
    {
        foreach (var bar in (Button[])[buttonFrontHair, buttonShirt, buttonSkirt, buttonJumpsuit]) bar.Node.Parent?.Hide();
    }

    /// <summary>The chosen sub-tab cannot be pressed again, and is lit so that a child sees which it is.</summary>
    void Choose(int index, params Button[] buttons)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            var isChosen = i == Math.Min(index, buttons.Length - 1);
            buttons[i].Interactable = !isChosen;
            buttons[i].Node.Get<Image>()?.Color = isChosen ? currentColor : Color.White;
        }
    }

    void WireTabs()
    {
        if (listPopInType.Length == 0)
            listPopInType = [.. typeBtnContent.Children.Concat(typeBtnContentPet.Children).Select(tab => tab.Get<UIPopInOut>()).OfType<UIPopInOut>()];
        typeBtnContent.Children[0].Need<Button>().Clicked.Add(this, ShowUIChooseBodySize);
        Bind(buttonFrontHair, () => SetHairType(0));
        Bind(buttonBackHair, () => SetHairType(1));
        Bind(buttonBeardHair, () => SetHairType(2));
        Bind(buttonShirt, () => SetShirtType(0));
        Bind(buttonShirtCollar, () => SetShirtType(1));
        Bind(buttonShirtJob, () => SetShirtType(2));
        Bind(buttonSkirt, () => SetSkirtType(0));
        Bind(buttonSkirtJob, () => SetSkirtType(1));
        Bind(buttonJumpsuit, () => SetJumpsuitType(0));
        Bind(buttonJumpsuitJob, () => SetJumpsuitType(1));
    }

    void Bind(Button button, Action choose) => button.Clicked.Add(this, choose);
}
