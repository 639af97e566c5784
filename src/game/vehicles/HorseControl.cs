using LastIsle.Game.Match;
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>A horse. It cannot be hurt: what hits it hurts its rider.</summary>
public sealed class HorseControl : Mount
{
    public const string MountPoint = "horseMountPoint";
    public const float TrotSpeed = 12, GallopSpeed = 20;

    /// <summary>
    /// The capsule reaches up to a rider's head. Without one it is low enough for a parachutist on top to have landed.
    /// </summary>
    const float HeightAlone = 1.6f, HeightRidden = 2.5f;
    const float ReinStep = 0.12f;
    const int FramesBetweenSettling = 30;
    const float GroundRayLength = 2, LevellingRate = 2;

    public required SceneObject backBone, horseSaddle, horseRoot;
    public required Transform camPoint;
    public required AudioClip[] gallopSounds, walkSounds;

    public Animator _animator = null!;
    public CapsuleMover _charCtrl = null!;
    public AudioSource m_AudioSource = null!;
    public NetHorseView _netHor = null!;

    /// <summary>The rider, from when he sits in the saddle until he stands on the ground again.</summary>
    public CharacterControl? _charCon;

    /// <summary>A rider is on and steers.</summary>
    public bool canControll;
    public bool _run;
    public float horizontal, vertical, _speed, _strafe;
    public float _walkSpeed = TrotSpeed, rotationSpeed = 80;

    /// <summary>The fall: it grows by <see cref="gravity"/> a second and is applied <see cref="speed"/> times over.</summary>
    public Vector3 moveDirection;
    public float gravity = 10, speed = 20;

    public override Transform BoardingPoint => field ??= Transform.Find(MountPoint)!;

    protected override string NamePrefix => "horse";
    protected override List<SceneObject>? Registry => TransportationManager._Instance?.horseList;

    public void TakeDamage(float damage, int id) => MatchController.Instance?.playingCharacter?.TakeDamage(damage, id);

    public override void TakeBlast(DamagePackage blast) => Rider?.TakeDamage(blast.Damage, blast.ID);

    /// <summary>Animation event: a footfall.</summary>
    public void Gallop()
    {
        if (FreshClip.Draw(_animator.GetBool(AnimatorParameters.Running) ? gallopSounds : walkSounds, Random) is { } clip)
            m_AudioSource.PlayOnce(m_AudioSource.Clip = clip);
    }

    /// <summary>Pitches the horse with the slope. It never leans sideways.</summary>
    public void CheckGroundNrm()
    {
        if (!Physics.Raycast(Transform.Position + Vector3.Up, -Transform.Up, out var hit, GroundRayLength, ignoring: Transform))
            return;
        var root = horseRoot.Transform;
        float yaw = Transform.EulerAngles.Y;
        root.Rotation = Maths.Slerp(root.Rotation, Quaternion.FromTo(root.Up, hit.Normal) * root.Rotation,
            LevellingRate * Time.Delta);
        root.Rotation = Quaternion.Euler(Transform.EulerAngles.X, yaw, 0);
    }

    /// <summary>Drops the reins: the horse stands still from now on.</summary>
    public void Halt()
    {
        canControll = _run = false;
        horizontal = vertical = _speed = _strafe = 0;
        _walkSpeed = TrotSpeed;
        DriveAnimator();
    }

    internal override void Abandon()
    {
        Halt();
        _charCon = null;
    }

    protected override void OnCreate()
    {
        _animator = Require<Animator>();
        _charCtrl = Require<CapsuleMover>();
        m_AudioSource = Require<AudioSource>();
        _netHor = Require<NetHorseView>();
    }

    protected override void OnUpdate()
    {
        FitCapsule();
        if (canControll && _charCon is { _netChar.IsMine: true })
        {
            ReadReins();
            Stride();
            DriveAnimator();
        }
        if ((canControll || Time.Frame % FramesBetweenSettling == 0) && _netHor.IsMine)
            Fall();
    }

    protected override void OnLateUpdate()
    {
        if (canControll && _netHor.IsMine)
            CheckGroundNrm();
    }

    void FitCapsule()
    {
        float height = Rider == null ? HeightAlone : HeightRidden;
        (_charCtrl.Height, _charCtrl.Centre) = (height, Vector3.Up * height / 2);
    }

    void ReadReins()
    {
        _run = Input.Held(Buttons.Run);
        _speed = vertical = _run ? 1 : Input.Axis(Axes.Vertical);
        _strafe = horizontal = Math.Clamp(Maths.MoveTowards(horizontal, Input.Axis(Axes.TouchHorizontal), ReinStep), -1, 1);
    }

    void Stride()
    {
        if (vertical != 0)
            _charCtrl.Move(Transform.Forward * (vertical > 0 ? _walkSpeed : -_walkSpeed / 2) * Time.Delta);
        if (horizontal != 0)
            Transform.RotateAbout(Vector3.Up, horizontal * rotationSpeed * Time.Delta);
        _walkSpeed = _run ? GallopSpeed : TrotSpeed;
    }

    void DriveAnimator()
    {
        _animator.SetFloat(AnimatorParameters.Speed, _speed);
        _animator.SetFloat(AnimatorParameters.Strafe, _strafe);
        _animator.SetBool(AnimatorParameters.Running, _run);
    }

    void Fall()
    {
        _charCtrl.Move(moveDirection * speed * Time.Delta);
        moveDirection.Y = (_charCtrl.IsGrounded ? 0 : moveDirection.Y) - gravity * Time.Delta;
    }
}
