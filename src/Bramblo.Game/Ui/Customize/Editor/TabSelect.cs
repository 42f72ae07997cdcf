using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Customize;

/// <summary>A tab of the editor's bar: its tap shows the grid of its slot, and the bar's mark moves onto it.</summary>
public abstract class TabSelect : Component
{
    public required Button myBtn;

    protected static SkinCustom_View View => SkinCustom_View.instance;

    protected abstract void Choose();

    protected override void Created() => myBtn.Clicked.Add(this, Choose);
}

/// <summary>A tab of the character's slots. The shirt, skirt and jumpsuit tabs open on their first sub-tab.</summary>
public sealed class ButtonTypeSelect : TabSelect
{
    public SkinList.SkinType skinTypeChoose;

    protected override void Choose()
    {
        View.CheckAndShowSkinOfType((int)skinTypeChoose, false);
        switch (skinTypeChoose)
        {
            case SkinList.SkinType.Jumpsuit: View.SetJumpsuitType(0); break;
            case SkinList.SkinType.Skirt: View.SetSkirtType(0); break;
            case SkinList.SkinType.Shirt: View.SetShirtType(0); break;
        }
        SkinCustom_View.SetPointer(View.typePointer, Node);
    }
}

/// <summary>A tab of the pet's slots.</summary>
public sealed class ButtonPetTypeSelect : TabSelect
{
    public PetSkinList.SkinType skinTypeChoose;

    protected override void Choose()
    {
        View.ShowAllItemOfTypePet((int)skinTypeChoose);
        SkinCustom_View.SetPointer(View.typePetPointer, Node);
    }
}
