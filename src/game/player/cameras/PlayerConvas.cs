namespace LastIsle.Game.Player;

/// <summary>The flat marker that shows on the big map where its target is and which way it faces.</summary>
public sealed class PlayerConvas : Component
{
    public Transform? target;
    public float y;

    public static PlayerConvas? Instance => World.Current.Singleton<PlayerConvas>();

    public void SetTarget(Transform CurrTarget) => target = CurrTarget;

    protected override void OnCreate() => World.SetSingleton(this);

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;
        y = target.EulerAngles.Y;
        Transform.SetPose(target.Position, Quaternion.Euler(90, y, 0));
    }
}
