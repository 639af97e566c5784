using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game.Loot;

namespace LastIsle.Content.Scenes;

/// <summary>
/// What stands on the island's parking spots: horses at the farms, and by turns cars, bikes and horses elsewhere.
/// </summary>
static class VehicleParks
{
    static readonly IReadOnlyList<Template>[] Turns =
        [VehicleTemplates.Cars, VehicleTemplates.Bikes, VehicleTemplates.Cars, VehicleTemplates.Bikes, VehicleTemplates.Horses];

    /// <summary>Where a jerrycan stands from a spot's middle, clear of a car's sides.</summary>
    static readonly Vector3 BesideTheCar = new(2.2f, 0, -3.6f);

    public static void AddToScene()
    {
        var parks = new SceneObject("VehicleSpots");
        foreach (var (index, spot) in Island.VehicleSpots.Index())
        {
            var kind = spot.AtFarm ? VehicleTemplates.Horses : Turns[index % Turns.Length];
            var point = AddSpot(parks, spot, kind[index % kind.Count]);
            if (!spot.AtFarm && index % Turns.Length == 0)
                VehicleTemplates.Jerrycan.Create(Island.OnGround(point.Transform.ToWorldPoint(BesideTheCar)),
                    point.Transform.Rotation);
        }
    }

    /// <summary>The legacy soldier rides nothing else.</summary>
    public static void AddTanks(Template tank)
    {
        var parks = new SceneObject("VehicleSpots");
        foreach (var spot in Island.VehicleSpots.Where(spot => !spot.AtFarm))
            AddSpot(parks, spot, tank);
    }

    static SceneObject AddSpot(SceneObject parks, VehicleSpot spot, Template vehicle)
    {
        var point = parks.AddChild("VehicleSpot", spot.Position, new(0, spot.Yaw, 0));
        point.Add(new ItemSpawner { itemType = ItemSpawner.ItemType.car, itemObj = vehicle });
        return point;
    }
}
