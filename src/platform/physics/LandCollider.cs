namespace LastIsle.Platform.Physics;

/// <summary>
/// Makes a land's ground and scenery solid in this world, where the land says they are. The shapes stay in the shared
/// land; what hits them is given a stand-in collider whose object has the right tag and layer. Solids that are untagged or
/// tagged like the ground share their stand-ins. Any other has its own, standing and turned like the solid.
/// </summary>
public sealed class LandCollider : Component
{
    readonly Dictionary<(string Tag, int Layer, int Solid), Collider> standIns = [];

    public required Land Land { get; init; }
    public string GroundTag { get; init; } = SceneObject.Untagged;
    public int GroundLayer { get; init; }

    /// <summary>The collider that hits on the ground report.</summary>
    public Collider Ground => field ??= AddStandIn("Ground", GroundTag, GroundLayer);

    internal Scenery Scenery => field ??= Scenery.Of(Land);
    internal bool IsLive => Enabled && Object.IsActiveInScene && !IsGone;

    /// <summary>Does the work that all worlds on a land share, on any thread, so that none of them has to wait for it.</summary>
    public static void Prepare(Land land) => Scenery.Of(land);

    internal Collider StandInFor(int solid)
    {
        const int Shared = -1;
        var (tag, layer) = Scenery.LabelOf(solid);
        var key = (tag, layer, Solid: tag == GroundTag || tag == SceneObject.Untagged ? Shared : solid);
        if (standIns.TryGetValue(key, out var standIn))
            return standIn;
        standIn = standIns[key] = AddStandIn("Scenery", tag, layer);
        if (key.Solid != Shared)
            standIn.Transform.SetPose(Scenery.ShapeOf(solid).Centre, Scenery.ShapeOf(solid).Rotation);
        return standIn;
    }

    internal override void OnAttached() => Physics.Lands.Add(this);

    internal override void OnDetached() => Physics.Lands.Remove(this);

    Collider AddStandIn(string name, string tag, int layer) =>
        new SceneObject(name, Transform) { Tag = tag, Layer = layer }.Add(new StandIn());

    /// <summary>A collider in name only: it is never listed, and has no shape of its own.</summary>
    sealed class StandIn : Collider
    {
        internal override Convex Measure() => new(Transform.Position, Transform.Rotation, Vector3.Zero);

        internal override Body? FindBody() => null;

        internal override void OnAttached() { }

        protected override void OnEnable() { }
    }
}
