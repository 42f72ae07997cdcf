namespace Bramblo.Game.Services.Ads;

/// <summary>
/// A short show on a little stage: two friends dance, the bird waves and confetti falls, with a bar that fills to
/// its end. It runs on real time, because the game's own time stands still while it is on.
/// </summary>
public sealed class RewardedClip : Component
{
    const float Beat = 0.8f, FadeSeconds = 0.25f;

    public float seconds = 5;

    /// <summary>Real seconds from the end of this clip until the next one is ready.</summary>
    public float nextClipAfter = 8;
    public required Image bar;
    public required Node dancerLeft, dancerRight, wing, mascot, confetti;
    public required Speaker tune;

    Func<bool, Task>? ended;
    Task? reporting;
    double startedAt, endedAt;
    float scaleBefore = 1, musicBefore;
    bool pausesGame;
    Vector2[] confettiHomes = [];
    Vector2 leftHome, rightHome, mascotHome;

    double Played => Clock.RealNow - startedAt;

    /// <summary>Over, and what it earned is on its way.</summary>
    public bool IsReported => reporting?.IsCompleted == true;

    static Speaker? Music => InstanceBgm.Present?.BGM;

    /// <summary>Begins the show; <paramref name="whenEnded"/> hears whether it was watched to the end.</summary>
    public void Play(bool pausesTheGame, Func<bool, Task> whenEnded)
    {
        (pausesGame, ended, startedAt) = (pausesTheGame, whenEnded, Clock.RealNow);
        if (pausesGame) (scaleBefore, Clock.Scale) = (Clock.Scale, 0);
        // The clip has its own tune: the game's music waits.
        tune.Volume = Stage.Save.Plain.GetInt("Music", 1);
        tune.Play();
        if (Music is { } music) (musicBefore, music.Volume) = (music.Volume, 0);
        (leftHome, rightHome, mascotHome) = (dancerLeft.LocalPosition, dancerRight.LocalPosition, mascot.LocalPosition);
        confettiHomes = [.. confetti.Children.Select(piece => piece.LocalPosition)];
        Animate(0);
    }

    /// <summary>The close button: closed before the end, it earns nothing.</summary>
    public void Close()
    {
        if (ended is null || reporting is not null) return;
        End(isWatched: false);
    }

    protected override void Tick()
    {
        if (ended is null) return;
        if (reporting is null)
        {
            Animate((float)Played);
            if (Played >= seconds) End(isWatched: true);
            return;
        }
        var fading = (float)((Clock.RealNow - endedAt) / FadeSeconds);
        Node.Opacity = Math.Clamp(1 - fading, 0, 1);
        // It stays until its report is on its way, so that what it earned follows it at once.
        if (fading >= 1 && IsReported) Node.Destroy();
    }

    protected override void Destroyed()
    {
        if (ended is not null && reporting is null) End(isWatched: false);
    }

    void End(bool isWatched)
    {
        endedAt = Clock.RealNow;
        bar.Fill = isWatched ? 1 : bar.Fill;
        if (pausesGame) Clock.Scale = scaleBefore;
        Music?.Volume = musicBefore;
        reporting = ended!(isWatched);
        if (!isWatched) Node.Destroy();
    }

    void Animate(float time)
    {
        bar.Fill = Math.Clamp(time / seconds, 0, 1);
        var beat = time / Beat * MathF.Tau;
        var hop = MathF.Abs(MathF.Sin(beat / 2));
        dancerLeft.LocalPosition = leftHome + new Vector2(0, 0.3f * hop);
        dancerLeft.Angle = 9 * MathF.Sin(beat / 2);
        dancerRight.LocalPosition = rightHome + new Vector2(0, 0.3f * (1 - hop));
        dancerRight.Angle = -9 * MathF.Cos(beat / 2);
        mascot.LocalPosition = mascotHome + new Vector2(0, 0.08f * MathF.Abs(MathF.Sin(beat)));
        wing.Angle = -35 + 30 * MathF.Sin(beat * 1.5f);
        for (var i = 0; i < confettiHomes.Length; i++)
        {
            var piece = confetti.Children[i];
            var home = confettiHomes[i];
            var fall = (0.9f + 0.15f * (i % 4)) * time;
            var drop = (home.Y + 3.6f - fall) % 7.2f;
            piece.LocalPosition = new Vector2(home.X + 0.25f * MathF.Sin(beat / 3 + i), (drop < 0 ? drop + 7.2f : drop) - 3.6f);
            piece.Angle = (i % 2 == 0 ? 1 : -1) * 120 * time + 37 * i;
        }
    }
}
