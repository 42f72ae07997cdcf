using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Characters.Pets;

// A pet is selected in the emote panel as a character is.
public sealed partial class PetObject
{
    /// <summary>This release has already selected the pet, so settling does not open or close the circle again.</summary>
    public bool didSetUpEmo;

    public void SetUpEmo() => EmoteSelection.SetUp(animationControl);

    public void CheckLastSelected() => EmoteSelection.CheckLastSelected(animationControl);

    void Deselect()
    {
        didSetUpEmo = false;
        EmoteSelection.Deselect();
    }

    void Select()
    {
        EmoteSelection.Select(animationControl);
        didSetUpEmo = true;
    }

    void SettleForEmotes()
    {
        SetUpEmo();
        if (!didSetUpEmo) CheckLastSelected();
    }
}
