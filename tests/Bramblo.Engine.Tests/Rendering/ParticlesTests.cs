/*
 * Checks where particles are drawn and when a loop starts and ends. Both things come from the YAML
 * given to the stage: Puff gives one particle when played, and Steam loops and plays by itself
 * when shown.
 */
using SkiaSharp;

namespace Bramblo.Engine.Tests.Rendering;

public sealed class ParticlesTests : IDisposable
{
    readonly TestStage test = new(TestStage.Squares, ("a.things.yaml", """
        Puff: { Particles: { drawings: [squares/red], burst: 1 } }
        Steam: { Particles: { drawings: [squares/red], rate: 10, loop: true, playsWhenShown: true } }
        """));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(false, 3, 0)]
    public void Particles_stay_in_the_world_or_follow_their_node(bool inWorld, float seenAt, float emptyAt)
    {
        var puff = test.Create("Puff").Get<Particles>()!;
        puff.InWorld = inWorld;
        puff.Play();
        // The node moves after the burst, so a particle in the world stays at 0 and one that
        // follows its node is seen at 3.
        puff.Node.Position = new Vector2(3, 0);
        test.Tick();

        Assert.Equal(SKColors.Red, test.PixelAt(seenAt, 0.5f));
        Assert.Equal(SKColors.White, test.PixelAt(emptyAt, 0.5f));
    }

    [Fact]
    public void A_loop_comes_back_when_shown_and_once_stopped_lets_its_particles_finish()
    {
        var steam = test.Create("Steam").Get<Particles>()!;
        test.Wait(0.5);
        steam.Node.Hide();
        Assert.False(steam.IsPlaying);

        steam.Node.Show();
        test.Wait(3);
        steam.Stop();
        test.Wait(0.8);
        // The last particles outlive Stop by more than 0.8 but less than 1.1 seconds, and the loop
        // counts as playing until they are gone.
        Assert.True(steam.IsPlaying);
        test.Wait(0.3);
        Assert.False(steam.IsPlaying);
        // The stage's first Guid equals that of new dice with the same seed, so the particles have
        // drawn nothing from the stage's dice.
        Assert.Equal(new Dice(test.Stage.Options.Seed).NewGuid(), test.Stage.Dice.NewGuid());
    }
}
