using LastIsle.Game.Net;

namespace LastIsle.Game.Loot;

/// <summary>What the dead leave behind. The first soldier to touch it finds its items laid out around it.</summary>
public sealed class Box : Component, ITriggerListener
{
    /// <summary>In place of a count: the item keeps what its template gives it.</summary>
    public const int NoRounds = -1;

    /// <summary>Far more than anybody carries; it bounds what a peer can put in.</summary>
    const int Capacity = 32;
    const float OuterRingGrowth = 0.6f, OuterRingTurn = 22;
    const float ProbeHeight = 1, WallGap = 0.4f;

    static readonly LayerMask Solid = LayerMask.Castable.Without(Layers.Player, Layers.Enemy);

    public required SceneObject[] Pos;
    public readonly List<string> SaveItem = [];
    public readonly List<int> weaponBulletCount = [], realUseBullet = [];
    public readonly List<Template> SaveItem_Offline = [];

    /// <summary>Adds an item to every client's copy of the box.</summary>
    public void ShareItem(string path, int reserve, int magazine) =>
        RPCSender.CallRPC(Require<NetView>(), SetPlayerDropItemToBox, NetTargets.All, 0, path, reserve, magazine);

    [RemoteCall(Rationed = true)]
    public void SetPlayerDropItemToBox(int index, string name, int _weaponBulletCount, int _realUseBullet)
    {
        if (SaveItem.Count >= Capacity || !LootDrops.IsLoot(World, name))
            return;
        SaveItem.Add(name);
        weaponBulletCount.Add(_weaponBulletCount);
        realUseBullet.Add(_realUseBullet);
    }

    public void SetAIDropItemToBox(Template item) => SaveItem_Offline.Add(item);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        if (!Rooms.InRoom)
            OpenLocally();
        else if (Rooms.IsMasterClient)
            OpenForRoom();
    }

    void OpenLocally()
    {
        for (int i = 0; i < SaveItem_Offline.Count; i++)
            SaveItem_Offline[i].Create(PlaceOf(i), Quaternion.Identity);
        Object.Destroy();
    }

    void OpenForRoom()
    {
        for (int i = 0; i < SaveItem.Count; i++)
        {
            var item = LootDrops.Create(World, SaveItem[i], PlaceOf(i), Quaternion.Identity);
            if (weaponBulletCount[i] >= 0)
                item?.ShareRounds(weaponBulletCount[i], realUseBullet[i]);
        }
        Rooms.Destroy(Object);
    }

    /// <summary>
    /// An item's slot; items beyond the last slot go round again, further out. None ends up in a wall or a slope.
    /// </summary>
    Vector3 PlaceOf(int item)
    {
        var (ring, slot) = Math.DivRem(item, Pos.Length);
        var toSlot = Pos[slot].Transform.Position - Transform.Position;
        var offset = Quaternion.Euler(0, ring * OuterRingTurn, 0) * toSlot * (1 + ring * OuterRingGrowth);
        var outwards = new Ray(Transform.Position + Vector3.Up * ProbeHeight, offset);
        float reach = offset.Length();
        if (Physics.Raycast(outwards, out var wall, reach + WallGap, Solid))
            reach = MathF.Max(wall.Distance - WallGap, 0);
        var above = outwards.PointAt(reach);
        return Physics.Raycast(above, Vector3.Down, out var floor, 3 * ProbeHeight, Solid)
            ? floor.Point
            : above - Vector3.Up * ProbeHeight;
    }
}
