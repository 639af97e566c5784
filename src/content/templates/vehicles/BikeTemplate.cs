/*
 * Assembles a bike under its root: the shared vehicle basics, the frame and handlebar, the running
 * gear, the seat points, the colliders and body, and last BikeControl. Frame and handlebar come
 * early because the later parts hang from them. Each wheel exists twice, as an unseen suspension
 * that carries the weight and as a mesh that a WheelAlignment ties to it. Build and its helpers
 * put eight children directly on the root: frame, handlebar, two suspensions, two axles and two
 * sitting points. A new part has to go below one of these to keep that number.
 */
using LastIsle.Content.Animations;
using LastIsle.Game.Net;
using LastIsle.Game.Vehicles;
using static LastIsle.Content.Models.BikeModel;

namespace LastIsle.Content.Templates;

/// <summary>Builds a bike. The rules tell that it is ridden by counting its children, so their number is fixed.</summary>
static class BikeTemplate
{
    /// <summary>With a drag of 1 the push at full throttle is also the top speed in metres a second.</summary>
    const float TopSpeed = 30.5f;
    const float HitPoints = 300;
    /// <summary>
    /// AddSuspension lifts the collider's centre by half of this, 0.13, so that the hub rests in
    /// the middle of its travel.
    /// </summary>
    const float Travel = 0.26f;
    const float SmallPartsDistance = 40;

    public static void Build(SceneObject root, BikeModel model)
    {
        VehicleTemplates.AddBasics<NetTransportationView>(root, Tags.Bike, shadow: new(1.2f, 3.2f));
        var frame = root.AddPiece(VehicleAnimations.Frame, model.Frame, seenTo: VehicleTemplates.DrawDistance);
        // Its origin is the front hub, so Grip and the other positions below it are measured from
        // there.
        var handlebar = root.AddPiece("Handlebar", Handlebar, FrontHub);
        frame.AddPiece(VehicleAnimations.Stand, Stand, StandPin, SmallPartsDistance);
        AddRunningGear(root, frame, handlebar, model);
        // Seat minus the rider's own seat offset: a rider whose root is put here has his seat
        // exactly on the saddle.
        root.AddChild(TransportationBase.SitPoint, Seat - Seating.Bike.Seat);
        root.AddChild(BikeControl.SittingPoint, Seat);

        // The box is the bike itself; the capsule stands in for the rider in the other players' sights.
        root.Add(new BoxCollider { Centre = new(0, 0.86f, 0.04f), Size = new(0.5f, 0.92f, 2.1f) });
        // Reaches from 0.6 to 1.7 in height, while the box ends at 1.32, so its top 0.38 stands
        // clear above the bike.
        root.Add(new CapsuleCollider { Centre = new(0, 1.15f, -0.1f), Radius = 0.28f, Height = 1.1f });
        // The centre of mass lies 0.26 below the middle of the box, which makes the bike harder to
        // tip over.
        root.Add(new Body { Mass = 220, Drag = 1, AngularDrag = 2, Friction = 0.1f, CentreOfMass = new(0, 0.6f, 0.05f) });
        root.Add(new BikeControl
        {
            HPMax = HitPoints,
            moveSpeed = TopSpeed,
            turnSpeed = 1.15f,
            viewDistance = 5.5f,
            explosionFX = VehicleTemplates.Explosion,
            bikeEngineStart = Sounds.EngineStart,
            bikeEngineLoop = Sounds.BikeEngine,
            LeftHandPos = handlebar.AddChild("LeftHandPos", Grip with { X = -Grip.X }, new(0, 0, -85)).Transform,
            RighthandPos = handlebar.AddChild("RighthandPos", Grip, new(0, 0, 85)).Transform,
            curAni = root.Add(new Animator(VehicleAnimations.Bike) { PosesOnlyInView = true }),
        });
        root.Add<NetAnimator>();
    }

    static void AddRunningGear(SceneObject root, SceneObject frame, SceneObject handlebar, BikeModel model)
    {
        var front = root.AddSuspension(FrontHub, WheelRadius, Travel);
        var rear = root.AddSuspension(RearHub, WheelRadius, Travel);
        var frontWheel = root.AddChild("FrontAxle", FrontHub).AddPiece("Wheel", Wheel);
        var rearWheel = root.AddChild("RearAxle", RearHub).AddPiece("Wheel", Wheel);
        var fork = handlebar.AddPiece("FrontFork", model.FrontFork);
        var swingArm = frame.AddPiece("SwingArm", SwingArm, SwingArmPin, SmallPartsDistance);
        swingArm.Transform.LookAt(RearHub);
        // Wheels are listed before the fork, swing arm and chain, which take a wheel as input, and
        // the cable comes after the fork that carries its end. Going through the list in order
        // thus meets each source before its followers.
        root.Add(new RunningGear
        {
            frontWheels = [front],
            rearWheels = [rear],
            handlebar = handlebar.Transform,
            widestSteer = 18,
            movingParts =
            [
                root.Add(Aligning(rearWheel, rear)),
                root.Add(Aligning(frontWheel, front)),
                root.Add<BikeBalance>(),
                fork.Add(new FrontWing { frontWheel = frontWheel, FrontFork = fork }),
                swingArm.Add(new lookAtBike { boneToRotate = swingArm.Transform, objToLook = rearWheel.Transform, OffsetZ = 90 }),
                AddChain(frame, rearWheel),
                AddBrakeCable(handlebar, fork),
            ],
        });

        // Both alignments are given the rear wheel; only the one whose own wheel is the front one
        // gets isFrontWheel.
        WheelAlignment Aligning(SceneObject wheel, WheelCollider suspension) =>
            new()
            {
                m_WheelCollider = suspension,
                m_WheelMesh = wheel,
                rearWheel = rearWheel,
                isFrontWheel = wheel == frontWheel,
            };
    }

    /// <summary>The chain's holder is scaled down by the leverage, so that the sprocket stays on the hub.</summary>
    static Chain AddChain(SceneObject frame, SceneObject rearWheel)
    {
        var holder = frame.AddChild("ChainHolder", RearHub);
        var chain = holder.AddPiece("Chain", BikeModel.Chain, seenTo: SmallPartsDistance);
        // The two scales cancel out, so the chain is drawn at its true size: a leverage of 4 would
        // give 0.25 times 4. The full name is needed because plain Chain could also mean the mesh
        // from BikeModel here.
        holder.Transform.LocalScale = new Vector3(1 / Game.Vehicles.Chain.Leverage);
        chain.Transform.LocalScale = new Vector3(Game.Vehicles.Chain.Leverage);
        return holder.Add(new Chain { rearWheel = rearWheel, chain = chain });
    }

    static CableRenderer AddBrakeCable(SceneObject handlebar, SceneObject fork)
    {
        var cable = fork.AddChild("Cable", new(0.14f, 0.12f, 0.02f));
        cable.Add(new LineRenderer { InWorldSpace = false, Width = 0.012f, Color = Palette.Charcoal });
        // The lever turns with the handlebar and the other end sits on the fork, so the cable is
        // drawn between two parts that can move apart.
        var lever = handlebar.AddChild("Lever", Grip + new Vector3(-0.12f, 0, 0.05f));
        return cable.Add(new CableRenderer { cableStart = lever.Transform, cableEnd = cable.Transform });
    }
}
