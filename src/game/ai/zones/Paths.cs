namespace LastIsle.Game.Ai;

/// <summary>A set of points to roam between: the objects under this one.</summary>
public sealed class Paths : Component
{
    /// <summary>The online zone that the points belong to.</summary>
    public EnemyCreatTrigger? enemyCreatTrigger;

    /// <summary>The set made last, which in a waiting room is the only one.</summary>
    public static Paths? _Instance => World.Current.Singleton<Paths>();

    public List<SceneObject> m_Paths => field ??= [.. Transform.Descendants().Select(point => point.Object)];

    protected override void OnCreate() => World.SetSingleton(this);
}
