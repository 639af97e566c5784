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

    /// <summary>With his back to a wall, a hand's breadth off it.</summary>
    const float BackOnWall = 0.45f;

    /// <summary>From the middle of a tent to a hand's breadth off its side.</summary>
    const float TentMiddleToWall = 1.65f;

    /// <summary>The view is swept from level to a look down at the floor a few steps ahead, and back, as the mouse might go.</summary>
    const float LowestPitch = 0, PitchStep = 0.75f;

    const int SweepFrames = 20;

    const float LevelPitch = 6;

    /// <summary>Less room than the usual shoulder needs to keep him well in the picture, and more than a close camera needs.</summary>
    static readonly (float Min, float Max) ShortRoom = (0.7f, 1.05f);

    /// <summary>As a share of the way from the middle of the picture to its side.</summary>
    const float HeadOffMiddle = 0.72f;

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

    /// <param name="turn">How far he faces round from straight away from what is behind him.</param>
    [Theory]
    [InlineData("house wall", 0)]
    [InlineData("house wall", 45)]
    [InlineData("house wall beside its window", 0)]
    [InlineData("wall indoors", 0)]
    [InlineData("tent's side", 0)]
    public void With_no_room_behind_him_the_camera_comes_in_close_and_keeps_his_head_or_shoulders_in_the_picture(
        string behind, float turn)
    {
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        var (foot, yaw) = behind switch
        {
            "house wall" => TightSpots.BackToSideWall(fromWall: BackOnWall, along: -2.4f, inside: false),
            "house wall beside its window" => TightSpots.BackToSideWall(fromWall: BackOnWall, along: -1.4f, inside: false),
            "wall indoors" => TightSpots.BackToSideWall(fromWall: BackOnWall, along: -2.4f, inside: true),
            _ => TightSpots.InTent(along: 0) is var (middle, ridge)
                ? (middle + Quaternion.Euler(0, ridge, 0) * Vector3.Left * TentMiddleToWall, ridge + 90)
                : default,
        };
        soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        world.Run(1);
        soldier.Face(yaw + turn);
        soldier._camControl.y = LowestPitch;
        world.Run(0.5f);
        var (judge, camera) = (new CameraSight(), soldier.m_mainCam);
        for (int frame = 0; frame < 60; frame++)
        {
            soldier._camControl.y = LowestPitch + (SweepFrames - Math.Abs(frame % (2 * SweepFrames) - SweepFrames)) * PitchStep;
            world.RunFrames();
            var followed = new Followed(soldier.Transform, soldier.headCollider.Bounds.Centre, soldier.Object);
            var hider = judge.Judge(world, camera, followed);
            Assert.True(hider == null, $"{hider}, frame {frame}, the camera {camera.Transform.Position - followed.Head} from his head.");
        }
    }

    /// <summary>A little short of room, the camera narrows its shoulder, so that his head does not slip to the picture's edge.</summary>
    [Theory]
    [InlineData(1.1f)]
    [InlineData(1.15f)]
    public void With_a_wall_a_little_behind_him_the_camera_narrows_its_shoulder_and_keeps_his_head_near_the_middle(float fromWall)
    {
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        var (foot, yaw) = TightSpots.BackToSideWall(fromWall, along: -2.4f, inside: true);
        soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        world.Run(1);
        soldier.Face(yaw);
        soldier._camControl.y = LevelPitch;
        world.Run(1);

        var (orbit, camera) = (soldier._camControl, soldier.m_mainCam);
        Assert.InRange(orbit.distance, ShortRoom.Min, ShortRoom.Max);
        var head = camera.WorldToScreenPoint(soldier.headCollider.Bounds.Centre);
        float offMiddle = MathF.Abs(head.X / camera.PixelWidth * 2 - 1);
        Assert.True(offMiddle < HeadOffMiddle, $"His head is {offMiddle:P0} of the way to the picture's edge.");
    }

    /// <summary>Turned half away from the wall, his shoulder is in line with the window beside him.</summary>
    [Fact]
    public void Outside_beside_a_window_at_his_back_the_camera_stays_on_his_side_of_the_wall()
    {
        const float Along = 1.3f, Turn = -45;
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        var (foot, yaw) = TightSpots.BackToSideWall(BackOnWall, Along, inside: false);
        soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        world.Run(1);
        soldier.Face(yaw + Turn);
        world.Run(1);

        var outward = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        var camera = soldier.m_mainCam.Transform.Position;
        float outside = Vector3.Dot(camera - (foot - outward * BackOnWall), outward);
        Assert.True(outside > 0, $"The camera is {-outside:0.00} m inside the wall.");
    }
    /// <summary>
    /// The wall round a window behind him, or the ceiling a metre over the camera, keeps the camera no nearer than the wall
    /// itself does: the probes round the opening count where the camera's own line meets the wall.
    /// </summary>
    /// <param name="pitch">How far the line back from him rises: a look down at him.</param>
    [Theory]
    [InlineData("window behind", 20, 0)]
    [InlineData("window behind", 10, 0)]
    [InlineData("a metre under the ceiling", 0, 0.002f)]
    [InlineData("a metre under the ceiling", 15, 0.002f)]
    public void The_room_behind_him_reaches_the_wall_itself_and_no_farther(string where, float pitch, float nearer)
    {
        // In line with a window the camera may go as far as its frame, within the depth of the wall, and no farther.
        const float Radius = 0.2f, Reach = 4, Within = 0.06f, WallDepth = 0.3f;
        using var world = TestMatch.OnSoloGround();
        var physics = world.Physics;
        var blocking = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Vehicle, Layers.Loot);
        var (foot, yaw) = where == "window behind"
            ? TightSpots.BackToSideWall(BackOnWall, along: 0, inside: false)
            : TightSpots.InHouse(fromSideWall: 0.9f);
        var toWall = -(Quaternion.Euler(0, yaw, 0) * Vector3.Forward);
        var back = (toWall * MathF.Cos(pitch * Maths.DegreesToRadians) + Vector3.Up * MathF.Sin(pitch * Maths.DegreesToRadians))
            .Normalized;
        var pivot = where == "window behind" ? InLineWithTheWindow() : UnderTheCeiling();
        var up = Vector3.Cross(back, Vector3.Cross(Vector3.Up, back)).Normalized;

        float free = new CameraRoom(blocking).Free(physics, pivot, back, up, Reach, Radius);
        // Where the line back meets the wall's face, less the ball round the camera.
        var face = where == "window behind" ? foot + toWall * BackOnWall : pivot + toWall * WallAhead(pivot);
        float wall = Vector3.Dot(face - pivot, toWall) / Vector3.Dot(back, toWall) - Radius;
        Assert.InRange(free, wall - Within, wall + WallDepth);

        // The height at which a level line to the wall passes out through the window.
        Vector3 InLineWithTheWindow()
        {
            var open = new List<float>();
            for (float height = 0.5f; height < 2.8f; height += 0.05f)
            {
                if (!physics.Raycast(foot + Vector3.Up * height, toWall, out _, BackOnWall + 1, blocking))
                    open.Add(height);
            }
            Assert.True(open.Count > 0, "No window behind him.");
            return foot + Vector3.Up * (open[0] + open[^1]) / 2;
        }

        Vector3 UnderTheCeiling()
        {
            Assert.True(physics.Raycast(foot + Vector3.Up, Vector3.Up, out var ceiling, RoofAbove, blocking), "No ceiling.");
            return ceiling.Point + Vector3.Down * (1 - nearer);
        }

        float WallAhead(Vector3 from)
        {
            Assert.True(physics.Raycast(from, toWall, out var hit, Reach, blocking), "No wall behind him.");
            return hit.Distance;
        }
    }
}
