/*
 * Runs several members of a room over a simulated network and checks that the copies of an object
 * follow the one member that runs it. An object is made on one member, and Copy finds its
 * counterpart on another by the original. The test then moves the running side, steps all members
 * together and compares the two transforms. Changes of ownership, late joins and the amount of
 * traffic are tested in the same way.
 */
using static LastIsle.Tests.Rooms.RoomFixture;

namespace LastIsle.Tests.Rooms;

public class ContinuousStateTests
{
    /// <summary>
    /// A frame lasts 1/30 s, so a step is 0.2 m.
    /// </summary>
    const float Speed = 6, StepPerFrame = Speed * TestWorld.Frame;

    /// <summary>
    /// The last two numbers bound the copy's step as a share of its owner's. Without delay it may
    /// differ by 2 percent; with delay and loss it may stall or catch up at three times the speed,
    /// but never go backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.98f, 1.02f)]
    [InlineData(0.1f, 0.1f, 0, 3)]
    public void ACopyFollowsWithoutJumpsAndComesToRestWhereItsOwnerDid(float delay, float loss, float slowest, float fastest)
    {
        using var room = NewRoom(2);
        (room.Network.DelaySeconds, room.Network.Loss) = (delay, loss);
        var walker = room[1].Make(Person);
        room.Run(1);
        var copy = room.Copy(walker, 0)!;

        // Long enough for the time stamps to wrap round.
        for (int frame = 0; frame < 2100; frame++)
        {
            float before = copy.Transform.Position.X;
            walker.Transform.Position += Vector3.Left * StepPerFrame;
            room.RunFrames();
            // The first second is left out because the copy is still gathering pace. The walker
            // goes left, so the difference is positive when the copy follows.
            if (frame > 30)
                Assert.InRange((before - copy.Transform.Position.X) / StepPerFrame, slowest, fastest);
        }
        // These changes come after the last step, so they have to arrive although the walker no
        // longer moves.
        walker.Transform.Rotation = Quaternion.Euler(-20, 200, 75);
        walker.Aim = 350;
        walker.Require<Animator>().SetBool("Crouch", true);
        room.Run(1);

        TestWorld.AssertNear(walker.Transform.Position, copy.Transform.Position, 0.002f);
        Assert.InRange(Quaternion.Angle(walker.Transform.Rotation, copy.Transform.Rotation), 0, 0.3f);
        Assert.Equal(350, copy.Aim);
        Assert.True(copy.Require<Animator>().GetBool("Crouch"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassengerKeepsItsSeatOnAnothersVehicle(bool parentedOnTheCopyToo)
    {
        using var room = NewRoom(3);
        var (cart, rider) = (room[0].Make(Cart), room[1].Make(Person));
        room.Settle();
        var seat = new Vector3(0.5f, 1, 0);
        var (seenCart, seenRider) = (room.Copy(cart, 2)!.Transform, room.Copy(rider, 2)!.Transform);
        // Three members are involved: the first runs the cart, the second seats its rider on its
        // own copy of the cart, and the third only watches both.
        rider.Transform.SetParent(room.Copy(cart, 1)!.Transform);
        rider.Transform.LocalPosition = seat;
        // Without this the watcher's rider has no parent, and must still end up on the seat of the
        // cart as the watcher sees it.
        if (parentedOnTheCopyToo)
            seenRider.SetParent(seenCart);

        for (int frame = 0; frame < 60; frame++)
        {
            cart.Transform.Rotate(0, 2, 0);
            cart.Transform.Translate(Vector3.Forward);
            room.RunFrames();
        }
        // The place is compared in the cart's own space, so a rider that lags behind the turning
        // cart by even a little fails.
        TestWorld.AssertNear(seat, seenCart.ToLocalPoint(seenRider.Position), 0.01f);

        rider.Transform.SetParent(null);
        seenRider.SetParent(null);
        room.Run(1);
        TestWorld.AssertNear(rider.Transform.Position, seenRider.Position, 0.01f);
    }

    [Fact]
    public void ANewMasterMovesAllTheRoomsObjectsAndRestingOnesCostLittle()
    {
        using var room = NewRoom(3);
        var crowd = Enumerable.Range(0, 99).Select(_ => room[0].Make(Person, ownedByRoom: true)).ToList();
        crowd.ForEach(one => one.Transform.Position = Vector3.Up);
        room.Run(1);
        // The master leaves, and the second member has to take over the objects that belong to the
        // room.
        room.LinkOf(0).Cut();
        room.Settle();

        var inherited = crowd.ConvertAll(one => room.Copy(one, 1)!);
        long moving = BytesInTwoSeconds(() => inherited.ForEach(one => one.Transform.Position += Vector3.Right * StepPerFrame));
        // This second lets the last movement reach the others, so that none of it is counted as
        // the cost of resting.
        room.Run(1);
        long resting = BytesInTwoSeconds(() => { });

        // The originals on the member that left serve only to look up the copies. Sixty steps of
        // 0.2 m make 12 m.
        Assert.All(crowd,
            one => TestWorld.AssertNear(new Vector3(2 * Speed, 1, 0), room.Copy(one, 2)!.Transform.Position, 0.01f));
        // For 99 objects over 60 frames this allows about 8 bytes for each object and frame.
        Assert.InRange(moving, 1, 50_000);
        Assert.InRange(resting, 1, moving / 10);

        long BytesInTwoSeconds(Action eachFrame)
        {
            // The counter only grows, so the cost is the difference between two readings.
            long before = room.LinkOf(1).BytesSent;
            for (int frame = 0; frame < 60; frame++)
            {
                eachFrame();
                room.RunFrames();
            }
            return room.LinkOf(1).BytesSent - before;
        }
    }

    [Fact]
    public void ABodyIsSimulatedOnlyWhereItIsRun()
    {
        using var room = NewRoom(2);
        var cart = room[0].Make(Cart, ownedByRoom: true);
        room.Settle();
        var copy = room.Copy(cart, 1)!;
        room.Stalled.Add(room[0]);
        var body = copy.Require<Body>();
        // Even a body that is set free must not fall here, as this member does not run the cart.
        body.IsKinematic = false;
        room.Run(1);
        Assert.Equal(Vector3.Zero, body.Velocity);

        copy.View.RequestOwnership();
        room.Run(1);
        // A free fall of one second covers almost 5 m, so more than 1 m proves that the new owner
        // simulates it.
        Assert.True(copy.Transform.Position.Y < -1);
    }

    [Fact]
    public void ANewcomerLearnsWhereARestingObjectIsAndCanDriveItAway()
    {
        using var room = NewRoom(1);
        var cart = room[0].Make(Cart, ownedByRoom: true);
        cart.Transform.Position = new Vector3(-4000, 200, 5000);
        // The cart comes to rest before anyone joins, so the newcomer cannot learn its place from
        // later movement.
        room.Run(1);
        room.Join().Scenes.Load(First);
        room.Run(2.5f);
        var copy = room.Copy(cart, 1)!;
        TestWorld.AssertNear(cart.Transform.Position, copy.Transform.Position);

        copy.View.RequestOwnership();
        // The copy is moved in the same frame as the request, and the move must survive the
        // handover and reach the first owner.
        copy.Transform.Position += Vector3.Right;
        room.Run(1);
        TestWorld.AssertNear(new Vector3(-3999, 200, 5000), cart.Transform.Position);
    }
}
