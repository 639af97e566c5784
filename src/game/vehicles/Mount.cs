using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>What cars, bikes and horses share: a name in the registry and room for one soldier.</summary>
public abstract class Mount : Component, IMount, IBlastTarget
{
    /// <summary>How far the rider's camera stands back.</summary>
    public float viewDistance = 5;

    /// <summary>The soldier from his first step up until he stands on the ground again.</summary>
    public CharacterControl? Rider { get; internal set; }

    /// <summary>The child beside it where a soldier gets on and off.</summary>
    public abstract Transform BoardingPoint { get; }

    protected abstract string NamePrefix { get; }
    protected abstract List<SceneObject>? Registry { get; }

    public abstract void TakeBlast(DamagePackage blast);

    /// <summary>Stops at once, because the rider is gone without getting off.</summary>
    internal abstract void Abandon();

    protected override void OnStart() => TransportationManager.Register(Registry, Object, NamePrefix);

    protected override void OnDestroy() => Registry?.Remove(Object);
}
