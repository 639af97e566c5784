/*
 * Fills three layers for the upper body: how the weapon is held and used, drawing and reloading,
 * and the chest's breathing and recoil. They run side by side and meet only in the parameters: the
 * weapon's number picks the clips for each gun, and the shot trigger starts both Fire on one layer
 * and Recoil on another. Blows with fists or a melee weapon answer to a different trigger,
 * ShootWeapon.
 */
using LastIsle.Game.Player;
using static LastIsle.Game.AnimatorParameters;

namespace LastIsle.Content.Animations;

sealed partial class SoldierController
{
    /// <summary>A gun is lowered beyond this tilt, and for a moment after a shot it is not.</summary>
    const float LoweringTilt = 2.2f, RaisedSeconds = 0.8f;
    const float RecoilSeconds = 0.3f, BreathSeconds = 3.4f;

    void AddWeaponPoses(AnimatorLayer layer)
    {
        var blow = controller.Trigger(ShootWeapon);
        // Relies on the numeric order of the holds: whatever is numbered above Melee counts as a
        // gun.
        Condition fists = weapon.Is(WeaponHold.Fists), melee = weapon.Is(WeaponHold.Melee), gun = weapon.Above(WeaponHold.Melee);
        var free = layer.State("Free");
        var jab = layer.State("Jab", Sounding(HandClips.Jab, nameof(MoveSounds.WhooshSound)));
        var cross = layer.State("Cross", Sounding(HandClips.Cross, nameof(MoveSounds.WhooshSound)));
        var brandish = layer.State("Brandish", HandClips.Brandish, HumanSkeleton.Skeleton.Branch(HumanSkeleton.RightUpperArm));
        var swing = layer.State("Swing", Sounding(HandClips.Swing, nameof(MoveSounds.WhooshSound), phase: 0.25f));
        var aim = layer.State("Aim", HumanAnimations.ByGun(weapon, hold => Clips.Held(hold.Aiming)));
        // The same pose as Aim, but it lasts 0.8 s and tests neither aiming nor the stick, which
        // keeps the gun up after a shot. It then passes to Aim without a fade, and Aim decides
        // whether to lower it.
        var fire = layer.State("Fire", HumanAnimations.ByGun(weapon, hold => Clips.Held(hold.Aiming, RaisedSeconds)));
        var carry = layer.State("Carry", HumanAnimations.ByGun(weapon, hold => hold.Carry));
        var duck = layer.State("Duck", HumanAnimations.ByGun(weapon, hold => hold.Duck));

        free.To(aim, Fade, gun).To(brandish, Fade, melee).To(jab, QuickFade, blow.IsOn);
        // A blow struck during one punch leads to the other at its end, so repeated blows
        // alternate. The test for fists ends the chain if a weapon has been taken up meanwhile.
        jab.Then(cross, QuickFade, blow.IsOn, fists).Then(free, 2 * Fade);
        cross.Then(jab, QuickFade, blow.IsOn, fists).Then(free, 2 * Fade);
        brandish.To(free, Fade, fists).To(aim, Fade, gun).To(swing, QuickFade, blow.IsOn);
        swing.Then(swing, 0, blow.IsOn, melee).Then(brandish, Fade);
        foreach (var state in new[] { aim, fire, carry, duck })
            state.To(free, Fade, fists).To(brandish, Fade, melee).To(fire, QuickFade, shot.IsOn);
        fire.Then(aim, 0);
        aim.To(carry, Fade, aiming.IsOff);
        // A full stick gives 2 and keeps the gun up, while running gives 3 and lowers it. Carry
        // goes back to Aim only within the same limit, or the two would keep swapping.
        foreach (var stick in new[] { speed, strafe })
            aim.To(carry, Fade, stick.Above(LoweringTilt)).To(carry, Fade, stick.Below(-LoweringTilt));
        carry.To(duck, Fade, atWall.IsOn, aiming.IsOff);
        duck.To(carry, Fade, atWall.IsOff).To(aim, 2 * Fade, aiming.IsOn);
        carry.To(aim, Fade, aiming.IsOn, speed.Within(LoweringTilt), strafe.Within(LoweringTilt));
    }

    void AddHandling(AnimatorLayer layer)
    {
        Parameter swapGun = controller.Bool(SwapShotGun, shared: false), swapAxe = controller.Bool(SwapAxe, shared: false);
        var reloadWanted = controller.Trigger(ReloadWeapon);
        var reloading = HumanAnimations.ByGun(weapon, hold => hold.Reload(new ClipEvent(0.95f, "OnReload")));
        var none = layer.State("None");
        var draw = layer.State("Draw", Sounding(HandClips.Draw, nameof(MoveSounds.DrawSound)));
        var drawn = layer.State("Drawn");
        var reload = layer.State("Reload", reloading);

        // A gun drawn empty reloads while its swap is still on, which must not cut that reload short.
        var reloadOnDraw = layer.State("ReloadOnDraw", reloading);
        // Comes before the plain reload, whose condition is met here as well. Only the plain one
        // gives way to Draw while a swap is on.
        layer.Restart(reloadOnDraw, Fade, reloadWanted.IsOn, swapGun.IsOn);
        layer.Restart(reload, Fade, reloadWanted.IsOn);
        foreach (var state in new[] { none, reload })
            state.To(draw, QuickFade, swapGun.IsOn).To(draw, QuickFade, swapAxe.IsOn);
        foreach (var state in new[] { reload, reloadOnDraw })
            state.To(none, Fade, weapon.Below(WeaponHold.Shotgun)).Then(none, Fade);
        draw.Then(drawn, Fade);
        // Waits for both swap flags to go off, since None would otherwise start the draw over
        // again.
        drawn.To(none, 0, swapGun.IsOff, swapAxe.IsOff);
    }

    void AddBreathAndRecoil(AnimatorLayer layer)
    {
        const float Tilt = 6;
        // Aim height -1 tips the chest 6 degrees forward and 1 tips it 6 degrees back, with 0
        // level between them.
        var breathe = layer.State("Breathe",
            new LinearBlend(controller.Float(AimHeight, rate: 4), (-1, Breath(Tilt)), (1, Breath(-Tilt))));
        var recoil = layer.State("Recoil", HumanAnimations.ByGun(weapon, hold => hold.Recoil(RecoilSeconds)));
        layer.Restart(recoil.Then(breathe, Fade), 0, shot.IsOn);
    }

    static Clip Breath(float pitch) => new(HumanSkeleton.Skeleton, BreathSeconds, (phase, pose) =>
        pose[HumanSkeleton.Chest] = BonePose.Turned(pitch, 0, 0) with { Shift = Vector3.Up * (0.005f * Clips.Wave(phase)) })
    { Loops = true };
}
