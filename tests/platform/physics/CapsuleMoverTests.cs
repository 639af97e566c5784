/*
 * Walks the capsule mover against houses, ledges, ramps and other movers and checks where it
 * stops. Walk repeats small ground moves frame by frame and insists on ground contact unless told
 * otherwise, while the tests of long moves and of overlaps call Move directly. Expected positions
 * follow from the mover's radius of 0.3.
 */
using static LastIsle.Tests.TestLand;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Platform;

public class CapsuleMoverTests
{
    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(37, 3)]
    [InlineData(135, 8)]
    public void It_walks_up_the_step_and_through_the_doorway_to_the_far_wall_and_out_again(float yaw, float speed)
    {
        var house = House(Middle, yaw);
        using var world = Flat(house).NewWorld();
        // The start is 7 m in front of the house. Twelve metres forward would end at z = 5, so the
        // far wall stops the mover at 3.6, and ten metres back lead to -6.4.
        var mover = Put(house.ToWorld(new Vector3(0.2f, 0, -7)), new CapsuleMover());
        // The head reaches beyond the capsule, so the mover would be stuck at once if its own
        // children could block it.
        mover.Object.AddChild("Head", new Vector3(0, 1.7f, 0.2f)).Add(new SphereCollider { Radius = 0.2f });

        Walk(mover, house.Rotation * Vector3.Forward * speed, 12 / speed);
        AssertNear(house.ToWorld(new Vector3(0.2f, 0.35f, 3.6f)), mover.Transform.Position, 0.1f);
        Walk(mover, house.Rotation * Vector3.Back * speed, 10 / speed);
        AssertNear(house.ToWorld(new Vector3(0.2f, 0, -6.4f)), mover.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.44f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1, false)]
    public void It_climbs_a_ledge_only_within_its_step_offset(float height, bool climbs)
    {
        // The box is centred on the ground, so half of its doubled height shows and its near face
        // is at z = 1.
        using var world = Flat(Place(At(0, 0, 11), 0, Box(default, new(100, 2 * height, 20)))).NewWorld();
        var mover = Put(Middle, new CapsuleMover());
        Walk(mover, new Vector3(2, 0, 3), 2);
        // Two seconds lead to x = 4 and z = 6. When the ledge is too high the mover stops its
        // radius short of it, at 0.7, yet still slides the full 4 m sideways.
        AssertNear(At(4, climbs ? height : 0, climbs ? 6 : 0.7f), mover.Transform.Position, climbs ? 0.4f : 0.05f);
    }

    [Theory]
    [InlineData(35, false, true)]
    [InlineData(60, false, false)]
    [InlineData(35, true, true)]
    [InlineData(60, true, false)]
    public void It_walks_up_and_down_slopes_within_its_limit(float degrees, bool isSolid, bool climbs)
    {
        float rise = MathF.Tan(degrees * Maths.DegreesToRadians);
        var tilt = Quaternion.Euler(-degrees, 0, 0);
        // The box is 2 m thick and its centre lies 1 m below the slope along the tilted normal, so
        // its top face passes through Middle just as the ground version does.
        var ramp = Place(Middle, 0, Box(tilt * Vector3.Down, new(20, 2, 60)) with { Rotation = tilt });
        using var world = (isSolid ? Flat(ramp) : Of((_, z) => MathF.Max(z, 0) * rise)).NewWorld();
        var mover = Put(At(0, 0, -2), new CapsuleMover());

        Walk(mover, Vector3.Forward * 6, 3);
        Assert.InRange(mover.Transform.Position.Y, climbs ? 6 : 0, climbs ? 12 : 0.5f);
        // Walk checks the contact on each frame, so the mover must cling to the slope on its way
        // down instead of hopping. The extra 0.2 s makes sure it is back on the flat.
        Walk(mover, Vector3.Back * 6, 3.2f);
        Assert.Equal(0, mover.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void No_move_is_long_enough_to_pass_through_a_roof_a_wall_or_the_ground()
    {
        using var world = Flat(House(Middle)).NewWorld();
        var mover = Put(At(0, 500, 0), new CapsuleMover());
        mover.Move(Vector3.Down * 100);
        Assert.False(mover.IsGrounded);
        // One move of 1000 m from a height of 400 must end on the roof at 3.2.
        mover.Move(Vector3.Down * 1000);
        AssertNear(At(0, 3.2f, 0), mover.Transform.Position, 0.01f);
        Assert.True(mover.IsGrounded);

        mover.Move(Vector3.Right * 30);
        Assert.False(mover.IsGrounded);
        mover.Move(Vector3.Down * 1000);
        mover.Move(Vector3.Left * 200);
        AssertNear(At(4.4f, 0, 0), mover.Transform.Position, 0.01f);
    }

    [Fact]
    public void It_is_pushed_out_of_what_it_was_put_into_and_slips_off_another_head()
    {
        using var world = Flat(House(Middle)).NewWorld();
        // The mover starts 1 m under the ground and 0.2 m too close to the wall; a move of zero
        // length is enough to free it.
        var mover = Put(At(4.2f, -1, 0), new CapsuleMover());
        mover.Move(Vector3.Zero);
        AssertNear(At(4.4f, 0, 0), mover.Transform.Position, 0.01f);

        // The axes are about 0.5 m apart, less than the two radii together, so it lands on the
        // other's head and must slide down.
        var falling = Put(At(4.9f, 3, 0.05f), new CapsuleMover());
        Walk(falling, Vector3.Zero, 2, staysGrounded: false);
        Assert.Equal(0, falling.Transform.Position.Y, 0.01f);
    }

    static void Walk(CapsuleMover mover, Vector3 velocity, float seconds, bool staysGrounded = true)
    {
        // Half a frame is taken off so that rounding in the sum cannot add an extra step: 2 s give
        // 60 moves.
        for (float walked = 0; walked < seconds - Frame / 2; walked += Frame)
        {
            mover.World.RunFrames();
            mover.MoveOnGround(velocity);
            Assert.True(mover.IsGrounded || !staysGrounded, $"It lost the ground at {mover.Transform.Position - Middle}.");
        }
    }
}
