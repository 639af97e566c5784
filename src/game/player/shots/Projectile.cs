namespace LastIsle.Game.Player;

/// <summary>Flies straight ahead until it meets anything solid but its shooter. It is swept, so it skips nothing.</summary>
public abstract class Projectile : Component
{
    /// <summary>Metres per second.</summary>
    public required float speed;

    Transform? shooter;
    bool flying;

    public void Launch(Transform? shotBy) => (shooter, flying) = (shotBy, true);

    protected abstract void OnImpact();

    protected override void OnUpdate()
    {
        if (!flying)
            return;
        var path = new Ray(Transform.Position, Transform.Forward);
        float step = speed * Time.Delta;
        flying = !Physics.Raycast(path, out var hit, step, ignoring: shooter.IfExists());
        Transform.Position = flying ? path.PointAt(step) : hit.Point;
        if (!flying)
            OnImpact();
    }
}
