namespace Bramblo.Engine.Rigs;

/// <summary>Has its branch painted in the middle of a rig: a cup in front of the body and behind the fingers.</summary>
public sealed class BetweenSlots : Component
{
    Rig? host;

    /// <summary>Unless given, the nearest rig above.</summary>
    public Rig? Rig { get => field.OrNone() ?? Node?.Parent?.Above<Rig>(); init; }

    /// <summary>The slot it lies just in front of. To paint it the ordinary way, disable the component.</summary>
    public required string Over { get; set; }

    public override void Check(Inspection inspection)
    {
        inspection.Require(Rig?.Node.IsWithin(Node) == false, "there is no rig outside this node to be painted in");
        inspection.NeedsPieces(Rig, Over);
    }

    protected override void Shown()
    {
        host = Rig;
        host?.Guests.Add(this);
        Node.IsPaintedApart = host is not null;
    }

    protected override void Hidden()
    {
        host?.Guests.Remove(this);
        Node.IsPaintedApart = false;
    }
}
