namespace LastIsle.Platform.Physics;

/// <summary>A world's colliders, bodies and casts.</summary>
public sealed partial class PhysicsSystem
{
    /// <summary>The downward acceleration of falling things.</summary>
    public const float Gravity = 9.81f;

    readonly List<Collider> stale = [], nearColliders = [];
    readonly List<int> nearSolids = [];
    readonly int[] ignoredLayers = new int[32];
    ulong lastId;

    internal PhysicsSystem(World world)
    {
        World = world;
        TriggerTracker = new TriggerTracker(this);
        Simulation = new Simulation(this);
        Walker = new Walker(this);
    }

    public World World { get; }

    internal ColliderGrid SolidGrid { get; } = new();
    internal ColliderGrid TriggerGrid { get; } = new();
    internal List<LandCollider> Lands { get; } = [];
    internal TriggerTracker TriggerTracker { get; }
    internal Simulation Simulation { get; }
    internal Walker Walker { get; }

    /// <summary>The land that was added last of those that are switched on.</summary>
    internal LandCollider? Land => Lands.FindLast(static land => land.IsLive);

    /// <summary>Switches contacts, triggers and blocking between two layers on or off. Casts are not affected.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (LayersCollide(a, b) == collide)
            return;
        ignoredLayers[a] ^= 1 << b;
        if (a != b)
            ignoredLayers[b] ^= 1 << a;
        foreach (var collider in SolidGrid.All)
            RulesChanged(collider);
    }

    public bool LayersCollide(int a, int b) => (ignoredLayers[a] & (1 << b)) == 0;

    /// <summary>Lets two colliders pass through each other unnoticed, or ends that.</summary>
    public void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        foreach (var (one, other) in (ReadOnlySpan<(Collider, Collider)>)[(a, b), (b, a)])
        {
            (one.Ignored ??= []).Remove(other);
            if (ignore)
                one.Ignored.Add(other);
            RulesChanged(one);
        }
    }

    internal ulong NextId() => ++lastId;

    /// <summary>
    /// Runs before a physics step's callbacks, which must find the bodies where they are and not where they are drawn.
    /// </summary>
    internal void BeginStep() => Simulation.Show(blend: 1);

    internal void Step()
    {
        Simulation.Step();
        TriggerTracker.Step();
    }

    internal void Interpolate() => Simulation.Show(World.Time.PhysicsBlend);

    internal void Dispose() => Simulation.Dispose();

    internal void PlaceLater(Collider collider) => stale.Add(collider);

    /// <summary>Lists anew the colliders that moved or changed. Those at rest cost nothing.</summary>
    internal void CatchUp()
    {
        for (int i = 0; i < stale.Count; i++)
            stale[i].Place();
        stale.Clear();
    }

    /// <summary>The filter for what a collider can touch.</summary>
    internal Filter FilterFor(Collider collider) => new(LayersMeeting(collider.Object.Layer), For: collider);

    internal LayerMask LayersMeeting(int layer) => new(~ignoredLayers[layer]);

    /// <summary>The ground, if there is one and the filter takes it.</summary>
    internal HeightField? GroundFor(in Filter filter) =>
        Land is { } land && filter.Mask.Contains(land.GroundLayer) ? land.Land.Ground : null;

    /// <summary>Fills the list with all but the ground whose bounds reach into the box.</summary>
    internal void Gather(in Bounds box, in Filter filter, List<Obstacle> found, bool scenery = true)
    {
        CatchUp();
        found.Clear();
        nearColliders.Clear();
        SolidGrid.Gather(box, nearColliders);
        if (filter.Triggers)
            TriggerGrid.Gather(box, nearColliders);
        foreach (var collider in nearColliders)
        {
            if (filter.Accepts(collider))
                found.Add(new Obstacle(collider));
        }

        if (!scenery || Land is not { } land)
            return;
        land.Scenery.Gather(box, nearSolids);
        foreach (int solid in nearSolids)
        {
            if (filter.Mask.Contains(land.Scenery.LabelOf(solid).Layer))
                found.Add(new Obstacle(land, solid));
        }
    }

    void RulesChanged(Collider collider)
    {
        TriggerTracker.Recheck(collider);
        collider.Body?.Reshaped();
    }
}
