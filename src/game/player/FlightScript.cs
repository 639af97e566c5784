using LastIsle.Game.Hud;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

/// <summary>A glider: it flies under its rider's stick until it touches anything, then breaks and lets him go.</summary>
public sealed class FlightScript : Component, ICollisionListener
{
    const float RestingThrust = 10, FullThrust = 500, LeastThrust = 1;
    const float Pull = 200, PullDelay = 0.5f;
    const float BaseSpeed = 10;
    const float LevellingRate = 2;
    const float WreckSeconds = 5, WreckDrag = 1;

    public required Transform leftHandPos, rightHandPos;
    public float moveSpeed = RestingThrust, rotSpeed;
    public float deadZone = 0.1f;
    public float horizontal, vertical;
    public bool gliderBroken, applyGravity;

    /// <summary>The rider, known only on his own client.</summary>
    public SceneObject? objPlayer;
    public CharacterControl? CharCtrlScript;
    public AudioSource _Audio = null!;
    public Body _Rigidbody = null!;

    /// <summary>Whether this copy has carried a rider. Before that a touch leaves it whole; after that it breaks.</summary>
    bool hasCarried;

    /// <summary>Only its owner's client can fly a glider, and only that one knows when it has broken.</summary>
    public bool CanBeBoarded => !gliderBroken && Require<NetView>().IsMine;

    bool IsFlown => !gliderBroken && CharCtrlScript.IfExists() is { gliding: true } rider && rider.currGlide == Object;

    /// <summary>Takes a rider, or with none lets him go.</summary>
    public void OnGetPlayer(SceneObject? CurPlayer)
    {
        var hud = HudController.Instance;
        if (CurPlayer == null)
        {
            (objPlayer, CharCtrlScript) = (null, null);
            hud?.SetplayerPanelOn();
            hud?.SetGliderPanelOff();

            // Nobody holds it up any longer: it drops, to break where it lands.
            _Rigidbody.UsesGravity = true;
        }
        else if (objPlayer == null)
        {
            (objPlayer, CharCtrlScript, hasCarried) = (CurPlayer, CurPlayer.Require<CharacterControl>(), true);
            _Rigidbody.IsKinematic = false;
            hud?.SetplayerPanelOff();
            hud?.SetGliderPanelOn();
        }
    }

    public void ApplyGrav() => applyGravity = true;

    public void DestroyThisThing() => Rooms.Destroy(Object);

    public void GetLocomotionInput()
    {
        vertical = Input.Axis(Axes.Vertical);
        horizontal = Math.Clamp(Input.Axis(Axes.GliderHorizontal), -1, 1);
        var forward = Transform.Forward;
        if (applyGravity)
            _Rigidbody.AddForce(Vector3.Down * Pull);
        AdjustThrust();
        _Rigidbody.AddForce(forward * moveSpeed);
        Steer();
        var level = Quaternion.Euler(0, forward.Yaw, 0);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, level, Time.Delta * LevellingRate);
        _Rigidbody.Velocity = forward * BaseSpeed;
    }

    public void OnCollisionEnter(Collision collision)
    {
        // One that is flown must free its rider whatever its thrust, and one that has lost its rider must not glide on.
        bool atRest = moveSpeed == RestingThrust && !hasCarried;
        if (!gliderBroken && !atRest && collision.Collider.Object.Name != Tags.Player)
            Crash();
    }

    protected override void OnCreate()
    {
        _Audio = Require<AudioSource>();
        _Rigidbody = Require<Body>();
        TransportationManager.Register(TransportationManager._Instance?.gliderList, Object, "glider");
    }

    protected override void OnStart()
    {
        if (!CharCtrlScript.Exists())
            return;
        CharCtrlScript._netChar.NetSetGliderMat(Store.GetInt(StoredKeys.Glider));
        CharCtrlScript.parachuteTemp = null;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsFlown)
        {
            _Audio.Stop();
            return;
        }
        if (!applyGravity && !HasPendingCall(nameof(ApplyGrav)))
            CallLater(nameof(ApplyGrav), PullDelay);
        GetLocomotionInput();
        if (!_Audio.IsPlaying)
            _Audio.Play();
    }

    protected override void OnUpdate()
    {
        if (Rooms.IsMasterClient && Require<NetView>().OwnerHasLeft)
            DestroyThisThing();
    }

    protected override void OnDestroy() => TransportationManager._Instance?.gliderList.Remove(Object);

    void AdjustThrust()
    {
        float step = Time.Delta;
        moveSpeed = vertical > 0 ? Maths.Lerp(moveSpeed, FullThrust, step * 0.5f)
            : vertical < 0 ? Maths.Lerp(moveSpeed, LeastThrust, step)
            : Maths.Lerp(moveSpeed, RestingThrust, step * 0.1f);
        if (vertical != 0)
            _Audio.Pitch = Maths.Lerp(_Audio.Pitch, vertical > 0 ? 2 : 0.5f, step * 0.5f);
    }

    void Steer()
    {
        float turn = MathF.Abs(horizontal) > deadZone ? horizontal : 0, dive = MathF.Abs(vertical) > deadZone ? vertical : 0;
        _Rigidbody.AddLocalTorque(new Vector3(dive / 4, turn, -2 * turn) * rotSpeed);
    }

    /// <summary>The wreck slides on a little way and stands on its control bar.</summary>
    void SkidToRest()
    {
        var hull = Require<SphereCollider>();
        hull.Centre = Vector3.Up * (leftHandPos.LocalPosition.Y + hull.Radius);
        (_Rigidbody.Frozen, _Rigidbody.UsesGravity, _Rigidbody.Drag) = (FrozenAxes.Rotation, true, WreckDrag);
        (_Rigidbody.Velocity, _Rigidbody.AngularVelocity) = (Transform.Forward.Flat * BaseSpeed, Vector3.Zero);
    }

    void Crash()
    {
        gliderBroken = true;
        SkidToRest();
        if (CharCtrlScript.IfExists() is { } rider)
        {
            rider._netChar.NetOffGlider();
            rider.UseGroundView();
        }
        if (!Rooms.InRoom)
            Object.Destroy(WreckSeconds);
        else if (Require<NetView>().IsMine)
            CallLater(nameof(DestroyThisThing), WreckSeconds);
    }
}
