namespace LastIsle.Game.Scenery;

/// <summary>A door that a soldier kicks open, for good and only on his own client.</summary>
public sealed class DoorController : Component
{
    public required AudioClip doorBreak;
    public bool breakDoorForward, breakDoorBackward;
    public bool closedDoor = true;

    Animator _animator = null!;

    public void DoorSound()
    {
        if (!Require<AudioSource>().IsPlaying)
            Require<AudioSource>().PlayOnce(doorBreak);
    }

    protected override void OnCreate() => _animator = Require<Animator>();

    protected override void OnPhysicsStep()
    {
        _animator.SetBool(nameof(breakDoorForward), breakDoorForward);
        _animator.SetBool(nameof(breakDoorBackward), breakDoorBackward);
        _animator.SetBool(nameof(closedDoor), closedDoor);
    }
}
