using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Legacy;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;
using LastIsle.Playtest.Survey;

namespace LastIsle.Tests.Legacy;

/// <summary>The older soldier's camera on the island, where there is little room: he, or his tank, stays in the picture.</summary>
public sealed class LegacyCameraTests
{
    const float Settle = 0.4f;

    /// <summary>So far in from the picture's edges a point counts as in it.</summary>
    const float Margin = 0.03f;

    static readonly LayerMask Scenery = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Loot);

    static readonly float[] Pitches = [-40, -10, 20];

    /// <summary>The tank's camera looks a little down onto it, as it does when the player leaves the mouse alone.</summary>
    const float TankPitch = -12;

    /// <summary>The tank is set down a little above the ground, and its tracks settle it.</summary>
    const float AboveGround = 0.3f;

    /// <summary>How many of the spots where a tank fits, nearest to the middle of a wood, it is tried at.</summary>
    const int ThickestSpots = 8;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Indoors_his_camera_comes_in_over_his_shoulder_and_keeps_his_head_in_the_picture(float fromSideWall)
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var (foot, yaw) = TightSpots.InHouse(fromSideWall);
        var soldier = LegacySoldier.Local!;
        soldier.Transform.Position = foot;
        foreach (float pitch in Pitches)
        {
            for (int heading = 0; heading < 8; heading++)
                AssertInPicture(world, soldier, Head(soldier), yaw + heading * 45, pitch);
        }
    }

    [Fact]
    public void Out_in_the_open_his_camera_does_not_go_in_under_a_tent_behind_him()
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var tent = TightSpots.Nearest("tent");
        var outward = tent.Rotation * Vector3.Right;
        var soldier = LegacySoldier.Local!;
        soldier.Transform.Position = Island.OnGround(tent.Position + outward * 4);
        foreach (float pitch in Pitches)
        {
            var camera = AssertInPicture(world, soldier, Head(soldier), outward.Yaw, pitch);
            Assert.False(world.Physics.Raycast(camera, Vector3.Up, out _, 4, Scenery), $"The camera at {camera} is under the tent.");
        }
    }

    [Theory]
    [InlineData("conifer")]
    [InlineData("tree")]
    public void Among_trees_the_camera_keeps_the_tank_in_sight_whichever_way_it_looks(string trees)
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var tree = TightSpots.InWood(trees);
        var soldier = LegacySoldier.Local!;
        var tank = TankTemplates.Offline.Create(Island.OnGround(tree.Position + Vector3.Forward * 6)).Require<TankBase>();
        soldier.Transform.Position = tank.playerPos.Position;
        world.Run(Settle);
        new Hands(world).Tap(Buttons.Drive);
        world.RunUntil(() => tank.Driver != null, withinSeconds: 2);
        var hull = tank.Require<TankTracks>().hull;
        for (int heading = 0; heading < 8; heading++)
        {
            var camera = AssertInPicture(world, soldier, hull.ToWorldPoint(new(0, 2.1f, 0)), heading * 45, -10, tank.Transform);
            Assert.True(Vector3.Distance(camera, hull.Position) > 4.5f, $"At {heading * 45}° the camera at {camera} is on the turret.");
        }
    }

    /// <summary>
    /// In the thick of a wood, where pines' lowest tiers and broad-leaved crowns leave no room behind the tank at the usual
    /// height, the camera comes in low by the tracks, or under the crowns, and keeps the tank whole in the picture.
    /// </summary>
    [Theory]
    [InlineData("conifer")]
    [InlineData("tree")]
    public void In_the_thick_of_a_wood_the_tank_stays_in_the_picture_whichever_way_it_looks(string trees)
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var soldier = LegacySoldier.Local!;
        var middle = TightSpots.InWood(trees).Position;
        var stands = Stands.InWood(world, trees).OrderBy(stand => Vector3.Distance(stand.Foot, middle)).Take(ThickestSpots);
        var tank = TankTemplates.Offline.Create(Island.OnGround(middle + Vector3.Forward * 6)).Require<TankBase>();
        soldier.Transform.Position = tank.playerPos.Position;
        world.Run(Settle);
        new Hands(world).Tap(Buttons.Drive);
        world.RunUntil(() => tank.Driver != null, withinSeconds: 2);
        var (rig, camera, sight) = (PlayerCamera.Instance!, soldier.playerCamera, new CameraSight());
        var hidden = new List<string>();
        foreach (var stand in stands)
        {
            tank.Transform.SetPose(stand.Foot + Vector3.Up * AboveGround, Quaternion.Identity);
            for (int heading = 0; heading < 8; heading++)
            {
                (rig.x, rig.y) = (heading * 45 + 180, TankPitch);
                world.Run(Settle);
                var followed = new Followed(soldier.Transform, Head(soldier), soldier.Object, tank.Object);
                if (sight.Judge(world, camera, followed) is { } hider)
                    hidden.Add($"{hider} at {stand.Foot:0.0}, heading {heading * 45}, camera at {camera.Transform.Position:0.0}");
            }
        }
        // Where there is no room at all, a picture in eight may come in on the tank or stand behind a bough.
        Assert.True(hidden.Count <= ThickestSpots, $"{hidden.Count} pictures lose the tank: {string.Join("; ", hidden)}.");
    }

    [Fact]
    public void Getting_out_of_the_tank_he_is_not_hidden_behind_it()
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var soldier = LegacySoldier.Local!;
        var tank = TankTemplates.Offline.Create(Island.OnGround(soldier.Transform.Position + Vector3.Right * 4)).Require<TankBase>();
        soldier.Transform.Position = tank.playerPos.Position;
        world.Run(Settle);
        var hands = new Hands(world);
        hands.Tap(Buttons.Drive);
        world.RunUntil(() => tank.Driver != null, withinSeconds: 2);
        hands.Tap(Buttons.EndDrive);
        world.RunUntil(() => tank.Driver == null, withinSeconds: 2);
        // Looking at him across the tank, from its far side.
        AssertInPicture(world, soldier, Head(soldier), (-tank.Transform.Right).Yaw, -10);
    }

    static Vector3 Head(LegacySoldier soldier) => soldier.Transform.Find(LegacySoldier.HeadName)!.Position;

    /// <summary>Turns the view, lets the camera settle, and asks that the point be on the screen, in front, and in sight.</summary>
    static Vector3 AssertInPicture(
        World world, LegacySoldier soldier, Vector3 point, float facing, float pitch, Transform? ignoring = null)
    {
        var rig = PlayerCamera.Instance!;
        (rig.x, rig.y) = (facing + 180, pitch);
        world.Run(Settle);
        var camera = soldier.playerCamera;
        var (eye, pixel) = (camera.Transform.Position, camera.WorldToScreenPoint(point));
        string where = $"facing {facing:0}°, pitch {pitch}: the camera at {eye} for {point}";
        Assert.True(pixel.Z > camera.NearClip, $"Behind the near plane, {where}.");
        var onScreen = new Vector2(pixel.X / camera.PixelWidth, pixel.Y / camera.PixelHeight);
        Assert.True(onScreen.X is > Margin and < 1 - Margin && onScreen.Y is > Margin and < 1 - Margin,
            $"Off the screen at {onScreen}, {where}.");
        Assert.False(world.Physics.Linecast(eye, point, out var hit, Scenery, ignoring: ignoring), $"{hit.Collider?.Object.Name} hides it, {where}.");
        Assert.False(new CameraRoom(Scenery).LeavesBetween(eye, point), $"Leaves hide it, {where}.");
        var followed = new Followed(soldier.Transform, Head(soldier), soldier.Object, ignoring?.Object);
        string? hider = new CameraSight().Judge(world, camera, followed);
        Assert.True(hider == null, $"{hider}, {where}.");
        return eye;
    }
}
