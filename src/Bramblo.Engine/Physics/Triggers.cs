/*
 * Compares this tick's overlapping pairs with the last tick's to decide what listeners hear. Step
 * gathers all pairs before it calls anyone, so listeners cannot disturb the shared hits list while
 * it is read. It then reports pairs that ended, and after them those that stayed or began. Each
 * report goes to both colliders' nodes and to their owners.
 */
namespace Bramblo.Engine.Physics;

/// <summary>Finds which triggers overlap what, and tells both sides.</summary>
sealed class Triggers(PhysicsWorld world)
{
    readonly List<Collider> triggers = [];
    readonly List<Collider> hits = [];
    Contacts before = new();
    Contacts now = new();

    public void Add(Collider collider)
    {
        if (collider.Senses != default) triggers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Senses != default) triggers.Remove(collider);
    }

    public void Step()
    {
        (before, now) = (now, before);
        // After the swap this holds the pairs from two ticks ago; the two sets are reused in turn.
        now.Clear();
        foreach (var trigger in triggers)
        {
            foreach (var other in world.Touching(trigger.Corners, trigger.Senses, hits))
            {
                // Colliders of one body do not trigger each other. Ordering by Id makes one pair
                // of two triggers that sense each other: 7 finding 3 and 3 finding 7 both give (3,
                // 7).
                if (Owner(trigger) != Owner(other))
                    now.Add(trigger.Id < other.Id ? (trigger, other) : (other, trigger));
            }
        }

        foreach (var pair in before.InOrder)
        {
            // InOrder still lists forgotten pairs, so Has is asked as well; a pair whose Entered
            // was never told gets no Left.
            if (before.Has(pair) && !now.Has(pair)) TellBoth(pair, static call => call.Listener.Left(call.Other));
        }
        foreach (var pair in now.InOrder)
        {
            // An earlier listener may have switched one of them off.
            var areOn = pair.A.IsRunning && pair.B.IsRunning;
            if (areOn && before.Has(pair)) TellBoth(pair, static call => call.Listener.Stayed(call.Other));
            else if (areOn) TellBoth(pair, static call => call.Listener.Entered(call.Other));
            else if (!before.Has(pair)) now.Forget(pair);
        }
    }

    static Node Owner(Collider collider) => collider.Node.Above<Body>()?.Node ?? collider.Node;

    static void TellBoth((Collider A, Collider B) pair, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        Tell(pair.A, pair.B, call);
        Tell(pair.B, pair.A, call);
    }

    static void Tell(Collider own, Collider other, Action<(ITriggerListener, Collider)> call)
    {
        TellOn(own.Node);
        // A collider on its owner's own node has already been told above.
        if (Owner(own) != own.Node) TellOn(Owner(own));

        void TellOn(Node node)
        {
            // A listener may add or remove components or take the node out, so the count and
            // IsLive are read again on each turn.
            for (var i = 0; i < node.Components.Count && node.IsLive; i++)
            {
                if (node.Components[i] is ITriggerListener listener) node.Stage.Log.Guard((listener, other), call);
            }
        }
    }

    sealed class Contacts
    {
        readonly HashSet<(Collider, Collider)> known = [];

        public List<(Collider A, Collider B)> InOrder { get; } = [];

        public bool Has((Collider, Collider) pair) => known.Contains(pair);

        public void Add((Collider, Collider) pair)
        {
            if (known.Add(pair)) InOrder.Add(pair);
        }

        public void Forget((Collider, Collider) pair) => known.Remove(pair);

        public void Clear()
        {
            known.Clear();
            InOrder.Clear();
        }
    }
}
