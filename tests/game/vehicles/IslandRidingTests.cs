/*
 * Tests mounts on the island and on rolling land, where the flat yard would not show the trouble.
 * The tests cover parking on every client, poison for a seated soldier, running over an opponent
 * online, and keeping to the ground at speed. Mounts are boarded through the soldier's own actions
 * and then driven, or moved by setting their position, while the test watches the rider.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Match;
using LastIsle.Game.Vehicles;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Vehicles;

public class IslandRidingTests
{
    [Fact]
    public void Every_parking_spot_has_a_mount_that_stands_on_it_on_every_client()
    {
        using var room = InOnlinePlane(clients: 2);
        room.Run(13);

        foreach (int client in (int[])[0, 1])
        {
            var mounts = room[client].Scenes.FindAll<Mount>();
            // Boarding finds a mount by its object name, as the tests below do, so two mounts with
            // one name could be confused.
            Assert.Equal(mounts.Count, mounts.Select(mount => mount.Object.Name).Distinct().Count());
            Assert.Equal(Island.VehicleSpots.Count, mounts.Count);
            Assert.All(mounts, mount =>
            {
                var spot = Island.VehicleSpots.MinBy(spot => Vector3.Distance(spot.Position, mount.Transform.Position));
                TestWorld.AssertNear(spot.Position, mount.Transform.Position, 0.5f);
                Assert.InRange(Vector3.Angle(mount.Transform.Up, Vector3.Up), 0, 10);
                // A parked mount may have no body at all, but if it has one it must be kinematic,
                // or physics could push it off its spot.
                Assert.True(mount.Get<Body>() is not { IsKinematic: false });
            });
        }
    }

    [Theory]
    [InlineData(Kind.Car)]
    [InlineData(Kind.Horse)]
    public void Poison_reaches_a_rider_whom_the_circle_leaves_but_not_one_who_only_took_a_seat(Kind kind)
    {
        using var world = OnSoloGround();
        var soldier = Solo.playingCharacter!;
        var mount = world.Park(kind, Island.OnGround(soldier.Transform.Position + Vector3.Forward * 3));
        world.RunFrames(2);
        if (kind == Kind.Car)
            soldier.InCarAction(mount.Object.Name);
        else
            soldier.OnHorseAction(mount.Object.Name);
        world.RunUntil(() => soldier.IsSeated, withinSeconds: 6);
        // Sitting down changes how the soldier is placed in the world, and that must not be taken
        // for leaving the circle.
        Assert.False(IsPoisoned());

        // The mount is carried to the farthest parking spot and the circle is shrunk, so the rider
        // ends up outside without having moved himself.
        mount.Transform.Position =
            Island.VehicleSpots.MaxBy(spot => Vector3.Distance(spot.Position, mount.Transform.Position)).Position;
        Solo.duQuan.Transform.LocalScale = new Vector3(0.5f);
        world.Run(1.5f);
        Assert.True(IsPoisoned() && soldier.killerName == "Posion");

        mount.Transform.Position = Island.OnGround(DuQuanTrigger.Instance!.centerPoint.Position);
        world.Run(0.2f);
        Assert.False(IsPoisoned());

        // A timer at 1 or below is read as poison at work; back at the centre it must rise above 1
        // within 0.2 seconds.
        bool IsPoisoned() => soldier.posionTimer <= 1;
    }

    [Fact]
    public void A_guest_who_runs_an_AI_player_over_gets_the_kill()
    {
        using var room = OnOnlineGround(clients: 2);
        var driver = room.Match(1).playingCharacter!;
        var road = Island.Roads[0].Points;
        // Takes a stretch from the middle of the road, which needs at least three points so that
        // the next one exists. The car faces along it and can gather speed.
        var (start, next) = (Island.OnGround(road[road.Count / 2]), road[road.Count / 2 + 1]);
        var parked = room[0].Rooms.CreateRoomObject(VehicleTemplates.Cars[0].Path, start, Quaternion.Facing((next - start).Flat));
        room.Settle();
        var car = room.CopyOf(parked, 1)!.Require<CarControll>();
        // Ownership comes first, so that the guest's client is the one that moves the car.
        car.Require<NetView>().RequestOwnership();
        driver._netChar.NetSetCurrCar(car.Object.Name);
        room.RunUntil(() => driver.IsSeated);
        new Hands(room[1]).MoveStick(Vector2.UnitY);
        room.RunUntil(() => car.tempSpeed > 0.66f);

        var ahead = Island.OnGround(car.Transform.Position + car.Transform.Forward * 7);
        // The opponent belongs to client 0 while the driver is on client 1, so the kill has to be
        // credited across the network.
        room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, ahead, Quaternion.Identity)
            .Require<IAIPlayer>().SetWeaponOnActive(false);
        room.RunUntil(() => driver.KillCount == 1, withinSeconds: 1);

        // Hitting a person must not stop the car dead or fling it away.
        Assert.InRange(car.m_Rigidbody.Velocity.Length(), 10, 25);
    }

    [Theory]
    [InlineData(Kind.Car)]
    [InlineData(Kind.Bike)]
    [InlineData(Kind.Horse)]
    public void A_mount_keeps_to_rolling_hills_at_full_speed(Kind kind)
    {
        // The ground swings between 5 and 11 m, so a mount that does not follow it would soon fly
        // or sink.
        var land = TestLand.Of((x, z) => 3 * MathF.Sin(x / 14) * MathF.Cos(z / 20) + 8);
        using var yard = new Yard();
        var mount = yard.Board(kind);
        new SceneObject("Land").Add(new LandCollider { Land = land, GroundTag = Tags.Environment, GroundLayer = Layers.Ground });
        mount.Transform.Position = land.Ground.OnGround(TestLand.At(150, 0, -40));
        yard.Hands.Hold(Buttons.Run);

        for (int frame = 0; frame < 330; frame++)
        {
            // A brief turn, from frame 151 to 164, adds cornering to the climbing.
            yard.Walk(new(frame is > 150 and < 165 ? 1 : 0, 1), TestWorld.Frame);
            var position = mount.Transform.Position;
            Assert.InRange(position.Y - land.Ground.OnGround(position).Y, -0.4f, 2.5f);
        }

        Assert.True(yard.Soldier.IsSeated);
        // The mount sets off along -x, so ending on that side of the middle shows that no hill
        // held it up.
        Assert.InRange(mount.Transform.Position.X - TestLand.Middle.X, -175, -20);
    }
}
