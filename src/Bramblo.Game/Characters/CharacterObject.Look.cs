using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters;

// Injuries and passing faces are laid over the look and never saved with it.
public sealed partial class CharacterObject
{
    /// <summary>A slot's skin that stands in for the saved one for a while: 1 the eyes, 3 the mouth.</summary>
    public Dictionary<int, string> replace_dict { get; private set; } = [];

    RigSkinHandle Look => characterBase.skinHandle;

    /// <summary>1 a hurt face, 2 a bruised one, 3 a bandaged arm, 4 a bandaged leg; anything else none.</summary>
    public void GetInjured(int indexHurt) => Look.injured = indexHurt switch
    {
        1 => RigSkinHandle.FaceHurt,
        2 => RigSkinHandle.FaceBruised,
        3 => "BangTay/BangTay",
        4 => "BangChan/BangChan",
        _ => "",
    };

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
