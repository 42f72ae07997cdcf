/*
 * Changes one piece's traits in a pose that already holds values. Apply turns the share of the
 * animation's length into a count of cycles, from which each shape takes its offset. Angles and
 * places are added to, while scales and alpha are multiplied.
 */
namespace Bramblo.Engine.Rigs;

/// <summary>A ready-made motion of one piece, added to whatever pose it has.</summary>
sealed record Movement(Movement.Shape Kind, int Piece, Vector2 By, float Times, float Phase, bool IsBackwards = false)
{
    public enum Shape
    {
        Swing,
        Wobble,
        Spin,
        Bob,
        Sway,
        Slide,
        Pulse,
        Flicker,
    }

    public void Apply(Pose pose, float share)
    {
        if (IsBackwards) share = 1 - share;
        var cycle = share * Times + Phase;
        // The wave runs from -1 to 1 and the rise from 0 to 1 and back. With Times 2 and Phase 0,
        // a share of 0.125 is cycle 0.25: wave 1, rise 0.5.
        var (wave, cos) = float.SinCosPi(2 * cycle);
        var rise = (1 - cos) / 2;
        switch (Kind)
        {
            case Shape.Swing:
                pose[Piece, Trait.Angle] += By.X * wave;
                break;
            case Shape.Wobble:
                // The swing dies away towards share 1; played backwards, it begins still and
                // grows.
                pose[Piece, Trait.Angle] += By.X * wave * (1 - share);
                break;
            case Shape.Spin:
                // The angle isn't wrapped: By.X 360 over 3 cycles ends at 1080.
                pose[Piece, Trait.Angle] += By.X * cycle;
                break;
            case Shape.Bob:
                Shift(pose, By * rise);
                break;
            case Shape.Sway:
                Shift(pose, By * wave);
                break;
            // Cycle 1 gives 1 and 1.25 gives 0.25, while 0 gives 0.
            case Shape.Slide:
                // Played once, it stays at the far end.
                Shift(pose, By * (cycle > 0 ? cycle + 1 - MathF.Ceiling(cycle) : cycle - MathF.Floor(cycle)));
                break;
            case Shape.Pulse:
                Grow(pose, By * rise);
                break;
            case Shape.Flicker:
                // Each of the sines fits a whole number of times into a cycle, so the jitter meets
                // itself at the cycle's end.
                var jitter = (float.SinPi(4 * cycle) + float.SinPi(6 * cycle) + float.SinPi(14 * cycle)) / 2.5f;
                Grow(pose, By * new Vector2(-jitter / 2, jitter));
                pose[Piece, Trait.Alpha] *= 1 - By.Y * MathF.Abs(jitter);
                break;
        }
    }

    void Shift(Pose pose, Vector2 by)
    {
        pose[Piece, Trait.X] += by.X;
        pose[Piece, Trait.Y] += by.Y;
    }

    void Grow(Pose pose, Vector2 by)
    {
        pose[Piece, Trait.ScaleX] *= 1 + by.X;
        pose[Piece, Trait.ScaleY] *= 1 + by.Y;
    }
}
