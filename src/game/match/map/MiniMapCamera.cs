using LastIsle.Game.Hud;

namespace LastIsle.Game.Match;

/// <summary>The camera behind both maps: over its target for the small one, over the whole island for the big one.</summary>
public sealed class MiniMapCamera : Component
{
    const float Height = 250;
    const float SmallSize = 200;
    const float HeadingOffset = 90;

    static readonly Quaternion LookingDown = Quaternion.Euler(90, -90, 0);

    public Transform? target;
    public Transform? DirIcon;
    public bool isBigMap;

    /// <summary>Where the camera stands for the big map, and half the width that it then sees.</summary>
    public Vector3 overview = new(-2225, 2727, 2671);
    public float overviewSize = 2400;

    public static MiniMapCamera? Instance => World.Current.Singleton<MiniMapCamera>();

    public void SetTarget(Transform CurrTarget) => target = CurrTarget;

    public void Frame(bool big)
    {
        isBigMap = big;
        Require<Camera>().OrthographicSize = big ? overviewSize : SmallSize;
        Transform.SetPose(big ? overview : Transform.Position, LookingDown);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Frame(big: false);
    }

    protected override void OnUpdate()
    {
        if (isBigMap || !target.Exists())
            return;
        Transform.Position = target.Position with { Y = Height };
        float y = target.EulerAngles.Y + HeadingOffset;
        var heading = Quaternion.Euler(0, 0, -y);
        DirIcon?.Rotation = heading;
        if (HudController.Instance is { SoundDir: [var marker, ..] })
            marker.Transform.Parent?.Rotation = heading;
    }
}
