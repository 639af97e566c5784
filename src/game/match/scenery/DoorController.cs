namespace LastIsle.Game.Scenery;

/// <summary>
/// A door that is kicked open for good: by a soldier only on his own client, by an opponent wherever it is seen.
/// </summary>
public sealed class DoorController : Component, ITriggerListener
{
    public required AudioClip doorBreak;
    public bool breakDoorForward, breakDoorBackward, closedDoor;

    Animator _animator = null!;

    public void DoorSound()
    {
        if (!Require<AudioSource>().IsPlaying)
            StartRoutine(CoDoorSound());
    }

    public void KickOpen(bool fromFront)
    {
        (breakDoorForward, breakDoorBackward, closedDoor) = (fromFront, !fromFront, false);
        DoorSound();
    }

    /// <summary>Opponents' paths lead through doorways, and they would walk through the leaf.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (closedDoor && other.Get<OpponentAnimation>() != null)
            KickOpen(Vector3.Dot(other.Transform.Position - Transform.Position, Transform.Forward) > 0);
    }

    protected override void OnStart() => (_animator, closedDoor) = (Require<Animator>(), true);

    protected override void OnPhysicsStep()
    {
        _animator.SetBool(AnimatorParameters.BreakDoorForward, breakDoorForward);
        _animator.SetBool(AnimatorParameters.BreakDoorBackward, breakDoorBackward);
        _animator.SetBool(AnimatorParameters.ClosedDoor, closedDoor);
    }

    Routine CoDoorSound()
    {
        var source = Require<AudioSource>();
        source.Clip = doorBreak;
        source.Play();
        yield return Wait.Seconds(doorBreak.Length);
        source.Stop();
    }
}
