namespace LastIsle.Game.Player;

/// <summary>A tracer: the visible bullet of a shot whose hit was decided when it was fired.</summary>
public sealed class ProjectileScript : Projectile
{
    const float RangeTestInterval = 0.1f;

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

    protected override void OnImpact() => Object.Destroy();
}
