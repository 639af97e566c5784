namespace LastIsle.Game.Player;

/// <summary>Turns its soldier's spine so that the raised gun points where the soldier's owner aims.</summary>
public sealed class lookAt : Component
{
    const float CoverDelay = 0.4f;
    const float ConvergenceDistance = 10;
    const float WidestTwist = 60;
    const float BlendRate = 8;

    public required Transform boneToRotate;

    /// <summary>A further turn about the bone's own axes, in degrees.</summary>
    public float OffsetX, OffsetY, OffsetZ;
    public CharacterControl ptrCharContrlScript = null!;
    public bool canAim;

    /// <summary>The aim in degrees, the twist counted from the body's heading. Other clients get them from the owner.</summary>
    public float pitch, twist;

    float raisedSeconds, weight;

    protected override void OnCreate() => ptrCharContrlScript = Require<CharacterControl>();

    protected override void OnLateUpdate()
    {
        var soldier = ptrCharContrlScript;
        if (soldier._netChar.IsMine && !soldier.lookAround)
            FollowCamera(soldier._camControl);
        Aim(soldier);
        weight = Maths.MoveTowards(weight, canAim ? 1 : 0, BlendRate * Time.Delta);
        if (weight == 0)
            return;
        var aimed = Transform.Rotation * Quaternion.Euler(pitch, twist, 0) * Quaternion.Euler(OffsetX, OffsetY, OffsetZ);
        boneToRotate.Rotation = Maths.Slerp(boneToRotate.Rotation, aimed, weight);
    }

    // Asked of the animator, because the other copies know only what that shows.
    void Aim(CharacterControl soldier)
    {
        bool raised = soldier.alive && soldier._animator.GetBool(AnimatorParameters.Aiming);
        raisedSeconds = raised ? raisedSeconds + Time.Delta : 0;
        canAim = raised && (raisedSeconds >= CoverDelay || !soldier._animator.GetBool(AnimatorParameters.AtThewall));
    }

    void FollowCamera(MouseOrbitImproved orbit)
    {
        var gun = ptrCharContrlScript.currentWeapon.handPosition ?? boneToRotate;
        var angles = Quaternion.Facing(orbit.AimRay.PointAt(orbit.distance + ConvergenceDistance) - gun.Position).EulerAngles;
        pitch = Maths.AngleDelta(0, angles.X);
        twist = Math.Clamp(Maths.AngleDelta(Transform.EulerAngles.Y, angles.Y), -WidestTwist, WidestTwist);
    }
}
