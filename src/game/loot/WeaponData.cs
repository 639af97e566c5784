using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Loot;

/// <summary>An item that lies in the world and offers itself to the local soldier who stands at it.</summary>
public sealed class WeaponData : Component, ITriggerListener
{
    /// <summary>A weapon's name, or one of <see cref="ItemNames"/>.</summary>
    public required string weaponName;

    /// <summary>The type of a weapon, or the type that ammunition fits.</summary>
    public byte weaponID;

    /// <summary>The level of an armour, heart or scope; for ammunition, a second type that it fits.</summary>
    public byte weaponLevel;
    public byte spriteIndex;

    /// <summary>The points left in an armour or heart.</summary>
    public float propHP;
    public float weaponDamage, fireTime;

    /// <summary>The rounds in reserve and in the magazine.</summary>
    public int bulletCount, useBullet;
    public bool isBulletBox;

    /// <summary>Takes the item out of the world: here at once, elsewhere when the master has heard of it.</summary>
    public void DestroyThisThing()
    {
        Object.SetActive(false);
        RPCSender.CallRPC(Require<NetView>(), ItemDestroy, NetTargets.All);
    }

    public void ShareRounds(int reserve, int magazine) =>
        RPCSender.CallRPC(Require<NetView>(), SetDataValue, NetTargets.All, reserve, magazine);

    public void SharePoints(float points) => RPCSender.CallRPC(Require<NetView>(), SetPropHP, NetTargets.All, points);

    [RemoteCall(MasterOnly = true)]
    public void SetDataValue(int _bulletCount, int _useBullet) => (bulletCount, useBullet) = (_bulletCount, _useBullet);

    [RemoteCall(MasterOnly = true)]
    public void SetPropHP(float _propHP) => propHP = _propHP;

    [RemoteCall]
    public void ItemDestroy()
    {
        if (!Rooms.InRoom || Rooms.IsMasterClient)
            Rooms.Destroy(Object);
    }

    public void OnTriggerEnter(Collider other) => LocalSoldier(other)?.AddPickList(this);

    public void OnTriggerExit(Collider other) => LocalSoldier(other)?.RemovePickList(this);

    static CharacterControl? LocalSoldier(Collider collider) =>
        collider.Get<CharacterControl>() is { _netChar.IsMine: true } soldier ? soldier : null;
}
