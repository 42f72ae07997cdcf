/*
 * Runs the content check once over a room with one mistake in each emote list and a rig animation
 * that names a missing skin. `Problems` holds the printed report, and each row of the theory looks
 * for one sentence in it.
 */
using Bramblo.Workbench.Verbs;

namespace Bramblo.Game.Tests.Characters.Emotes;

/// <summary>What the content check says of emotes that would do nothing, or not what they say.</summary>
public sealed class EmoteListTests
{
    /// <summary>
    /// The six lists go wrong in different ways: an event unknown to figures, an event whose
    /// animation never raises the `kick` it needs, an animation the pet's rig lacks, an event
    /// unknown to pets, a pet emote without its animation, and a group without emotes. Mending one
    /// list here takes away the sentence that its row expects.
    /// </summary>
    const string Room = """
        like: Room
        left: -10
        right: 10
        camera: 0
        children:
          Emotes:
            EmoGroupControl_View:
              standardEmoList: [{ animationName: wave, icon: emote-icons/wave, eventName: fotball }]
              sitEmoList: [{ animationName: wave, icon: emote-icons/wave, eventName: football_kick }]
              petNearEmo: [{ animationName: wave, icon: emote-icons/wave, eventName: pet_uxo }]
              pet_StandardEmoList: [{ animationName: happy, icon: pet-emote-icons/happy, eventName: dance }]
              pet_MirrorEmoList: [{ animationName: wave, icon: pet-emote-icons/happy }]
              typeOfEmoList: [{ objectID: [Phone] }]
        """;

    // A face that the rig has no skin for.
    const string Grimace = "+Character:\n  animations:\n    grimace: {length: 1, events: {0: turnon_Mouth99, 1: turnoff_Mouth99}}\n";

    static readonly Lazy<string> Problems = new(() =>
    {
        var output = new StringWriter();
        // Both texts go in together, so one report covers the room and the rig. The rows judge by
        // that text alone.
        Verb.Run(["check"], output, new StringWriter(), GameContent.With([
            ContentFile.OfText("Tests/EmoteRoom.scene.yaml", Room), ContentFile.OfText("Tests/grimace.rigs.yaml", Grimace)]));
        return output.ToString();
    });

    /// <summary>
    /// A row matches part of the report, so the order of the problems and any text around them do
    /// not matter, but the quoted wording must stay exact.
    /// </summary>
    [Theory]
    [InlineData("the emote 'wave' of standardEmoList: a figure does nothing on 'fotball'; did you mean 'football'?")]
    [InlineData("the emote 'wave' of sitEmoList runs 'football_kick' but never raises 'kick'")]
    [InlineData("the emote 'wave' of petNearEmo runs 'pet_uxo', so the rig 'Pet' needs the animation too")]
    [InlineData("the emote 'happy' of pet_StandardEmoList: a pet does nothing on 'dance'")]
    [InlineData("the rig 'Pet' has no animation 'wave' for its emote in pet_MirrorEmoList")]
    [InlineData("typeOfEmoList[0] needs the kinds it is for and their emotes")]
    [InlineData("the animation 'grimace' of the rig 'Character' raises 'turnon_Mouth99', but there is no skin 'Mouth/Mouth99'")]
    public void An_emote_that_would_do_nothing_or_not_what_it_says_is_named(string problem) =>
        Assert.Contains(problem, Problems.Value);
}
