/*
 * Plays a one-second hum through a speaker and checks what the mixer makes of it. No audio device
 * takes part: Listen pulls samples from the mixer by hand, while test.Wait moves the stage's time
 * without pulling any. The constructor prepares the sound first, so that it is ready when a test
 * calls Play.
 */
namespace Bramblo.Engine.Tests.Audio;

public sealed class SpeakerTests : IDisposable
{
    /// <summary>
    /// At 110.3 hertz the one-second loop ends partway through a wave, so its end does not meet its
    /// start by itself.
    /// </summary>
    readonly TestStage test = new(
        ("a.sounds.yaml", "hum: { loop: true, length: 1, level: 0.5, voices: [{ pitch: 110.3 }] }"),
        ("a.things.yaml", "Radio: { Speaker: { sound: hum } }"));

    readonly Speaker speaker;

    public SpeakerTests()
    {
        speaker = test.Create("Radio").Get<Speaker>()!;
        speaker.Sound!.Prepare();
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The hum lasts a second divided by the pitch: at pitch 2 it is over after 0.5 seconds, and at
    /// pitch 1 it still plays at 0.9 but not at 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.9, true)]
    [InlineData(1, false, 1, false)]
    [InlineData(2, false, 0.5, false)]
    [InlineData(1, true, 5, true)]
    public void A_sound_ends_by_the_clock_without_a_device(float pitch, bool loop, double wait, bool isPlaying)
    {
        speaker.Play();
        (speaker.Pitch, speaker.Loop) = (pitch, loop);
        test.Wait(wait);

        Assert.Equal(isPlaying, speaker.IsPlaying);
    }

    [Fact]
    public void A_loop_starts_repeats_and_is_hidden_without_a_click()
    {
        speaker.Loop = true;
        speaker.Play();
        var heard = Listen(2.302f);
        speaker.Node.Hide();
        // The leading zero makes the step from silence to the first sample count too.
        float[] all = [0, .. heard, .. Listen(0.1f)];

        Assert.InRange(heard[^2000..].Max(), 0.45, 0.51);
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01);
        Assert.Equal(0, all[^1]);
    }

    [Fact]
    public void One_shots_overlap_without_clipping_and_are_cut_together()
    {
        for (var i = 0; i < 30; i++) speaker.PlayOnce(speaker.Sound);
        // Thirty hums at level 0.5 could add up to 15, yet the peak has to stay below full scale
        // and still be loud.
        Assert.InRange(Listen(0.1f).Max(MathF.Abs), 0.8, 0.99);

        speaker.Stop();
        // This stretch is thrown away, as the cut need not be silent at once.
        Listen(0.02f);
        Assert.Equal(0, Listen(0.1f).Max(MathF.Abs));
    }

    [Fact]
    public void What_starts_while_muted_is_told_as_silent_and_is_heard_afterwards()
    {
        List<float> volumes = [];
        test.Stage.Mixer.Started.Add(speaker, start => volumes.Add(start.Volume));
        test.Stage.Mixer.Muted = true;
        speaker.Play();
        Assert.Equal(0, Listen(0.1f).Max(MathF.Abs));

        test.Stage.Mixer.Muted = false;
        Assert.True(Listen(0.1f).Max() > 0.4);
        speaker.Play();
        Assert.Equal([0, 1], volumes);
    }

    [Fact]
    public void Nothing_piles_up_when_nobody_listens()
    {
        speaker.Loop = true;
        for (var i = 0; i < 100; i++)
        {
            speaker.Play();
            speaker.PlayOnce(speaker.Sound);
            test.Wait(1);
        }

        // No samples were pulled for 100 seconds, so the sounds that are over have to be dropped
        // by the clock.
        Assert.InRange(test.Stage.Mixer.Count, 2, 8);
    }

    float[] Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate)];
        test.Stage.Mixer.Fill(buffer);
        return buffer;
    }
}
