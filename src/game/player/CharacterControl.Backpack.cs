/*
 * Keeps the soldier's weapon slots and moves weapons between holster and hand. Button presses go
 * out through _netChar, while SwapRifle, SwapAxe and hideAllweapon change the state here, each by
 * way of Hold, which sets currentWeapon and the flags that follow from it. FindHolsters has to run
 * before Stow, which reads the holster points, and StartUnarmed before anything that reads
 * currentWeapon, which is null until then.
 */
using LastIsle.Game.Loot;

namespace LastIsle.Game.Player;

// What is carried and what is in the hand.
public sealed partial class CharacterControl
{
    /// <summary>The backpack holds two guns, then the melee weapon, then the bare hands.</summary>
    public const int GunSlots = 2, MeleeSlot = 2, HandsSlot = 3, NoSlot = -1;

    public const string PumpName = "remmington";

    const float SwapSeconds = 0.5f;

    static readonly string[] SlotButtons = [Buttons.Weapon01, Buttons.Weapon02, Buttons.Weapon03];

    /// <summary>
    /// No slot starts as null, so a free one is recognised by IsEmpty.
    /// </summary>
    public readonly WeaponInfo[] backpackWeapons =
        [WeaponInfo.Nothing(), WeaponInfo.Nothing(), WeaponInfo.Nothing(), WeaponInfo.Nothing()];

    /// <summary>Every weapon there is, each with a hidden model that waits to be picked up.</summary>
    public required List<WeaponInfo> WeaponList;
    public WeaponInfo currentWeapon = null!;
    public ComPonentControl? currentCom;
    /// <summary>
    /// hideAllweapon leaves this as it is, which lets LeaveWall draw the same weapon again after
    /// its wait; PutWeaponsAway resets it.
    /// </summary>
    public int currWeaponArrayIndex = NoSlot;
    public bool usingRifle, usingAxe;
    public Transform? axeHolster, handGunHolster, leftHolster, rightHolster;

    public bool IsUseSniper => currentWeapon.weaponType == WeaponKinds.Sniper;
    public bool IsUseRPG => currentWeapon.weaponType == WeaponKinds.RocketLauncher;

    public Routine SwapRifle(int ArrayIndex) => Swap(ArrayIndex, AnimatorParameters.SwapShotGun);

    public Routine SwapAxe() => Swap(MeleeSlot, AnimatorParameters.SwapAxe);

    public void hideAllweapon()
    {
        Hold(backpackWeapons[HandsSlot]);
        foreach (var weapon in backpackWeapons)
            weapon.Holster();
        _camControl.aiming = false;
    }

    /// <summary>Puts the model of a picked-up weapon into a slot, in place of what was there.</summary>
    public void ReplaceWeapon(int ArrayIndex, WeaponData NewWeapon)
    {
        var old = backpackWeapons[ArrayIndex];
        if (!old.IsEmpty)
        {
            // The model stays in WeaponList and can be picked up again, so it is hidden along with
            // its sight, not destroyed.
            old.AimPoint?.SetActive(false);
            old.Show(false);
            _netChar.NetSetWeaponActiveStatus(ArrayIndex, WeaponList.IndexOf(old), false);
        }
        int index = WeaponList.FindIndex(weapon => weapon.weaponName == NewWeapon.weaponName);
        if (index < 0)
            return;
        Stow(ArrayIndex, WeaponList[index]);
        _netChar.NetSetWeaponActiveStatus(ArrayIndex, index, true);
    }

    internal void Stow(int slot, WeaponInfo weapon)
    {
        backpackWeapons[slot] = weapon;
        // A handgun goes to its own holster from any slot; other weapons go by slot, so a rifle in
        // slot 1 gets the right one. This must be set before Holster is called.
        weapon.holsterPosition = weapon.weaponType == WeaponKinds.HandGun ? handGunHolster
            : slot switch { 0 => leftHolster, 1 => rightHolster, _ => axeHolster };
        weapon.Show(true);
        weapon.Holster();
    }

    void FindHolsters()
    {
        ShotGun = Transform.Find(PumpName)?.Object;
        axeHolster = Transform.Find("axeHolster");
        leftHolster = Transform.Find("leftHolster");
        rightHolster = Transform.Find("rightHolster");
        handGunHolster = Transform.Find("deagleHolster");
    }

    void StartUnarmed()
    {
        currentWeapon = backpackWeapons[HandsSlot];
        _animator.SetInt(AnimatorParameters.WeaponType, WeaponKinds.BareHands);
        foreach (var weapon in WeaponList)
            weapon.Show(false);
    }

    void ReadWeaponButtons()
    {
        for (int slot = 0; slot < SlotButtons.Length; slot++)
        {
            if (!Input.Pressed(SlotButtons[slot]))
                continue;
            // The button of the weapon in hand puts it away: with slot 1 drawn, Weapon02 resets
            // the index to NoSlot, and a second press draws slot 1 again. An empty slot's button
            // also clears the hands.
            if (backpackWeapons[slot].IsEmpty || slot == currWeaponArrayIndex)
                PutWeaponsAway();
            else
                TakeInHand(slot);
        }
    }

    void TakeInHand(int slot)
    {
        if (IsBoarding || IsHandlingJerrycan)
            return;
        if (slot == MeleeSlot)
        {
            _netChar.NetSwapAxe();
            return;
        }
        _netChar.NetSwapRifle(slot);
        if (currentWeapon.IsScoped && _camControl.aiming)
            EnterScope();
    }

    void PutWeaponsAway()
    {
        // With the index at NoSlot, a LeaveWall that is still waiting will not redraw the gun.
        currWeaponArrayIndex = NoSlot;
        _netChar.NetHideAllWeapon();
    }

    Routine Swap(int slot, string gesture)
    {
        DropJerrycan();
        // The old weapon is holstered before Hold replaces currentWeapon; Draw then acts on the
        // new one.
        currentWeapon.Holster();
        currWeaponArrayIndex = slot;
        Hold(backpackWeapons[slot]);
        currentWeapon.Draw();

        // The gesture of an earlier swap could outlast this one's and cut a reload short unnoticed.
        _animator.SetBool(AnimatorParameters.SwapShotGun, false);
        _animator.SetBool(AnimatorParameters.SwapAxe, false);
        _animator.SetBool(gesture, true);
        yield return Wait.Seconds(SwapSeconds);
        _animator.SetBool(gesture, false);
    }

    void Hold(WeaponInfo weapon)
    {
        CancelReload();
        LeaveScope();
        currentWeapon = weapon;
        currentCom = weapon.weaponTransform?.Object.GetInChildren<ComPonentControl>();
        usingAxe = weapon.weaponType == WeaponKinds.Melee;
        // Whatever is neither empty nor melee counts as a rifle here, handguns included.
        SetUsingRifle(usingRifle = !weapon.IsEmpty && !usingAxe);
        // In the open a gun comes up as soon as it is held. At a wall it keeps the state it had,
        // so a lowered gun stays lowered through a swap.
        SetAiming(rifleAiming = usingRifle && (rifleAiming || !atWall));
        _animator.SetInt(AnimatorParameters.WeaponType, weapon.weaponType);
    }
}
