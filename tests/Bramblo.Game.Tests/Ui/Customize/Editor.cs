using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Customize;

namespace Bramblo.Game.Tests.Ui.Customize;

/// <summary>The customisation scene with its look editor open on character 3 or on pet 0.</summary>
sealed class Editor : IDisposable
{
    public const int Character = 3;

    public Editor(bool isPet = false, PlayOptions? options = null)
    {
        Game = Play.In("Customize", options);
        Open(isPet);
    }

    public Play Game { get; }

    public SkinCustom_View View => SkinCustom_View.instance;

    public RigSkinHandle Look => View.characterDefault.skinHandle;

    public PreferenceStore Plain => Game.Stage.Save.Plain;

    public List<ButtonSkinEquip> Cells => View.buttonSkinEquipsList;

    public void Open(bool isPet)
    {
        var looks = SkinCustom.instance;
        var view = View;
        if (isPet) looks.ChangeToCustomSceneWithThisPet(view.petDefault);
        else
        {
            view.characterDefault.idCharacter = Character;
            looks.ChangeToCustomSceneWithThisCharacter(view.characterDefault);
        }
        Game.Wait(0.5);
    }

    /// <summary>Shows a slot's grid, as its tab does, and waits for it to be built.</summary>
    public Editor Show(SkinList.SkinType slot)
    {
        View.CheckAndShowSkinOfType((int)slot, false);
        Game.Wait(0.5);
        return this;
    }

    /// <summary>Taps with the finger, first scrolling a cell into sight, and waits out its bounce.</summary>
    public Editor Tap(Node node)
    {
        if (node.Parent == View.parentContent.Node)
        {
            View.scrollViewBase.SnapToVertical(node, 0);
            Game.Wait(0.1);
        }
        Game.Tap(node).Wait(0.4);
        return this;
    }

    public ButtonSkinEquip Cell(Func<ButtonSkinEquip, bool> which) => Cells.First(which);

    public void Dispose() => Game.Dispose();
}
