namespace LastIsle.Platform.Physics;

/// <summary>
/// A shape that follows its transform and is on its object's layer: solid, or a trigger that reports what enters it.
/// </summary>
public abstract class Collider : Component
{
    internal ColliderGrid.Entry Entry;
    internal TriggerState Triggers;

    Action? onMoved;
    Body? body;
    bool watched, stale, bodyKnown;

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>The body that this is a part of: the nearest one on its object or an ancestor.</summary>
    public Body? Body
    {
        get
        {
            if (!bodyKnown)
                (body, bodyKnown) = (FindBody(), true);
            return body;
        }
    }

    public Bounds Bounds => Measure().Bounds;

    /// <summary>The transform that hits on this collider report: its body's, or else its own.</summary>
    internal Transform Owner => Body?.Transform ?? Transform;

    internal bool IsLive => Enabled && Object.IsActiveInScene && !IsGone;
    internal ulong Id { get; private set; }

    /// <summary>The shape as of the last <see cref="PhysicsSystem.CatchUp"/>.</summary>
    internal Convex Placed { get; private set; }
    internal Bounds PlacedBounds { get; private set; }

    /// <summary>Counts the changes of <see cref="Placed"/>, so that what rests on this collider notices them.</summary>
    internal int Version { get; private set; }

    /// <summary>The colliders that this one passes through.</summary>
    internal List<Collider>? Ignored { get; set; }

    /// <summary>The shape in the world as it is now.</summary>
    internal abstract Convex Measure();

    internal virtual Body? FindBody() => Object.GetInParents<Body>();

    // Listed from the moment of attaching, so that a scene's creation callbacks can cast against the whole scene.
    internal override void OnAttached()
    {
        Id = Physics.NextId();
        Watch();
    }

    internal override void OnDetached()
    {
        Unlist();
        TriggerTracker.Forget(this);
        Ignored?.ForEach(other => other.Ignored!.Remove(this));
    }

    internal override void OnReparented()
    {
        body?.Reshaped();
        bodyKnown = false;
        if (watched)
            Body?.Reshaped();
        MarkStale();
    }

    internal override void OnLayerChanged() => MarkStale();

    /// <summary>Brings the listed shape up to date with the transform.</summary>
    internal void Place()
    {
        stale = false;
        if (!watched || !IsLive)
        {
            Unlist();
            return;
        }
        Placed = Measure();
        PlacedBounds = Placed.Bounds;
        Version++;
        var grid = IsTrigger ? Physics.TriggerGrid : Physics.SolidGrid;
        if (Entry.Grid != grid)
        {
            Entry.Grid?.Remove(this);
            Triggers.IsFresh = true;
            Triggers.LastCentre = Placed.Centre;
        }
        grid.Place(this);
        Physics.TriggerTracker.Recheck(this);
    }

    protected override void OnEnable() => Watch();

    protected override void OnDisable() => Unlist();

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkStale();
        if (watched)
            Body?.Reshaped();
    }

    void Watch()
    {
        if (!watched)
            Transform.Moved += onMoved ??= MarkStale;
        watched = true;
        Body?.Reshaped();
        MarkStale();
    }

    void Unlist()
    {
        if (!watched)
            return;
        watched = false;
        Transform.Moved -= onMoved;
        Entry.Grid?.Remove(this);
        Version++;
        Body?.Reshaped();
    }

    void MarkStale()
    {
        if (stale || !watched)
            return;
        stale = true;
        Physics.PlaceLater(this);
    }
}
