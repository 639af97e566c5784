using LastIsle.Content.Islands;
using LastIsle.Game.Ai;
using LastIsle.Game.Match;

namespace LastIsle.Content.Scenes;

/// <summary>
/// Where the opponents appear and roam: a grid of squares in the solo match, one zone for the whole island online.
/// </summary>
public static class OpponentZones
{
    public const float ZoneSize = 450;

    const int ZonesFromCentre = 5;
    const int SpawnPoints = 9, FewestFinalSpawnPoints = 8, RoamingPoints = 16, IslandPoints = 400;
    const float LastCircleRadius = 160;

    /// <summary>Enemies appear no nearer to a zone's edge than this, so never before the eyes of someone who walks in.</summary>
    const float SpawnMargin = 105, RoamingMargin = 30;

    /// <summary>From under the sea to above the plane, so that a zone is only ever entered from the side or by a jump.</summary>
    const float Floor = -100, Ceiling = 900;

    static readonly Lazy<Zone[]> Grid = new(Survey);
    static readonly Lazy<Vector3[]> IslandPath = new(() => Spread(Island.CoverSpots, IslandPoints));

    /// <summary>The places for a solo circle: each last circle lies within one zone that has spawn points enough.</summary>
    public static IEnumerable<Vector3> FinalCentres => Island.LastCircleCentres.Where(centre =>
        Grid.Value.Any(zone => zone.Holds(centre, LastCircleRadius) && zone.Spawns.Length >= FewestFinalSpawnPoints));

    public static void Prepare() => _ = (Grid.Value, IslandPath.Value);

    public static void AddOffline(IEnumerable<Transform> circleStarts)
    {
        foreach (var (id, zone) in Grid.Value.Index())
        {
            var volume = new SceneObject($"Zone{id}") { Layer = Layers.IgnoreRaycast };
            volume.Add(new BoxCollider
            {
                Centre = zone.Centre with { Y = (Floor + Ceiling) / 2 },
                Size = new(ZoneSize, Ceiling - Floor, ZoneSize),
                IsTrigger = true,
            });
            AddPoints(volume, zone.Spawns);
            var trigger =
                volume.Add(new EnemyCreatTriggerOffline { triggerID = id, path = AddPath(volume, zone.Roaming).Object });
            foreach (var start in circleStarts.Where(start => zone.Holds(start.Position, 0)))
                start.Object.Require<DuQuanPos>().enemyCreatTriggerOffline = trigger;
        }
    }

    public static void AddOnline(IEnumerable<Transform> circleStarts)
    {
        var zone = new SceneObject("Zone0").Add(new EnemyCreatTrigger { triggerID = AIPath.IslandZone });
        var paths = new SceneObject("AIPath");
        paths.Add<AIPath>();
        AddPath(paths, IslandPath.Value).enemyCreatTrigger = zone;
        foreach (var start in circleStarts)
            start.Object.Require<DuQuanPos>().enemyCreatTrigger = zone;
    }

    /// <param name="holder">An object at the world's origin.</param>
    public static Paths AddPath(SceneObject holder, IEnumerable<Vector3> points)
    {
        var path = holder.AddChild("Path");
        AddPoints(path, points);
        return path.Add<Paths>();
    }

    static void AddPoints(SceneObject holder, IEnumerable<Vector3> points)
    {
        foreach (var point in points)
            holder.AddChild("Point", point);
    }

    static Zone[] Survey() => [.. Lattice(Island.Centre, ZonesFromCentre, ZoneSize).Select(SurveyZone).Where(HasLand)];

    /// <summary>A square of evenly spaced points, row by row.</summary>
    static IEnumerable<Vector3> Lattice(Vector3 centre, int stepsFromCentre, float step)
    {
        var steps = Enumerable.Range(-stepsFromCentre, 2 * stepsFromCentre + 1);
        return steps.SelectMany(z => steps.Select(x => centre + new Vector3(x, 0, z) * step));
    }

    static Zone SurveyZone(Vector3 centre)
    {
        var square = new Zone(centre, [], []);
        var cover = Island.CoverSpots.Where(spot => square.Holds(spot, RoamingMargin)).ToList();
        return square with
        {
            Spawns = Spread([.. cover.Where(spot => square.Holds(spot, SpawnMargin))], SpawnPoints),
            Roaming = Spread(cover, RoamingPoints),
        };
    }

    static bool HasLand(Zone zone)
    {
        const int StepsToEdge = 15;
        const float WadingDepth = 1;
        return Lattice(zone.Centre, StepsToEdge, ZoneSize / 2 / StepsToEdge)
            .Any(point => Island.OnGround(point).Y > -WadingDepth);
    }

    /// <summary>Some of the spots, each as far as can be from those chosen before it.</summary>
    static Vector3[] Spread(IReadOnlyList<Vector3> spots, int count)
    {
        var chosen = new Vector3[Math.Min(count, spots.Count)];
        float[] gaps = [.. spots.Select(_ => float.MaxValue)];
        for (int i = 0, next = spots.Count / 2; i < chosen.Length; i++, next = Array.IndexOf(gaps, gaps.Max()))
        {
            chosen[i] = spots[next];
            for (int spot = 0; spot < gaps.Length; spot++)
                gaps[spot] = MathF.Min(gaps[spot], Vector3.DistanceSquared(spots[spot], chosen[i]));
        }
        return chosen;
    }

    sealed record Zone(Vector3 Centre, Vector3[] Spawns, Vector3[] Roaming)
    {
        public bool Holds(Vector3 point, float margin) =>
            MathF.Max(MathF.Abs(point.X - Centre.X), MathF.Abs(point.Z - Centre.Z)) <= ZoneSize / 2 - margin;
    }
}
