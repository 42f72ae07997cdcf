/*
 * Writes one-line sound recipes into a test stage, then checks either the samples they give or the
 * fault they report.
 */
namespace Bramblo.Engine.Tests.Audio;

public sealed class SoundTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523)]
    [InlineData("F#3", 185)]
    [InlineData("Bb4", 466)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        using var test = new TestStage(("a.sounds.yaml", $"a: {{ voices: [{{ notes: '{note}', length: 2 }}] }}"));
        var sound = test.Stage.Library.Get<Sound>("a");
        var second = sound.Samples[..Sound.SampleRate].ToArray();

        Assert.Equal(2, sound.Length);
        // A wave rises through zero once a cycle, so the rises within one second of samples are
        // its pitch in hertz: A4 has to give 439 to 441.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( <= 0, > 0)), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("voices: [{ notes: C4 H4 }]", "found 'H4'")]
    [InlineData("voices: [{ notes: C4 D4 | E4 }]", "the bar 'E4'")]
    [InlineData("voices: [{ play: noise }]", "needs a 'length'")]
    [InlineData("length: 1, voices: [{ length: 1, every: 0 }]", "'every'")]
    public void A_broken_recipe_is_reported(string recipe, string problem)
    {
        using var test = new TestStage(("a.sounds.yaml", $"a: {{ {recipe} }}"));
        test.Stage.Library.Get<Sound>("a").Prepare();

        // Exactly one fault may come of each recipe, so a mistake must not set off others.
        Assert.Contains(problem, Assert.Single(test.TakeFaults()));
    }
}
