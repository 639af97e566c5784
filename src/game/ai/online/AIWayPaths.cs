namespace LastIsle.Game.Ai;

/// <summary>A ring of points that an AI player carries, to flee or strafe along, turning so that no flight repeats.</summary>
public sealed class AIWayPaths : Component
{
    public const string PointName = "WayPath";

    const float TurnSeconds = 10;
    const int SmallestTurn = 10, LargestTurn = 44;

    public List<Transform> wayPathList => field ??= [.. Transform.Descendants().Where(point => point.Object.Name == PointName)];

    public Transform GetRandomPath() => Random.Pick(wayPathList);

    public Transform FarthestFrom(Vector3 threat) =>
        wayPathList.MaxBy(point => Vector3.DistanceSquared(point.Position, threat))!;

    protected override void OnStart() => StartRoutine(RotaWayPaths());

    Routine RotaWayPaths()
    {
        while (true)
        {
            yield return Wait.Seconds(TurnSeconds);
            Transform.RotateAbout(Vector3.Up, Random.Range(SmallestTurn, LargestTurn + 1));
        }
    }
}
