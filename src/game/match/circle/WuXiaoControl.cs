namespace LastIsle.Game.Match;

/// <summary>The fog, which travels with whoever is being watched. A landing draws it in by scaling its object.</summary>
public sealed class WuXiaoControl : Component
{
    public Transform? targetMove;
    public float highOffset = 1050;

    /// <summary>How far one sees while the object is at scale 1.</summary>
    public float reach = float.PositiveInfinity;

    public static WuXiaoControl? Instance => World.Current.Singleton<WuXiaoControl>();

    protected override void OnCreate() => World.SetSingleton(this);

    protected override void OnUpdate()
    {
        World.Graphics.Atmosphere.HazeEnd = reach * Transform.LocalScale.X;
        if (targetMove.Exists())
            Transform.Position = targetMove.Position + Vector3.Down * highOffset;
    }
}
