/*
 * Takes guns, melee weapons and ammunition into the backpack and puts what they replace on the
 * ground. The Take methods are called by PickItem and return false to leave the loot lying. Rounds
 * change through WeaponBulletUpdate, which tells all clients. Dropped things go the other way:
 * DropGun, DropScopeOf and Drop ask the master client to run CreatSceneObject, which creates the
 * loot there.
 */
using LastIsle.Game.Loot;
using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

// Taking weapons and ammunition, and putting down what they replace. Only the master can put loot into a room.
public sealed partial class CharacterControl
{
    [RemoteCall(Rationed = true)]
    public void CreatSceneObject(string name, Vector3 pos, Quaternion rotation) => LootDrops.Create(World, name, pos, rotation);

    [RemoteCall(Rationed = true)]
    public void CreatSceneObject(string name, Vector3 pos, Quaternion rotation, int _weaponBulletCount, int _realUseBullet) =>
        LootDrops.Create(World, name, pos, rotation)?.ShareRounds(_weaponBulletCount, _realUseBullet);

    [RemoteCall(Rationed = true)]
    public void PlayerDropItem(string name, Vector3 pos, int magazine, int totalAmmo)
    {
        // An empty name means that there is nothing to drop. The two counts change places here,
        // since CreatSceneObject wants the reserve before the magazine.
        if (name.Length > 0)
            CreatSceneObject(ResourcePaths.Weapons + name, pos, Quaternion.Identity, totalAmmo, magazine);
    }

    [RemoteCall(Rationed = true)]
    public void PlayerDropAimPoint(Vector3 pos, int AimPointLevel) =>
        CreatSceneObject(Scopes.LootPath(AimPointLevel), pos, Quaternion.Identity);

    bool TakeAmmunition(WeaponData box)
    {
        // A box can fit two types of gun, one given by its weaponID and the other by its
        // weaponLevel. The gun in hand is checked against both.
        bool fitsGunInHand =
            usingRifle && (currentWeapon.weaponType == box.weaponID || currentWeapon.weaponType == box.weaponLevel);
        // Without a match in hand, the first gun of the box's weaponID gets the rounds, and a
        // handgun also accepts a rifle box. If no gun fits, the slot is NoSlot and AddRounds
        // refuses the box.
        int slot = fitsGunInHand ? currWeaponArrayIndex : FindGunSlot(gun =>
            gun.weaponType == box.weaponID || (gun.weaponType == WeaponKinds.HandGun && box.weaponID == WeaponKinds.Rifle));
        return AddRounds(slot, box.bulletCount);
    }

    bool TakeGun(WeaponData gun)
    {
        // A gun of a name already carried only gives its bulletCount to that gun's reserve; it
        // takes no second slot.
        if (AddRounds(FindGunSlot(carried => carried.weaponName == gun.weaponName), gun.bulletCount))
            return true;
        if (gun.isBulletBox)
            return false;

        int slot = FindGunSlot(carried => carried.IsEmpty);
        if (slot == NoSlot)
        {
            // Both slots are full, so the gun in hand makes way, or slot 0 if no gun is in hand.
            // Its rounds and scope must be dropped before ReplaceWeapon fills the slot.
            slot = usingRifle ? currWeaponArrayIndex : 0;
            DropGun(backpackWeapons[slot]);
        }
        // Compared before ReplaceWeapon touches the slot, while the old gun can still be
        // recognised as the one in hand.
        bool replacesGunInHand = backpackWeapons[slot] == currentWeapon;
        ReplaceWeapon(slot, gun);
        if (slot == 0)
            OwnHud?.SetWeapon01Image(gun.spriteIndex);
        else
            OwnHud?.SetWeapon02Image(gun.spriteIndex);
        WeaponBulletUpdate(slot, gun.useBullet, gun.bulletCount);
        if (replacesGunInHand)
            _netChar.NetSwapRifle(slot);
        return true;
    }

    bool TakeMeleeWeapon(WeaponData weapon)
    {
        var carried = backpackWeapons[MeleeSlot];
        if (carried.weaponName == weapon.weaponName)
            return false;
        if (!carried.IsEmpty)
            Drop(carried.LootPath);
        ReplaceWeapon(MeleeSlot, weapon);
        OwnHud?.SetWeapon03Image(weapon.spriteIndex);
        if (usingAxe)
            _netChar.NetSwapAxe();
        return true;
    }

    int FindGunSlot(Predicate<WeaponInfo> wanted) => Array.FindIndex(backpackWeapons, 0, GunSlots, wanted);

    bool AddRounds(int slot, int rounds)
    {
        if (slot == NoSlot)
            return false;
        // Only the reserve grows: 12/30 with 20 rounds more becomes 12/50.
        WeaponBulletUpdate(slot, backpackWeapons[slot].magazine, backpackWeapons[slot].totalAmmo + rounds);
        return true;
    }

    void DropGun(WeaponInfo gun)
    {
        RPCSender.CallRPC(view, CreatSceneObject, NetTargets.MasterClient,
            gun.LootPath, Transform.Position, Quaternion.Identity, gun.totalAmmo, gun.magazine);
        DropScopeOf(gun);
    }

    void DropScopeOf(WeaponInfo gun)
    {
        // Guns without a fitted scope drop nothing, so a bare rifle leaves no scope loot behind.
        if (gun.HasFittedScope)
            Drop(Scopes.LootPath(gun.AimPointLevel));
    }

    void Drop(string path) =>
        RPCSender.CallRPC(view, CreatSceneObject, NetTargets.MasterClient, path, Transform.Position, Quaternion.Identity);
}
