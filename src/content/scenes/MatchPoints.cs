using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Game.Match;

namespace LastIsle.Content.Scenes;

/// <summary>The points of the island that a match draws from. They are worked out once, and alike on every client.</summary>
public static class MatchPoints
{
    const float BombHeight = 320;

    /// <summary>The farthest that the four online waves can carry the last circle's rim from where the circle started.</summary>
    const float OnlineDrift = 720;

    /// <summary>Twice as many as there are others in a match, so that each parachute has a choice.</summary>
    const int LandingCount = 2 * (MatchControllerBase.Participants - 1);

    static readonly Lazy<Vector3[]> LandingPoints = new(() => Scatter(LandingCount, radius: 1250, seed: 1));
    static readonly Lazy<Vector3[]> AirdropPoints = new(() =>
        [.. Island.LastCircleCentres.SelectMany(Beside), .. Scatter(count: 60, radius: 1000, seed: 2)]);
    static readonly Lazy<Vector3[]> BombCentres = new(() =>
        [.. Scatter(count: 40, radius: 1100, seed: 3).Select(at => at with { Y = BombHeight })]);
    static readonly Lazy<Vector3[]> OnlineStarts =
        new(() => [.. Island.LastCircleCentres.Append(Island.Centre).Where(StaysOnLand)]);

    /// <summary>Where the parachuting opponents come down.</summary>
    public static IReadOnlyList<Vector3> Landings => LandingPoints.Value;

    /// <summary>All over the island, and some in every last circle.</summary>
    public static IReadOnlyList<Vector3> Airdrops => AirdropPoints.Value;

    public static IReadOnlyList<Vector3> BombZones => BombCentres.Value;

    public static IReadOnlyList<Vector3> OnlineCircleStarts => OnlineStarts.Value;

    public static void Prepare() => _ = (Landings, Airdrops, BombZones, OnlineCircleStarts);

    /// <summary>Open ground, spread evenly over a disc around the island's centre and listed in no order.</summary>
    static Vector3[] Scatter(int count, float radius, int seed)
    {
        var dice = new Dice(seed);
        float gap = radius / MathF.Sqrt(count);
        var points = new List<Vector3>();
        while (points.Count < count)
        {
            var direction = Quaternion.Euler(0, dice.Range(0f, 360), 0) * Vector3.Forward;
            var point = Island.Centre + direction * radius * MathF.Sqrt(dice.Value);
            if (Island.IsOpenGround(point) && points.TrueForAll(other => (other - point).Flat.Length() > gap))
                points.Add(Island.OnGround(point));
        }
        return [.. points];
    }

    static IEnumerable<Vector3> Beside(Vector3 centre) =>
        ModelKit.Circle(centre, radius: 80, sides: 12).Where(Island.IsOpenGround).Take(2).Select(Island.OnGround);

    static bool StaysOnLand(Vector3 start) =>
        Enumerable.Range(1, 8).SelectMany(ring => ModelKit.Circle(start, OnlineDrift * ring / 8, sides: 48)).All(Island.IsDry);
}
