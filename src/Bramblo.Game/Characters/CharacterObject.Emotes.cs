using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Characters;

// A figure is selected in the emote panel when it is let go, and again once it has settled where it was put.
public sealed partial class CharacterObject
{
    /// <summary>This release has already selected the figure, so settling does not open or close the circle again.</summary>
    public bool didSetUpEmo;

    /// <summary>Selects the figure, takes up the pose of its place and offers what can be played there.</summary>
    public void SetUpEmo() => EmoteSelection.SetUp(animationControl);

    public void CheckLastSelected() => EmoteSelection.CheckLastSelected(animationControl);

    void DeselectForEmotes()
    {
        didSetUpEmo = false;
        EmoteSelection.Deselect();
    }

    void SelectForEmotes()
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
