using Bramblo.Workbench.Verbs;

namespace Bramblo.Game.Tests.Characters.Emotes;

/// <summary>What the check says of a room's emote lists.</summary>
public sealed class EmoteListCheckTests
{
    [Fact]
    public void An_emote_without_a_picture_or_whose_animation_the_rig_lacks_is_named()
    {
        const string Lists = """
            like: Room
            left: -10
            right: 10
            camera: 0
            children:
              Emotes:
                EmoGroupControl_View:
                  standardEmoList: [{ animationName: idle, icon: emote-circle/wave }, { animationName: hop_about }]
                  typeOfEmoList: [{ objectID: [Milk2], listEmo: [{ animationName: sip_and_spin, icon: emote-circle/wave }] }]
            """;
        var output = new StringWriter();

        Assert.Equal(1, Verb.Run(["check"], output, new StringWriter(), GameContent.With([ContentFile.OfText("Tests/EmoteRoom.scene.yaml", Lists)])));

        var problems = output.ToString();
        Assert.Contains("the emote 'hop_about' has no picture", problems);
        Assert.Contains("has no animation 'hop_about'", problems);
        Assert.Contains("has no animation 'sip_and_spin'", problems);
        Assert.DoesNotContain("'idle'", problems);
    }
}
