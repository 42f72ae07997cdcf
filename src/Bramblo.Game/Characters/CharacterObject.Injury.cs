using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters;

// The hospital's injury, kept in the record's sprite index, is an overlay on the look.
public sealed partial class CharacterObject
{
    /// <summary>1 a hurt face, 2 a bruised one, 3 a bandaged arm, 4 a bandaged leg; anything else none. Seen at the next rebuild.</summary>
    public void GetInjured(int indexHurt) => Look.injured = indexHurt switch
    {
        1 => RigSkinHandle.FaceHurt,
        2 => RigSkinHandle.FaceBruised,
        3 => "BangTay/BangTay",
        4 => "BangChan/BangChan",
        _ => "",
    };

    /// <summary>Shows that injury at once.</summary>
    public void ShowInjury(int indexHurt)
    {
        GetInjured(indexHurt);
        Look.UpdateCharacterSkin(null);
    }
}
