using LastIsle.Content.Islands;
using LastIsle.Game.Player;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;

namespace LastIsle.Tests.Game.Player;

/// <summary>The soldier's camera in the island's tight places, judged as the scripted match judges a picture.</summary>
public sealed class CameraRoomTests
{
    const float RoofAbove = 4;

    /// <summary>So far back, his head and shoulders are in the picture.</summary>
    const float ShouldersInView = 1.2f;

    [Theory]
    [InlineData("window behind", 0)]
    [InlineData("tight room", 0)]
    [InlineData("bush", -20)]
    [InlineData("hedgerow", -20)]
    [InlineData("pine", 0)]
    public void The_camera_keeps_a_clear_line_to_him_its_near_plane_out_of_everything_and_him_in_the_picture(
        string spot, float lowestPitch)
    {
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        var (foot, yaw) = spot switch
        {
            "window behind" => TightSpots.InHouse(fromSideWall: 1.6f),
            "tight room" => TightSpots.InHouse(fromSideWall: 0.9f),
            "bush" => TightSpots.Before(TightSpots.Nearest("bush"), away: 2.1f),
            "hedgerow" => TightSpots.Before(TightSpots.Nearest("hedgerow"), away: 2.3f),
            _ => TightSpots.Before(TightSpots.InWood("conifer"), away: 2.4f),
        };
        soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        world.Run(1);
        soldier.Face(yaw);
        bool indoors = world.Physics.Raycast(soldier.headCollider.Bounds.Centre, Vector3.Up, out _, RoofAbove);
        var (judge, camera) = (new CameraSight(), soldier.m_mainCam);
        for (int frame = 0; frame < 60; frame++)
        {
            soldier._camControl.y = lowestPitch + frame % 20;
            world.RunFrames();
            var hider = judge.WhatHides(world, camera, soldier.headCollider.Bounds.Centre, soldier.Transform);
            Assert.True(hider == null, $"The {hider} is in the picture, frame {frame}, at {camera.Transform.Position}.");
            Assert.Equal(indoors, world.Physics.Raycast(camera.Transform.Position, Vector3.Up, out _, RoofAbove));
        }
        Assert.True(camera.Layers.Contains(Layers.OwnBody), "He is not in the picture.");
    }

    /// <param name="turn">How far he faces round from straight away from the trunk.</param>
    [Theory]
    [InlineData("tree", 1.4f, 0)]
    [InlineData("tree", 1.1f, 60)]
    [InlineData("conifer", 1.4f, 0)]
    [InlineData("conifer", 1.1f, 60)]
    public void After_a_landing_beside_a_trunk_under_its_crown_the_camera_shows_his_head_and_shoulders(
        string kind, float away, float turn)
    {
        using var world = TestMatch.InSoloPlane();
        var match = TestMatch.Solo;
        match.JumpOutOfPlane();
        world.RunFrames();
        var soldier = match.playingCharacter!;
        var tree = TightSpots.InWood(kind);
        var outward = Quaternion.Euler(0, 45, 0) * Vector3.Forward;
        soldier.Transform.Position = Island.OnGround(tree.Position + outward * away) + Vector3.Up * 40;
        soldier.Face(outward.Yaw + turn);
        world.RunUntil(() => match.isBegin, withinSeconds: 60);
        world.Run(1.5f);

        var (orbit, camera) = (soldier._camControl, soldier.m_mainCam);
        var head = soldier.headCollider.Bounds.Centre;
        Assert.True(orbit.distance >= ShouldersInView, $"The camera is {orbit.distance:0.00} m behind him.");
        Assert.Null(new CameraSight().WhatHides(world, camera, head, soldier.Transform));
        Assert.False(Island.Land.ClearOfFoliage(head, (camera.Transform.Position - head).Normalized,
            Vector3.Distance(head, camera.Transform.Position)) < Vector3.Distance(head, camera.Transform.Position),
            "Leaves stand between him and the camera.");
        Assert.True(camera.Layers.Contains(Layers.OwnBody), "He is not in the picture.");
    }
}
