namespace LastIsle.Game.Player;

/// <summary>The flat marker that shows on the big map where its target is and which way it faces.</summary>
public sealed class PlayerConvas : Component
{
    const float SaddleYaw = 90;

    public Transform? target;
    public CharacterControl? _targetChar;
    public float y;

    public static PlayerConvas? Instance => World.Current.Singleton<PlayerConvas>();

    public void SetTarget(Transform CurrTarget)
    {
        target = CurrTarget;
        _targetChar = CurrTarget.Object.Get<CharacterControl>();
    }

    protected override void OnCreate() => World.SetSingleton(this);

    protected override void OnUpdate()
    {
        if (!target.Exists())
            return;
        y = target.EulerAngles.Y + (_targetChar is { _ridingHorse: true } ? SaddleYaw : 0);
        Transform.SetPose(target.Position, Quaternion.Euler(90, y, 0));
    }
}
