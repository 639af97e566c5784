namespace LastIsle.Game.Player;

/// <summary>A tracer: the visible bullet of a shot whose hit was decided when it was fired.</summary>
public sealed class ProjectileScript : Projectile
{
    const float RangeTestInterval = 0.1f;
    const float TrailSeconds = 1;

    /// <summary>The glowing trail.</summary>
    public Template? projectileParticle;
    public SceneObject? projectileParticleCreate;
    public Vector3 oriPoint;
    public float maxDistance;

    /// <param name="isParticleInActive">The player looks through a scope, where a trail would fill the view.</param>
    public void SetOriPoint(Vector3 OriPoint, float MaxDistance, bool isParticleInActive)
    {
        (oriPoint, maxDistance) = (OriPoint, MaxDistance);
        if (!isParticleInActive)
            projectileParticleCreate = projectileParticle?.CreateUnder(Transform);
        CallRepeating(nameof(UpdateActive), 0, RangeTestInterval);
    }

    public void UpdateActive()
    {
        if (Vector3.Distance(Transform.Position, oriPoint) > maxDistance)
            Object.Destroy();
    }

    public void OnBulletMarkActive(string ObjName) { }

    /// <summary>The trail stays behind for a moment, with its tip on the point that was hit.</summary>
    protected override void OnImpact()
    {
        if (projectileParticleCreate.IfExists() is { } trail && trail.Get<LineRenderer>() is { Points: [.., var tip] })
        {
            trail.Transform.SetParent(null);
            trail.Transform.Position -= trail.Transform.Rotation * tip;
            trail.Add(new FadingStreak { seconds = TrailSeconds });
        }
        Object.Destroy();
    }
}
