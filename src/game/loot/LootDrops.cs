namespace LastIsle.Game.Loot;

/// <summary>Puts loot into the world: as an object of the room on the master, or locally outside a room.</summary>
public static class LootDrops
{
    /// <summary>Whether a path, which may come from a peer, names something that can be picked up.</summary>
    public static bool IsLoot(World world, string path)
    {
        bool inLootFolder = path.StartsWith(ResourcePaths.Weapons, StringComparison.Ordinal)
            || path.StartsWith(ResourcePaths.Props, StringComparison.Ordinal);
        bool isLoot = inLootFolder && path != ResourcePaths.Box && world.Catalog.FindTemplate(path) != null;
        return world.Rooms.Accepts(isLoot, "a path that is no loot");
    }

    public static WeaponData? Create(World world, string path, Vector3 position, Quaternion rotation)
    {
        if (!IsLoot(world, path) || (world.Rooms.InRoom && !world.Rooms.IsMasterClient))
            return null;
        return world.Rooms.CreateRoomObject(path, position, rotation).Require<WeaponData>();
    }
}
