/*
 * Tracks the loot in reach and turns a press of the pick button into a pick-up. Within a frame,
 * ReadControls first clears out vanished entries, and later Act calls ReadPickButton, which hands
 * the oldest entry to PickItem. PickItem chooses a taker by the item's name, and the taker's
 * answer decides whether the loot is destroyed or stays on the ground. The HUD offers the first
 * entry, the same one that the button takes, so a change to the list has to be followed by
 * ShowPickButton.
 */
using LastIsle.Game.Loot;
using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

// The loot in reach, and taking protection, kits and scopes from it.
public sealed partial class CharacterControl
{
    const float ProtectionPerLevel = 100;

    public required AudioClip PickUpSound;

    /// <summary>The items in reach, in the order in which they came into it.</summary>
    public readonly List<WeaponData> pickItemList = [];

    /// <summary>The points of what was worn until the last pick-up.</summary>
    public float armourTempValue, heartTempValue;
    public SceneObject? armourTempObj, heartTempObj;

    public void AddPickList(WeaponData CurrPickItem)
    {
        // An item that is already listed keeps its place, so a single removal is enough to clear
        // it.
        if (!pickItemList.Contains(CurrPickItem))
            pickItemList.Add(CurrPickItem);
        ShowPickButton();
    }

    public void RemovePickList(WeaponData CurrPickItem)
    {
        pickItemList.Remove(CurrPickItem);
        ShowPickButton();
    }

    public void PickItem(WeaponData PickItem)
    {
        PlayPickUpSound();
        bool taken = PickItem.weaponName switch
        {
            ItemNames.Armour => TakeArmour(PickItem),
            ItemNames.Heart => TakeHeart(PickItem),
            ItemNames.Medical => TakeKit(),
            ItemNames.BulletBox => TakeAmmunition(PickItem),
            ItemNames.AimPoint => TakeScope(PickItem),
            _ => PickItem.weaponID == WeaponKinds.Melee ? TakeMeleeWeapon(PickItem) : TakeGun(PickItem),
        };
        if (taken)
            PickItem.DestroyThisThing();
    }

    public void PlayPickUpSound() => Play(PickUpSound);

    void ForgetVanishedLoot()
    {
        // Loot can be destroyed or switched off while it is still listed. Without this sweep the
        // button would offer something that is gone, and PickItem would work on it.
        if (pickItemList.RemoveAll(static item => !item.Exists() || !item.Object.IsActive) > 0)
            ShowPickButton();
    }

    void ShowPickButton()
    {
        if (pickItemList.Count == 0)
            OwnHud?.SetPickButtonOff();
        else
            OwnHud?.OfferItem(pickItemList[0].spriteIndex);
    }

    void ReadPickButton()
    {
        if (pickItemList.Count == 0 || !Input.Pressed(Buttons.Pick))
            return;
        var item = pickItemList[0];
        PickItem(item);
        for (int slot = 0; slot < GunSlots; slot++)
            OwnHud?.SetAimLevelText(slot, backpackWeapons[slot].AimPointLevel, backpackWeapons[slot].IsScoped);
        // The entry goes even if the item was refused. Refused loot stays in the world but is
        // offered again only after another AddPickList.
        RemovePickList(item);
    }

    bool TakeArmour(WeaponData item)
    {
        (armourTempValue, armour, armourMaxHP) = (armour, item.propHP, item.weaponLevel * ProtectionPerLevel);
        // Must run before armourLevelNum changes, so that the old points travel with the old
        // level. The tuple above reads armour before overwriting it, which is how armourTempValue
        // gets the old points. A level 2 item sets the maximum to 2 * 100 = 200.
        _netChar.NetUpdateArmour(armourTempValue, armourLevelNum, Transform.Position, Quaternion.Identity);
        armourLevelNum = item.weaponLevel;
        OwnHud?.armourImage.Sprite = OwnHud.Weapons[item.spriteIndex];
        _netChar.NetSetArmourStatus(armourLevelNum, true);
        _netChar.NetUpdateArmour();
        return true;
    }

    bool TakeHeart(WeaponData item)
    {
        (heartTempValue, heart, heartMaxHP) = (heart, item.propHP, item.weaponLevel * ProtectionPerLevel);
        // Same order as in TakeArmour: the old points and the old level go out together before the
        // new level is stored.
        _netChar.NetUpdateHeart(heartTempValue, heartLevelNum, Transform.Position, Quaternion.Identity);
        heartLevelNum = item.weaponLevel;
        OwnHud?.heartImage.Sprite = OwnHud.Weapons[item.spriteIndex];
        _netChar.NetSetHeartStatus(heartLevelNum, true);
        _netChar.NetUpdateHeart();
        return true;
    }

    bool TakeScope(WeaponData scope)
    {
        // The gun in hand comes first, then the first gun slot that takes a scope. With neither,
        // the scope is refused and stays where it lies.
        int slot = currentWeapon.TakesScope ? currWeaponArrayIndex : FindGunSlot(gun => gun.TakesScope);
        if (slot == NoSlot)
            return false;
        var rifle = backpackWeapons[slot];
        // Has to precede the new level, because the path of the dropped scope is built from the
        // old AimPointLevel.
        DropScopeOf(rifle);
        rifle.AimPointLevel = scope.weaponLevel;
        RPCSender.CallRPC(view, AimPointOn, NetTargets.All, slot);

        // The view would keep the zoom of the scope that was just taken off.
        LeaveScope();
        return true;
    }
}
