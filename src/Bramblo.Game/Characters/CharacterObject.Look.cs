using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters;

// Injuries and passing faces are laid over the look and never saved with it.
public sealed partial class CharacterObject
{
    /// <summary>A slot's skin that stands in for the saved one for a while: 1 the eyes, 3 the mouth.</summary>
    public Dictionary<int, string> replace_dict { get; private set; } = [];

    internal RigSkinHandle Look => characterBase.skinHandle;

    public void ResetFace()
    {
        replace_dict = [];
        Look.UpdateCharacterSkin(null);
    }

    public void CallBackCurrentFace() => Look.UpdateCharacterSkin(replace_dict);

    public void AddToReplaceFace(int type, string skin)
    {
        if (replace_dict.GetValueOrDefault(type) == skin) return;
        replace_dict[type] = skin;
        Look.UpdateCharacterSkin(replace_dict);
    }

    public void RemoveToReplaceFace(int type, string skin)
    {
        if (replace_dict.GetValueOrDefault(type) == skin) replace_dict.Remove(type);
        Look.UpdateCharacterSkin(replace_dict);
    }
}
