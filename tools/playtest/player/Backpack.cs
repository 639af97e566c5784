using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Player;

/// <summary>Judges what the soldier carries and what it could carry, and keeps the best gun in its hand.</summary>
sealed class Backpack(Situation at)
{
    const float HealBelow = 0.45f, ReloadBelow = 0.6f;
    const int PlentyOfDamage = 8000;

    /// <summary>A gun has to be this much better to be worth the change.</summary>
    const float Upgrade = 1.2f;

    static readonly string[] SlotButtons = [Buttons.Weapon01, Buttons.Weapon02];

    public bool IsArmed => Worth(Best) > 0;

    ISoldierView Soldier => at.Soldier;
    int BestSlot => Worth(Soldier.GunIn(1)) > Worth(Soldier.GunIn(0)) ? 1 : 0;
    Gun Best => Soldier.GunIn(BestSlot);
    Gun Spare => Soldier.GunIn(1 - BestSlot);

    /// <summary>How far it is worth running for an item, in metres; 0 for what is of no use.</summary>
    public float Appeal(WeaponData item) => item.weaponName switch
    {
        ItemNames.Armour => item.propHP > Soldier.Armour ? 90 : 0,
        ItemNames.Heart => item.propHP > Soldier.Heart ? 90 : 0,
        ItemNames.Medical => Soldier.CanHeal ? 40 : 90,
        ItemNames.BulletBox => !Feeds(item, Best) && !Feeds(item, Spare) ? 0 : IsArmed ? 50 : 400,
        ItemNames.AimPoint => 0,
        _ =>
            AppealOf(new Gun(item.weaponName, KindOf(item), item.weaponDamage, item.fireTime, item.useBullet + item.bulletCount)),
    };

    /// <summary>A third gun replaces the one in the hand, so the spare is taken out first.</summary>
    public void PickUp(WeaponData item)
    {
        bool displacesGun =
            item.useBullet > 0 && Spare.Name != null && item.weaponName != Best.Name && item.weaponName != Spare.Name;
        if (!displacesGun || TakeInHand(1 - BestSlot))
            at.Controls.Tap(Buttons.Pick);
    }

    /// <summary>Takes the best gun in hand, or puts an empty one away to free the fists.</summary>
    public void Ready(bool isQuiet)
    {
        if (!IsArmed && Soldier.SlotInHand is { } slot)
            at.Controls.Tap(SlotButtons[slot]);
        else if (IsArmed && TakeInHand(BestSlot) && isQuiet && Best.MagazineShare < ReloadBelow)
            at.Controls.Tap(Buttons.Reload);
    }

    public void HealIfHurt()
    {
        if (Soldier.Health < HealBelow && Soldier.CanHeal)
            at.Controls.Tap(Buttons.Medical);
    }

    /// <summary>Damage per second. Rockets are left to people: this player would stand in their blast.</summary>
    static float Worth(Gun gun) =>
        gun.Rounds == 0 || gun.Kind is WeaponKinds.Melee or WeaponKinds.RocketLauncher ? 0 : gun.Damage / gun.SecondsPerShot;

    static int KindOf(WeaponData weapon) => Arsenal.All.First(row => row.Name == weapon.weaponName).Type;

    static bool IsLow(Gun gun) => gun.Name != null && gun.Rounds * gun.Damage < PlentyOfDamage;

    static bool Feeds(WeaponData box, Gun gun) =>
        IsLow(gun) && gun.Kind == box.weaponID && gun.Kind != WeaponKinds.RocketLauncher;

    float AppealOf(Gun gun) =>
        Worth(gun) == 0 ? 0
        : !IsArmed ? 400
        : gun.Name == Best.Name ? (IsLow(Best) ? 70 : 0)
        : gun.Name == Spare.Name ? (IsLow(Spare) ? 40 : 0)
        : Worth(gun) > Worth(Spare) * Upgrade ? 70
        : 0;

    bool TakeInHand(int slot)
    {
        if (Soldier.SlotInHand != slot)
            at.Controls.Tap(SlotButtons[slot]);
        return Soldier.SlotInHand == slot;
    }
}
