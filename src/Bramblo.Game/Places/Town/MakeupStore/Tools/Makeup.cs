using System.Globalization;
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>What the store's tools put on a face: one slot of the look by skin name, saved at once.</summary>
static class Makeup
{
    public const string EyeShadow = "Eyelid/Eyelid_MakeupStore";
    public const string Blush = "Cheek/Cheek_MakeupStore";
    public const string Lipstick = "Mouth/Mouth_Lipstick_MakupStore";

    /// <summary>From this id on, figures are dummies whose faces stay as they are.</summary>
    const int FirstDummy = 1000;

    /// <summary>The figure whose head that collider is, if it carries the head tag.</summary>
    public static CharacterBase? HeadOf(Collider other, TagEnum tagHead) =>
        other.Is(tagHead) ? other.Node.Get<CharacterBodyPart>()?.character : null;

    public static bool TakesMakeup(CharacterBase character) => character.idCharacter < FirstDummy;

    /// <summary>Colour index n is the set's item n + 1.</summary>
    public static void PutOn(CharacterBase character, string set, int colorIndex)
    {
        SkinCustom.instance.SetSkin(character, set + (colorIndex + 1).ToString(CultureInfo.InvariantCulture));
        character.SaveCharacter();
        character.parChangeClose?.Play();
    }
}
