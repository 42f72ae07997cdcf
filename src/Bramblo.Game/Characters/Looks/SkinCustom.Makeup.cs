using System.Globalization;

namespace Bramblo.Game.Characters.Looks;

// The makeup store's six sets, each in six shades, numbered from 1.
public sealed partial class SkinCustom
{
    public const int MakeupShades = 6;

    /// <summary>Lipstick, eye shadow, blush, eyes, face and sticker, in that order.</summary>
    public static readonly string[] MakeupSets =
    [
        "Mouth/Mouth_Lipstick_MakupStore", "Eyelid/Eyelid_MakeupStore", "Cheek/Cheek_MakeupStore",
        "Eye/Eye_MakeupStore", "Face/Face_MakeupStore", "Sticker/Sticker_MakeupStore",
    ];

    public static string MakeupSkin(string set, int shade) => set + shade.ToString(CultureInfo.InvariantCulture);

    /// <summary>Draws a shade for each set, or none, which leaves that part as it was; the look is saved.</summary>
    public void RandomMakeUpForCharacter(CharacterBase character)
    {
        foreach (var set in MakeupSets)
        {
            var shade = Dice.Whole(0, MakeupShades + 1);
            if (shade > 0) SetSkin(character, MakeupSkin(set, shade));
        }
        character.SaveCharacter();
    }
}
