/*
 * Plays the legacy soldier's jump, running, jumping and camera in simulated worlds, and checks
 * where he or the camera ends up. Tests of the descent start from TestMatch.InSoloPlane and call
 * JumpOutOfPlane; those on foot use a LegacyField, which supplies the soldier and simulated hands.
 * Input set on a stick, button or mouse has no effect until the world is stepped, so a test sets
 * input, lets time pass and then reads positions. The last test has no soldier: it loads the
 * start-up scene once per catalogue and compares the lobby names.
 */
using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Game;
using LastIsle.Game.Legacy;
using LastIsle.Game.Net;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;
using static LastIsle.Tests.LegacyField;

namespace LastIsle.Tests.Legacy;

public class LegacyMovingTests
{
    [Fact]
    public void He_sinks_under_a_parachute_and_his_landing_starts_the_match()
    {
        using var world = TestMatch.InSoloPlane(catalog: GameContent.LegacyCatalog);
        var match = TestMatch.Solo;
        world.RunUntil(() => match.canLeave);
        match.JumpOutOfPlane();
        var soldier = LegacySoldier.Local!;
        float height = soldier.Transform.Position.Y;
        world.Run(2);
        // Two seconds must cost 4 * fallSpeed of height, so under the parachute he sinks at twice
        // the field's value per second.
        Assert.Equal(4 * soldier.fallSpeed, height - soldier.Transform.Position.Y, tolerance: 1f);
        Assert.True(soldier.parachuteTemp.Exists() && !match.isBegin);

        world.RunUntil(() => match.isBegin);
        // The checks come a second after isBegin, so the parachute and the flying flag need not be
        // gone in the very frame that starts the match.
        world.Run(1);
        Assert.True(!soldier.parachuteTemp.Exists() && !match.isFly && soldier.player.IsGrounded);
        Assert.Null(match.playingCharacter);
    }

    [Fact]
    public void A_wall_stops_his_descent_sideways_and_an_edge_ends_it()
    {
        using var world = TestMatch.InSoloPlane(catalog: GameContent.LegacyCatalog);
        TestMatch.Solo.JumpOutOfPlane();
        var soldier = LegacySoldier.Local!;
        soldier.Transform.Position = At(0, 0) + Vector3.Up * 60;
        // The tower is 10 deep around Z 15, so its near face lies at Z 10. The sill, 0.4 deep
        // around Z 10, sticks out 0.2 in front of that face, and that narrow edge is what he comes
        // down on.
        Course.AddBlock("Tower", At(0, 15), new(200, 100, 10), Color.White);
        Course.AddBlock("Sill", At(0, 10), new(200, 1, 0.4f), Color.White);
        world.RunFrames();
        soldier.AimAt(At(0, 500));
        new Hands(world).MoveStick(Vector2.UnitY);
        world.RunUntil(() => TestMatch.Solo.isBegin, withinSeconds: 4);
        // Pushed forward all the way down, he must still be in front of the face at Z 10, yet
        // close enough to it to have met the sill.
        Assert.InRange(soldier.Transform.Position.Z - Centre.Z, 9, 10);
    }

    [Fact]
    public void Running_goes_ahead_whatever_the_stick_says_and_lowers_the_gun_meanwhile()
    {
        using var field = new LegacyField();
        field.Arm(ItemPicture.AssaultRifle);
        var (soldier, hands) = (field.Soldier, field.Hands());
        // The walking speed is read before the Fast button goes down, so the expected distance
        // cannot be affected by running.
        var (from, walking) = (soldier.Transform.Position, soldier.moveSpeed);
        hands.MoveStick(-Vector2.UnitY);
        hands.Hold(Buttons.Fast);
        field.Run(1);
        // One second of running covers 1.2 times the walking speed along his own forward
        // direction, although the stick is pulled straight back.
        TestWorld.AssertNear(from + soldier.Transform.Forward * 1.2f * walking, soldier.Transform.Position, 0.3f);
        Assert.False(soldier.canShoot || soldier.ModelInUse.IsActive);
        Assert.True(soldier.aimOffsetValue > 0);

        hands.Hold(Buttons.Fast, down: false);
        field.Run(1);
        Assert.True(soldier.canShoot && soldier.ModelInUse.IsActive);
    }

    [Fact]
    public void A_jump_clears_a_low_wall()
    {
        using var field = new LegacyField();
        Course.AddLowWall(At(0, 5));
        field.AimAt(At(0, 50));
        field.Run(1);
        field.Hands().MoveStick(Vector2.UnitY);
        field.Run(1.5f);
        // The wall has to stop him first; otherwise getting past Z 6 below would not show that the
        // jump did it. The stick stays forward and carries him over.
        Assert.True(field.Soldier.Transform.Position.Z < At(0, 5).Z);

        field.Tap(Buttons.Jump, thenSeconds: 2);
        Assert.True(field.Soldier.Transform.Position.Z > At(0, 6).Z && field.Soldier.player.IsGrounded);
    }

    [Fact]
    public void A_mouse_movement_turns_his_camera_as_far_in_any_frame_and_by_the_sensitivity_once()
    {
        using var field = new LegacyField();
        var (world, rig) = (field.Soldier.World, PlayerCamera.Instance!);
        // Feeds one 40-unit mouse movement into a single frame of the given length and returns how
        // far the rig's x moved in it.
        float Turn(float frameSeconds)
        {
            float from = rig.x;
            world.Input.Raw.MoveMouse(new(40, 0));
            world.Step(frameSeconds);
            return rig.x - from;
        }

        float turn = Turn(1 / 30f);
        // Without this check a camera that never turned would pass, as zero equals zero in the
        // comparisons below.
        Assert.True(turn > 1, $"It turned {turn}.");
        Assert.Equal(turn, Turn(1 / 60f), 0.01f);
        Assert.Equal(turn, Turn(1 / 8f), 0.01f);

        world.Store.SetFloat(StoredKeys.LingMin, 2 * LookSettings.NormalSensitivity);
        // Doubling the stored sensitivity must double the turn. Were it applied twice, the turn
        // would be four times as large.
        Assert.Equal(2 * turn, Turn(1 / 30f), 0.01f);
    }

    [Fact]
    public void His_camera_never_enters_a_wall_of_the_room_he_stands_or_backs_in()
    {
        using var field = new LegacyField();
        Course.AddBlock("Wall", At(0, -2.5f), new(20, 5, 0.3f), Color.White);
        Course.AddBlock("Wall", At(1.3f, 0), new(0.3f, 5, 20), Color.White);
        Course.AddBlock("Ceiling", At(0, 0) + Vector3.Up * 2.8f, new(20, 0.3f, 20), Color.White);
        field.AimAt(At(0, 50));
        var (world, camera, soldier) = (field.Soldier.World, field.Soldier.playerCamera.Transform, field.Soldier);
        for (int frame = 0; frame < 150; frame++)
        {
            // Frames 0 to 44 swing the view round one way vertically and 45 to 89 the other; then
            // he backs up for 30 frames and sidesteps for 30, which presses the camera towards
            // both walls and the ceiling.
            if (frame < 90)
                world.Input.Raw.MoveMouse(new(60, frame < 45 ? -20 : 25));
            else
                field.Hands().MoveStick(frame < 120 ? -Vector2.UnitY : Vector2.UnitX);
            field.Run(TestWorld.Frame);
            Assert.False(world.Physics.CheckSphere(camera.Position, 0.2f, ignoring: soldier.Transform),
                $"At {camera.Position}, frame {frame}.");
        }
    }

    [Fact]
    public void His_high_view_from_a_tank_stops_short_of_a_tree_crown()
    {
        using var world = TestMatch.InSoloPlane(catalog: GameContent.LegacyCatalog);
        world.RunUntil(() => TestMatch.Solo.canLeave);
        TestMatch.Solo.JumpOutOfPlane();
        world.RunUntil(() => TestMatch.Solo.isBegin, withinSeconds: 60);
        var tree = Island.Land.Placements.Where(each => each.Prop.Name == "tree")
            .MinBy(each => Vector3.Distance(each.Position, Island.Places[0].Centre));
        var crown = tree.Prop.Foliage[0];
        // The crown is an ellipsoid in the prop's own space, so its centre is brought into the
        // world and its radii are multiplied by the tree's scale.
        Vector3 centre = tree.ToWorld(crown.Centre), radii = crown.Radii * tree.Scale;
        var (soldier, rig) = (LegacySoldier.Local!, PlayerCamera.Instance!);
        soldier.Transform.Position = Island.OnGround(tree.Position + Vector3.Right * (radii.X + 1));
        world.Run(0.5f);

        rig.distance = 10;
        // The pitch is made a signed angle around zero: 340 degrees becomes -20.
        var angles = Quaternion.Facing(centre - soldier.lookPos.Position).EulerAngles;
        (rig.x, rig.y) = (angles.Y, Maths.AngleDelta(0, angles.X));
        world.Run(0.5f);
        var camera = soldier.playerCamera.Transform.Position;
        // Dividing by the radii turns the ellipsoid into a unit sphere, so a length above 1 means
        // outside. With a radius of 3, a point 3.3 above the centre gives 1.1.
        Assert.True(((camera - centre) / radii).Length() > 1, $"The camera at {camera} is in the crown around {centre}.");
        // Pulling the camera right onto the look point would also keep it out of the crown, so
        // that way out is ruled out here.
        Assert.True(Vector3.Distance(camera, soldier.lookPos.Position) > 0.5f);
    }

    [Fact]
    public void The_two_kinds_of_soldier_connect_under_different_game_versions() =>
        Assert.NotEqual(VersionOf(GameContent.Catalog), VersionOf(GameContent.LegacyCatalog));

    /// <summary>
    /// Starts a world of its own on the catalogue and returns the lobby name that LinkManager holds
    /// after the start-up scene has run. The static instance is read before the world is disposed.
    /// </summary>
    static string VersionOf(Catalog catalog)
    {
        using var world = TestWorld.WithContent(catalog: catalog);
        world.Scenes.Load(SceneNames.StartUp);
        world.RunFrames();
        return LinkManager._instance!.lobbyName;
    }
}
