namespace LastIsle.Content.Animations;

/// <summary>The animator controllers of people.</summary>
public static class HumanAnimations
{
    const float Fade = 0.15f;

    /// <summary>It starts under its parachute, and stands once "Grounded" is on.</summary>
    public static AnimatorController Soldier { get; } = new SoldierController().Build();

    /// <summary>Runs on the spot at an agent's 8 m/s while "Speed" is 2: ahead, or the way of "Strafe" and "Advance".</summary>
    public static AnimatorController Opponent { get; } = BuildOpponent();
    public static AnimatorController Parachutist { get; } = Playing(BodyClips.Hang);

    /// <summary>Falls at once and stays down.</summary>
    public static AnimatorController Corpse { get; } = Playing(BodyClips.Death);

    /// <summary>Idles in a menu and plays an emote for each trigger of <see cref="Emotes"/>.</summary>
    public static AnimatorController Preview { get; } = BuildPreview();

    /// <summary>A controller that plays one motion and nothing else.</summary>
    public static AnimatorController Playing(Motion motion)
    {
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        controller.Layer("Base Layer").State("Only", motion);
        return controller;
    }

    /// <summary>The motion that suits the type of gun in the hand.</summary>
    public static Motion ByGun(Parameter weaponType, Func<WeaponHold, Motion> motion) =>
        new Choice(weaponType, [.. WeaponHold.Guns.Select(gun => (gun.Type, motion(gun)))]);

    static AnimatorController BuildOpponent()
    {
        const float ShotCycleSeconds = 0.7f;
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        var speed = controller.Float(AnimatorParameters.Speed, rate: 10);
        var strafe = controller.Float(AnimatorParameters.Strafe, rate: 6);
        var advance = controller.Float(AnimatorParameters.Advance, rate: 6, initial: 1);
        var weapon = controller.Int(AnimatorParameters.WeaponType, WeaponHold.Fists);
        var reloadWanted = controller.Trigger(AnimatorParameters.ReloadWeapon);
        var shot = controller.Trigger(AnimatorParameters.SGSReload);

        string[] footfalls = ["footStep", "StepAudio"];
        var stand = Clips.Held(BodyClips.Ready, Gait.Walk.Seconds);
        var walk = Gait.Walk.Towards(0, footfalls);
        var dashes = Clips.EightWays(bearing => Gait.Dash.Towards(bearing, footfalls));
        var run = new DirectionalBlend(strafe, advance, stand, (1, dashes)) { FullTilt = 1 };
        controller.Layer("Base Layer").State("Move", new LinearBlend(speed, (0, stand), (1, walk), (2, run)));

        var arms = controller.Layer("Weapon", HumanSkeleton.UpperBody);
        var free = arms.State("Free");
        var aim = arms.State("Aim", ByGun(weapon, gun => Clips.Held(gun.Aiming)));
        var fire = arms.State("Fire", ByGun(weapon, gun => Clips.Held(gun.Aiming, ShotCycleSeconds)));
        var carry = arms.State("Carry", ByGun(weapon, gun => gun.Carry));
        var reload = arms.State("Reload",
            ByGun(weapon, gun => gun.Reload(new(0.1f, "ReloadAudio"), new(0.98f, "OnReload"), new(0.98f, "ReloadOver"))));
        arms.FromAny(reload, Fade, reloadWanted.IsOn);
        free.To(aim, Fade, weapon.Above(WeaponHold.Melee));
        aim.To(free, Fade, weapon.Below(WeaponHold.Shotgun)).To(fire, 0, shot.IsOn).To(carry, Fade, speed.Above(1));
        carry.To(free, Fade, weapon.Below(WeaponHold.Shotgun)).To(fire, Fade / 2, shot.IsOn).To(aim, Fade, speed.Below(1));
        fire.To(fire, 0, shot.IsOn).Then(aim, 0);
        reload.Then(aim, Fade);

        // An opponent that works its gun after every shot waits for the event, so no other state may swallow it.
        var recoil = controller.Layer("Recoil", BoneMask.Only(HumanSkeleton.Chest), additive: true);
        var steady = recoil.State("Steady");
        var cycling =
            recoil.State("Cycling", ByGun(weapon, gun => gun.Recoil(ShotCycleSeconds, new ClipEvent(0.98f, "OnReload"))));
        recoil.Restart(cycling.Then(steady, 0), 0, shot.IsOn);
        return controller;
    }

    static AnimatorController BuildPreview()
    {
        var controller = new AnimatorController(HumanSkeleton.Skeleton);
        var layer = controller.Layer("Base Layer");
        var idle = layer.State("Idle", Emotes.Idle);
        foreach (var (trigger, clip) in Emotes.All)
            layer.FromAny(layer.State(trigger, clip).Then(idle, 2 * Fade), 2 * Fade, controller.Trigger(trigger).IsOn);
        return controller;
    }
}
