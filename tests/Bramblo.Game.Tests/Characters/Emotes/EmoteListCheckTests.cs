/*
 * Feeds the content check emote lists with known mistakes and reads its report. `Check` wraps the
 * lists in a small room scene, lays that over the game's content, runs the `check` verb and
 * returns what it printed. One test runs it for its own lists, while the theory's rows share a
 * single run held in `Mistakes`.
 */
using Bramblo.Workbench.Verbs;

namespace Bramblo.Game.Tests.Characters.Emotes;

/// <summary>What the check says of a room's emote lists.</summary>
public sealed class EmoteListCheckTests
{
    /// <summary>The check of the game with a room whose panel has these lists in place of the game's.</summary>
    static string Check(string lists, params ContentFile[] more)
    {
        // Each line of the lists gets six spaces, two more than `EmoGroupControl_View`, so that
        // YAML reads it as a key of the panel. A list spread over several lines keeps its own
        // relative indent.
        var room = "like: Room\nleft: -10\nright: 10\ncamera: 0\nchildren:\n  Emotes:\n    EmoGroupControl_View:\n"
            + string.Concat(lists.Split('\n').Select(line => $"      {line}\n"));
        var output = new StringWriter();
        // The check must end with 1, its result when it finds problems, so lists without a mistake
        // fail here before a caller sees any text.
        Assert.Equal(1, Verb.Run(["check"], output, new StringWriter(),
            GameContent.With([ContentFile.OfText("Tests/EmoteRoom.scene.yaml", room), .. more])));
        return output.ToString();
    }

    [Fact]
    public void An_emote_without_a_picture_or_whose_animation_the_rig_lacks_is_named()
    {
        var problems = Check("""
            standardEmoList: [{ animationName: idle, icon: emote-circle/wave }, { animationName: hop_about }]
            typeOfEmoList: [{ objectID: [Milk2], listEmo: [{ animationName: sip_and_spin, icon: emote-circle/wave }] }]
            """);

        // `hop_about` is wrong twice, with neither an icon nor an animation, and both are
        // reported: the first problem does not hide the second.
        Assert.Contains("the emote 'hop_about' has no picture", problems);
        Assert.Contains("has no animation 'hop_about'", problems);
        Assert.Contains("has no animation 'sip_and_spin'", problems);
        // `idle` has a picture and an animation, so its quoted name may not appear anywhere in the
        // report.
        Assert.DoesNotContain("'idle'", problems);
    }

    /// <summary>
    /// The first row to ask runs the check and the others reuse its text, since a static outlives
    /// the instance that xUnit makes for each row. `Lazy` keeps an exception too, so a failure
    /// inside `Check` fails all the rows alike.
    /// </summary>
    static readonly Lazy<string> Mistakes = new(() => Check("""
        standardEmoList: [{ animationName: wave, icon: emote-icons/wave, eventName: fotball }]
        sitEmoList: [{ animationName: wave, icon: emote-icons/wave, eventName: football_kick }]
        petNearEmo: [{ animationName: wave, icon: emote-icons/wave, eventName: pet_uxo }]
        pet_StandardEmoList: [{ animationName: happy, icon: pet-emote-icons/happy, eventName: dance }]
        pet_MirrorEmoList: [{ animationName: wave, icon: pet-emote-icons/happy }]
        typeOfEmoList: [{ objectID: [Phone] }]
        """,
        // A face that the rig has no skin for.
        ContentFile.OfText("Tests/grimace.rigs.yaml",
            "+Character:\n  animations:\n    grimace: {length: 1, events: {0: turnon_Mouth99, 1: turnoff_Mouth99}}\n")));

    [Theory]
    [InlineData("the emote 'wave' of standardEmoList: a figure does nothing on 'fotball'; did you mean 'football'?")]
    [InlineData("the emote 'wave' of sitEmoList runs 'football_kick' but never raises 'kick'")]
    [InlineData("the emote 'wave' of petNearEmo runs 'pet_uxo', so the rig 'Pet' needs the animation too")]
    [InlineData("the emote 'happy' of pet_StandardEmoList: a pet does nothing on 'dance'")]
    [InlineData("the rig 'Pet' has no animation 'wave' for its emote in pet_MirrorEmoList")]
    [InlineData("typeOfEmoList[0] needs the kinds it is for and their emotes")]
    [InlineData("the animation 'grimace' of the rig 'Character' raises 'turnon_Mouth99', but there is no skin 'Mouth/Mouth99'")]
    public void An_emote_that_would_do_nothing_or_not_what_it_says_is_named(string problem) =>
        Assert.Contains(problem, Mistakes.Value);
}
