/*
 * Builds one animator controller out of five layers. The constructor creates the parameters that
 * several layers read, then Build adds the layers in turn and hands each to the Add method that
 * fills it with states and transitions. Counted from 0, Weapon is layer 1 and Moves is layer 4, so
 * a new layer placed before either would shift its number. Build works on the one controller held
 * here, so a second call on the same instance would add the layers again.
 */
using LastIsle.Game.Player;
using static LastIsle.Game.AnimatorParameters;

namespace LastIsle.Content.Animations;

/// <summary>
/// Puts the soldier's controller together. The rules address layers 1 and 4 by number, so their order is fixed.
/// </summary>
sealed partial class SoldierController
{
    const float Fade = 0.15f, QuickFade = 0.07f;

    /// <summary>The values of "Speed" and "Strafe" for half a stick, a full stick and running.</summary>
    const float HalfTilt = 1, FullTilt = 2, Running = 3;
    const float StickRate = 12, AirSpeed = 5;
    const string Footfall = "footStep";

    readonly AnimatorController controller = new(HumanSkeleton.Skeleton);
    readonly Parameter speed, strafe, grounded, aiming, weapon, shot, atWall;

    public SoldierController()
    {
        speed = controller.Float(Speed, StickRate);
        strafe = controller.Float(Strafe, StickRate);
        grounded = controller.Bool(Grounded);
        aiming = controller.Bool(Aiming);
        atWall = controller.Bool(AtThewall);
        weapon = controller.Int(AnimatorParameters.WeaponType, WeaponHold.Fists, shared: false);
        // Despite the parameter's name, this trigger is read here as a shot: it starts Fire and
        // Recoil, while reloading listens to ReloadWeapon.
        shot = controller.Trigger(SGSReload);
    }

    public AnimatorController Build()
    {
        AddFooting(controller.Layer("Base Layer"));
        AddWeaponPoses(controller.Layer("Weapon", HumanSkeleton.UpperBody));
        AddHandling(controller.Layer("Handling", HumanSkeleton.UpperBody));
        AddBreathAndRecoil(controller.Layer("Breath", BoneMask.Only(HumanSkeleton.Chest), additive: true));
        // Added without a mask, unlike the three layers before it; the states that should leave
        // the arms alone, JumpFWD and JumpLanding, carry a lower-body mask of their own.
        AddMoves(controller.Layer("Moves"));
        return controller;
    }

    void AddFooting(AnimatorLayer layer)
    {
        Parameter crouch = controller.Bool(Crouch), glider = controller.Bool(Glider);
        var hang = layer.State("Parachute", BodyClips.Hang);
        var glide = layer.State("Glide", BodyClips.Glide);
        var touchdown = layer.State("Touchdown", BodyClips.Touchdown);
        // Falling and landing both move the soldier the way the stick points, through the velocity
        // given to Steered.
        var fall = layer.State("Fall", Steered(0.9f, BodyClips.Falling));
        var land = layer.State("Land", Steered(0.2f, _ => BodyClips.Absorbing, new ClipEvent(0.5f, "landing")));
        var stand = layer.State("Stand",
            OnFoot(BodyClips.Ready, (HalfTilt, Gait.Walk), (FullTilt, Gait.Run), (Running, Gait.Sprint)));
        var crouched = layer.State("Crouch", OnFoot(BodyClips.Crouched, (FullTilt, Gait.Sneak)));
        var cover = layer.State("Cover", AlongWall(BodyClips.Covered, Gait.Sneak));
        var peek = layer.State("CoverAim", AlongWall(BodyClips.Ready, Gait.Walk));

        layer.FromAny(glide, Fade, glider.IsOn);
        glide.To(fall, 2 * Fade, glider.IsOff);
        // No transition leads back to Parachute, so a later drop goes through Fall and Land
        // instead of Touchdown.
        hang.To(touchdown, Fade, grounded.IsOn);
        touchdown.Then(stand, 2 * Fade);
        fall.To(land, Fade, grounded.IsOn);
        land.Then(stand, Fade);
        stand.To(fall, 2 * Fade, grounded.IsOff).To(cover, Fade, atWall.IsOn).To(crouched, Fade, crouch.IsOn);
        crouched.To(fall, 2 * Fade, grounded.IsOff).To(cover, Fade, atWall.IsOn).To(stand, Fade, crouch.IsOff);
        // Leaving the wall leads to Stand even for a soldier who was crouched before; Stand then
        // passes on to Crouch if that flag is still on.
        cover.To(stand, Fade, atWall.IsOff).To(peek, 2 * Fade, aiming.IsOn);
        peek.To(stand, Fade, atWall.IsOff).To(cover, 2 * Fade, aiming.IsOff);
    }

    void AddMoves(AnimatorLayer layer)
    {
        var jumpHeld = controller.Bool(Jump);
        Parameter atObstacle = controller.Bool(JumpOverObstcle), atLedge = controller.Bool(JumpUpHigh);
        var none = layer.State("None");

        // Gravity rests in every state whose short name is "JumpFWD". A plain jump leaves the arms and the steering alone.
        var jump = layer.State("JumpFWD", Sounding(MoveClips.Jump, nameof(MoveSounds.LeapSound)), HumanSkeleton.LowerBody);
        var vault = layer.State("Vault.JumpFWD", Sounding(MoveClips.Vault, nameof(MoveSounds.LeapSound)));
        var climb = layer.State("Climb.JumpFWD", Sounding(MoveClips.Climb, nameof(MoveSounds.LeapSound)));
        var landing = layer.State("JumpLanding", MoveClips.JumpLanding, HumanSkeleton.LowerBody);
        var slide = layer.State("SprintSlideToCower", Sounding(MoveClips.Slide, nameof(MoveSounds.WhooshSound)));
        var kick = layer.State("Kick", MoveClips.Kick);

        // Death has no way out of its own, so only a transition from any state, such as getting
        // up, ends it.
        layer.FromAny(layer.State("Death", BodyClips.Death), QuickFade, controller.Trigger(Die, shared: false).IsOn);
        // The list holds the states from which a mount can be boarded. The chores are not in it,
        // so a soldier busy with one boards only after it has returned to none.
        AddMounts(layer, none, [none, jump, vault, climb, landing, slide, kick]);
        AddChores(layer, none);
        // Jump and landing are included so that a jump begun short of a wall can still turn into a
        // vault or climb while the button is held.
        foreach (var state in new[] { none, jump, landing })
            state.To(vault, QuickFade, jumpHeld.IsOn, atObstacle.IsOn).To(climb, QuickFade, jumpHeld.IsOn, atLedge.IsOn);
        // A button held through the landing starts the next jump as soon as none is reached. At a
        // wall the plain jump is ruled out, but vault and climb are not.
        none.To(jump, 0, jumpHeld.IsOn, grounded.IsOn, atWall.IsOff)
            .To(slide, QuickFade, controller.Bool(SlideToCover).IsOn)
            .To(kick, QuickFade, controller.Bool(KickDoor).IsOn);
        jump.Then(landing, 0);
        vault.Then(landing, QuickFade);
        // Climb skips the landing that follows a jump or vault, since its clip already ends in the
        // ready stance.
        foreach (var state in new[] { landing, climb, slide, kick })
            state.Then(none, Fade);
    }

    /// <summary>
    /// Passes the clip's own events along with the new one, so that Vault and Climb, for instance,
    /// keep the event that ends their move.
    /// </summary>
    static Clip Sounding(Clip clip, string method, float phase = 0) => clip.Raising([.. clip.Events, new(phase, method)]);

    // The standing clip lasts as long as a stride, so that easing into a walk does not change the pace of the legs.
    DirectionalBlend OnFoot(Stance still, params (float Tilt, Gait Gait)[] gaits) => new(strafe, speed,
        Clips.Held(still, gaits[0].Gait.Seconds),
        [.. gaits.Select(ring => (ring.Tilt, Clips.EightWays(bearing => ring.Gait.Towards(bearing, Footfall))))])
    { FullTilt = FullTilt };

    /// <summary>
    /// Only the strafe value counts here, so pushing the stick towards or away from the wall moves
    /// nothing. At -2 the soldier goes left, at 2 right, and in between the gait blends with a
    /// still clip of the same length.
    /// </summary>
    LinearBlend AlongWall(Stance still, Gait gait) =>
        new(strafe, (-FullTilt, gait.Towards(-90, Footfall)),
            (0, Clips.Held(still, gait.Seconds)), (FullTilt, gait.Towards(90, Footfall)));

    /// <summary>The same stances whichever way the stick carries the soldier, who could else be stranded on a treetop.</summary>
    DirectionalBlend Steered(float seconds, Func<float, Stance> stance, params ClipEvent[] events) => new(strafe, speed,
        Clips.Loop(seconds, stance, default, events),
        (FullTilt, Clips.EightWays(bearing => Clips.Loop(seconds, stance, Clips.Heading(bearing) * AirSpeed, events))))
    { FullTilt = FullTilt };
}
