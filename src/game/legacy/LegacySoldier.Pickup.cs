/*
 * Turns the loot under the crosshair into weapons, armour, hearts or kits, and spends the kits.
 * Each update Pick casts a ray and keeps the find in Offered; on the pick button Take sorts it by
 * tag and Remove takes it out of the world. Guns go to slots 0 and 1 through TakeGun, melee
 * weapons to the last slot. UseMedical runs later in the same update and relies on medicalTimer
 * having been advanced before it.
 */
using LastIsle.Game.Loot;

namespace LastIsle.Game.Legacy;

// Taking the loot under the crosshair, and using medical kits.
public abstract partial class LegacySoldier
{
    const float PointsPerLevel = 100;
    const int HighestLevel = 3;

    /// <summary>Measured from the camera where it usually stands.</summary>
    public float pickDistance;
    public float medicalColdTime = 15;

    int medical;
    float medicalTimer = 15;
    bool isMedicalCold;

    /// <summary>The item that the pick button would take.</summary>
    public WeaponData? Offered { get; private set; }

    public int Medical
    {
        get => medical;
        set
        {
            medical = value;
            OwnHud?.ShowKits(value);
        }
    }

    public void Take(WeaponData item)
    {
        switch (item.Object.Tag)
        {
            case Tags.Weapon:
                TakeGun(item);
                break;
            case Tags.MeleeWeapon:
                Fill(MeleeSlot, item);
                break;
            case Tags.Medical:
                Medical++;
                break;
            case Tags.Armour:
                (hasArmour, armourLevel, Hud.armourImage.Sprite) = (true, item.weaponLevel, Hud.Weapons[item.spriteIndex]);
                // Level 2 sets both the points and their maximum to 200. A level outside 1 to 3
                // leaves the points alone and makes them the maximum.
                ArHp = armourMaxHP = PointsOf(armourLevel) ?? ArHp;
                break;
            case Tags.Heart:
                (hasHeart, heartLevel, Hud.heartImage.Sprite) = (true, item.weaponLevel, Hud.Weapons[item.spriteIndex]);
                HeartHP = heartMaxHP = PointsOf(heartLevel) ?? HeartHP;
                break;
        }
        Remove(item);
    }

    /// <summary>Takes a picked item out of the world.</summary>
    protected abstract void Remove(WeaponData item);

    static float? PointsOf(int level) => level is >= 1 and <= HighestLevel ? level * PointsPerLevel : null;

    void Pick()
    {
        float reach = FromCamera(pickDistance);
        var pickRay = playerCamera.CentreRay;
        bool found = Physics.Raycast(pickRay, out var pickhit, reach, LayerMask.Of(Layers.Loot), triggers: true);
        // A miss, or a collider without WeaponData, clears the last offer.
        Offered = found ? pickhit.Collider.Get<WeaponData>() : null;
        if (Offered == null)
        {
            Hud.SetPickButtonOff();
            return;
        }
        Hud.OfferItem(Offered.spriteIndex);
        if (!Input.Pressed(Buttons.Pick))
            return;
        Click();
        Take(Offered);
    }

    void TakeGun(WeaponData gun)
    {
        // Finds the lower gun slot that is empty or holds this gun. With ids 3 and 0, another 3
        // only adds reserve to slot 0, while a 5 fills slot 1. With no match the gun replaces the
        // one in use, or slot 0 when melee is in use.
        int slot = Array.FindIndex(weaponIDs, 0, MeleeSlot, id => id == LegacyWeapons.Nothing || id == gun.weaponID);
        if (slot >= 0 && weaponIDs[slot] == gun.weaponID)
            weaponBulletCount[slot] += gun.bulletCount;
        else
            Fill(slot >= 0 ? slot : useWeaponID == MeleeSlot ? 0 : useWeaponID, gun);
        // Fill leaves the magazine empty and SetReload starts no reload for a rocket, so its
        // single round is put in here.
        for (int i = 0; i < MeleeSlot; i++)
        {
            if (weaponIDs[i] != LegacyWeapons.Rocket)
                continue;
            realUseBullet[i] = 1;
            canShoot |= Holds(i) && ModelInUse.IsActive;
        }
    }

    /// <summary>
    /// Puts a weapon into a slot, with an empty magazine. One that takes the place of the weapon in hand is drawn.
    /// </summary>
    void Fill(int slot, WeaponData weapon)
    {
        bool inHand = Holds(slot);
        // LowerWeapon must hide the old model while weaponIDs still points to it.
        if (inHand)
            LowerWeapon();
        (weaponIDs[slot], damage[slot], fireTime[slot]) = (weapon.weaponID, weapon.weaponDamage, weapon.fireTime);
        (useBullet[slot], realUseBullet[slot], weaponBulletCount[slot]) = (weapon.useBullet, 0, weapon.bulletCount);
        Action<int> showPicture = slot switch { 0 => Hud.SetWeapon01Image, 1 => Hud.SetWeapon02Image, _ => Hud.SetWeapon03Image };
        showPicture(weapon.spriteIndex);
        if (inHand)
            RaiseWeapon();
    }

    void UseMedical()
    {
        if (Input.Pressed(Buttons.Medical) && Medical > 0 && Hp < maxHp && medicalTimer > medicalColdTime)
        {
            Click();
            Medical--;
            (Hp, medicalTimer, isMedicalCold) = (maxHp, 0, true);
            Hud.SetMedicalColdImageOn();
        }
        if (!isMedicalCold)
            return;
        // Runs from 1 just after use to 0 at the end: 7.5 of 15 seconds gives 0.5.
        float left = 1 - medicalTimer / medicalColdTime;
        Hud.SetMedicalCold(left);
        if (left > 0)
            return;
        Hud.SetMedicalFill();
        Hud.SetMedicalColdImageOff();
        isMedicalCold = false;
    }
}
