/*
 * Drives rigid bodies, joints and wheels through whole worlds and checks where they end, how fast
 * they go and what their listeners hear. Put and Chain build the objects, the world is then
 * stepped by frames or until bodies sleep, and a ContactLog on an object gathers its collisions.
 * Frames last 1/30 s while the physics steps last 1/50 s, which the expected speeds and the test
 * of even movement depend on. Chain and AssertJoined serve the joint tests.
 */
using static LastIsle.Tests.TestLand;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Platform;

public class BodyTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the log starts empty.
    /// </summary>
    readonly ContactLog log = new();

    [Theory]
    [InlineData("box", 0)]
    [InlineData("box", 3.2f)]
    [InlineData("sphere", 0)]
    [InlineData("capsule", 3.2f)]
    [InlineData("cylinder", 0)]
    [InlineData("cylinder", 3.2f)]
    public void A_body_falls_from_a_height_strikes_once_and_sleeps_on_the_ground_or_a_roof(string shape, float surface)
    {
        // The house stands under the body only when a roof is expected; otherwise it is 50 m
        // aside.
        using var world = Flat(House(At(surface > 0 ? 0 : 50, 0, 0))).NewWorld();
        // Each shape reaches 0.5 below its centre, the capsule because it lies on its side, so one
        // expected height serves them all.
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = LocalAxis.X },
            _ => new CylinderCollider { Height = 1 },
        };
        var body = Put(At(0, 150, 0), new Body(), collider, log);
        world.RunUntil(() => body.IsAsleep, 12);

        Assert.Equal(surface + 0.5f, body.Transform.Position.Y, 0.03f);
        Assert.Equal(surface > 0 ? SceneryLayer : GroundLayer, log.Collisions[0].Object.Layer);
        // A fall of 150 m at 9.81 gives about 54 m/s. The sign is positive although the body
        // falls, since the speed is that of the thing struck as seen from the body.
        Assert.InRange(log.Collisions[0].RelativeVelocity.Y, 50, 56);
        Assert.Single(log.Collisions);
    }

    [Fact]
    public void A_stack_rests_on_a_slope_and_falls_when_its_support_goes()
    {
        using var world = Of((x, _) => x * 0.15f).NewWorld();
        var lower = Put(At(0, 1, 0), new Body(), new BoxCollider { Size = new(3, 1, 3) });
        var upper = Put(At(0, 3, 0), new Body(), new BoxCollider());
        world.RunUntil(() => lower.IsAsleep && upper.IsAsleep, 6);
        AssertNear(At(0, 1.5f, 0), upper.Transform.Position, 0.4f);

        // The upper box is asleep at this point, so losing its support has to wake it or it would
        // hang in the air.
        lower.Object.Destroy();
        world.Run(2);
        AssertNear(At(0, 0.5f, 0), upper.Transform.Position, 0.5f);
    }

    [Fact]
    public void Forces_heed_mass_and_frozen_axes_and_the_transform_moves_evenly_between_steps()
    {
        using var world = Empty();
        // Gravity stays on; the frozen Y position is what keeps the body from falling.
        var frozen = FrozenAxes.PositionY | FrozenAxes.RotationX;
        var body = Put(Vector3.Zero, new Body { Mass = 2, Frozen = frozen, AngularDrag = 0 }, new BoxCollider());
        body.AddForce(Vector3.Right * 100);
        body.AddAcceleration(Vector3.Right * 100);
        body.AddImpulse(Vector3.Right * 6);
        body.AddTorque(new Vector3(10, 10, 0));
        // Force and acceleration act for a single step of 0.02 s although more steps run: 100 / 2
        // * 0.02 = 1, 100 * 0.02 = 2 and the impulse 6 / 2 = 3 make 6. A unit cube of mass 2 has
        // an inertia of 1/3, so the torque gives 10 * 3 * 0.02 = 0.6 about Y and nothing about the
        // frozen X.
        world.RunFrames(2);
        AssertNear(Vector3.Right * 6, body.Velocity);
        AssertNear(Vector3.Up * 0.6f, body.AngularVelocity);

        // A frame holds one or two physics steps, so showing raw step positions would move the
        // body 0.12 or 0.24 m. The expected 0.2 m each frame needs the transform to be blended
        // between steps.
        for (int frame = 0; frame < 6; frame++)
        {
            // As a driver's code does, which must not hold the body back.
            var before = body.Transform.Position;
            body.Transform.Rotation = Quaternion.Euler(0, 10 * frame, 0);
            world.RunFrames();
            AssertNear(before + Vector3.Right * 6 * Frame, body.Transform.Position);
        }

        // A position that is set by hand takes effect at once rather than being blended towards.
        // The tolerance leaves room for the 0.2 m the body still travels in that frame.
        body.Transform.Position = Vector3.Forward * 50;
        world.RunFrames();
        AssertNear(Vector3.Forward * 50, body.Transform.Position, 0.3f);
        body.IsKinematic = true;
        var parked = body.Transform.Position;
        world.Run(1);
        Assert.Equal(parked, body.Transform.Position);
    }

    [Fact]
    public void A_bullet_cannot_skip_a_thin_wall_and_both_sides_hear_of_it()
    {
        using var world = Empty();
        var wallLog = new ContactLog();
        Put(At(0, 0, 25), new BoxCollider { Size = new(5, 5, 0.05f) }, wallLog);
        // At 300 m/s the bullet covers 6 m in a step, far more than the wall's 0.05 m, so only the
        // fast mode can notice the wall.
        var bullet = Put(Middle, new Body { IsFast = true, Velocity = Vector3.Forward * 300 }, log);
        // The collider is on a child while the log is on the body, so the news must climb to the
        // body, and the wall must be told of the body's object.
        bullet.Object.AddChild("Tip").Add(new SphereCollider { Radius = 0.03f });
        world.Run(0.3f);

        AssertNear(Vector3.Back, Assert.Single(log.Collisions).Normal, 0.01f);
        Assert.Same(bullet.Object, Assert.Single(wallLog.Collisions).Object);
        Assert.True(bullet.Transform.Position.Z < Middle.Z + 25);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void A_body_is_stopped_by_what_it_rams_unless_the_blow_removes_that(bool removes, float speedAfter)
    {
        using var world = Empty();
        var car = Put(Middle, new Body { UsesGravity = false, Velocity = Vector3.Forward * 20 }, new BoxCollider());
        var victim = Put(At(0, 0, 5), new CapsuleCollider(), new Body { IsKinematic = true });
        // Fragile switches the victim off from inside the collision callback, and the car must
        // then keep its 20 m/s as if the blow had cost it nothing.
        if (removes)
            victim.Object.Add(new Fragile());
        world.Run(1);
        Assert.Equal(speedAfter, car.Velocity.Z, 1f);
    }

    [Fact]
    public void A_jointed_chain_holds_together_within_limits_that_count_from_its_first_pose()
    {
        using var world = Empty();
        var links = Chain(At(0, 10, 0), _ => { });
        // The turn comes after the joints are made, so the limit still counts from the straight
        // pose and the link sinks to 30 degrees. Counted from the turned pose it would stop at 20
        // - 30 = -10.
        links[1].Transform.Rotate(0, 0, 20);
        foreach (var link in links.Skip(1))
            link.IsKinematic = false;
        world.Run(8);
        AssertJoined(links);
        Assert.Equal(30, Vector3.Angle(links[0].Transform.Right, links[1].Transform.Right), 4f);
        // The hinge hangs at its MinAngle of -10.
        Assert.Equal(10, Maths.AngleDelta(links[2].Transform.LocalEulerAngles.Z, 0), 4f);

        links[0].Transform.Position += Vector3.Up * 0.5f;
        world.Run(1);
        AssertJoined(links);
    }

    [Fact]
    public void A_thrown_chain_comes_to_rest_alike_in_two_worlds_stepped_in_turn()
    {
        var land = Of((x, z) => MathF.Sin(x / 5) + MathF.Cos(z / 7), House(At(0, 1, 8)));
        // Chain is not told which world to use, so each chain is built straight after its own
        // world.
        using var first = land.NewWorld();
        var one = Chain(At(0, 3, 0), Throw);
        using var second = land.NewWorld();
        var other = Chain(At(0, 3, 0), Throw);
        for (int frame = 0; frame < 240; frame++)
        {
            first.RunFrames();
            second.RunFrames();
        }
        AssertJoined(one);
        Assert.All(one, link => Assert.True(link.IsAsleep));
        // The positions are compared without tolerance, so any state that leaks between the two
        // worlds through the alternating steps shows up.
        Assert.Equal(one.Select(link => link.Transform.Position), other.Select(link => link.Transform.Position));

        static void Throw(Body link) => (link.IsKinematic, link.Velocity) = (false, new Vector3(1, 2, 9));
    }

    [Fact]
    public void Wheels_carry_a_car_that_rolls_freely_and_goes_where_it_points()
    {
        using var world = Flat().NewWorld();
        var hull = new BoxCollider { Centre = Vector3.Up, Size = new(1.8f, 1, 4) };
        var car = Put(At(0, 1, -100), new Body { Mass = 1200, Drag = 0.5f }, hull);
        Vector3[] hubs = [new(-0.8f, 0.55f, 1.3f), new(0.8f, 0.55f, 1.3f), new(-0.8f, 0.55f, -1.3f), new(0.8f, 0.55f, -1.3f)];
        var wheels = hubs.Select(place => car.Object.AddChild("Wheel", place).Add(new WheelCollider())).ToArray();
        // The driver's capsule overlaps the hull and belongs to the same body, so it must not push
        // the car about.
        car.Object.AddChild("Driver", Vector3.Up).Add(new CapsuleMover());
        world.RunUntil(() => car.IsAsleep, 5);
        AssertNear(At(0, 0, -100), car.Transform.Position, 0.03f);

        for (int frame = 0; frame < 240; frame++)
        {
            var angles = car.Transform.EulerAngles;
            // Only the heading is overwritten; pitch and roll stay as the wheels left them. It is
            // 0 for 120 frames, turns to 90 degrees over the next 60 and then holds.
            car.Transform.EulerAngles = angles with { Y = Math.Clamp(frame - 120, 0, 60) * 1.5f };
            car.AddVelocity(car.Transform.Forward * 10 * Frame);
            world.RunFrames();
        }
        // Pushed at 10 m/s² against a drag of 0.5, the car nears 10 / 0.5 = 20 m/s. The wheels'
        // grip must have turned the old forward speed to the right.
        Assert.InRange(car.Velocity.X, 17, 20);
        Assert.InRange(Vector3.Angle(car.Velocity, Vector3.Right), 0, 3);
        Assert.InRange(Vector3.Angle(car.Transform.Up, Vector3.Up), 0, 3);
        Assert.All(wheels, wheel => Assert.Equal(car.Velocity.X / (MathF.Tau * wheel.Radius) * 60, wheel.Rpm, 15f));
    }

    /// <summary>
    /// Five kinematic links of half a metre along x, each a child of the last, like bones. The second joint is a hinge.
    /// </summary>
    static List<Body> Chain(Vector3 position, Action<Body> prepare)
    {
        var links = new List<Body>();
        new Template("Chain", part =>
        {
            for (int i = 0; i < 5; i++, part = part.AddChild("Link", Vector3.Right * 0.5f))
            {
                part.Add(new CapsuleCollider
                {
                    Axis = LocalAxis.X,
                    Centre = Vector3.Right * 0.25f,
                    Radius = 0.1f,
                    Height = 0.6f,
                });
                links.Add(part.Add(new Body { IsKinematic = true, Mass = 5, Drag = 0.2f, AngularDrag = 2 }));
                if (i == 2)
                    part.Add(new Joint
                    {
                        Connected = links[1],
                        IsHinge = true,
                        Axis = Vector3.Forward,
                        MinAngle = -10,
                        MaxAngle = 80,
                    });
                else if (i > 0)
                    part.Add(new Joint { Connected = links[i - 1], Axis = Vector3.Right, SwingLimit = 30 });
            }
        }).Create(position);
        // The links are prepared only once the whole chain stands, so the joints take the straight
        // chain as their zero pose.
        links.ForEach(prepare);
        return links;
    }

    /// <summary>
    /// Each link is a child of the one before, so its local position shows directly how far the
    /// joint has been pulled apart.
    /// </summary>
    static void AssertJoined(List<Body> links) =>
        Assert.All(links.Skip(1), link => AssertNear(Vector3.Right * 0.5f, link.Transform.LocalPosition, 0.03f));

    sealed class Fragile : Component, ICollisionListener
    {
        public void OnCollisionEnter(Collision collision) => Object.SetActive(false);
    }
}
