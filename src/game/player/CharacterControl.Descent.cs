using LastIsle.Game.Match;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// From the plane to the ground, under a parachute or on a glider.
public sealed partial class CharacterControl
{
    const float GroundFarClip = 300;

    /// <summary>Near enough that the corners of the near plane lie inside the room that the camera keeps round itself.</summary>
    const float GroundNearClip = 0.15f;

    /// <summary>The height above the ground at which the haze begins to close in.</summary>
    const float HazeHeight = 170;
    const float ParachutePitch = 24, GlidingPitch = 10, LandedPitch = 6;
    const string GliderSeat = "sitPoint";

    static readonly Vector3 GroundFogScale = new(0.3f, 0.3f, 2);

    public SceneObject? currGlide;
    public bool _glider, gliding;

    bool hasLanded;

    /// <summary>Turns the soldier and its camera to a heading at once.</summary>
    public void Face(float yaw) => Transform.Rotation = Quaternion.Euler(0, _camControl.x = yaw, 0);

    /// <summary>Opens the chosen parachute or boards a new glider, and starts to sink.</summary>
    public void BeginDescent()
    {
        int choice = Store.GetInt(StoredKeys.UseGlider);
        bool useGlider = Rooms.InRoom ? choice == 1 : choice != 0;
        if (useGlider)
            currGlide = Rooms.Create(gliderPre.Path, Transform.Position, Transform.Rotation);
        _netChar.NetSetFallingDevice(useGlider, currGlide?.Name ?? "");
        gravity = 0;
        _camControl.y = useGlider ? GlidingPitch : ParachutePitch;
        _animator.SetBool(AnimatorParameters.Grounded, false);
    }

    public void SetFallingDevice(bool UseGlider, string GliderName)
    {
        if (!UseGlider)
        {
            if (IsMine)
                _netChar.NetSetParachuteMatAndStatus(Store.GetInt(StoredKeys.Parachute), true);
            return;
        }
        if (!currGlide.Exists())
            currGlide = TransportationManager.Find(TransportationManager._Instance?.gliderList, GliderName);
        if (currGlide?.Get<FlightScript>() is not { gliderBroken: false } glider)
            return;
        headCollider.Enabled = false;
        Board(glider);
        handScrpt.Grip(glider.leftHandPos, glider.rightHandPos);
    }

    public void GetOfGlider()
    {
        SetGlider(_glider = gliding = false);
        if (IsMine)
            currGlide.IfExists()?.Get<FlightScript>()?.OnGetPlayer(null);
        currGlide = null;
        _camControl._gliderCon = null;
        Transform.SetParent(null);
        Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        handScrpt.LetGo();
        if (!alive)
            return;
        headCollider.Enabled = _charCtrl.Enabled = true;
        SetFreeToTurn(true);
    }

    /// <summary>Trades the long view from the air for the close one of the ground.</summary>
    internal void UseGroundView()
    {
        (m_mainCam.NearClip, m_mainCam.FarClip) = (GroundNearClip, GroundFarClip);
        World.Graphics.Atmosphere.HazeEnd = float.PositiveInfinity;
        _camControl.distanceMax = MouseOrbitImproved.GroundDistance;
        WuXiaoControl.Instance?.Transform.LocalScale = GroundFogScale;
    }

    /// <summary>
    /// Draws the haze in as the ground comes up, so that the distance does not vanish all at once at the landing.
    /// </summary>
    void CloseHazeIn()
    {
        if (m_mainCam.FarClip <= GroundFarClip || !Physics.Raycast(Transform.Position, Vector3.Down, out var ground, HazeHeight,
            Footing))
            return;
        var air = World.Graphics.Atmosphere;
        float end = GroundFarClip * MathF.Pow(m_mainCam.FarClip / GroundFarClip, ground.Distance / HazeHeight);
        air.HazeEnd = MathF.Min(air.HazeEnd, end);
    }

    void FaceGlider(SceneObject ahead)
    {
        if (gliding)
            return;
        currGlide = ahead.Tag == Tags.Glider ? ahead : null;
        if (Input.Pressed(Buttons.Action) && currGlide?.Get<FlightScript>() is { CanBeBoarded: true } glider)
            Board(glider);
    }

    void Board(FlightScript glider)
    {
        _animator.SetTrigger(AnimatorParameters.StopAll);
        if (IsMine)
            glider.OnGetPlayer(Object);
        _camControl._gliderCon = glider;
        TurnOffCollider();
        Transform.AttachTo(glider.Transform.Find(GliderSeat)!);
        SetGlider(_glider = gliding = true);
    }

    /// <summary>The ground has come within reach while the animations were not moving the soldier.</summary>
    void TouchDown()
    {
        _animator.ApplyRootMotion = true;
        gravity = GroundGravity;
        _animator.SetBool(AnimatorParameters.Grounded, true);
        if (hasLanded)
            return;
        hasLanded = true;
        moveDirection = Vector3.Zero;
        UseGroundView();
        _camControl.LevelOut(LandedPitch);
        if (parachuteTemp.Exists())
            _netChar.NetDestroyParachute();
        Match?.NoteLanding();
    }
}
