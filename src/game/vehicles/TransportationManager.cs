namespace LastIsle.Game.Vehicles;

/// <summary>The match's vehicles by kind, so that every client can find the one that a remote call names.</summary>
public sealed class TransportationManager : Component
{
    public readonly List<SceneObject> carList = [], bikeList = [], horseList = [], gliderList = [];

    public static TransportationManager? _Instance => World.Current.Singleton<TransportationManager>();

    /// <summary>Gives a vehicle the name that it has on every client, and lists it once if there is a list.</summary>
    public static void Register(List<SceneObject>? list, SceneObject vehicle, string prefix)
    {
        vehicle.Name = prefix + vehicle.Require<NetView>().ViewId;
        if (list != null && !list.Contains(vehicle))
            list.Add(vehicle);
    }

    public static SceneObject? Find(List<SceneObject>? list, string name) =>
        list?.Find(vehicle => vehicle.Exists() && vehicle.Name == name);

    protected override void OnCreate()
    {
        World.SetSingleton(this);

        // A jerrycan on the road must not stop a car.
        Physics.SetLayersCollide(Layers.Vehicle, Layers.Loot, false);
    }
}
