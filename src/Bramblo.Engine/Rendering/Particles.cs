/*
 * Simulates short-lived drawings and paints them. Play opens a round, emits the burst and starts
 * the Steps routine, which on each tick moves the particles, emits new ones and measures the space
 * they take. The routine ends by itself once nothing is emitted and nothing is in the air.
 * Positions and velocities are in world units when InWorld holds and in the node's otherwise, so
 * emitting, flying, painting and bounds each convert accordingly. Whatever changes the list must
 * be followed by Measure, which renews the bounds and asks for a repaint.
 */
using System.Runtime.InteropServices;

namespace Bramblo.Engine.Rendering;

/// <summary>Throws out small drawings that fly, turn and fade. A routine moves them, so rest costs nothing.</summary>
public sealed partial class Particles : Visual
{
    readonly List<Particle> live = [];
    Rect reach = Rect.Nothing;
    bool isEmitting;
    bool isStepping;
    float roundTime;
    /// <summary>
    /// The fraction of a particle that Rate has earned but that is not yet emitted.
    /// </summary>
    float owed;

    /// <summary>Still emitting, or with particles in the air.</summary>
    public bool IsPlaying => isEmitting || live.Count > 0;

    public override Rect Bounds => InWorld ? reach.Through(FromWorld) : reach;

    // Its own, so that adding a sparkle somewhere never changes what the game rolls next.
    Dice OwnDice => field ??= new Dice((int)Id * 7919);
    /// <summary>
    /// A node scaled to nothing has no inverse; the zero matrix then puts everything at the origin.
    /// </summary>
    Matrix3x2 FromWorld => Matrix3x2.Invert(Node.World, out var inverse) ? inverse : default;

    /// <summary>Begins a round. A loop that is running goes on undisturbed.</summary>
    public void Play()
    {
        // Without Loop, a call during a round starts it over, and those in the air stay.
        if (!Enabled || !Node.IsLive || (isEmitting && Loop)) return;
        (isEmitting, roundTime, owed) = (Loop || Rate > 0, 0, 0);
        Emit(Burst);
        Measure();
        // A routine still at work carries the new particles too; a second one would move them all
        // twice a tick.
        if (!isStepping) Run(Steps());
    }

    /// <summary>Emits no more. Those in the air finish their flight.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Plays while <paramref name="isOn"/> holds, and stops otherwise.</summary>
    public void Emit(bool isOn)
    {
        if (isOn) Play();
        else Stop();
    }

    /// <summary>Removes those in the air.</summary>
    public void Clear()
    {
        live.Clear();
        Measure();
    }

    protected internal override void Paint(Painter painter)
    {
        var space = InWorld ? Matrix3x2.Identity : Node.World;
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            var color = particle.Color;
            if (ColorOverLife.Length > 0)
            {
                var (from, to, between) = Curve.Around<Color>(ColorOverLife, particle.Share);
                color *= Color.Lerp(from, to, between);
            }
            color = color.WithAlpha(color.A * AlphaOverLife.At(particle.Share));
            painter.Draw(particle.Drawing, Pose(particle) * space, color);
        }
    }

    protected override void Shown()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void Hidden()
    {
        StopRoutines();
        // A stopped routine never reaches its last line, so the flag is reset here, or the next
        // Play would start none.
        isStepping = isEmitting = false;
        Clear();
    }

    IEnumerable<Wait> Steps()
    {
        isStepping = true;
        while (IsPlaying)
        {
            yield return Wait.Tick;
            // Flying comes before emitting, so newborns are first shown where they were born, at
            // age 0.
            Fly(Clock.Delta);
            if (isEmitting) KeepEmitting(Clock.Delta);
            Measure();
        }
        isStepping = false;
    }

    void KeepEmitting(float delta)
    {
        // At 70 a second and a tick of 0.02 this earns 1.4: one is emitted and 0.4 carried over.
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;

        roundTime += delta;
        if (roundTime < Duration - Clock.Slack) return;
        (roundTime, isEmitting) = (0, Loop);
        if (Loop) Emit(Burst);
    }

    void Emit(int count)
    {
        var dice = OwnDice;
        var space = InWorld ? Node.World : Matrix3x2.Identity;
        for (var i = 0; i < count; i++)
        {
            // Each of a burst gets its own slice of the fan, or a small one would come out lopsided.
            var turn = (Direction + Spread * (dice.Between(i, i + 1) / count - 0.5f)) / 180;
            // The turn is in half circles, as CosPi takes it. With four particles and a Spread of
            // 360 about 90, the first heads between -90 and 0 degrees.
            var heading = new Vector2(float.CosPi(turn), float.SinPi(turn));
            var place = new Vector2(dice.Between(Area.Left, Area.Right), dice.Between(Area.Bottom, Area.Top));
            // In the world the node's scale is not applied when painting, so it goes into the size
            // at birth: a node scaled by 2 both ways has determinant 4 and doubles it. A lifetime
            // of at least one step keeps Share from dividing by 0.
            live.Add(new Particle
            {
                Drawing = dice.Pick(Drawings),
                Color = StartColors.Length > 0 ? dice.Pick(StartColors) : Color.White,
                Position = Vector2.Transform(place, space),
                Velocity = Vector2.TransformNormal(heading, space) * Speed.Roll(dice),
                Angle = Angle.Roll(dice),
                Spin = Spin.Roll(dice),
                Size = Size.Roll(dice) * MathF.Sqrt(MathF.Abs(space.GetDeterminant())),
                Lifetime = MathF.Max(Lifetime.Roll(dice), Clock.Step),
            });
        }
    }

    void Fly(float delta)
    {
        var pull = new Vector2(0, -Gravity * delta);
        // Particles in the node's space need the world's downward pull turned into that space.
        if (!InWorld) pull = Vector2.TransformNormal(pull, FromWorld);
        // Exponential, so that the slowing does not depend on the tick's length: a Drag of 1
        // leaves about 37% of the speed after a second.
        var kept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }
        live.RemoveAll(static particle => particle.Share >= 1);
    }

    void Measure()
    {
        reach = Rect.Nothing;
        foreach (var particle in live) reach = reach.Join(particle.Drawing.Extent.Through(Pose(particle)));
        Repaint();
    }

    /// <summary>
    /// Scale and turn come before the move, so that they act about the drawing's own origin.
    /// </summary>
    Matrix3x2 Pose(in Particle particle) =>
        Matrix3x2.CreateScale(particle.Size * SizeOverLife.At(particle.Share))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
        * Matrix3x2.CreateTranslation(particle.Position);
}
