/*
 * Builds one controller, shared by every crosshair, that scales the crosshair's own object as two
 * flags, shoot and run, change.
 */
namespace LastIsle.Content.Screens;

/// <summary>The crosshair trembles while the gun fires and opens up while the soldier runs.</summary>
static class CrosshairAnimation
{
    const float Fade = 0.08f;

    public static AnimatorController Controller { get; } = Build();

    static AnimatorController Build()
    {
        var skeleton = Skeleton.OfParts(Skeleton.Self);
        var controller = new AnimatorController(skeleton);
        var (shoot, run) = (controller.Bool(AnimatorParameters.CrosshairShoot), controller.Bool(AnimatorParameters.CrosshairRun));
        var layer = controller.Layer("Base Layer");
        var still = layer.State("Still", Clip.Still(skeleton, BonePose.Rest));
        var running = layer.State("Running", Clip.Still(skeleton, Scaled(1.4f)));
        // Each 0.13-second loop shrinks from 1.15 to 1 and jumps back, which makes the tremble.
        var firing = layer.State("Firing",
            new Clip(skeleton, 0.13f, (phase, pose) => pose[0] = Scaled(1.15f - 0.15f * phase)) { Loops = true });
        // Shooting wins over running: this rule ignores the run flag, and the other two demand
        // that shooting is off.
        layer.FromAny(firing, 0, shoot.IsOn);
        layer.FromAny(running, Fade, shoot.IsOff, run.IsOn);
        layer.FromAny(still, Fade, shoot.IsOff, run.IsOff);
        return controller;
    }

    static BonePose Scaled(float scale) => BonePose.Rest with { Scale = new Vector3(scale) };
}
