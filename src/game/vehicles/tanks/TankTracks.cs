namespace LastIsle.Game.Vehicles;

/// <summary>A tank's body stays level. This lays what is seen of it on the ground, and runs its tracks as it moves.</summary>
public sealed class TankTracks : Component
{
    const float FeelFrom = 2, FeelDown = 3.6f;
    const float SettleRate = 9;

    static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    public required Transform hull;

    /// <summary>What is seen of the turret, under the level object that the tank turns.</summary>
    public required Transform turretShell;
    public required MeshRenderer tracks;

    /// <summary>The tracks at even steps of their way from one link to the next.</summary>
    public required IReadOnlyList<Mesh> phases;
    public required float linkLength;

    /// <summary>Half the width and half the length of what touches the ground.</summary>
    public required Vector2 footprint;

    Vector3 lastPosition, lastForward;
    Quaternion tilt = Quaternion.Identity, restingTilt = Quaternion.Identity;
    float height, restingHeight, links;

    protected override void OnUpdate()
    {
        var (position, forward) = (Transform.Position, Transform.Forward);
        if (position != lastPosition || forward != lastForward)
        {
            RunTracks(Vector3.Dot(position - lastPosition, forward) + Vector3.Distance(forward, lastForward) * footprint.X);
            FeelGround(jumped: Vector3.Distance(position, lastPosition) > FeelDown);
            (lastPosition, lastForward) = (position, forward);
        }
        tilt = Maths.Slerp(tilt, restingTilt, Time.Delta * SettleRate);
        height = Maths.Lerp(height, restingHeight, 3 * Time.Delta * SettleRate);
        hull.SetPose(position with { Y = height }, tilt * Transform.Rotation);
        turretShell.SetPose(hull.Position, tilt * turretShell.Parent!.Rotation);
    }

    void RunTracks(float distance)
    {
        links = Maths.Wrap(links + distance / linkLength, 1);
        tracks.Mesh = phases[(int)(links * phases.Count) % phases.Count];
    }

    void FeelGround(bool jumped)
    {
        Vector3 ahead = Transform.Forward * footprint.Y, aside = Transform.Right * footprint.X;
        Vector3 front = GroundAt(ahead), rear = GroundAt(-ahead), left = GroundAt(-aside), right = GroundAt(aside);
        restingTilt = Quaternion.FromTo(Vector3.Up, Vector3.Cross(front - rear, right - left));
        restingHeight = MathF.Max(front.Y + rear.Y, left.Y + right.Y) / 2;
        if (jumped)
            (tilt, height) = (restingTilt, restingHeight);
    }

    Vector3 GroundAt(Vector3 offset)
    {
        var point = Transform.Position + offset;
        bool found = Physics.Raycast(point + Vector3.Up * FeelFrom, Vector3.Down, out var hit, FeelDown, Ground);
        return found ? hit.Point : point;
    }
}
