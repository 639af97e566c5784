namespace LastIsle.Game.Player;

// The head turns to where the camera looks.
public sealed partial class CharacterControl : IIkPass
{
    const float GazeDistance = 100;

    public float lookIKweight = 1, bodyWeight = 0.2f, headWeight = 1, eyesWeight = 1, clampWeight = 1;
    public Vector3 templookAtPos;

    public void OnIkPass(Animator animator)
    {
        if (!_charCtrl.Enabled || !isGroundedTemp)
            return;
        bool lookingAhead = MathF.Abs(Maths.AngleDelta(Transform.EulerAngles.Y, _camControl.x)) <= 90;
        if (lookingAhead)
            templookAtPos = _camControl.AimRay.PointAt(GazeDistance);

        // A raised gun turns the whole spine that way already, and the head must not turn twice.
        if (lookAround || !animator.GetBool(AnimatorParameters.Aiming))
            animator.SetLookAt(templookAtPos, lookIKweight, bodyWeight, headWeight, eyesWeight, clampWeight);
    }
}
