/*
 * Plays out rides, crashes, shots and refuelling in a simulated yard by pressing buttons and
 * pushing a stick, then checks where things ended up and what the HUD shows. A ride usually starts
 * with Board, which hands back the mount; Walk and Tap then advance the simulated time, so the
 * order of these calls is the story being tested. Walk also returns how far the soldier moved,
 * which is how speeds are measured. Obstacles come from Wall, and Victim stands in as an enemy
 * that records its damage. The two fuelling tests step frame by frame instead, because they judge
 * the pose during the action and not just its outcome.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Vehicles;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Game.Vehicles;

public sealed class RidingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test and every data row, so no yard
    /// carries a mount, wall or wound over from another case.
    /// </summary>
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(Kind.Car, 25)]
    [InlineData(Kind.Bike, 30)]
    [InlineData(Kind.Horse, 20)]
    public void A_mount_is_boarded_reaches_its_speed_turns_with_the_keys_and_is_left_on_foot(Kind kind, float topSpeed)
    {
        // Boarding leaves the mount at yaw 270, which is towards negative X. That is why forward
        // travel is negated below and why walls meant to be hit stand at negative X.
        var mount = yard.Board(kind);
        Assert.Equal(270, mount.Transform.EulerAngles.Y, 2f);
        Assert.Equal(kind == Kind.Horse, yard.Hud.horseRun.Object.IsActiveInScene);

        yard.Hands.Hold(Buttons.Run);
        // Seven seconds of run-up come first, so that the next second is ridden at top speed and
        // its distance in units equals the speed.
        yard.Walk(Vector2.UnitY, 7);
        Assert.Equal(topSpeed, -yard.Walk(Vector2.UnitY, 1).X, 1f);
        // A diagonal stick both drives and steers: one second of it has to swing the mount 45 to
        // 90 degrees to the right of 270. The camera must have come round with it, to within 25
        // degrees once its pitch is flattened out.
        yard.Walk(Vector2.One, 1);
        Assert.InRange(Maths.AngleDelta(270, mount.Transform.EulerAngles.Y), 45, 90);
        Assert.InRange(Vector3.Angle(yard.Soldier.m_mainCam.Transform.Forward.Flat, mount.Transform.Forward), 0, 25);
        yard.Hands.Hold(Buttons.Run, false);

        // On a car or a bike, the tap made at speed leaves him seated even seven seconds later,
        // and a second tap gets him off. A horse is given the one tap alone.
        if (kind != Kind.Horse)
        {
            yard.Tap(Buttons.Action, thenSeconds: 7);
            Assert.True(yard.Soldier.IsSeated);
        }
        yard.Tap(Buttons.Action, thenSeconds: 5);
        AssertNear(mount.BoardingPoint.Position, yard.Position, 0.3f);
        Assert.Null(mount.Rider);
        yard.AssertOnFoot();
    }

    [Theory]
    [InlineData(Kind.Car)]
    [InlineData(Kind.Bike)]
    [InlineData(Kind.Horse)]
    public void A_rider_does_not_get_off_into_a_wall(Kind kind)
    {
        var mount = yard.Board(kind);
        // The wall is 0.4 thick and centred 0.25 behind the boarding point, so it fills the strip
        // from 0.05 to 0.45 beyond it, and its length of 10 leaves no way round. The rider has to
        // come down on the other side, which is the side of greater Z.
        Wall(mount.BoardingPoint.Position + Vector3.Back * 0.25f, new(10, 6, 0.4f));

        yard.Tap(Buttons.Action, thenSeconds: 5);

        Assert.True(yard.Position.Z > mount.Transform.Position.Z);
    }

    [Theory]
    [InlineData(Kind.Bike)]
    [InlineData(Kind.Horse)]
    public void A_rider_getting_off_a_bike_or_a_horse_can_be_shot_in_the_head_at_once(Kind kind)
    {
        var mount = yard.Board(kind);
        // No waiting time is passed, so the head is probed while he is still getting off. The ray
        // starts 3 above it and points straight down, so anything covering the head would be hit
        // first and fail the test.
        yard.Tap(Buttons.Action);
        var head = yard.Soldier.headCollider;

        // A horse's own capsule stands round its rider, and a shot that meets it hurts him anyway.
        var past = kind == Kind.Horse ? mount.Transform : null;
        Assert.True(yard.World.Physics.Raycast(head.Transform.Position + Vector3.Up * 3, Vector3.Down, out var hit, 5,
            ignoring: past));
        Assert.Same(head, hit.Collider);
    }

    [Theory]
    [InlineData(Kind.Car, 3)]
    [InlineData(Kind.Car, 1.1f)]
    [InlineData(Kind.Horse, 3)]
    [InlineData(Kind.Horse, 1.25f)]
    public void A_mount_at_full_speed_stops_at_a_thin_wall_and_backs_away_from_it(Kind kind, float height)
    {
        var mount = yard.Board(kind);
        // The box is centred at ground level, so half of it is buried: a height of 1.1 makes it
        // 2.2 tall with its top at 1.1. It is 0.2 thick, while a car doing 25 units a second
        // covers about 0.83 in a thirtieth of a second, so a mount checked just at the end of such
        // a step could pass clean through.
        Wall(new(-100, 0, 0), new(0.2f, 2 * height, 60));

        yard.Hands.Hold(Buttons.Run);
        yard.Walk(Vector2.UnitY, 8);
        yard.Hands.Hold(Buttons.Run, false);
        // The near face of the wall is at -99.9, so the mount's origin must stop short of it but
        // close by. Reversing then has to gain at least 3 in X, which shows that the mount is not
        // stuck in the wall.
        Assert.InRange(mount.Transform.Position.X, -99.5f, -97);
        Assert.InRange(yard.Walk(-Vector2.UnitY, 3).X, 3, 50);
    }

    [Theory]
    [InlineData(Kind.Car)]
    [InlineData(Kind.Horse)]
    public void A_soldier_who_comes_down_on_a_parked_mount_has_landed(Kind kind)
    {
        yard.World.Park(kind, place: new(10, 0, 0));
        // He is dropped from 5 above the mount's origin and may come to rest on the mount instead
        // of the land. That must count as ground too.
        yard.Soldier.Transform.Position = new(10, 5, 0);

        yard.World.Run(2);

        Assert.True(yard.Soldier.isGroundedTemp);
    }

    [Fact]
    public void Each_mount_is_offered_with_a_picture_of_its_own()
    {
        var pictures = new HashSet<Sprite?>();
        foreach (var kind in Enum.GetValues<Kind>())
        {
            var mount = yard.World.Park(kind);
            // Standing still for a moment gives the HUD time to notice the mount and offer it.
            yard.Walk(default, 0.2f);
            Assert.True(yard.Hud.driveButton.Object.IsActive);
            Assert.Equal("GetIn", yard.Hud.driveCaption.Key);
            pictures.Add(yard.Hud.driveIcon.Sprite);
            mount.Object.Destroy();
            // The destroyed mount needs a frame to be gone, so that the next kind is offered on
            // its own.
            yard.World.RunFrames();
        }
        // The set drops duplicates, so two kinds sharing a sprite would leave fewer than three. A
        // new Kind needs this number raised.
        Assert.Equal(3, pictures.Count);
    }

    [Fact]
    public void The_hint_to_draw_a_gun_goes_once_anything_is_drawn_and_a_ride_does_not_bring_it_back()
    {
        yard.Give(ItemPicture.AssaultRifle, ItemPicture.Axe);
        yard.World.RunFrames();
        Assert.Equal(Hint.DrawGun, yard.Hud.ShownHint);

        // The axe is enough to dismiss the hint, though the hint asks for a gun. Drawing the rifle
        // and then taking a ride follow, because getting in and out must not make the hint due
        // again.
        yard.Tap(Buttons.Weapon03, thenSeconds: 0.7f);
        Assert.True(yard.Soldier.usingAxe);
        Assert.Null(yard.Hud.ShownHint);

        yard.Tap(Buttons.Weapon01, thenSeconds: 0.7f);
        var car = yard.Board(Kind.Car);
        yard.Tap(Buttons.Action, thenSeconds: 5);
        Assert.Null(car.Rider);
        yard.Walk(Vector2.UnitY, 0.5f);
        Assert.Null(yard.Hud.ShownHint);
    }

    [Fact]
    public void A_hard_crash_throws_the_rider_off_his_bike_and_he_gets_up_again()
    {
        var bike = yard.Board(Kind.Bike);
        Wall(new(-80, 0, 0), new(0.3f, 6, 60));

        // The stick is left pushed forward while the world runs up to the moment of the fall,
        // since the time of the impact is not known beforehand as Walk would need.
        yard.Hands.MoveStick(Vector2.UnitY);
        yard.World.RunUntil(() => yard.Soldier.IsKnockedDown, withinSeconds: 10);
        yard.Walk(default, 2.3f);
        // A spine no more than 0.6 above the ground means that he is lying down. By then the bike
        // must have let go of him and have its collider back on.
        Assert.InRange(yard.Soldier.PLayerSpine.Position.Y, 0, 0.6f);
        Assert.True(bike.Rider == null && bike.Require<CapsuleCollider>().Enabled);

        yard.World.Run(3);
        // The wall's near face is at -79.85, so this range says that he got up on the side he came
        // from and was not thrown through.
        Assert.InRange(yard.Position.X, -79.9f, -75);
        yard.AssertOnFoot();
    }

    [Fact]
    public void A_soldier_who_is_killed_where_he_fell_stays_lying_on_the_ground()
    {
        yard.Soldier.TurnToRagdoll(10);
        yard.World.Run(1);
        yard.Soldier.TakeDamage(1000, "");
        // In the crash test a living rider is on foot 5.3 seconds after his fall. Here 7 seconds
        // pass in all, so a dead man who could still get up would have done so.
        yard.World.Run(6);
        Assert.InRange(yard.Soldier.PLayerSpine.Position.Y, 0, 0.6f);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3, true)]
    public void Only_a_fast_car_runs_an_enemy_over_and_it_is_not_stopped_by_it(float runUpSeconds, bool killed)
    {
        var car = yard.Board(Kind.Car);
        yard.Walk(Vector2.UnitY, runUpSeconds);
        var enemy = new SceneObject("Enemy") { Tag = Tags.Enemy };
        // The enemy is put 3.5 ahead after the run-up, so the speed at impact depends on the
        // run-up time and not on where the car started.
        enemy.Transform.Position = car.Transform.Position + car.Transform.Forward * 3.5f;
        enemy.Add(new CapsuleCollider { Centre = Vector3.Up, Radius = 0.3f, Height = 2 });
        var victim = enemy.Add(new Victim());

        float way = yard.Walk(Vector2.UnitY, 1.5f).Length();

        Assert.Equal(killed ? (1000, yard.Soldier.Transform) : (0, null), (victim.Taken, victim.hurtTarget));
        // More than 20 units in 1.5 seconds means an average above 13 a second, which a car halted
        // or slowed by the body would not reach.
        Assert.Equal(killed, way > 20);
    }

    [Fact]
    public void Shots_wear_a_car_down_and_it_warns_below_half()
    {
        var car = (CarControll)yard.World.Park(Kind.Car);
        var gun = yard.Arm(ItemPicture.AssaultRifle);
        yard.AimAt(car.Transform.Position + Vector3.Up * 0.7f);
        yard.Tap(Buttons.Fire);
        // A single tap must cost the car exactly one bullet's damage.
        Assert.Equal(car.HPMax - gun.Damage, car.HP);

        yard.Board();
        // Taking HP - HPMax / 2 leaves exactly half, where the gauge reads 0.5 and the warning is
        // still off. One more point shows that the limit is strictly below half.
        car.TakeDamage(car.HP - car.HPMax / 2);
        Assert.Equal((0.5f, false), (yard.Hud.carHP.FillAmount, yard.Hud.dangerous.Object.IsActive));
        car.TakeDamage(1);
        Assert.True(yard.Hud.dangerous.Object.IsActive);
    }

    [Fact]
    public void A_jerrycan_is_picked_up_and_emptied_into_a_car_without_getting_in()
    {
        var can = VehicleTemplates.Jerrycan.Create(new(0.3f, 0, 0.7f));
        yard.Give(ItemPicture.Pistol);
        yard.Tap(Buttons.Action);
        // The pistol's key is tapped with the can in his hands, and the pistol must stay undrawn.
        // The wait also gives the lift time to finish.
        yard.Tap(Buttons.Weapon01, thenSeconds: 1.4f);
        Assert.True(can.Transform.IsUnder(yard.Soldier.Transform) && yard.Soldier.currentWeapon.IsEmpty);

        var car = yard.World.Park(Kind.Car);
        yard.World.RunFrames(3);
        // Action is the key that boards a car, but while he carries the can it starts the
        // fuelling, so the car must still have no rider a second later.
        yard.Tap(Buttons.Action, thenSeconds: 1);
        Assert.Null(car.Rider);

        yard.World.Run(5);
        // Emptying the can also detaches it from him, and it then has to drop to the ground.
        Assert.Equal((false, null), (can.Require<Jerrycan>().hasGas, can.Transform.Parent));
        Assert.InRange(can.Transform.Position.Y, -0.05f, 0.5f);
        yard.AssertOnFoot();
    }

    [Fact]
    public void Fuelling_is_done_beside_the_car_facing_it_with_the_spout_at_the_cap_and_nothing_in_the_bodywork()
    {
        var can = VehicleTemplates.Jerrycan.Create(new(0.3f, 0, 0.7f));
        yard.Tap(Buttons.Action, thenSeconds: 1.4f);
        var car = yard.World.Park(Kind.Car).Transform;
        yard.World.RunFrames(3);
        // One frame is enough to start the fuelling, so the loop below sees it from the beginning.
        yard.Tap(Buttons.Action, thenSeconds: Frame);

        var soldier = yard.Soldier;
        var bones = soldier.Object.GetInChildren<SkinnedRenderer>()!.Bones;
        var shape = VehicleModels.Jerrycan.Bounds;
        float nearestToCap = float.MaxValue;
        // The loop lasts as long as he holds the can, and the limit of 200 frames turns a can that
        // is never dropped into a failure instead of a hang.
        for (int frame = 0; soldier.holdingJerry; frame++)
        {
            Assert.True(frame < 200, "The can is never let go.");
            Assert.InRange(Vector3.Angle(soldier.Transform.Forward, -car.Right), 0, 5);
            foreach (var bone in bones)
            {
                // In the car's own space, X beyond HalfWidth is outside its right flank, so each
                // bone has to stay there and between tail and nose in every frame.
                var local = car.ToLocalPoint(bone.Position);
                Assert.True(local.X > CarModel.HalfWidth && local.Z is > CarModel.Tail and < CarModel.Nose, $"{bone.Object.Name} at {local}");
            }
            foreach (var corner in Corners(shape))
                Assert.True(car.ToLocalPoint(can.Transform.ToWorldPoint(corner)).X > CarModel.HalfWidth, $"the can in frame {frame}");
            var spout = car.ToLocalPoint(can.Transform.ToWorldPoint(VehicleModels.JerrycanSpout));
            if (Vector3.Distance(spout, CarModel.FillerCap) < nearestToCap) System.Console.Error.WriteLine($"SPOUT {frame} {spout - CarModel.FillerCap}");
            nearestToCap = MathF.Min(nearestToCap, Vector3.Distance(spout, CarModel.FillerCap));
            yard.World.RunFrames(1);
        }
        // The closest approach of the whole action is judged, because the spout is away from the
        // cap before and after pouring. Had the loop not run, the starting MaxValue would fail
        // here.
        Assert.InRange(nearestToCap, 0, 0.1f);
    }

    /// <summary>The camera's heading, in degrees from the way that he faces at the cap: from behind him, and into his face.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void Fuelling_keeps_his_head_bowed_to_the_cap_wherever_his_camera_looks_from(float cameraFromHim)
    {
        const float HeadOnShoulders = 35;
        VehicleTemplates.Jerrycan.Create(new(0.3f, 0, 0.7f));
        yard.Tap(Buttons.Action, thenSeconds: 1.4f);
        var car = yard.World.Park(Kind.Car).Transform;
        var soldier = yard.Soldier;
        yard.World.RunFrames(3);
        yard.Tap(Buttons.Action, thenSeconds: Frame);
        // The heading is set once the fuelling is under way, measured from the direction facing
        // the car's right flank.
        soldier._camControl.x = (-car.Right).Yaw + cameraFromHim;

        var bones = soldier.Object.GetInChildren<SkinnedRenderer>()!.Bones;
        var (head, chest) = (bones.First(bone => bone.Object.Name == "Head"), bones.First(bone => bone.Object.Name == "Chest"));
        float widest = 0;
        for (int frame = 0; soldier.holdingJerry; frame++)
        {
            Assert.True(frame < 200, "The can is never let go.");
            // Comparing the up directions of head and chest measures the bend of the neck alone,
            // so leaning the whole body does not count. The worst frame decides.
            widest = MathF.Max(widest, Vector3.Angle(head.Rotation * Vector3.Up, chest.Rotation * Vector3.Up));
            yard.World.RunFrames(1);
        }
        Assert.InRange(widest, 0, HeadOnShoulders);
    }

    /// <summary>
    /// Half the size is multiplied axis by axis with each mix of signs, giving eight points. A box
    /// centred at (0, 1, 0) with size (2, 2, 2) has corners at X and Z of -1 or 1 and at Y of 0 or
    /// 2.
    /// </summary>
    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (int[])[-1, 1]
        from y in (int[])[-1, 1]
        from z in (int[])[-1, 1]
        select box.Centre + box.Size / 2 * new Vector3(x, y, z);

    static void Wall(Vector3 centre, Vector3 size) => TestLand.Put(centre, new BoxCollider { Size = size });

    sealed class Victim : EnemyBase
    {
        public int Taken { get; private set; }

        /// <summary>
        /// Damage is summed, so a second blow would show as 2000 instead of 1000. Turning the
        /// collider off lets the car drive on through.
        /// </summary>
        public override void TakeDamage(float damage) => (Taken, Require<Collider>().Enabled) = (Taken + (int)damage, false);
    }
}
