namespace LastIsle.Game.Scenery;

/// <summary>A door that a soldier kicks open, for good and only on the kicking client.</summary>
public sealed class DoorController : Component
{
    public required AudioClip doorBreak;
    public bool breakDoorForward, breakDoorBackward, closedDoor;

    Animator _animator = null!;

    public void DoorSound()
    {
        if (!Require<AudioSource>().IsPlaying)
            StartRoutine(CoDoorSound());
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
