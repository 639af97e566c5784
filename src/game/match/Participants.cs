using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>What the match needs of an online AI player.</summary>
public interface IAIPlayer
{
    SceneObject Object { get; }

    /// <summary>The name that kill lines show.</summary>
    string AIID { get; }
    int HP { get; }

    void OnHit(DamagePackage dp);

    void SetWeaponOnActive(bool IsDownCreate);

    /// <summary>Tells all copies whether the AI player is inside the circle.</summary>
    Routine SendSafeStatus();
}

/// <summary>A car, bike or horse: its collider stands in for its rider's at the circle and at crates.</summary>
public interface IMount
{
    CharacterControl? Rider { get; }
}

/// <summary>A car or bike, which takes the shots that would hit its rider.</summary>
public interface IVehicle : IMount
{
    void TakeDamage(float Damage);
}

/// <summary>Something that a bomb's blast hurts, other than a soldier or an online AI player.</summary>
public interface IBlastTarget
{
    void TakeBlast(DamagePackage blast);
}
