/*
 * Adapts a CharacterControl to the ISoldierView that the scripted player reads. Each property
 * works its value out from the soldier's own fields whenever it is asked, so nothing is stored
 * here that could fall out of step with him.
 */
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Player;

/// <summary>The usual soldier, as the scripted player sees it. The view is never scoped, so the mouse has one gain.</summary>
sealed class SoldierView(CharacterControl soldier) : ISoldierView
{
    public Transform Transform => soldier.Transform;
    public bool IsAlive => soldier.alive;
    public bool HasLanded => soldier.isGroundedTemp && !soldier.gliding;
    public bool IsGliding => soldier.gliding;
    public Ray Sight => soldier._camControl.AimRay;
    public Vector3 Head => soldier.headCollider.Bounds.Centre;
    public Match.Followed Followed => new(Transform, Head, soldier.Object, soldier.IsSeated ? soldier.Mount?.Object : null);
    public Vector2 DegreesPerPixel => new(0.15f);
    public float Health => soldier.health / soldier.healthMax;
    public float Armour => soldier.armour;
    public float Heart => soldier.heart;
    public bool CanHeal => soldier is { medicalCount: > 0, medicalColdTimer: <= 0 };
    public bool CanPunch => true;

    public bool PicksBySight => false;

    public SceneObject? Offered => soldier.pickItemList is [var first, ..] ? first.Object : null;
    /// <summary>
    /// Null while usingRifle is false, even though currWeaponArrayIndex may still hold a slot.
    /// </summary>
    public int? SlotInHand => soldier.usingRifle ? soldier.currWeaponArrayIndex : null;

    /// <summary>
    /// An empty slot gives the default value. The cast makes the last division fractional: 10 in a
    /// magazine of 30 gives 0.33.
    /// </summary>
    public Gun GunIn(int slot) => soldier.backpackWeapons[slot] is { IsEmpty: false } gun
        ? new(gun.weaponName, gun.weaponType, gun.Damage, gun.fireRate, gun.magazine + gun.totalAmmo,
            (float)gun.magazine / gun.clipSize)
        : default;
}
