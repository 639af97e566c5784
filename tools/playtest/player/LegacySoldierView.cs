/*
 * Answers the scripted player's questions from the legacy soldier's own fields, reading them
 * afresh on each access and storing nothing but the soldier. What this soldier cannot do is
 * answered with a constant.
 */
using LastIsle.Content.Templates;
using LastIsle.Game.Legacy;
using LastIsle.Game.Vehicles;

namespace LastIsle.Playtest.Player;

/// <summary>The legacy soldier, as the scripted player sees it.</summary>
sealed class LegacySoldierView(LegacySoldier soldier) : ISoldierView
{
    public Transform Transform => soldier.Transform;

    public bool IsAlive => !soldier.isDeath;

    public bool HasLanded => !LegacySoldier.IsDescending;

    public bool IsGliding => false;

    public Ray Sight => soldier.playerCamera.CentreRay;

    public Vector3 Head => soldier.Transform.Find(LegacySoldier.HeadName)!.Object.Require<Collider>().Bounds.Centre;

    /// <summary>
    /// On foot the last argument is null; in a tank it is the one whose driver he is, found by
    /// searching the scenes.
    /// </summary>
    public Match.Followed Followed => new(Transform, Head, soldier.Object, soldier.inTank
        ? soldier.World.Scenes.FindAll<TankBase>().Find(tank => tank.Driver == soldier)?.Object
        : null);

    public Vector2 DegreesPerPixel => new(0.104f);

    public float Health => soldier.Hp / soldier.maxHp;

    public float Armour => soldier.ArHp;

    public float Heart => soldier.HeartHP;

    public bool CanHeal => soldier.Medical > 0;

    public bool CanPunch => false;

    public bool PicksBySight => true;

    public SceneObject? Offered => soldier.Offered.IfExists()?.Object;

    /// <summary>
    /// A melee weapon in the hand counts as no gun, so it does not end FirstMinute's wait for one.
    /// </summary>
    public int? SlotInHand => soldier is { IsArmed: true, isMeleeAttack: false } ? soldier.useWeaponID : null;

    public Gun GunIn(int slot)
    {
        // Leaves before First, which throws when no row matches. The default Gun has a null name
        // and a MagazineShare of 0, not 1.
        if (soldier.weaponIDs[slot] == LegacyWeapons.Nothing)
            return default;
        var row = LegacyLoot.Rows.First(weapon => weapon.Id == soldier.weaponIDs[slot]).Row;
        float magazine = soldier.realUseBullet[slot];
        // With 10 rounds in a clip of 40 and 60 in reserve, Rounds is 70 and MagazineShare 0.25.
        return new(row.Name, row.Type, row.Damage, row.Seconds, (int)(magazine + soldier.weaponBulletCount[slot]),
            magazine / row.Clip);
    }
}
