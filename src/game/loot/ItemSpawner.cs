using LastIsle.Game.Match;

namespace LastIsle.Game.Loot;

/// <summary>A point that puts one weapon, prop or vehicle into the match shortly after it begins.</summary>
public sealed class ItemSpawner : Component
{
    const float SpawnDelay = 5;
    const float VehicleLift = 2;
    const int ReducedDraws = 11, HighestSpawningDraw = 5;

    public ItemType itemType;

    /// <summary>The vehicle that a car point creates, and the folder under which a room knows it.</summary>
    public Template? itemObj;
    public string resourcesPath = ResourcePaths.Cars;

    /// <summary>In a room, the point stays empty in about half of the matches.</summary>
    public bool reduceCount;

    /// <summary>What a point creates.</summary>
    public enum ItemType { weapon = 0, prop = 1, car = 2 }

    public void DoInvoke(InvokeAction T, float WaitSec) => CallLater(T.Method.Name, WaitSec);

    public void SpawnItem()
    {
        if (!Rooms.InRoom)
        {
            Draw()?.Create(Transform.Position, Transform.Rotation);
            Object.Destroy();
        }
        else if (MatchController.Instance is { hasMastersLoot: true })
        {
            Object.Destroy();
        }
        else if (!Rooms.IsMasterClient)
        {
            // The master may be gone without anybody knowing yet, and then the work falls to this client.
            DoInvoke(SpawnItem, SpawnDelay);
        }
        else if (SpawnForRoom())
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        if (!Scenes.InWaitingRoom)
            DoInvoke(SpawnItem, SpawnDelay);
    }

    bool SpawnForRoom()
    {
        if (itemType != ItemType.car && reduceCount && Random.Range(0, ReducedDraws) > HighestSpawningDraw)
            return false;
        if (Draw() is not { } template)
            return true;
        if (itemType == ItemType.car)
            Rooms.CreateRoomObject(resourcesPath + template.Name, Transform.Position + Vector3.Up * VehicleLift,
                Transform.Rotation);
        else
            Rooms.CreateRoomObject(template.Path, Transform.Position, Quaternion.Identity);
        return true;
    }

    Template? Draw() => itemType == ItemType.car ? itemObj
        : MatchControllerBase.Current is { } match ? Random.Pick(itemType == ItemType.weapon ? match.WeaponList : match.PropList)
        : null;
}
