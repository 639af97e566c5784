using LastIsle.Game.Match;

namespace LastIsle.Game.Ai;

/// <summary>Knows the points of every online zone and tells the AI players where to go.</summary>
public sealed class AIPath : Component
{
    /// <summary>The zone that spans the island. It sends AI players only into the coming safe area.</summary>
    public const int IslandZone = 0;

    /// <summary>The point sets, by zone number.</summary>
    public List<Paths> zonePaths = [];
    public List<Transform> paths = [];
    public List<Transform> boatPaths = [];

    public static AIPath? _Instance => World.Current.Singleton<AIPath>();

    public Transform GetRandomPathInCurZone(int PathID)
    {
        var points = zonePaths[PathID].m_Paths;
        if (PathID != IslandZone || SafeArea.Instance is not { } safeArea)
            return Random.Pick(points).Transform;

        // One pass that keeps each point inside with the right odds, since drawing until one fits might never end.
        var chosen = safeArea.centerPoint;
        float radius = safeArea.SafeAreaRadius;
        int inside = 0;
        foreach (var point in points)
        {
            if ((point.Transform.Position - safeArea.centerPoint.Position).Flat.Length() < radius
                && Random.Range(0, ++inside) == 0)
                chosen = point.Transform;
        }
        return chosen;
    }

    /// <summary>The zone's first point that one of the attackers cannot see.</summary>
    public Transform GetEscapePath(List<Transform> EnemyList, Transform curPos, int PathID) =>
        zonePaths[PathID].m_Paths.Find(point => EnemyList.Exists(attacker => IsHidden(point.Transform, attacker)))?.Transform
        ?? GetRandomPathInCurZone(PathID);

    public bool IsInSafeZone(int PathID) => PathID == MatchController.Instance?.triggerID;

    public Transform GetPathNotRepeat(Transform curPath, Transform curPos, int PathID)
    {
        var others = zonePaths[PathID].m_Paths.FindAll(point => point.Transform != curPath);
        return others.Count > 0 ? Random.Pick(others).Transform : curPath;
    }

    public Transform GetCoverPath(Transform enemyTarget, Transform curPos) =>
        paths.Find(point => IsHidden(point, enemyTarget)) ?? Random.Pick(paths);

    public Transform? GetNearestPath(Transform curPos) => Nearest(paths, curPos);

    public Transform? GetNearestBoatPath(Transform curPos) => Nearest(boatPaths, curPos);

    public Transform GetSafePath(Transform curPos, int PathID)
    {
        int safeZone = zonePaths.FindIndex(zone => zone.enemyCreatTrigger is { } trigger && IsInSafeZone(trigger.triggerID));
        return GetRandomPathInCurZone(safeZone >= 0 ? safeZone : PathID);
    }

    public int GetZoneID(Transform curPos) =>
        GetNearestPath(curPos)?.Object.GetInParents<Paths>()?.enemyCreatTrigger?.triggerID ?? 0;

    public bool IsPathsOffLink(int IslnadIndex, Transform TargetPath) =>
        GetZoneID(TargetPath) is var zone && zone != IslnadIndex && (IslnadIndex is 0 or 1 || zone is 0 or 1);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        zonePaths = Object.GetAllInChildren<Paths>();
    }

    protected override void OnStart() => paths = [.. zonePaths.SelectMany(zone => zone.m_Paths).Select(point => point.Transform)];

    static Transform? Nearest(List<Transform> points, Transform to) =>
        points.MinBy(point => Vector3.DistanceSquared(point.Position, to.Position));

    bool IsHidden(Transform point, Transform from) => Physics.Linecast(point.Position, from.Position, out _);
}
