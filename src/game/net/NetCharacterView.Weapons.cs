/*
 * Shows on every copy of a soldier which weapon he holds and which he carries on his back. The
 * swap senders first highlight the slot on the HUD, if it shows this soldier, and then call the
 * receivers, which drive _CharCon on each client.
 */
using LastIsle.Game.Player;

namespace LastIsle.Game.Net;

// What is in the backpack and in the hand.
public sealed partial class NetCharacterView
{
    public void NetHideAllWeapon()
    {
        OwnHud?.HighlightSlot(CharacterControl.NoSlot);
        RPCSender.CallRPC(_netView, HideAllWeapon, NetTargets.All);
    }

    [RemoteCall]
    public void HideAllWeapon() => _CharCon.hideAllweapon();

    public void NetSwapAxe()
    {
        OwnHud?.HighlightSlot(CharacterControl.MeleeSlot);
        RPCSender.CallRPC(_netView, SwapAxe, NetTargets.All);
    }

    /// <summary>
    /// The swap is a routine that runs over time, and it is started on _CharCon, so it belongs to
    /// that component and not to this view.
    /// </summary>
    [RemoteCall]
    public void SwapAxe() => _CharCon.StartRoutine(_CharCon.SwapAxe());

    public void NetSwapRifle(int WeaponIndex)
    {
        OwnHud?.HighlightSlot(WeaponIndex);
        RPCSender.CallRPC(_netView, SwapRifle, NetTargets.All, WeaponIndex);
    }

    [RemoteCall]
    public void SwapRifle(int WeaponIndex)
    {
        if (Rooms.AcceptsIndex(WeaponIndex, CharacterControl.GunSlots))
            _CharCon.StartRoutine(_CharCon.SwapRifle(WeaponIndex));
    }

    public void NetSetWeaponActiveStatus(int bpWeaponsIndex, int WeaponListIndex, bool ActiveStatus) =>
        RPCSender.CallRPC(_netView, SetWeaponStatus, NetTargets.All, bpWeaponsIndex, WeaponListIndex, ActiveStatus);

    [RemoteCall]
    public void SetWeaponStatus(int bpWeaponsIndex, int WeaponListIndex, bool ActiveStatus)
    {
        // The owner's copy is left alone. On the others the slot must lie below HandsSlot, and the
        // weapon index must fit this client's own list.
        if (IsMine || !Rooms.AcceptsIndex(bpWeaponsIndex, CharacterControl.HandsSlot))
            return;
        if (!Rooms.AcceptsIndex(WeaponListIndex, _CharCon.WeaponList.Count))
            return;
        var weapon = _CharCon.WeaponList[WeaponListIndex];
        // Hiding needs only the weapon; the slot matters only when it is stowed.
        if (ActiveStatus)
            _CharCon.Stow(bpWeaponsIndex, weapon);
        else
            weapon.Show(false);
    }
}
