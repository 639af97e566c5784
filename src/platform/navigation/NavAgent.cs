namespace LastIsle.Platform.Navigation;

/// <summary>Walks its transform, which stands at the feet, to a destination. Agents do not make way for one another.</summary>
public sealed class NavAgent : Component
{
    /// <summary>A new destination gets a new route once it differs by this share of its distance; a chase stays cheap.</summary>
    const float Drift = 0.1f;
    const float SlowestTurningPace = 0.1f;

    /// <summary>
    /// An agent halts this far inside its stopping distance, or a test for being within it would fail by rounding.
    /// </summary>
    const float Overrun = 0.03f;

    /// <summary>The next leg is asked for while this many seconds of the last remain.</summary>
    const float SecondsAhead = 4;

    /// <summary>An agent that is farther than this from anywhere walkable is put there instead of walking there.</summary>
    const float LongestWayBack = 2;

    /// <summary>The frames after which even a slightly different destination is followed.</summary>
    const int FramesToFollow = 15;

    /// <summary>Enough path work for an ordinary leg, so that an agent with a new route does not miss a stride.</summary>
    const int LeastWork = 400;

    readonly Route route = new();
    Vector3? destination, plannedFor;
    Vector3 standing;
    float pace;
    int plannedAt;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second at which it turns to face its way; at 0 the rotation is left to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How far short of the end of its path it halts.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent brakes and keeps its path.</summary>
    public bool IsStopped { get; set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// The goal as it was given, or where the agent stands if it has none. If it cannot be reached, the agent goes as
    /// near to it as it can. Switching the agent off forgets it.
    /// </summary>
    public Vector3 Destination
    {
        get => destination ?? Transform.Position;
        set => destination = value.IsAllFinite ? value : destination;
    }

    /// <summary>Whether it has a destination and is not yet at the end of the path to it.</summary>
    public bool HasPath => destination != null && RemainingDistance > 0;

    /// <summary>The length of the way left. What is not worked out yet counts as straight.</summary>
    public float RemainingDistance => destination switch
    {
        null => 0,
        { } goal when plannedFor == null || HasDrifted(goal) => (goal - Transform.Position).Flat.Length(),
        _ => route.LengthFrom(Transform.Position) + Vector3.Distance(route.End, route.Goal),
    };

    /// <summary>Whether it stands in the queue for path work.</summary>
    internal bool IsWaiting { get; private set; }

    /// <summary>Forgets the destination and halts.</summary>
    public void ResetPath()
    {
        (destination, pace, Velocity) = (null, 0, Vector3.Zero);
        DropRoute();
    }

    /// <summary>Puts the agent on the walkable spot nearest to a point, without a destination.</summary>
    public void Warp(Vector3 point)
    {
        Transform.Position = World.Navigation.NearestWalkable(point);
        ResetPath();
    }

    internal void DropRoute()
    {
        plannedFor = null;
        route.Reset(default, default);
    }

    internal void AskForWay()
    {
        if (destination is not { } goal || IsGone)
            return;

        // Someone else has moved it.
        if (Vector3.Distance(Transform.Position.Flat, standing.Flat) > NavGrid.CellSize / 2)
            DropRoute();
        standing = Transform.Position;

        bool runsShort = !route.IsComplete && route.LengthFrom(standing) < StoppingDistance + Speed * SecondsAhead;
        if (IsWaiting || !(runsShort || NeedsRoute(goal)))
            return;
        IsWaiting = true;
        World.Navigation.Queue(this);
    }

    internal void FindWay(PathFinder? finder, long allowance)
    {
        IsWaiting = false;
        if (destination is not { } goal || !IsRunning || IsGone)
            return;
        if (!route.IsBeingExtended && NeedsRoute(goal))
            Plan(finder, goal);
        if (!route.IsComplete && finder != null)
            IsWaiting = !finder.Extend(route, Math.Max(allowance, LeastWork));
    }

    internal void Walk(PathFinder? finder, float seconds)
    {
        if (plannedFor == null || IsGone)
        {
            Velocity = Vector3.Zero;
            return;
        }
        float left = route.LengthFrom(standing), beyond = Vector3.Distance(route.End, route.Goal);
        float room = Math.Clamp(left + beyond - StoppingDistance + Overrun, 0, left);
        float wanted = IsStopped ? 0 : MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * room));
        pace = Maths.MoveTowards(pace, wanted, Acceleration * seconds);

        var from = standing;
        Follow(MathF.Min(pace * seconds, room), finder?.Footing);
        Velocity = (standing - from) / seconds;
        if (standing == from)
            return;
        Transform.Position = standing;
        if (TurnSpeed <= 0 || Velocity.Flat.Length() < SlowestTurningPace)
            return;
        float yaw = Maths.TurnTowards(Transform.Forward.Yaw, Velocity.Yaw, TurnSpeed * seconds);
        Transform.Rotation = Quaternion.Euler(0, yaw, 0);
    }

    protected override void OnEnable() => World.Navigation.Add(this);

    protected override void OnDisable()
    {
        World.Navigation.Remove(this);
        ResetPath();
    }

    bool HasDrifted(Vector3 goal) => (goal - plannedFor!.Value).Flat.Length() > Drift * (goal - Transform.Position).Flat.Length();

    bool NeedsRoute(Vector3 goal) => plannedFor is not { } planned
        || HasDrifted(goal)
        || (goal.Flat != planned.Flat && route.IsComplete && Time.Frame - plannedAt >= FramesToFollow);

    void Plan(PathFinder? finder, Vector3 goal)
    {
        if (plannedFor == null)
            FindFeet();
        (plannedFor, plannedAt) = (goal, Time.Frame);
        if (finder != null)
        {
            finder.Plan(route, standing, goal);
            return;
        }
        route.Reset(standing.Flat, goal.Flat);
        route.Add(goal.Flat);
    }

    void FindFeet()
    {
        var spot = World.Navigation.NearestWalkable(standing);
        Transform.Position = standing = (spot - standing).Flat.Length() > LongestWayBack ? spot : standing with { Y = spot.Y };
    }

    /// <summary>Goes along the corners cell by cell, so that the feet take each stair in turn.</summary>
    void Follow(float distance, Footing? footing)
    {
        while (distance > 0 && route.Corners.Count > 0)
        {
            var corner = route.Corners[0] with { Y = standing.Y };
            float toCorner = Vector3.Distance(standing, corner);
            float stride = MathF.Min(MathF.Min(distance, NavGrid.CellSize), toCorner);
            bool arrives = toCorner - stride < Probing.Touching;
            standing = arrives ? corner : standing + (corner - standing) * (stride / toCorner);
            standing.Y = footing?.Tread(standing) ?? standing.Y;
            distance -= stride;
            if (arrives)
                route.Corners.RemoveAt(0);
        }
    }
}
