namespace Bramblo.Game.Tests.Characters.Emotes;

/// <summary>What the content check says of the emote lists: the game's own, and lists with one fault each.</summary>
public sealed class EmoteListTests
{
    static IReadOnlyList<Problem> Inspect(string template, params ContentFile[] more)
    {
        var library = GameContent.With([ContentFile.OfText("Tests/emotes.things.yaml", template), .. more]);
        using var stage = new Stage(library, SaveFile.InMemory(), new StageOptions { Seed = 1 });
        library.Get<Template>("EmoteProbe").Inspect(stage, new HashSet<string>());
        return library.Problems.All;
    }

    [Fact]
    public void Every_animation_icon_and_event_the_game_lists_is_there()
    {
        Assert.Empty(Inspect("EmoteProbe: { like: EmoteLists }"));
    }

    [Theory]
    [InlineData("standardEmoList: [{ animationName: moonwalk, icon: emote-icons/wave }]", "has no such animation")]
    [InlineData("standardEmoList: [{ animationName: wave }]", "needs an icon")]
    [InlineData("standardEmoList: [{ animationName: wave, icon: emote-icons/wave, eventName: fotball }]",
        "a figure does nothing on 'fotball'; did you mean 'football'?")]
    [InlineData("standardEmoList: [{ animationName: wave, icon: emote-icons/wave, eventName: football_kick }]",
        "never raises 'kick'")]
    [InlineData("petNearEmo: [{ animationName: wave, icon: emote-icons/wave, eventName: pet_uxo }]",
        "the rig 'Pet' needs the animation too")]
    [InlineData("pet_StandardEmoList: [{ animationName: happy, icon: pet-emote-icons/happy, eventName: dance }]",
        "a pet does nothing on 'dance'")]
    [InlineData("pet_StandardEmoList: [{ animationName: wave, icon: pet-emote-icons/happy }]", "the rig 'Pet' has no such animation")]
    [InlineData("typeOfEmoList: [{ objectID: [Phone] }]", "needs the kinds it is for and their emotes")]
    public void A_list_with_a_fault_is_a_problem_of_the_lists(string list, string expected)
    {
        var problems = Inspect($"EmoteProbe:\n  like: EmoteLists\n  EmoGroupControl_View:\n    {list}\n");

        Assert.Contains(problems, problem => problem.Message.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_face_that_an_animation_puts_on_must_be_a_skin_of_the_rig()
    {
        var rig = ContentFile.OfText("Tests/grimace.rigs.yaml",
            "+Character:\n  animations:\n    grimace: {length: 1, events: {0: turnon_Mouth99, 1: turnoff_Mouth99}}\n");

        var problems = Inspect("EmoteProbe: { like: EmoteLists }", rig).Select(problem => problem.Message);

        Assert.Contains("the animation 'grimace' of the rig 'Character' raises 'turnon_Mouth99', but there is no skin 'Mouth/Mouth99'", problems);
    }
}
