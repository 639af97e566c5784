/*
 * Builds one controller for a skeleton of a single part, which rests in Closed until the trigger
 * plays one 0.7-second Pumping clip, and then returns.
 */
namespace LastIsle.Content.Animations;

/// <summary>Works the shotgun's pump back and forth once the recoil of a shot is over.</summary>
public static class PumpAnimation
{
    const float Seconds = 0.7f, Stroke = 0.08f;

    public static AnimatorController Controller { get; } = Build();

    static AnimatorController Build()
    {
        var skeleton = Skeleton.OfParts(Skeleton.Self);
        var controller = new AnimatorController(skeleton);
        var layer = controller.Layer("Base Layer");
        var closed = layer.State("Closed");
        var pumping = layer.State("Pumping", new Clip(skeleton, Seconds, (phase, pose) =>
        {
            // The pump is drawn back from 0.245 to 0.42 s, held there until 0.49 s and closed by
            // 0.665 s, so the unfaded return to Closed shows no jump.
            float open = Maths.SmoothStep(0.35f, 0.6f, phase) - Maths.SmoothStep(0.7f, 0.95f, phase);
            pose[0] = BonePose.Shifted(Vector3.Back * Stroke * open);
        }));
        closed.To(pumping.Then(closed, 0), 0, controller.Trigger(AnimatorParameters.ShotGunPump).IsOn);
        return controller;
    }
}
