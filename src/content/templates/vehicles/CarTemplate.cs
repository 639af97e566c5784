using LastIsle.Content.Animations;
using LastIsle.Game.Net;
using LastIsle.Game.Vehicles;
using static LastIsle.Content.Models.CarModel;

namespace LastIsle.Content.Templates;

/// <summary>Builds a car. The rules find its seat by its place among the children, so their number is fixed.</summary>
static class CarTemplate
{
    /// <summary>With a drag of 1 the push at full throttle is also the top speed in metres a second.</summary>
    const float TopSpeed = 25.5f;
    const float HitPoints = 600;
    const float Travel = 0.36f;

    /// <summary>
    /// Where the soldier stands to fill up, from the fuel cap: out from the flank, for the can to fit between him and the car,
    /// and back along it, for the can at his right side to meet the cap.
    /// </summary>
    const float FuellingReach = 0.6f, FuellingStep = 0.28f;

    public static void Build(SceneObject root, CarModel model)
    {
        VehicleTemplates.AddBasics<NetTransportationView>(root, Tags.CarDoor, shadow: new(3.4f, 6.4f));
        root.AddPiece("Body", model.Body, seenTo: VehicleTemplates.DrawDistance);
        root.AddPiece(VehicleAnimations.Door, model.Door, DoorHinge);
        root.AddPiece(VehicleAnimations.Aerial, Aerial, new(0.76f, 1.05f, Tail + 0.1f), seenTo: 50);
        AddWheels(root);
        root.AddChild(TransportationBase.SitPoint, Seat - Seating.Car.Seat);
        root.AddChild(CarControll.CamPoint, new(0, 1.8f, 0));
        root.AddChild(CarControll.FuelPoint, new(FillerCap.X + FuellingReach, 0, FillerCap.Z - FuellingStep), new(0, -90, 0));
        root.AddChild(CarControll.Seat, Seat);

        // The upper box stands in for the driver, whose own colliders are off.
        var hull = new Vector3(2 * HalfWidth + 0.1f, 0.64f, Nose - Tail + 0.2f);
        root.Add(new BoxCollider { Centre = new(0, 0.72f, (Nose + Tail) / 2), Size = hull });
        root.Add(new BoxCollider { Centre = new(0, 1.35f, -0.1f), Size = new(1.5f, 0.7f, 1.3f) });
        root.Add(new Body { Mass = 1200, Drag = 1, AngularDrag = 2, Friction = 0.1f, CentreOfMass = new(0, 0.65f, 0.05f) });
        root.Add(new Animator(VehicleAnimations.Car) { PosesOnlyInView = true });
        root.Add<CarCollision>();
        root.Add(new CarControll
        {
            HPMax = HitPoints,
            moveSpeed = TopSpeed,
            viewDistance = 8,
            explosionFX = VehicleTemplates.Explosion,
            carEngineStart = Sounds.EngineStart,
            carEngineStop = Sounds.EngineStop,
            carAcceleHigh = Sounds.CarEngine,
        });
    }

    static void AddWheels(SceneObject root)
    {
        WheelAlignment_Script[] front = [Add(-HalfTrack, FrontAxle), Add(HalfTrack, FrontAxle)];
        WheelAlignment_Script[] rear = [Add(-HalfTrack, RearAxle), Add(HalfTrack, RearAxle)];
        root.Add(new RunningGear
        {
            frontWheels = [.. front.Select(wheel => wheel.CorrespondingCollider)],
            rearWheels = [.. rear.Select(wheel => wheel.CorrespondingCollider)],
            movingParts = [.. front, .. rear],
            widestSteer = 30,
        });

        WheelAlignment_Script Add(float x, float z)
        {
            var hub = new Vector3(x, WheelRadius, z);
            var suspension = root.AddSuspension(hub, WheelRadius, Travel);
            return root.AddPiece("Wheel", Wheel, hub).Add(new WheelAlignment_Script { CorrespondingCollider = suspension });
        }
    }
}
