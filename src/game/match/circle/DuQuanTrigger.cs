using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>
/// The poison circle's trigger: it tells those who cross it which side they are on. Its view id names the poison.
/// </summary>
public sealed class DuQuanTrigger : Component, ITriggerListener
{
    const float SafeTimer = 100, PoisonTimer = 1;
    const float AboveAllLand = 250;

    public required Transform centerPoint, edgePoint;

    /// <summary>The candidate centres of the next safe zone. They move and shrink with the circle.</summary>
    public Transform[] pos = [];
    public float damage = 1;

    public static DuQuanTrigger? Instance => World.Current.Singleton<DuQuanTrigger>();

    public float duQuanRadius => Vector3.Distance(centerPoint.Position, edgePoint.Position);

    public int ViewId => Require<NetView>().ViewId;

    /// <summary>Whether a point is inside the circle, at whatever height.</summary>
    public bool Contains(Vector3 point) => (point - centerPoint.Position).Flat.Length() <= duQuanRadius;

    /// <summary>A random candidate of that range that lies over dry land, or else the circle's own centre.</summary>
    public Vector3 RandomPos(int index, int end)
    {
        var candidates = pos.Take(index..end).Select(point => point.Position).Where(IsOverDryLand).ToList();
        return candidates.Count > 0 ? Random.Pick(candidates) : Transform.Position;
    }

    public void OnTriggerEnter(Collider other) => SetTimers(other, SafeTimer);

    public void OnTriggerExit(Collider other)
    {
        SetTimers(other, PoisonTimer);
        if (Rooms.InRoom && other.Get<IAIPlayer>() is { } ai)
            StartRoutine(ai.SendSafeStatus());
    }

    protected override void OnCreate() => World.SetSingleton(this);

    void SetTimers(Collider other, float timer)
    {
        if (other.Object.Tag == Tags.Player)
            other.Get<CharacterControl>()?.SetPosionTimer(timer, damage);
        other.Get<IMount>()?.Rider.IfExists()?.SetPosionTimer(timer, damage);
    }

    bool IsOverDryLand(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * AboveAllLand, Vector3.Down, out var hit, mask: LayerMask.Of(Layers.Ground))
        && hit.Point.Y > (MatchControllerBase.Current?.seaLevel?.Position.Y ?? 0);
}
