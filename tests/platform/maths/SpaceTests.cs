/*
 * Pins down the conventions of rotations, parented transforms and camera projection with worked
 * positions. The rotation tests need no world, while those with scene objects open an empty one
 * first. A change of sign or order in the maths shows up here as a wrong axis.
 */
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Space;

public class SpaceTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down_with_roll_applied_first()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward back to right.
        // Another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // A direction holds no roll, so the 40 is lost, and -30 reads back as 330.
        AssertNear(new(330, 135, 0), Quaternion.Facing(Quaternion.Euler(-30, 135, 40) * Vector3.Forward).EulerAngles);
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 0, 350, 270, 0)]
    [InlineData(0, 180, -45, 0, 180, 315)]
    [InlineData(90, -90, 0, 90, 270, 0)]
    public void Euler_angles_read_back_between_0_and_360(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new(x, y, z), Quaternion.Euler(pitch, yaw, roll).EulerAngles, 0.05f);

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows_its_parent()
    {
        using var world = Empty();
        Transform parent = new SceneObject("parent").Transform, child = new SceneObject("child").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        child.Position = new(14, 0, 0);

        child.SetParent(parent);
        // The child is 4 along X, which is the parent's forward at yaw 90. Halved by the scale of
        // 2, that is 2 along local Z.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        parent.Rotate(0, 90, 0);
        // At yaw 180 the parent's forward is negative Z, so the child swings to 4 behind it.
        AssertNear(new(10, 0, -4), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void A_camera_finds_again_the_point_that_it_put_on_screen()
    {
        using var world = Empty();
        var camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.SetPose(new(1, 2, 3), Quaternion.Euler(20, 70, 0));
        var point = camera.Transform.ToWorldPoint(new(2, 1, 10));

        var pixel = camera.WorldToScreenPoint(point);

        // The point is right of and above the view's axis, so it lies right of 640 and, as pixel Y
        // grows downwards, below 360 in value.
        Assert.True(pixel.X > 640 && pixel.Y < 360);
        AssertNear(point, camera.ScreenPointToRay(pixel.AsVector2()).PointAt(Vector3.Distance(point, camera.Transform.Position)));
    }
}
