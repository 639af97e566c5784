using LastIsle.Content;
using LastIsle.Game;
using LastIsle.Game.Legacy;
using LastIsle.Game.Player;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;

namespace LastIsle.Tests.Legacy;

/// <summary>
/// The older soldier backs into a wall, as a player does holding the key that walks him back, and then turns the view
/// with the mouse: in no frame does the camera come into his head or body, and hardly any shows too little of him.
/// </summary>
public sealed class LegacyBackingTests
{
    const float TurnPixelsPerFrame = 12, Backing = 2.5f, Pitch = -10;

    /// <summary>The share of the frames that may show too little of him.</summary>
    const float MostLost = 0.1f;

    /// <summary>What a camera in him shows: the inside of his mesh, or the view from his eyes.</summary>
    static readonly string[] InHim = ["inside him", "his body not drawn"];

    [Theory]
    [InlineData(true, 60)]
    [InlineData(true, -90)]
    [InlineData(false, 45)]
    [InlineData(false, -30)]
    public void Backing_into_a_house_wall_and_turning_never_puts_the_camera_in_him(bool inside, float turn)
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var (foot, yaw) = TightSpots.BackToSideWall(Backing, inside ? -1.2f : 2, inside);
        var (lost, frames) = BackAndTurn(world, foot, yaw, turn);
        var inHim = lost.FindAll(frame => InHim.Any(frame.StartsWith));
        Assert.True(inHim.Count == 0, $"{inHim.Count} frames: {string.Join("; ", inHim.Take(6))}.");
        // Coming in as he reaches the wall, and swinging round as the view turns, a few frames may show too little of him.
        Assert.True(lost.Count <= frames * MostLost, $"{lost.Count} of {frames} frames lose him: {string.Join("; ", lost.Take(6))}.");
    }

    /// <summary>The same, backed into a house's shelves, and into the side of its bed, onto which he climbs.</summary>
    [Theory]
    [InlineData("shelves", 45)]
    [InlineData("shelves", -45)]
    [InlineData("bed", 45)]
    [InlineData("bed", -45)]
    public void Backing_into_furniture_and_turning_never_puts_the_camera_in_him(string piece, float turn)
    {
        using var world = TestMatch.LegacyOnSoloGround();
        var (foot, yaw) = TightSpots.BeforeFurniture(piece, 1.5f);
        var (lost, frames) = BackAndTurn(world, foot, yaw, turn);
        var inHim = lost.FindAll(frame => InHim.Any(frame.StartsWith));
        Assert.True(inHim.Count == 0, $"{inHim.Count} frames: {string.Join("; ", inHim.Take(6))}.");
        Assert.True(lost.Count <= frames * MostLost, $"{lost.Count} of {frames} frames lose him: {string.Join("; ", lost.Take(6))}.");
    }

    /// <summary>What the picture's judge says of each frame that loses him, with what he was doing.</summary>
    static (List<string> Lost, int Frames) BackAndTurn(World world, Vector3 foot, float yaw, float turn)
    {
        var soldier = LegacySoldier.Local!;
        var rig = PlayerCamera.Instance!;
        soldier.Transform.Position = foot;
        (rig.x, rig.y) = (yaw + 180, Pitch);
        world.Run(0.6f);
        var (hands, sight, camera, hidden) = (new Hands(world), new CameraSight(), soldier.playerCamera, new List<string>());
        int frames = 0;
        hands.MoveStick(new(0, -1));
        Watch(Backing, "backing");
        hands.MoveStick(Vector2.Zero);
        Watch(0.3f, "stopped");
        float start = rig.x;
        while (MathF.Abs(rig.x - start) < MathF.Abs(turn))
        {
            world.Input.Raw.MoveMouse(new(MathF.Sign(turn) * TurnPixelsPerFrame, 0));
            Watch(0, "turning");
        }
        Watch(0.5f, "turned");
        return (hidden, frames);

        void Watch(float seconds, string doing)
        {
            for (int frame = 0; frame < Math.Max(1, (int)MathF.Round(seconds / TestWorld.Frame)); frame++)
            {
                world.RunFrames();
                frames++;
                var followed = new Followed(soldier.Transform, soldier.Transform.Find(LegacySoldier.HeadName)!.Position,
                    soldier.Object, null);
                if (sight.Judge(world, camera, followed) is { } hider)
                    hidden.Add($"{hider} {doing}, the camera at {camera.Transform.Position:0.00}, he at {soldier.Transform.Position:0.00}");
            }
        }
    }
}
