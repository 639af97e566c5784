/*
 * Checks the animator on a skeleton of two parts by reading how far each part has been lifted
 * after a known stretch of simulated time. A test first fills the shared controller with layers,
 * states and parameters, then calls Create, or CreateWaver for a ready-made wave, and runs the
 * world. Clip events are counted by Counter components. The peer test puts two animators on one
 * controller and passes snapshots between them.
 */
namespace LastIsle.Tests.Platform;

public sealed class AnimatorTests : IDisposable
{
    static readonly Skeleton Parts = Skeleton.OfParts("A", "B");

    readonly World world = TestWorld.Empty();
    readonly AnimatorController controller = new(Parts);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AStateFadesInOnItsConditionFromTheRestPose()
    {
        var layer = controller.Layer("Base Layer");
        // The fade takes 0.4 seconds, so after 0.2 the lift of 2 is half reached and reads 1. The
        // target already counts as the current state during the fade.
        layer.State("Shut").To(layer.State("Door.Open", Raised(2)), 0.4f, controller.Bool("Open").IsOn);
        var animator = Create();
        world.Run(1);
        Assert.Equal(0, Height(animator, "A"));

        animator.SetBool("Open", true);
        world.Run(0.2f);
        Assert.Equal(1, Height(animator, "A"), 0.01);
        // The short name is what follows the last dot of the state's name, while the full name has
        // the layer in front.
        Assert.Equal(Animator.Hash("Open"), animator.CurrentState(0).ShortNameHash);
        Assert.Equal(Animator.Hash("Base Layer.Door.Open"), animator.CurrentState(0).FullNameHash);
        world.Run(0.3f);
        // The clip's shift is added to the rest position, so part A keeps its X of 5.
        TestWorld.AssertNear(new(5, 2, 0), animator.Transform.Find("A")!.LocalPosition);
    }

    /// <summary>
    /// Part B starts from the lower layer's 1. Replacing blends towards 4, so a weight of 0.5 gives
    /// 1 + 3 * 0.5 = 2.5; adding puts the weighted 4 on top, giving 1 + 4 * 0.5 = 3. Part A lies
    /// outside the mask and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 4)]
    [InlineData(false, 0.5f, 2.5f)]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 5)]
    [InlineData(true, 0.5f, 3)]
    public void ALayerReplacesOrAddsByItsWeightWithinItsMask(bool additive, float weight, float expected)
    {
        controller.Layer("Below").State("Low", Raised(1));
        controller.Layer("Above", BoneMask.Only(1), additive).State("High", Raised(4));
        var animator = Create();
        animator.SetLayerWeight(1, weight);
        world.RunFrames();
        Assert.Equal(1, Height(animator, "A"), 0.001);
        Assert.Equal(expected, Height(animator, "B"), 0.001);
    }

    [Fact]
    public void OutOfViewEventsAndRootMotionRunButBonesRest()
    {
        var loop = new Clip(Parts, 0.5f, (phase, pose) => pose[0].Shift = Vector3.Up * phase)
        {
            Loops = true,
            Events = [new(0, nameof(Counter.Count))],
            Travel = phase => Vector3.Forward * phase,
        };
        controller.Layer("Base Layer").State("Go", loop);
        var camera = new SceneObject("Camera").Add<Camera>().Transform;
        // The camera stands in front of the thing and looks further away from it, so the animator
        // is out of view.
        camera.Position = new(0, 0, 100);
        var animator = Create();
        (animator.PosesOnlyInView, animator.ApplyRootMotion, animator.Speed) = (true, true, 2);
        animator.Listener = new SceneObject("Listener");
        Counter own = animator.Object.Add<Counter>(), other = animator.Listener.Add<Counter>();
        world.RunFrames();
        float firstPose = Height(animator, "A");

        // These make 33 frames of a thirtieth of a second. At double speed the half-second clip
        // runs four times a second, so 1.1 seconds is 4.4 loops: the travel is 4.4 and the event
        // at phase 0 has fired five times, on the animator's own object and on its listener.
        world.RunFrames(32);
        Assert.Equal((5, 5), (own.Calls, other.Calls));
        Assert.Equal(4.4f, animator.Transform.Position.Z, 0.001);
        Assert.Equal(firstPose, Height(animator, "A"));

        camera.Forward = Vector3.Back;
        animator.SuppressRootMotion = true;
        world.RunFrames();
        // After 34 frames the clip is at 4.533 loops, so the pose shows phase 0.533. The clip's
        // time ran on while the bones were left alone.
        Assert.Equal(34 * 4 / 30f % 1, Height(animator, "A"), 0.001);
        Assert.Equal(4.4f, animator.Transform.Position.Z, 0.001);
    }

    [Fact]
    public void ATriggerWaitsWhileTheAnimatorIsOffAndIsThenSpentOnce()
    {
        var animator = CreateWaver();
        animator.Enabled = false;
        animator.SetTrigger("Wave");
        world.Run(1);
        Assert.Equal(0, animator.Require<Counter>().Calls);

        animator.Enabled = true;
        world.Run(1);
        // The wave lasts 0.2 seconds, so a trigger that was not used up would have played it
        // several times within this second.
        Assert.Equal(1, animator.Require<Counter>().Calls);
        Assert.Equal("Idle", animator.CurrentState(0).Name);
    }

    [Fact]
    public void APeerFollowsSnapshotsThatAreLostRepeatedOrJoinedLate()
    {
        controller.Float("Speed");
        controller.Int("Weapon");
        controller.Bool("Tapped");
        controller.Bool("Own", shared: false);
        Animator owner = CreateWaver(), peer = Create();
        var waves = peer.Object.Add<Counter>();
        byte[] snapshot = new byte[owner.SnapshotSize];

        // This wave is older than the peer's first snapshot, so a peer that joins late must not
        // replay it.
        owner.SetTrigger("Wave");
        Share();
        Assert.Equal(0, waves.Calls);

        owner.SetTrigger("Wave");
        // This snapshot is overwritten before the peer reads it, which makes it the lost one. The
        // wave must still reach the peer with the next.
        owner.WriteSnapshot(snapshot);
        owner.SetFloat("Speed", -2.5f);
        owner.SetInt("Weapon", -1);
        owner.SetLayerWeight(0, 0);
        // The flag goes on and off between two snapshots, yet the peer must see it on once. The
        // following snapshot then brings it back to off.
        owner.SetBool("Tapped", true);
        owner.SetBool("Tapped", false);
        // Own is not shared, so the owner's snapshots must leave the peer's value as it is.
        peer.SetBool("Own", true);
        Share();
        Assert.Equal((-2.5f, -1, 0f), (peer.GetFloat("Speed"), peer.GetInt("Weapon"), peer.GetLayerWeight(0)));
        Assert.True(peer.GetBool("Tapped") && peer.GetBool("Own"));

        Share();
        // A one-byte snapshot is shorter than a real one and must neither throw nor play another
        // wave.
        peer.ReadSnapshot([1]);
        Assert.False(peer.GetBool("Tapped"));
        Assert.Equal(1, waves.Calls);

        void Share()
        {
            owner.WriteSnapshot(snapshot);
            peer.ReadSnapshot(snapshot);
            // Half a second outlasts the 0.2-second wave, so its closing event has been counted
            // before the caller looks.
            world.Run(0.5f);
        }
    }

    static Clip Raised(float height) =>
        Clip.Still(Parts, BonePose.Shifted(Vector3.Up * height), BonePose.Shifted(Vector3.Up * height));

    static float Height(Animator animator, string part) => animator.Transform.Find(part)!.LocalPosition.Y;

    Animator Create()
    {
        var root = new SceneObject("Thing");
        // The children carry the names of the skeleton's parts. The offset of 5 makes a lost rest
        // pose visible.
        root.AddChild("A", Vector3.Right * 5);
        root.AddChild("B");
        return root.Add(new Animator(controller));
    }

    /// <summary>
    /// This adds states to the controller that all animators of the test share, so it is called
    /// once and further animators come from Create.
    /// </summary>
    Animator CreateWaver()
    {
        var layer = controller.Layer("Base Layer");
        var idle = layer.State("Idle");
        // The event sits at phase 1, so it counts waves that were played to their end.
        var wave = layer.State("Wave", new Clip(Parts, 0.2f, (_, _) => { }) { Events = [new(1, nameof(Counter.Count))] });
        layer.FromAny(wave.Then(idle, 0), 0, controller.Trigger("Wave").IsOn);
        return Create().Object.Add<Counter>().Require<Animator>();
    }

    sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
