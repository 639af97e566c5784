namespace LastIsle.Game.Player;

// Being thrown off a bike, and getting up again. Every client lets its own copy fall; the owner says when it rises.
public sealed partial class CharacterControl
{
    const float PushPerSpeed = 20;
    const float LyingSeconds = 2.5f, RisingSeconds = 2;
    const float SpineAboveGround = 0.2f, FaceDownReach = 1;

    public required Collider[] ragDallColliders;

    /// <summary>A point in the trunk. Its up is the way that the chest faces, and its forward the soldier's left.</summary>
    public required Transform PLayerSpine;
    public Body[] rigidBodies = [];
    public bool faceDown;

    /// <summary>From the fall until he stands again.</summary>
    public bool IsKnockedDown => ragDallColliders[0].Enabled;

    public void TurnToRagdoll(float CurrentSpeed)
    {
        if (!alive || IsKnockedDown)
            return;
        var force = Transform.Forward * CurrentSpeed * PushPerSpeed;
        SetRagdollSolid(true);
        SetRagdollKinematic(false);
        PushRagdoll(force);
        _netChar.NetUpdateCollider(true);
        _netChar.NetUpdateRigidbody(false);
        _netChar.NetUpdateForce(force);
        StartRoutine(GetUp());
    }

    internal void SetRagdollSolid(bool solid)
    {
        // Whoever died limp stays so, and without his colliders would sink through the ground.
        if (!alive && !_animator.Enabled)
            return;
        foreach (var collider in ragDallColliders)
            collider.Enabled = solid;
        FollowOwner(!solid);
        if (!solid && alive)
            TurnOnCollider();
    }

    internal void SetRagdollKinematic(bool kinematic)
    {
        if (kinematic == _animator.Enabled || !alive)
            return;
        if (kinematic)
            Rise();
        else
            GoLimp();
        foreach (var body in rigidBodies)
            body.IsKinematic = kinematic;
        _animator.Enabled = kinematic;
    }

    internal void PushRagdoll(Vector3 force)
    {
        foreach (var body in rigidBodies)
            body.AddForce(force);
    }

    Routine GetUp()
    {
        yield return Wait.Seconds(LyingSeconds);
        SetRagdollKinematic(true);
        _netChar.NetUpdateRigidbody(true);
        yield return Wait.Seconds(RisingSeconds);
        SetRagdollSolid(false);
        _netChar.NetUpdateCollider(false);
    }

    void GoLimp()
    {
        // He starts inside the bike's colliders, which would fling him away.
        foreach (var hull in Mount?.Object.Components.OfType<Collider>() ?? [])
        {
            foreach (var limb in ragDallColliders.Append(headCollider))
                Physics.IgnorePair(hull, limb);
        }
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Unseat();
        Transform.SetPose(position, rotation);
        FollowOwner(false);
        TurnOffCollider();
    }

    void Rise()
    {
        faceDown = Cast(new Ray(PLayerSpine.Position, PLayerSpine.Up), FaceDownReach, out _);
        var place = GroundUnder(PLayerSpine.Position + Vector3.Down * SpineAboveGround);
        Transform.SetPose(place, Quaternion.Euler(0, PLayerSpine.EulerAngles.Y + 90, 0));
        _camControl.GlideOverJump();
        _animator.SetTrigger(faceDown ? AnimatorParameters.GetUpFaceDown : AnimatorParameters.GetUpFaceUp);
    }
}
