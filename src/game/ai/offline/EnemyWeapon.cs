namespace LastIsle.Game.Ai;

/// <summary>A weapon model of an offline enemy.</summary>
public sealed class EnemyWeapon : Component
{
    public int weaponType;

    /// <summary>The enemy works the pump or bolt after every shot.</summary>
    public bool SGReload;
}
