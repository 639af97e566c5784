/*
 * Plays the human animation controllers on a built figure and measures the outcome: where the body
 * goes, whether a foot slides, where hands and head point, and which events arrive. Each test
 * starts with Stand, which fills rig and person and lets the pose settle, then sets animator
 * parameters as the game would and runs the world. Person counts the events that the clips raise.
 * Tests that need something to collide with ask for a solid stand, which adds a floor and a
 * capsule mover.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using static LastIsle.Game.AnimatorParameters;

namespace LastIsle.Tests.Content;

public sealed class HumanAnimationTests : IDisposable
{
    readonly World world = TestWorld.Empty();
    /// <summary>
    /// Null until Stand has run, so neither Animator nor Position can be used before it.
    /// </summary>
    Rig rig = null!;
    Person person = null!;

    Animator Animator => rig.Animator;
    Vector3 Position => Animator.Transform.Position;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(0, 1, false, 2)]
    [InlineData(0, 2, false, 6)]
    [InlineData(0, 3, false, 9)]
    [InlineData(-3, 0, false, 9)]
    [InlineData(2, 2, false, 6)]
    [InlineData(1.4142f, -1.4142f, false, 6)]
    [InlineData(0, -2, false, 6)]
    [InlineData(-2, 2, true, 2.8f)]
    public void TheSoldierGoesWhereTheStickPointsOnFeetThatDoNotSlide(float strafe, float speed, bool crouch, float metresASecond)
    {
        Stand(HumanAnimations.Soldier);
        Animator.SetBool(Crouch, crouch);
        Animator.SetFloat(Strafe, strafe);
        Animator.SetFloat(Speed, speed);
        // A second to get up to pace, so that the change from standing is not part of the measured
        // distance.
        world.Run(1);
        var start = Position;
        AssertFeetStayPlantedForASecond();
        // The stick gives only the direction here: 1.4142 and -1.4142 normalise to about 0.707 and
        // -0.707, which at 6 metres a second makes 4.24 metres right and 4.24 back.
        TestWorld.AssertNear(new Vector3(strafe, 0, speed).Normalized * metresASecond, Position - start, 0.05f);
        Assert.Equal(metresASecond > 0, person.Steps >= 4);
    }

    [Fact]
    public void AnOpponentsFeetKeepPaceWithItsAgent()
    {
        Stand(HumanAnimations.Opponent);
        // The clip no longer moves the body, so the helper carries it 8 metres in the second, and
        // the feet have to match that pace by themselves.
        Animator.ApplyRootMotion = false;
        Animator.SetFloat(Speed, 2);
        world.Run(1);
        AssertFeetStayPlantedForASecond(carried: Vector3.Forward * 8);
    }

    [Theory]
    [InlineData(JumpOverObstcle, 0.4f, 1, 0.5f, 0)]
    [InlineData(JumpOverObstcle, 2, 1, 0.5f, 0)]
    [InlineData(JumpUpHigh, 0.4f, 2, 5, 2)]
    [InlineData(JumpUpHigh, 2, 2, 5, 2)]
    public void TheCapsuleGetsOverAWallAndOntoALedgeFromNearAndFar(string move,
        float distance, float height, float depth, float endHeight)
    {
        Stand(HumanAnimations.Soldier, solid: true);
        // Half the depth is added so that distance is measured to the near face: at 0.4 with a
        // depth of 5 the centre lies at 2.9 and the box spans 0.4 to 5.4.
        new SceneObject("Obstacle").Add(new BoxCollider
        {
            Centre = new(0, height / 2, distance + depth / 2),
            Size = new(6, height, depth),
        });
        Animator.SetBool(move, true);
        Tap(Jump);
        world.Run(2);
        Assert.Equal(endHeight, Position.Y, 0.1);
        // For the wall, 0.5 deep, this means past its far side; for the ledge, well onto its top.
        Assert.True(Position.Z > distance + 0.6f, $"It ended at {Position}.");
        // The test never clears the flag itself. Person does so in TurnOnCollider, so this shows
        // that the clip raised that event.
        Assert.False(Animator.GetBool(move));
    }

    [Fact]
    public void AJumpRisesKeepsItsSpeedAndLandsWithoutFootstepsBetween()
    {
        Stand(HumanAnimations.Soldier, solid: true);
        Animator.SetFloat(Speed, 2);
        world.Run(1);
        var (start, steps, landings) = (Position, person.Steps, person.Landings);
        Tap(Jump);
        world.RunFrames(8);
        // At Speed 2 the soldier covers 6 metres a second, so 1.8 metres is 0.3 seconds of
        // undiminished pace.
        TestWorld.AssertNear(start + new Vector3(0, 0.9f, 1.8f), Position, 0.05f);
        world.RunUntil(() => person.Landings > landings, 1);
        Assert.Equal(start.Y, Position.Y, 0.05);
        // Compared with the count from before the jump, so a single footstep in the air fails.
        Assert.Equal(steps, person.Steps);
    }

    [Fact]
    public void EveryGunPointsStraightAheadInBothHandsWhateverTheLegsDo()
    {
        Stand(HumanAnimations.Soldier);
        Animator.SetBool(Aiming, true);
        foreach (var gun in WeaponHold.Guns)
        {
            Animator.SetInt(AnimatorParameters.WeaponType, gun.Type);
            // Varies the legs from gun to gun: type 3 strafes at -2, type 4 at 0 and type 5 at 2,
            // and even types crouch.
            Animator.SetFloat(Strafe, gun.Type % 3 * 2 - 2);
            Animator.SetBool(Crouch, gun.Type % 2 == 0);
            world.Run(0.7f);
            TestWorld.AssertNear(Vector3.Forward, rig.RightHand.Forward, 0.01f);
            TestWorld.AssertNear(Vector3.Forward, rig.Spine.Forward, 0.01f);
            // The support point is given in the right hand's space, so the left hand must follow
            // wherever the gun goes.
            TestWorld.AssertNear(rig.RightHand.ToWorldPoint(gun.Support), rig.LeftHand.Position, 0.02f);
        }
    }

    [Theory]
    [InlineData(true, 0, SGSReload)]
    [InlineData(true, 1, ReloadWeapon)]
    [InlineData(true, 1, ReloadWeapon, SGSReload)]
    [InlineData(true, 0, ReloadWeapon, SwapShotGun)]
    [InlineData(true, 1, SwapShotGun, ReloadWeapon)]
    [InlineData(false, 1, SGSReload)]
    [InlineData(false, 1, ReloadWeapon)]
    public void AReloadEndsWithItsEventUnlessASwapCutsItShort(bool soldier, int reloads, params string[] parameters)
    {
        Stand(soldier ? HumanAnimations.Soldier : HumanAnimations.Opponent);
        Animator.SetInt(AnimatorParameters.WeaponType, WeaponHold.Rifle);
        // The flags go up in the order given and stay up, a tenth of a second apart. The order
        // decides: a swap after ReloadWeapon leaves no reload, while ReloadWeapon after a swap
        // still completes one.
        foreach (string parameter in parameters)
        {
            Animator.SetBool(parameter, true);
            world.Run(0.1f);
        }
        world.Run(3);
        Assert.Equal(reloads, person.Reloads);
    }

    [Fact]
    public void MountingCarriesTheSoldierToTheSeatAndBackWhateverTheStickSays()
    {
        Stand(HumanAnimations.Soldier);
        foreach (var (flag, seating) in new[] { (GetInCar, Seating.Car), (OnBike, Seating.Bike), (OnHorse, Seating.Horse) })
        {
            Animator.SetBool(flag, true);
            world.Run(0.2f);
            // Pushed only once mounting has begun. The seat must still be reached exactly, so
            // walking may add nothing to the movement.
            Animator.SetFloat(Speed, 2);
            world.Run(seating.Seconds);
            TestWorld.AssertNear(seating.Seat, Position);
            // Released before dismounting, or the soldier could walk off once down and miss the
            // origin.
            Animator.SetFloat(Speed, 0);
            Animator.SetBool(flag, false);
            world.Run(seating.Seconds + 0.3f);
            TestWorld.AssertNear(Vector3.Zero, Position);
        }
    }

    [Fact]
    public void TheDeadStayDown()
    {
        Stand(HumanAnimations.Soldier);
        Animator.SetFloat(Speed, 2);
        // Speed and jump stay set throughout, so death has to win over both of them.
        Animator.SetBool(Jump, true);
        Animator.SetTrigger(Die);
        world.Run(3);
        Assert.True(rig.Head.Position.Y < 0.3f && Position.Length() < 0.1f, $"The head is at {rig.Head.Position}.");
    }

    [Fact]
    public void AnIkPassPlacesAHandAndTurnsTheHeadWithinItsLimit()
    {
        Stand(HumanAnimations.Preview);
        var (handle, turn) = (new Vector3(-0.3f, 1.3f, 0.4f), Quaternion.Euler(20, 0, -80));
        var resting = rig.Head.Forward;
        // Halts the clip, so that any change in the pose comes from the IK pass alone.
        Animator.Speed = 0;
        person.Ik = animator =>
        {
            animator.SetHandGoal(Hand.Left, handle, turn);
            // The target is a kilometre to the right, a turn of about 90 degrees, and the head
            // must stop at 55.
            animator.SetLookAt(new(1000, 1.6f, 0), 1, bodyWeight: 0.2f, clampWeight: 1);
        };
        world.RunFrames(3);
        TestWorld.AssertNear(handle, rig.LeftHand.Position);
        Assert.True(Quaternion.Angle(turn, rig.LeftHand.Rotation) < 0.2f);
        Assert.Equal(55, rig.Head.Forward.Yaw - resting.Yaw, 1f);

        person.Ik = null;
        // Without new goals the head must return at once, so the IK pass may not leave its turn
        // behind in the pose.
        world.RunFrames();
        TestWorld.AssertNear(resting, rig.Head.Forward);
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        Stand(HumanAnimations.Soldier);
        Animator.SetInt(AnimatorParameters.WeaponType, WeaponHold.Rifle);
        Animator.SetFloat(Speed, 2);
        // Two rounds go uncounted, so that work done only on first use does not show up in the
        // measurement.
        Fight();
        Fight();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            for (int frame = 0; frame < 90; frame++)
            {
                // Starts one reload and then asks for the other on each later frame, so that
                // transitions are measured too, not just steady play.
                Animator.SetTrigger(frame == 0 ? ReloadWeapon : SGSReload);
                world.Step(TestWorld.Frame);
            }
        }
    }

    void Stand(AnimatorController controller, bool solid = false)
    {
        var root = new SceneObject("Person");
        rig = Figures.Build(root, Looks.Characters[0], controller);
        person = root.Add<Person>();
        if (solid)
        {
            // The box is centred one metre down and two high, so its top lies at height 0, where
            // the figure stands.
            new SceneObject("Floor").Add(new BoxCollider { Centre = Vector3.Down, Size = new(100, 2, 100) });
            root.Add<CapsuleMover>();
        }
        Animator.ApplyRootMotion = true;
        Animator.SetBool(Grounded, true);
        // Time for the figure to settle into its pose before a test records a position or
        // direction.
        world.Run(1.5f);
    }

    void Tap(string flag)
    {
        Animator.SetBool(flag, true);
        world.RunFrames();
        Animator.SetBool(flag, false);
    }

    /// <summary>
    /// Steps the world through one second in 120 parts, moving the root by an equal share of
    /// carried each time; 8 metres make about 0.067 a step. It follows the left foot only.
    /// </summary>
    void AssertFeetStayPlantedForASecond(Vector3 carried = default)
    {
        const int Steps = 120;
        const float Touching = 0.002f, Slip = 0.012f;
        var last = Sole();
        int planted = 0;
        for (int i = 0; i < Steps; i++)
        {
            Animator.Transform.Position += carried / Steps;
            world.Step(1f / Steps);
            var sole = Sole();
            Assert.True(sole.Y > -0.02f, $"The foot sank to {sole.Y}.");
            // A step counts as planted only if the sole was within 2 mm of the ground at both
            // ends. It may then shift by 12 mm; a foot dragged along at 6 metres a second would
            // move 50.
            if (sole.Y < Touching && last.Y < Touching)
            {
                planted++;
                TestWorld.AssertNear(last, sole, Slip);
            }
            last = sole;
        }
        // Without at least 13 planted steps the slip check would have had little or nothing to
        // test, and a foot that never landed would pass.
        Assert.True(planted > Steps / 10, $"The foot was down for only {planted} steps.");

        Vector3 Sole() => rig.Bones[HumanSkeleton.LeftFoot].ToWorldPoint(HumanSkeleton.Sole);
    }

    /// <summary>Answers the clips as the soldier does, and presses its capsule down as hard.</summary>
    sealed class Person : Component, IIkPass
    {
        public int Steps, Landings, Reloads;
        public Action<Animator>? Ik;

        public void OnIkPass(Animator animator) => Ik?.Invoke(animator);

        /// <summary>
        /// Clips raise their events by method name, so these spellings must stay as the clips have
        /// them.
        /// </summary>
        public void footStep() => Steps++;

        public void landing() => Landings++;

        public void OnReload() => Reloads++;

        /// <summary>
        /// Ends a climb or vault by clearing both flags, whichever was set.
        /// </summary>
        public void TurnOnCollider()
        {
            Require<Animator>().SetBool(JumpOverObstcle, false);
            Require<Animator>().SetBool(JumpUpHigh, false);
        }

        protected override void OnLateUpdate()
        {
            // Without a mover there is nothing to press down. During JumpFWD the push of 15 metres
            // a second is withheld, as it would work against the rise of the jump.
            if (Get<CapsuleMover>() is { } mover && Require<Animator>().CurrentState(4).ShortNameHash != Animator.Hash("JumpFWD"))
                mover.Move(Vector3.Down * 15 * Time.Delta);
        }
    }
}
