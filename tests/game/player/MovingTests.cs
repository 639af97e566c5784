/*
 * Drives a soldier through walking, vaulting, cover, doors, weapons and the camera with the same
 * inputs a player has. Scenery from Course is placed around the soldier, who starts at the origin
 * facing along Z, and Walk returns how far he moved in that call, not where he stands. Taps and
 * walks also advance the world's clock, so the order and length of waits are part of what is
 * tested. Each case has its own Yard, which Dispose ends.
 */
using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Player;
using LastIsle.Game.Scenery;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests.Game.Player;

public sealed class MovingTests : IDisposable
{
    /// <summary>What the camera keeps from a wall beyond the corners of its near plane, less a little.</summary>
    const float NearPlaneMargin = 0.05f;

    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(0, 1, false, 6)]
    [InlineData(-1, 0, false, 6)]
    [InlineData(0, 1, true, 9)]
    [InlineData(0, 0, true, 0)]
    public void The_stick_and_the_run_button_set_the_pace(float x, float y, bool running, float speed)
    {
        yard.Hands.Hold(Buttons.Run, running);
        // The first walk brings him up to speed and is not measured. The next lasts one second, so
        // its distance equals the speed: stick (-1, 0) must give (-6, 0, 0).
        yard.Walk(new(x, y), 1.5f);
        TestWorld.AssertNear(new Vector3(x, 0, y) * speed, yard.Walk(new(x, y), 1), 0.4f);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.8f)]
    public void Jumping_at_a_low_wall_vaults_it_and_at_a_ledge_climbs_it(float gap)
    {
        Course.AddLowWall(new(0, 0, gap + 0.25f));
        yard.Tap(Buttons.Jump, thenSeconds: 1.5f);
        // Being past the wall is not enough: he must also be back on the ground, or standing on
        // top would pass.
        Assert.True(yard.Position.Z > gap + 0.5f && yard.Position.Y < 0.1f, $"The vault ended at {yard.Position}.");

        // The ledge is placed from where the vault ended, so the second jump starts with a clear
        // run whatever the first one covered.
        Course.AddLedge(new(0, 0, yard.Position.Z + gap + 2));
        yard.Tap(Buttons.Jump, thenSeconds: 2);
        Assert.Equal(2, yard.Position.Y, 0.1f);
    }

    [Fact]
    public void In_cover_the_gun_fires_only_while_raised_and_comes_back_after_leaving()
    {
        var gun = yard.Arm(ItemPicture.AssaultRifle);
        Course.AddCover(new(0, 0, 1));
        // The yaw keeps counting past 360, so taking cover has to cope with two whole turns.
        // AngleDelta then compares directions, not raw numbers.
        yard.Soldier._camControl.x += 720;
        yard.Tap(Buttons.Action);
        Assert.True(yard.Soldier.atWall);
        Assert.Equal(0, Maths.AngleDelta(0, yard.Soldier._camControl.x), 1f);

        // The gun is still lowered, so this tap must cost no round.
        yard.Tap(Buttons.Fire);
        Assert.Equal(gun.clipSize, gun.magazine);
        yard.Tap(Buttons.Aim);
        yard.Tap(Buttons.Fire);
        yard.Tap(Buttons.Action);
        // One round is gone, from the shot after Aim. The Action tap left him at the wall, because
        // he cannot leave while the gun is raised.
        Assert.Equal((gun.clipSize - 1, true), (gun.magazine, yard.Soldier.atWall));

        yard.Tap(Buttons.Aim);
        yard.Tap(Buttons.Action);
        // The gun is out of his hands just after leaving and returns within 0.6 seconds.
        Assert.False(yard.Soldier.atWall || yard.Soldier.usingRifle);
        yard.World.Run(0.6f);
        Assert.Same(gun, yard.Soldier.currentWeapon);

        // In, out and straight back in.
        yard.Tap(Buttons.Action);
        yard.Tap(Buttons.Action);
        // The wait is long enough for the gun's delayed return from the quick exit to happen, and
        // it must not upset the new cover.
        yard.Tap(Buttons.Action, thenSeconds: 0.6f);
        Assert.Equal((true, gun), (yard.Soldier.atWall, yard.Soldier.currentWeapon));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_door_is_kicked_open_away_from_the_soldier(float yaw)
    {
        var door = SceneryTemplates.Door.Create(new(0, 0, 1.5f), Quaternion.Euler(0, yaw, 0)).Require<DoorController>();
        // He starts at zero and the door stands at 1.5, so a shorter walk means that it stopped
        // him.
        Assert.True(yard.Walk(Vector2.UnitY, 1).Z < 1.5f);
        Assert.Equal(Hint.KickDoor, yard.Hud.ShownHint);
        yard.Tap(Buttons.Action, thenSeconds: 1);
        Assert.Equal((false, true, null), (door.closedDoor, yard.Soldier.canRotate, yard.Hud.ShownHint));
        // The leaf has to swing to the far side for both yaws, so the direction depends on where
        // the soldier is and not on how the door was placed.
        Assert.True(door.Transform.Find(Tags.DoorFront)!.Object.Require<Collider>().Bounds.Centre.Z > 1.7f);
        Assert.True(yard.Walk(Vector2.UnitY, 1).Z > 4);
    }

    [Fact]
    public void Jumping_punching_and_drawing_a_gun_are_heard()
    {
        yard.Give(ItemPicture.Pistol);
        (string, AudioClip)[] moves =
            [(Buttons.Jump, Sounds.Jump), (Buttons.Fire, Sounds.Swing), (Buttons.Weapon01, Sounds.WeaponSwap)];
        foreach (var (button, clip) in moves)
        {
            yard.Tap(button, thenSeconds: 0.15f);
            // The check comes 0.15 seconds after the tap, while the clip still plays. The second
            // that follows lets the move end before the next.
            Assert.Single(yard.World.Audio.Voices, voice => voice.Clip == clip);
            yard.World.Run(1);
        }
    }

    [Fact]
    public void Walking_off_the_end_of_a_wall_leaves_its_cover()
    {
        Course.AddCover(new(0, 0, 1));
        yard.Tap(Buttons.Action);
        yard.Walk(Vector2.UnitX, 2);
        Assert.False(yard.Soldier.atWall);
    }

    [Theory]
    [InlineData(ItemPicture.Pistol, Buttons.Weapon01)]
    [InlineData(ItemPicture.Axe, Buttons.Weapon03)]
    public void Auto_move_puts_the_weapon_away_until_the_player_steers(ItemPicture weapon, string slot)
    {
        yard.Give(weapon);
        yard.Tap(slot);
        // Noted before auto move empties his hands. The axe case shows that usingRifle returns to
        // false for a weapon that is no gun.
        var (held, isGun) = (yard.Soldier.currentWeapon, yard.Soldier.usingRifle);
        yard.World.Input.Raw.Tap(Key.Q);
        // The stick is at rest, so the distance is covered by auto move alone.
        Assert.True(yard.Walk(default, 1).Z > 4);
        Assert.True(yard.Soldier.currentWeapon.IsEmpty);

        yard.Walk(Vector2.UnitX, 0.2f);
        Assert.Equal((false, held, isGun), (yard.Soldier.isAutoMove, yard.Soldier.currentWeapon, yard.Soldier.usingRifle));
    }

    [Fact]
    public void The_mouse_turns_equally_both_ways_and_looking_around_leaves_the_body()
    {
        var orbit = yard.Soldier._camControl;
        var (yaw, pitch) = (orbit.x, orbit.y);
        yard.World.Input.Raw.MoveMouse(new(100, 100));
        yard.World.Run(1);
        // A hundred units turn 15 degrees on both axes, or 0.15 degrees a unit.
        Assert.Equal(15, orbit.x - yaw, 0.01f);
        Assert.Equal(15, orbit.y - pitch, 0.01f);

        yard.Hands.Hold(Buttons.LookAround);
        yard.World.RunFrames();
        yard.World.Input.Raw.MoveMouse(new(200, 0));
        yard.World.Run(0.5f);
        Assert.True(orbit.x > 60);
        // The camera has swung past 60 while the body keeps its 15 degrees; on release the camera
        // returns to the body's heading.
        Assert.Equal(15, yard.Soldier.Transform.EulerAngles.Y, 0.5f);
        yard.Hands.Hold(Buttons.LookAround, false);
        yard.World.Run(0.6f);
        Assert.Equal(15, orbit.x, 1.5f);
    }

    [Fact]
    public void The_camera_comes_in_front_of_a_trunk_at_once_and_eases_back_when_it_is_gone()
    {
        var orbit = yard.Soldier._camControl;
        yard.World.Run(2);
        var trunk = Course.AddBlock("Trunk", new(orbit.shoulderOffset, 0, -1.2f), new(0.5f, 5, 0.5f), Palette.Wood);
        yard.World.RunFrames();
        // The trunk's near face is 0.95 behind him (1.2 less half of 0.5), so the camera must stop
        // short of that.
        Assert.InRange(orbit.distance, 0.5f, 0.8f);
        trunk.Destroy();
        yard.World.RunFrames();
        // The upper limit catches a camera that jumps straight back to its full distance.
        Assert.InRange(orbit.distance, 0.8f, 1.6f);
    }

    [Fact]
    public void The_camera_stays_over_the_shoulder_of_a_soldier_who_faces_a_wall()
    {
        var orbit = yard.Soldier._camControl;
        Course.AddBlock("Wall", new(0, 0, 2), new(40, 5, 1), Palette.Brick);
        orbit.x = -20;
        yard.Walk(Vector2.UnitY, 1.5f);
        // Projecting on the camera's right axis leaves out how close it has come in, and keeps
        // just the sideways offset.
        Assert.Equal(orbit.shoulderOffset, Vector3.Dot(orbit.Transform.Position - yard.Position, orbit.Transform.Right), 0.05f);
    }

    [Fact]
    public void The_camera_never_enters_a_wall_and_holds_still()
    {
        // The two walls leave 0.5 metres behind him and 0.4 to his right.
        Course.AddBlock("Corner", new(0, 0, -1), new(20, 5, 1), Palette.Brick);
        Course.AddBlock("Corner", new(0.9f, 0, 0), new(1, 5, 20), Palette.Brick);
        var lens = yard.Soldier.m_mainCam;
        var camera = lens.Transform;
        for (int frame = 0; frame < 60; frame++)
        {
            // At 0.15 degrees a unit, 90 units are 13.5 degrees a pass, more than two full turns
            // in sixty passes, while the pitch goes one way and then the other.
            yard.World.Input.Raw.MoveMouse(new(90, frame < 30 ? -15 : 20));
            yard.World.RunFrames();
            // However close it comes in, the corners of its near plane stay out of the wall.
            float clear = CameraRoom.NearPlaneReach(lens) + NearPlaneMargin;
            Assert.False(yard.World.Physics.CheckSphere(camera.Position, clear, ignoring: yard.Soldier.Transform),
                $"At {camera.Position}.");
        }
        yard.World.Run(2);
        var settled = camera.Position;
        // With no input, a camera that hunts between two distances would show a shift within these
        // frames.
        yard.World.RunFrames(7);
        TestWorld.AssertNear(settled, camera.Position);
    }
}
