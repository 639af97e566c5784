namespace LastIsle.Platform.Physics;

/// <summary>What the trigger tracker keeps for each collider.</summary>
struct TriggerState
{
    /// <summary>The colliders that it overlapped when both were last switched on.</summary>
    public List<Collider>? Partners;

    /// <summary>Whether it was just switched on, and so enters everything that it overlaps.</summary>
    public bool IsFresh;
    public bool IsDue;
    public Vector3 LastCentre;
    public long Mark;
}

/// <summary>
/// Finds the overlaps of triggers with solid colliders that began or ended, looking only at colliders that changed.
/// </summary>
sealed class TriggerTracker(PhysicsSystem physics)
{
    /// <summary>
    /// A trigger wider than this is a zone for people and vehicles, and does not report the land that it covers.
    /// </summary>
    const float WidestFeelingLand = 16;

    readonly List<Collider> due = [], near = [], overlapping = [];
    readonly List<Obstacle> obstacles = [];
    readonly List<(Collider A, Collider B, bool Entered)> news = [];
    long mark;

    public static void Forget(Collider collider)
    {
        if (collider.Triggers.Partners is not { } partners)
            return;
        foreach (var partner in partners)
            partner.Triggers.Partners!.Remove(collider);
        partners.Clear();
    }

    public void Recheck(Collider collider)
    {
        if (collider.Triggers.IsDue)
            return;
        collider.Triggers.IsDue = true;
        due.Add(collider);
    }

    public void Step()
    {
        physics.CatchUp();
        foreach (var collider in due)
        {
            collider.Triggers.IsDue = false;
            if (!collider.IsLive || collider.Entry.Grid == null)
                continue;
            overlapping.Clear();
            if (collider.IsTrigger)
                FindSolidsIn(collider);
            else
                FindTriggersAround(collider);
            Compare(collider);
        }
        due.Clear();
        Deliver();
    }

    static bool CanSetOff(Collider collider) => collider is CapsuleMover || collider.Body != null;

    /// <summary>On a fast body, a trigger covers the whole way that it came, so that it cannot skip a thin wall.</summary>
    static Convex ShapeOf(Collider trigger)
    {
        var (shape, from) = (trigger.Placed, trigger.Triggers.LastCentre);
        trigger.Triggers.LastCentre = shape.Centre;
        float travel = Vector3.Distance(from, shape.Centre);
        bool flew = trigger.Body is { IsFast: true } body && travel <= 2 * body.Velocity.Length() * Clock.PhysicsStep;
        return flew && travel > shape.InnerRadius ? Convex.Of(new Probe(from, shape.Centre, shape.InnerRadius)) : shape;
    }

    static void Tell(Collider collider, Collider other, bool entered) => Listeners.Tell<ITriggerListener, Collider>(
        collider,
        entered
            ? static (listener, other) => ((ITriggerListener)listener).OnTriggerEnter(other)
            : static (listener, other) => ((ITriggerListener)listener).OnTriggerExit(other),
        other);

    void FindSolidsIn(Collider trigger)
    {
        var shape = ShapeOf(trigger);
        var filter = physics.FilterFor(trigger);
        bool setsOff = CanSetOff(trigger);
        if (setsOff && trigger.PlacedBounds.Size.X <= WidestFeelingLand && trigger.PlacedBounds.Size.Z <= WidestFeelingLand)
        {
            physics.Overlap(shape, filter, overlapping);
            return;
        }
        physics.Gather(shape.Bounds, filter, obstacles, scenery: false);
        foreach (var obstacle in obstacles)
        {
            if ((setsOff || CanSetOff(obstacle.Collider)) && shape.Overlaps(obstacle.Shape))
                overlapping.Add(obstacle.Collider);
        }
    }

    void FindTriggersAround(Collider solid)
    {
        var filter = physics.FilterFor(solid);
        bool setsOff = CanSetOff(solid);
        near.Clear();
        physics.TriggerGrid.Gather(solid.PlacedBounds, near);
        foreach (var trigger in near)
        {
            if ((setsOff || CanSetOff(trigger)) && filter.Accepts(trigger) && trigger.Placed.Overlaps(solid.Placed))
                overlapping.Add(trigger);
        }
    }

    void Compare(Collider collider)
    {
        bool fresh = collider.Triggers.IsFresh;
        collider.Triggers.IsFresh = false;
        if (overlapping.Count == 0 && collider.Triggers.Partners is not { Count: > 0 })
            return;
        var partners = collider.Triggers.Partners ??= [];
        long before = ++mark, now = ++mark;
        foreach (var partner in partners)
            partner.Triggers.Mark = before;

        foreach (var other in overlapping)
        {
            bool known = other.Triggers.Mark == before;
            other.Triggers.Mark = now;
            if (!known)
            {
                partners.Add(other);
                (other.Triggers.Partners ??= []).Add(collider);
            }
            // A fresh partner is still to be compared, and reports the entry then.
            if ((fresh || !known) && !other.Triggers.IsFresh)
                news.Add((collider, other, true));
        }

        // A partner that is switched off is kept: what it has left meanwhile is settled when it comes back.
        for (int i = partners.Count - 1; i >= 0; i--)
        {
            var partner = partners[i];
            if (partner.Triggers.Mark == now || !partner.IsLive)
                continue;
            partners.RemoveAt(i);
            partner.Triggers.Partners!.Remove(collider);
            news.Add((collider, partner, false));
        }
    }

    /// <summary>Exits come first, so that stepping from one zone into the next leaves the next one current.</summary>
    void Deliver()
    {
        foreach (bool entries in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var (a, b, entered) in news)
            {
                if (entered != entries || !a.IsLive || !b.IsLive)
                    continue;
                Tell(a, b, entered);
                Tell(b, a, entered);
            }
        }
        news.Clear();
    }
}
