namespace Bramblo.Engine.Rendering;

// Lengths are in the node's units, angles in degrees anticlockwise from its right, times in seconds of game time.
public sealed partial class Particles
{
    /// <summary>Each particle shows one of these.</summary>
    public required Drawing[] Drawings { get; set; }

    /// <summary>How many come at once, at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second.</summary>
    public float Rate { get; set; }

    /// <summary>How long a round lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlaysWhenShown { get; set; }

    /// <summary>Particles stay behind when the node moves on. Otherwise they move with it.</summary>
    public bool InWorld { get; set; }

    /// <summary>Where they are born.</summary>
    public Rect Area { get; set; }

    public Interval Lifetime { get; set; } = new(1, 1);
    public Interval Speed { get; set; }
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan about <see cref="Direction"/>; 360 is all round.</summary>
    public float Spread { get; set; }

    /// <summary>Pulls down in the world however the node is turned; below 0 it lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; set; }

    public Interval Angle { get; set; }
    public Interval Spin { get; set; }
    public Interval Size { get; set; } = new(1, 1);

    /// <summary>Each particle is born with one of these, and keeps it when they change.</summary>
    public Color[] StartColors { get; set; } = [];

    public Curve SizeOverLife { get; set; } = new(1);
    public Curve AlphaOverLife { get; set; } = new(1, 1, 1, 0);

    /// <summary>Evenly spaced tints over the start colour; none leaves it as it is.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    public override void Check(Inspection inspection)
    {
        inspection.Require(Drawings.Length > 0, "Particles need a drawing");
        inspection.Require(Burst > 0 || Rate > 0, "Particles need a burst or a rate");
    }
}
