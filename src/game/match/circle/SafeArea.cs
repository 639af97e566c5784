namespace LastIsle.Game.Match;

/// <summary>The next safe zone, onto which the circle shrinks.</summary>
public sealed class SafeArea : Component
{
    public required Transform centerPoint, edgePoint;

    public static SafeArea? Instance => World.Current.Singleton<SafeArea>();

    /// <summary>
    /// The ring that shows the zone; off until the first wave shrinks, so that the map never shows a zone before it counts,
    /// nor one that the master has yet to draw.
    /// </summary>
    public SceneObject Marker => Transform.Children[0].Object;

    public float SafeAreaRadius => Vector3.Distance(centerPoint.Position, edgePoint.Position);

    public float SafeAreaRadiusSqr => Vector3.DistanceSquared(centerPoint.Position, edgePoint.Position);

    public void Show(Vector3 centre, float scale) => (Transform.Position, Transform.LocalScale) = (centre, new Vector3(scale));

    protected override void OnCreate() => World.SetSingleton(this);
}
