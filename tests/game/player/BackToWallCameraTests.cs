using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Game.Legacy;
using LastIsle.Game.Player;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;
using LastIsle.Playtest.Survey;

namespace LastIsle.Tests.Game.Player;

/// <summary>
/// Either soldier with his back to the outer wall of a house or a barn, or to a tent's side, on the island: the view turned
/// round at each spot along it, the camera keeps him in the picture, and never looks out from inside his head.
/// </summary>
public sealed class BackToWallCameraTests
{
    /// <summary>His middle a hand's breadth off the wall, or pressed flat against it.</summary>
    const float OffTheWall = 0.45f, Flat = 0.33f;

    const int Headings = 8, FramesToLand = 12, FramesPerHeading = 6;

    /// <summary>So many of the pictures round a building may miss him: at its corners, beside its doors, past its eaves.</summary>
    const float MissedShare = 0.05f;

    /// <param name="pitch">The look down, in the soldier's own rig's angle: up from level for the one, down for the other.</param>
    [Theory]
    [InlineData("soldier", "house", OffTheWall, 8)]
    [InlineData("soldier", "house", Flat, 8)]
    [InlineData("soldier", "barn", OffTheWall, 20)]
    [InlineData("soldier", "tent", OffTheWall, 20)]
    [InlineData("soldier", "house", OffTheWall, 22)]
    [InlineData("legacy", "house", OffTheWall, -12)]
    [InlineData("legacy", "barn", Flat, -12)]
    [InlineData("legacy", "barn", OffTheWall, -12)]
    [InlineData("legacy", "barn", OffTheWall, -25)]
    [InlineData("legacy", "tent", OffTheWall, -12)]
    public void With_his_back_to_a_wall_the_camera_keeps_him_in_the_picture_and_stays_out_of_his_head(
        string soldier, string behind, float offTheWall, float pitch)
    {
        using var world = soldier == "legacy" ? TestMatch.LegacyOnSoloGround() : TestMatch.OnSoloGround();
        var figure = soldier == "legacy" ? (IFigure)new Older() : new Newer();
        var placement = behind == "house"
            ? TightSpots.Nearest("house", each => each.Prop.Solids[0].Size.X > 10)
            : TightSpots.Nearest(behind);
        var stands = Stands.Around(world, placement, offTheWall).ToList();
        Assert.NotEmpty(stands);

        var (sight, misses) = (new CameraSight(), new List<string>());
        foreach (var stand in stands)
        {
            figure.StandAt(stand.Foot, stand.Yaw);
            world.RunFrames(FramesToLand);
            for (int turn = 0; turn < Headings; turn++)
            {
                figure.Turn(stand.Yaw + turn * 360f / Headings, pitch);
                world.RunFrames(FramesPerHeading);
                var camera = world.Graphics.MainCamera!;
                var followed = figure.Followed;
                if (sight.Judge(world, camera, followed) is { } hider)
                {
                    misses.Add($"{hider} at {stand.Foot}, heading {turn * 45}, the camera "
                        + $"{Vector3.Distance(camera.Transform.Position, followed.Head):0.00} m from his head");
                }
            }
        }
        string listed = string.Join("; ", misses);
        Assert.DoesNotContain("inside him", listed);
        Assert.True(misses.Count <= stands.Count * Headings * MissedShare,
            $"{misses.Count} of {stands.Count * Headings} pictures miss him: {listed}");
    }

    /// <summary>
    /// At a barn's corner, and beside a small house where the room behind runs out just past his shoulder, the camera
    /// once found room at the spot it had drawn in to, swung back out, lost it and came in again, frame after frame. Stood
    /// still there, it settles on one spot and holds it, with him in the picture.
    /// </summary>
    [Theory]
    [InlineData("barn", -2837.2f, 2186.7f, 207)]
    [InlineData("house", -2409.2f, 2913.1f, 317)]
    public void Stood_still_at_a_corner_the_camera_holds_one_spot_with_him_in_the_picture(
        string building, float x, float z, float heading)
    {
        const int FramesToSettle = 30, FramesHeld = 60;
        const float Steady = 0.05f, NearestStand = 0.5f;
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        var spot = new Vector3(x, 0, z);
        var stand = Stands.OneOfEachBuilding().Where(each => each.Prop.Name == building)
            .SelectMany(each => Stands.Around(world, each)).MinBy(each => (each.Foot - spot).Flat.Length());
        Assert.True((stand.Foot - spot).Flat.Length() < NearestStand, $"no stand near {spot}: the nearest is {stand}");
        var figure = new Newer();
        figure.StandAt(stand.Foot, stand.Yaw);
        world.RunFrames(FramesToLand);
        figure.Turn(heading, pitch: 8);
        world.RunFrames(FramesToSettle);

        var (sight, camera, misses) = (new CameraSight(), world.Graphics.MainCamera!, new List<string>());
        var (fromHim, distances) = (new List<Vector3>(), new List<float>());
        for (int frame = 0; frame < FramesHeld; frame++)
        {
            world.RunFrames(1);
            fromHim.Add((camera.Transform.Position - soldier.Transform.Position).Flat);
            distances.Add(soldier._camControl.distance);
            if (sight.Judge(world, camera, figure.Followed) is { } hider)
                misses.Add($"frame {frame}: {hider}");
        }
        float wander = fromHim.Max(each => fromHim.Max(other => Vector3.Distance(each, other)));
        Assert.True(wander < Steady && distances.Max() - distances.Min() < Steady,
            $"the camera wanders {wander:0.00} m, its distance from {distances.Min():0.00} to {distances.Max():0.00} m");
        Assert.True(misses.Count == 0, string.Join("; ", misses));
    }

    /// <summary>
    /// Backed with the stick into a house's wall until his back is flat on it, then the view turned while he still backs:
    /// with no room behind, the way round once ended in his head, his body hidden and the view from his eyes; the close
    /// camera showed a slab of his shoulder, or his helmet under the crosshair; and swinging over to his other shoulder,
    /// the camera passed through his head, or swung across behind it with his helmet under the crosshair. Turned briskly,
    /// a frame or two as the camera comes in may miss him. Turned slowly, or backing on at a slant after the turn, he slides
    /// along the wall into the room's corner, where the camera has no room behind him: his helmet shows big at the picture's
    /// edge, which the measure does not count.
    /// </summary>
    /// <param name="framesTurning">How long the mouse turns; he goes on backing for the rest of the frames.</param>
    /// <param name="missedShare">The share of the frames that may miss him.</param>
    [Theory]
    [InlineData(2.5f, 4, 120, 0.4f)]
    [InlineData(2.5f, -4, 120, 0.4f)]
    [InlineData(1.5f, 6, 120, 0.4f)]
    [InlineData(1.5f, 15, 120, 0.08f)]
    [InlineData(1.5f, -15, 120, 0.08f)]
    [InlineData(1.5f, 15, 40, 0.08f)]
    [InlineData(2.5f, -15, 20, 0.6f)]
    [InlineData(2.5f, 15, 20, 0.6f)]
    [InlineData(1.5f, -10, 30, 0.6f)]
    public void Backing_into_a_wall_and_turning_keeps_him_in_the_picture(
        float fromWall, float mousePerFrame, int framesTurning, float missedShare) =>
        BackAndTurn(TightSpots.BackToSideWall(fromWall, along: -1.2f, inside: true), mousePerFrame, framesTurning, missedShare);

    /// <summary>
    /// The same, backed into the shelves on the wall between a house's rooms, and into the side of the bed in its corner,
    /// where he climbs onto the bed and comes up against the wall behind it. Turning over the bed, he backs into the
    /// room's corner or out of its door, and a few more frames miss him there.
    /// </summary>
    [Theory]
    [InlineData("shelves", 0, 0.08f)]
    [InlineData("shelves", 15, 0.08f)]
    [InlineData("shelves", -15, 0.08f)]
    [InlineData("bed", 0, 0.08f)]
    [InlineData("bed", 15, 0.12f)]
    [InlineData("bed", -15, 0.12f)]
    public void Backing_into_furniture_and_turning_keeps_him_in_the_picture(string piece, float mousePerFrame,
        float missedShare) => BackAndTurn(TightSpots.BeforeFurniture(piece, 1.5f), mousePerFrame, 120, missedShare);

    /// <summary>
    /// In the waiting room, backed in at the office's door and on into the corner of its room: there is no spot with room
    /// for all of his head, and the camera once settled low beside his shoulder, the picture a slab of it without his head.
    /// It shows his head, at the edge of the picture if nowhere else.
    /// </summary>
    [Fact]
    public void Backed_into_a_corner_the_camera_keeps_his_head_in_the_picture()
    {
        const int FramesToTheCorner = 200, FramesHeld = 60;
        const float HeadRadius = 0.12f;
        using var world = TestWorld.WithContent();
        world.Scenes.Load(SceneNames.WaitOffline);
        world.Run(2);
        var soldier = TestMatch.Solo.playingCharacter!;
        var orbit = soldier._camControl;
        soldier.Transform.Position = WaitingRoom.Centre + new Vector3(4, 0.05f, 16);
        world.Run(0.5f);
        soldier.Face(180);
        orbit.x = 180;
        world.Run(1);
        new Hands(world).MoveStick(new(0, -1));
        var (camera, misses) = (soldier.m_mainCam, new List<string>());
        for (int frame = 0; frame < FramesToTheCorner + FramesHeld; frame++)
        {
            // A little to the right, then more to the left, as he backs.
            orbit.x += frame is >= 120 and < 135 ? 1.8f : frame is >= 150 and < 180 ? -1.8f : 0;
            world.RunFrames(1);
            // Some part of his head: its middle, or the edge of it on any side.
            var (head, right, up) = (soldier.headCollider.Bounds.Centre, camera.Transform.Right, camera.Transform.Up);
            bool inPicture = new[] { head, head + right * HeadRadius, head - right * HeadRadius, head + up * HeadRadius,
                head - up * HeadRadius }.Any(point => OnScreen(camera.WorldToScreenPoint(point)));
            if (frame >= FramesToTheCorner && !inPicture)
                misses.Add($"frame {frame}: his head at {camera.WorldToScreenPoint(head)}");
        }
        Assert.True(misses.Count == 0, string.Join("; ", misses));

        bool OnScreen(Vector3 pixel) => pixel.Z > camera.NearClip && pixel.X > 0 && pixel.X < camera.PixelWidth && pixel.Y > 0
            && pixel.Y < camera.PixelHeight;
    }

    static void BackAndTurn((Vector3 Foot, float Yaw) from, float mousePerFrame, int framesTurning, float missedShare)
    {
        const int FramesBacking = 60, FramesTurning = 120;
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        soldier.Transform.Position = from.Foot + Vector3.Up * 0.05f;
        world.Run(1);
        soldier.Face(from.Yaw);
        (soldier._camControl.x, soldier._camControl.y) = (from.Yaw, 8);
        world.RunFrames(FramesToLand);

        var (hands, sight, camera, misses) = (new Hands(world), new CameraSight(), soldier.m_mainCam, new List<string>());
        hands.MoveStick(new(0, -1));
        for (int frame = 0; frame < FramesBacking + FramesTurning; frame++)
        {
            if (frame >= FramesBacking && frame < FramesBacking + framesTurning)
                world.Input.Raw.MoveMouse(new Vector2(mousePerFrame, 0));
            world.RunFrames(1);
            var followed = new Followed(soldier.Transform, soldier.headCollider.Bounds.Centre, soldier.Object);
            if (sight.Judge(world, camera, followed) is { } hider)
                misses.Add($"frame {frame}: {hider}, the camera {Vector3.Distance(camera.Transform.Position, followed.Head):0.00} m from his head");
        }
        string listed = string.Join("; ", misses);
        Assert.DoesNotContain("inside him", listed);
        Assert.DoesNotContain("his body not drawn", listed);
        Assert.DoesNotContain("his head under the crosshair", listed);
        Assert.True(misses.Count <= (FramesBacking + FramesTurning) * missedShare,
            $"{misses.Count} of {FramesBacking + FramesTurning} frames miss him: {listed}");
    }

    interface IFigure
    {
        Followed Followed { get; }

        void StandAt(Vector3 foot, float yaw);

        void Turn(float heading, float pitch);
    }

    /// <summary>The usual soldier, turned through his own orbit camera's angles.</summary>
    sealed class Newer : IFigure
    {
        static CharacterControl Soldier => TestMatch.Solo.playingCharacter!;

        public Followed Followed => new(Soldier.Transform, Soldier.headCollider.Bounds.Centre, Soldier.Object);

        public void StandAt(Vector3 foot, float yaw)
        {
            Soldier.health = Soldier.healthMax;
            Soldier.Transform.Position = foot + Vector3.Up * 0.05f;
            Soldier.Face(yaw);
        }

        public void Turn(float heading, float pitch)
        {
            Soldier.health = Soldier.healthMax;
            (Soldier._camControl.x, Soldier._camControl.y) = (heading, pitch);
        }
    }

    /// <summary>The older soldier, whose rig stands the other way round from its yaw.</summary>
    sealed class Older : IFigure
    {
        static LegacySoldier Soldier => LegacySoldier.Local!;

        public Followed Followed => new(Soldier.Transform, Soldier.Transform.Find(LegacySoldier.HeadName)!.Position, Soldier.Object);

        public void StandAt(Vector3 foot, float yaw)
        {
            Soldier.Hp = Soldier.maxHp;
            Soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        }

        public void Turn(float heading, float pitch)
        {
            Soldier.Hp = Soldier.maxHp;
            var rig = PlayerCamera.Instance!;
            (rig.x, rig.y) = (heading + 180, pitch);
        }
    }
}
