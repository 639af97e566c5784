/*
 * Puts a playing soldier's camera into good and bad places and checks what CameraSight.Judge says
 * of the picture: null when it is clear, otherwise a few words for what spoils it. One test plays
 * on foot on solo ground, the other from a tank. Both let the world run first, so that the game
 * has placed the camera, then alter the view and judge it at once, with no frame between in which
 * the game could move it again.
 */
using LastIsle.Content.Templates;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;
using LastIsle.Playtest.Match;

namespace LastIsle.Tests.Playtest;

/// <summary>The scripted match's judgement of a picture: whom the camera follows must be drawn and on screen.</summary>
public sealed class CameraSightTests
{
    /// <summary>How far below the middle of the picture his head is, as a share of half its height.</summary>
    const float HelmetAtTheFoot = 0.9f;

    [Theory]
    [InlineData("as it stands", null)]
    [InlineData("in his head", "inside him")]
    [InlineData("in his chest", "inside him")]
    [InlineData("without his body", "his body not drawn")]
    [InlineData("turned away", "his head and chest off screen")]
    [InlineData("his helmet at the foot of the screen", "his head and chest off screen")]
    [InlineData("close over his shoulder", null)]
    public void A_picture_of_the_soldier_in_the_open_is_clear_only_with_his_body_drawn_on_screen_around_the_camera(
        string camera, string? hider)
    {
        using var world = TestMatch.OnSoloGround();
        var soldier = TestMatch.Solo.playingCharacter!;
        world.Run(1);
        var (view, head) = (soldier.m_mainCam, soldier.headCollider.Bounds.Centre);
        // About a third of the way from his head to his Transform's position: with the head 1.6
        // above it, the chest is taken at 1.04.
        var chest = Vector3.Lerp(head, soldier.Transform.Position, 0.35f);
        switch (camera)
        {
            case "in his head":
                view.Transform.Position = head;
                break;
            case "in his chest":
                view.Transform.SetPose(chest, soldier.Transform.Rotation);
                break;
            case "without his body":
                view.Layers = view.Layers.Without(Layers.OwnBody);
                break;
            case "turned away":
                // The point looked at is the head mirrored through the camera, so the view faces
                // exactly away: a camera at 0 with the head at 4 looks at -4.
                view.Transform.LookAt(view.Transform.Position * 2 - head);
                break;
            case "his helmet at the foot of the screen":
                var toHead = head - view.Transform.Position;
                float down = MathF.Asin(-toHead.Normalized.Y) * Maths.RadiansToDegrees;
                // Pitch counts downwards, so less pitch than the head's own angle lifts the view
                // and lowers the head in the picture. With a field of view of 60 and the head 10
                // degrees down, the pitch is 10 - 27 = -17, and the head lies 27 degrees under the
                // middle, just inside the edge at 30.
                view.Transform.Rotation = Quaternion.Euler(down - HelmetAtTheFoot * view.FieldOfView / 2, toHead.Yaw, 0);
                break;
            case "close over his shoulder":
                var body = soldier.Transform;
                view.Transform.SetPose(head - body.Forward * 0.45f + body.Right * 0.25f, body.Rotation);
                break;
        }

        var followed = new Followed(soldier.Transform, head, soldier.Object);
        Assert.Equal(hider, new CameraSight().Judge(world, view, followed));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "inside the vehicle")]
    public void From_the_tank_the_picture_is_clear_behind_it_and_spoilt_with_the_camera_in_its_hull(bool inHull, string? hider)
    {
        using var field = new LegacyField();
        var tank = field.Soldier.World.Rooms.CreateRoomObject(TankTemplates.Offline.Path, LegacyField.At(3.5f, 0),
            Quaternion.Identity).Require<TankBase>();
        field.Run(0.5f);
        field.Tap(Buttons.Drive, thenSeconds: 1);
        var (soldier, camera) = (field.Soldier, field.Soldier.playerCamera);
        var hull = tank.Require<TankTracks>().hull;
        // Without this line the camera stays where the game put it, which is the clear case.
        if (inHull)
            camera.Transform.Position = hull.Position + Vector3.Up * 0.3f;

        var followed = new Followed(soldier.Transform, soldier.lookPos.Position, soldier.Object, tank.Object);
        Assert.Equal(hider, new CameraSight().Judge(world: soldier.World, camera, followed));
    }
}
