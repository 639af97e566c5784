/*
 * Builds three controllers as graphs of states, with game parameters as the conditions between
 * them. The soldier's footing, weapon, recoil and death have layers of their own, so he can reload
 * while walking; the actor has body, weapon and death layers, and the guard only a stride. The
 * soldier's clips raise events named after methods of LegacySoldier and PlayerAudioPlay, so the
 * phase of an event decides when the game acts.
 */
using LastIsle.Content.Templates;
using LastIsle.Game.Ai;
using LastIsle.Game.Legacy;
using static LastIsle.Game.AnimatorParameters;

namespace LastIsle.Content.Animations;

/// <summary>The controllers of the legacy soldier and of the older stand-alone enemies.</summary>
public static class LegacyAnimations
{
    const float Fade = 0.15f, QuickFade = 0.07f;
    const float StickRate = 7, Moving = 0.1f;
    const float JumpSeconds = 1, RecoilSeconds = 0.3f;

    /// <summary>It starts under its parachute, and stands once "IsGround" is on.</summary>
    public static AnimatorController Soldier { get; } = BuildSoldier();

    /// <summary>For an <see cref="EnemyController"/>: it walks while "Speed" is 1 and runs while it is 2.</summary>
    public static AnimatorController Guard { get; } = BuildGuard();

    /// <summary>For an <see cref="EnemyBehaviorState"/>.</summary>
    public static AnimatorController Actor { get; } = BuildActor();

    static AnimatorController BuildSoldier()
    {
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        AddFooting(controller);
        AddWeapons(controller);
        var fate = controller.Layer("Death");
        var falling = BodyClips.Death.Raising(new ClipEvent(0, nameof(PlayerAudioPlay.DeathAudio)));
        // No transition leads out of Death, so unlike the actor the soldier stays down.
        fate.State("Alive").To(fate.State("Death", falling), QuickFade, controller.Bool(Death, shared: false).IsOn);
        return controller;
    }

    static void AddFooting(AnimatorController controller)
    {
        Parameter speed = controller.Float(Speed), grounded = controller.Bool(IsGround), jumping = controller.Bool(Jump);
        var still = Clips.Held(BodyClips.Ready, Gait.Walk.Seconds);
        var strides = new DirectionalBlend(controller.Float(Strafe, StickRate), controller.Float(Advance, StickRate), still,
            Ring(Gait.Walk), Ring(Gait.Run), Ring(Gait.Dash))
        { FullTilt = 1 };

        var layer = controller.Layer("Base Layer");
        // Nothing leads back to this state, so the parachute pose is shown once, at the start.
        var hang = layer.State("Parachute", BodyClips.Hang);
        var stand = layer.State("Stand", still);
        var move = layer.State("Move", strides);
        var fall = layer.State("Fall", Clips.Loop(0.9f, BodyClips.Falling));
        // Both jumps move alike but report to different methods, so each needs its own state, and
        // each returns to the one it left.
        var leap = layer.State("Jump", Jumping(nameof(LegacySoldier.SetJumpOn), nameof(LegacySoldier.SetJumpDown)));
        var hop = layer.State("StandJump", Jumping(nameof(LegacySoldier.SetStandJumpOn), nameof(LegacySoldier.SetStandJumpDown)));

        hang.To(stand, 2 * Fade, grounded.IsOn);
        stand.To(fall, 2 * Fade, grounded.IsOff).To(hop, QuickFade, jumping.IsOn).To(move, Fade, speed.Above(Moving));
        move.To(fall, 2 * Fade, grounded.IsOff).To(leap, QuickFade, jumping.IsOn).To(stand, Fade, speed.Below(Moving));
        fall.To(stand, Fade, grounded.IsOn);
        // A jump has no exit on IsGround, so it plays to its end; if there is still no ground by
        // then, Move or Stand passes on to Fall.
        leap.Then(move, Fade);
        hop.Then(stand, Fade);

        // Strafe and Advance are in units of the running speed: the walk lies at 2/6, the run at 1
        // and the dash at 8/6.
        static (float, Motion[]) Ring(Gait gait) =>
            (gait.Speed / Gait.Run.Speed, Clips.EightWays(bearing => gait.Towards(bearing, nameof(PlayerAudioPlay.StepAudio))));
    }

    /// <summary>The rules lift the soldier between the two events, and gravity bends that into an arc.</summary>
    static Clip Jumping(string takeOff, string landing) => Clips.Keyed(JumpSeconds,
        [(0, BodyClips.Absorbing), (0.3f, MoveClips.Tucked), (0.6f, MoveClips.Tucked), (0.88f, BodyClips.Ready),
            (1, BodyClips.Absorbing)],
        [new(0, takeOff), new(0, nameof(PlayerAudioPlay.JumpAudio)), new(0.88f, landing)]);

    static void AddWeapons(AnimatorController controller)
    {
        var weapon = controller.Int(WeaponTypeInt, LegacyWeapons.EmptyHands);
        Parameter shooting = controller.Bool(ShootBool), reloading = controller.Bool(ReloadBool);
        Condition none = weapon.Is(LegacyWeapons.EmptyHands), melee = weapon.Is(LegacyWeapons.Melee);
        // The upper bound is one past Rocket so that Rocket itself counts as a gun.
        Condition gun = weapon.Between(LegacyWeapons.Nothing, LegacyWeapons.Rocket + 1);

        var arms = controller.Layer("Weapon", HumanSkeleton.UpperBody);
        var free = arms.State("Free");
        var aim = arms.State("Aim", ByGun(hold => Clips.Held(hold.Aiming)));
        var reload = arms.State("Reload", ByGun(hold => hold.Reload(
            new(0.1f, nameof(PlayerAudioPlay.ReloadAudio)), new(0.95f, nameof(LegacySoldier.ReloadAniEvent)))));
        // Only the right arm is posed, so the left keeps swinging with the stride.
        var brandish = arms.State("Brandish", HandClips.Brandish, HumanSkeleton.Skeleton.Branch(HumanSkeleton.RightUpperArm));
        // In seconds, the sound comes at 0.11, the hit at 0.23, and SetSingleShoot at 0.44, ahead
        // of the clip's end, where shooting is read to choose what follows.
        var swing = arms.State("Swing", HandClips.Swing.Raising(
            new(0.2f, nameof(PlayerAudioPlay.MeleeAudio)),
            new(0.42f, nameof(LegacySoldier.MeleeAttackAni)),
            new(0.8f, nameof(LegacySoldier.SetSingleShoot))));
        arms.FromAny(free, Fade, none);
        // The gun condition keeps a reload from starting with empty hands or a melee weapon.
        arms.FromAny(reload, Fade, reloading.IsOn, gun);
        free.To(aim, 2 * Fade, gun).To(brandish, Fade, melee);
        aim.To(brandish, Fade, melee);
        // A change to a melee weapon cuts the reload short; otherwise it plays out and returns to
        // aiming.
        reload.To(brandish, Fade, melee).Then(aim, Fade);
        brandish.To(aim, 2 * Fade, gun).To(swing, QuickFade, shooting.IsOn);
        // While shooting stays on, swings follow each other without a fade; if it is off or the
        // weapon has changed, the swing ends in Brandish.
        swing.Then(swing, 0, shooting.IsOn, melee).Then(brandish, Fade);

        // The shot ends as soon as it is shown, so that each round of a burst starts the clip anew and is heard.
        var recoil = controller.Layer("Recoil", BoneMask.Only(HumanSkeleton.Chest), additive: true);
        var steady = recoil.State("Steady");
        var kick = recoil.State("Kick", ByGun(hold => hold.Recoil(
            RecoilSeconds, new(0, nameof(PlayerAudioPlay.ShootAudio)), new(0, nameof(LegacySoldier.SetSingleShoot)))));
        // A melee attack is driven by the same ShootBool, so the gun condition keeps it from
        // kicking.
        recoil.Restart(kick.Then(steady, 0), 0, shooting.IsOn, gun);

        // The choice is by loot id, not by type: rows of one type share that hold's motion under
        // their own ids, and a row whose type has no hold among the guns is left out.
        Motion ByGun(Func<WeaponHold, Motion> motion) => new Choice(weapon, [.. LegacyLoot.Rows
            .Join(WeaponHold.Guns, entry => entry.Row.Type, hold => hold.Type, (entry, hold) => (entry.Id, motion(hold)))]);
    }

    static AnimatorController BuildGuard()
    {
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        controller.Layer("Base Layer").State("Move", Striding(controller.Float(Speed, StickRate), walking: 1, running: 2));
        return controller;
    }

    static AnimatorController BuildActor()
    {
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        Parameter speed = controller.Float(SpeedFloat, rate: 3), idle = controller.Int(IdleAnimation);
        // Grounded begins on, or the actor would go straight into Air.
        Parameter jumping = controller.Bool(AnimatorParameters.Jumping), grounded = controller.Bool(Grounded, initial: true);
        Parameter crouching = controller.Bool(CrouchBool);
        var weapon = controller.Int(AnimatorParameters.WeaponType, LegacyWeapons.EmptyHands);

        var body = controller.Layer("Base Layer");
        // IdleAnimation 0 is the plain idle and 1 to 6 are the emotes in list order, so 1 salutes
        // and 4 smokes.
        var stand = body.State("Idle",
            new Choice(idle, [(0, Emotes.Idle), .. Emotes.All.Select((emote, i) => (i + 1, (Motion)emote.Clip))]));
        var move = body.State("Move", Striding(speed, EnemyBehaviorState.WalkSpeed, EnemyBehaviorState.RunSpeed));
        var crouch = body.State("Crouch", Clips.Held(BodyClips.Crouched));
        var air = body.State("Air", Clips.Loop(0.9f, BodyClips.Falling));
        body.FromAny(air, Fade, jumping.IsOn);
        body.FromAny(air, Fade, grounded.IsOff);
        // Either sign of being airborne leads into Air, but both must clear before the actor
        // stands.
        air.To(stand, Fade, jumping.IsOff, grounded.IsOn);
        stand.To(crouch, Fade, crouching.IsOn).To(move, Fade, speed.Above(Moving));
        move.To(crouch, Fade, crouching.IsOn).To(stand, Fade, speed.Below(Moving));
        crouch.To(stand, Fade, crouching.IsOff);

        // The first gun's hold serves for whatever the actor carries, since here the weapon type
        // only tells armed from empty-handed.
        var rifle = WeaponHold.Guns[0];
        Parameter shooting = controller.Bool(ShootBool), reloading = controller.Bool(ReloadBool);
        var arms = controller.Layer("Weapon", HumanSkeleton.UpperBody);
        var free = arms.State("Free");
        var carry = arms.State("Carry", Clips.Held(rifle.Carrying));
        var aim = arms.State("Aim", Clips.Held(rifle.Aiming));
        var reload = arms.State("Reload", rifle.Reload());
        arms.FromAny(free, Fade, weapon.Is(LegacyWeapons.EmptyHands));
        free.To(carry, Fade, weapon.Above(0));
        // Reload is entered from Carry alone, so an actor that is aiming must stop shooting before
        // it can reload.
        carry.To(aim, Fade, shooting.IsOn).To(reload, Fade, reloading.IsOn);
        aim.To(carry, Fade, shooting.IsOff);
        reload.Then(carry, Fade);

        var dead = controller.Bool(DeathBool);
        var fate = controller.Layer("Death");
        var alive = fate.State("Alive");
        // To returns the state it is called on, so the inner call adds the way back from Death and
        // the outer one still leads into Death. Turning DeathBool off revives the actor.
        alive.To(fate.State("Death", BodyClips.Death).To(alive, Fade, dead.IsOff), QuickFade, dead.IsOn);
        return controller;
    }

    /// <summary>
    /// Blends from the stand at 0 through the walk to the run, so for the guard a speed of 1.5 is
    /// halfway between the last two. The strides go straight ahead and raise no footfall events.
    /// </summary>
    static LinearBlend Striding(Parameter speed, float walking, float running) =>
        new(speed, (0, Clips.Held(BodyClips.Ready, Gait.Walk.Seconds)), (walking, Gait.Walk.Towards(0)),
            (running, Gait.Run.Towards(0)));
}
