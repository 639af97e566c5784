/*
 * Builds the animator controllers of a car, a bike and a horse when the class is first used. The
 * car and the bike are loose parts, moved by layers that AddSwitch turns on and off with a bool.
 * The horse has a whole skeleton and a single layer, which blends gaits by speed and strafe and
 * changes to the gallop on a bool.
 */
using LastIsle.Game.Vehicles;
using static LastIsle.Game.AnimatorParameters;

namespace LastIsle.Content.Animations;

/// <summary>The controllers of the car, the bike and the horse.</summary>
public static class VehicleAnimations
{
    public const string Door = "Door", Aerial = "Aerial", Stand = "Stand", Frame = "Frame";

    public static AnimatorController Car { get; } = BuildCar();
    public static AnimatorController Bike { get; } = BuildBike();
    public static AnimatorController Horse { get; } = BuildHorse();

    static AnimatorController BuildCar()
    {
        var parts = Skeleton.OfParts(Door, Aerial);
        var controller = new AnimatorController(parts);
        // Index 1 is the aerial, the second name given to OfParts. One whole wave of pitch and two
        // of roll fit into the clip, so it loops without a jump.
        var whipping = new Clip(parts, 0.6f, (phase, pose) =>
            pose[1] = BonePose.Turned(4 * Clips.Wave(phase) - 6, 0, 2 * Clips.Wave(2 * phase)))
        { Loops = true };
        AddSwitch(controller, Open, part: 0, Clip.Still(parts, BonePose.Turned(0, 72, 0)), onSeconds: 1, offSeconds: 0.25f);
        AddSwitch(controller, Move, part: 1, whipping, onSeconds: 0.5f, offSeconds: 0.5f);
        return controller;
    }

    /// <summary>A ridden bike has its stand folded up, and its engine shakes it less the faster it runs.</summary>
    static AnimatorController BuildBike()
    {
        var parts = Skeleton.OfParts(Stand, Frame);
        var controller = new AnimatorController(parts);
        var running = new LinearBlend(controller.Float(Speed), (0, Shaking(0.004f)), (1, Shaking(0.001f)));
        // With no part given, one clip works both: it holds the stand up while it shakes the
        // frame.
        AddSwitch(controller, Move, part: null, running, onSeconds: 0.4f, offSeconds: 0.4f);
        return controller;

        Clip Shaking(float metres) => new(parts, 0.13f, (phase, pose) =>
            (pose[0], pose[1]) = (BonePose.Turned(85, 0, 20), BonePose.Shifted(Vector3.Up * metres * Clips.Wave(phase))))
        { Loops = true };
    }

    static AnimatorController BuildHorse()
    {
        const float Fade = 0.25f, SpeedRate = 4, WalkingPace = 0.4f;
        var controller = new AnimatorController(HorseSkeleton.Skeleton);
        Parameter speed = controller.Float(Speed, SpeedRate), strafe = controller.Float(Strafe),
            running = controller.Bool(Running);
        var turning = Going(HorseGait.Turning);
        var onTheSpot = new LinearBlend(strafe, (-1, turning), (0, Going(HorseGait.Standing)), (1, turning));

        var layer = controller.Layer("Base Layer");
        // Speed mixes neighbouring gaits: 0.2 is half on the spot and half walking, 0.7 half
        // walking and half trotting. Strafe counts for less as speed nears 0.4, and for nothing
        // beyond.
        var pacing = layer.State("Pace", new LinearBlend(speed,
            (-1, Going(HorseGait.Backing)), (0, onTheSpot), (WalkingPace, Going(HorseGait.Walk)), (1, Going(HorseGait.Trot))));
        // The inner To hands back the gallop state, so this one expression makes both transitions.
        pacing.To(layer.State("Gallop", Going(HorseGait.Gallop)).To(pacing, Fade, running.IsOff), Fade, running.IsOn);
        return controller;

        static Clip Going(HorseGait gait) => gait.ToClip(nameof(HorseControl.Gallop));
    }

    /// <summary>A layer that plays a motion, on one part or on all, while a bool is on.</summary>
    static void AddSwitch(AnimatorController controller, string flag, int? part, Motion motion, float onSeconds, float offSeconds)
    {
        var on = controller.Bool(flag, shared: false);
        // The pattern matches part 0 as well, so the door gets its mask; null leaves the layer
        // unmasked.
        var layer = controller.Layer(flag, part is { } bone ? BoneMask.Only(bone) : null);
        var off = layer.State("Off");
        off.To(layer.State("On", motion).To(off, offSeconds, on.IsOff), onSeconds, on.IsOn);
    }
}
