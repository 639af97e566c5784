namespace LastIsle.Game.Player;

// The head turns to where the camera looks.
public sealed partial class CharacterControl : IIkPass
{
    const float GazeDistance = 100;

    public float lookIKweight = 1, bodyWeight = 0.2f, headWeight = 1, eyesWeight = 1, clampWeight = 1;
    public Vector3 templookAtPos;

    public void OnIkPass(Animator animator)
    {
        // The pour is the clip's own: he bows to the cap whichever way his camera looks, and a turn of his torso would take
        // the spout off it. Set at the cap, he may face away from the last point that he looked at.
        if (!_charCtrl.Enabled || !isGroundedTemp || animator.GetBool(AnimatorParameters.Fueling))
            return;
        bool lookingAhead = MathF.Abs(Maths.AngleDelta(Transform.EulerAngles.Y, _camControl.x)) <= 90;
        if (lookingAhead)
            templookAtPos = _camControl.AimRay.PointAt(GazeDistance);

        // A raised gun turns the whole spine that way already, and the head must not turn twice.
        if (lookAround || !animator.GetBool(AnimatorParameters.Aiming))
            animator.SetLookAt(templookAtPos, lookIKweight, bodyWeight, headWeight, eyesWeight, clampWeight);
    }
}
