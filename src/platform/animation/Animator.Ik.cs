namespace LastIsle.Platform.Animation;

/// <summary>A component beside an animator that places hands or turns the head, each time the bones have been posed.</summary>
public interface IIkPass
{
    void OnIkPass(Animator animator);
}

/// <summary>One of the two hands.</summary>
public enum Hand { Left, Right }

public sealed partial class Animator
{
    /// <summary>How far the gaze may leave the pose's own, unclamped and fully clamped.</summary>
    const float WidestGaze = 120, NarrowestGaze = 55;

    HandGoal leftGoal, rightGoal;
    Gaze gaze;

    /// <summary>Inside an IK pass: puts a hand's grip on a point. Unturned, it holds an upright handle from behind.</summary>
    public void SetHandGoal(Hand hand, Vector3 position, Quaternion rotation, float positionWeight = 1,
        float rotationWeight = 1) =>
        (hand == Hand.Left ? ref leftGoal : ref rightGoal) = new HandGoal(position, rotation, positionWeight, rotationWeight);

    /// <summary>Inside an IK pass: turns the torso and the head towards a point. The eyes are part of the head.</summary>
    public void SetLookAt(Vector3 point, float weight, float bodyWeight = 0,
        float headWeight = 1, float eyesWeight = 0, float clampWeight = 0) =>
        gaze = new Gaze(point, weight * bodyWeight, weight * MathF.Max(headWeight, eyesWeight),
            Maths.Lerp(WidestGaze, NarrowestGaze, clampWeight));

    void RunIkPass(Transform[] posed, Anatomy anatomy)
    {
        (leftGoal, rightGoal, gaze) = (default, default, default);
        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IIkPass and Component { IsRunning: true, HasStarted: true } pass)
                pass.Guarded(static (component, animator) => ((IIkPass)component).OnIkPass(animator), this);
        }
        if (gaze.BodyWeight > 0 || gaze.HeadWeight > 0)
            Look(posed[anatomy.Torso], posed[anatomy.Head]);
        Reach(posed, anatomy.LeftArm, leftGoal);
        Reach(posed, anatomy.RightArm, rightGoal);
    }

    void Look(Transform torso, Transform head)
    {
        var (headRotation, none) = (head.Rotation, Quaternion.Identity);
        var turn = Maths.TurnTowards(none, Quaternion.FromTo(Transform.Forward, gaze.Point - head.Position), gaze.Limit);
        torso.Rotation = Maths.Slerp(none, turn, gaze.BodyWeight) * torso.Rotation;
        head.Rotation = Maths.Slerp(head.Rotation, turn * headRotation, gaze.HeadWeight);
    }

    static void Reach(Transform[] posed, Arm arm, in HandGoal goal)
    {
        if (goal.PositionWeight <= 0 && goal.RotationWeight <= 0)
            return;
        var (upper, lower, hand) = (posed[arm.Upper], posed[arm.Lower], posed[arm.Hand]);
        var (shoulder, elbow, wrist) = (upper.Position, lower.Position, hand.Position);
        var rotation = Maths.Slerp(hand.Rotation, goal.Rotation, goal.RotationWeight);
        var target = Maths.Lerp(wrist, goal.Position - rotation * (arm.Grip * hand.Scale), goal.PositionWeight);
        var bent = TwoBones.Joint(shoulder, target, (elbow - shoulder).Length(),
            (wrist - elbow).Length(), elbow - (shoulder + wrist) / 2);
        upper.Rotation = Quaternion.FromTo(elbow - shoulder, bent - shoulder) * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(hand.Position - bent, target - bent) * lower.Rotation;
        hand.Rotation = rotation;
    }

    readonly record struct HandGoal(Vector3 Position, Quaternion Rotation, float PositionWeight, float RotationWeight);

    readonly record struct Gaze(Vector3 Point, float BodyWeight, float HeadWeight, float Limit);
}
