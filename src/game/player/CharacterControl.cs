using LastIsle.Game.Hud;
using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

/// <summary>
/// The human player's soldier. The copy that belongs to this client reads the controls and runs the duties of a frame;
/// the other copies only answer remote calls, animation events and hits.
/// </summary>
public sealed partial class CharacterControl : CharacterBase
{
    /// <summary>The animator layer that holds the arms' weapon poses.</summary>
    const int WeaponLayer = 1;

    public required Collider headCollider;

    /// <summary>A child of the camera, through which a spectator finds it.</summary>
    public required Transform lookAtPos;

    public Camera m_mainCam = null!;
    public MouseOrbitImproved _camControl = null!;
    public CapsuleMover _charCtrl = null!;
    public HandPlacement handScrpt = null!;
    public AudioSource m_AudioSource = null!;

    public bool alive = true;

    /// <summary>The state of the HUD's switch.</summary>
    public bool autoFire = true;

    NetView view = null!;

    public int ViewId => view.ViewId;

    bool IsMine => _netChar.IsMine;

    /// <summary>The HUD if it shows this soldier, otherwise null.</summary>
    HudController? OwnHud => _netChar.OwnHud;

    /// <summary>Hands the soldier over to a seat, a saddle or the ground it fell on.</summary>
    public void TurnOffCollider()
    {
        _charCtrl.Enabled = false;
        SetInCover(false);
        currentWall = null;
        CancelReload();
        SetFreeToTurn(false);
    }

    public void TurnOnCollider()
    {
        _charCtrl.Enabled = true;
        SetJumpOverObstcle(_jumpOverObstcle = false);
        SetJumpUpHigh(_jumpUpHigh = false);
        SetFreeToTurn(true);
    }

    // Found at creation, because a remote call can arrive before the first frame.
    protected override void OnCreate()
    {
        view = Require<NetView>();
        _netChar = Require<NetCharacterView>();
        _animator = Require<Animator>();
        _charCtrl = Require<CapsuleMover>();
        handScrpt = Require<HandPlacement>();
        m_AudioSource = Require<AudioSource>();
        m_mainCam = Object.GetInChildren<Camera>()!;
        _camControl = m_mainCam.Require<MouseOrbitImproved>();
        rigidBodies = [.. Object.GetAllInChildren<Body>()];
        _animator.ApplyRootMotion = false;
        FindHolsters();
        StartUnarmed();
        if (IsMine)
            return;

        // Another player's camera serves only spectators, who watch a fight on the ground.
        m_mainCam.FarClip = GroundFarClip;
        m_mainCam.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        templookAtPos = _camControl.PlayerCamTarget.Position;
        Object.Name = (IsMine ? "LocalPlayer" : "RemotePlayer") + ViewId;
        JoinMatch();
        if (!IsMine)
            return;
        _netChar.NetInit(Store.GetString(StoredKeys.PlayerName));
        MarkOwnBody();
        if (Match is { isWait: false })
            BeginDescent();
        if (OwnHud is { } hud)
            hud.AutoMove.Clicked += AutoMoveBtn;
    }

    protected override void OnDestroy()
    {
        LeavePlayerList();
        FreeMount();
        if (HudController.Instance is { } hud)
            hud.AutoMove.Clicked -= AutoMoveBtn;
    }

    protected override void OnLateUpdate()
    {
        if (RemoveIfOwnerLeft())
            return;
        if (!IsMine)
        {
            lookIKweight = 0;
            return;
        }
        if (alive)
        {
            ReadControls();
            FireGun();

            // A blow that lands on a player or a vehicle takes the rest of the frame.
            if (StrikeInMelee())
                return;
            Act();
        }
        else
        {
            Collapse();
        }
        ReadScopeButton();
        TickPoison();
        ShowDriveButton();
        ShowHint();
        AimOffsetChange();
        ShowShooting();
    }

    void ReadControls()
    {
        isGroundedTemp = isGrounded();
        CloseHazeIn();
        DrawRouteToSafety();
        _animator.SetBool(AnimatorParameters.Grounded, isGroundedTemp);
        ForgetVanishedLoot();
        ReadStick();
        ReadStance();
        BlendRun();
        LookAround();
        AdjustAimHeight();
    }

    void Act()
    {
        ReadReloadButton();
        Move();
        DriveAnimator();
        cheakCar = false;
        TestSlideToCover();
        ProbeAhead();
        ReadLeaveButton();
        ReadJerrycanButton();
        UseCover();
        ReadWeaponButtons();
        UseMedicalKit();
        RaiseGun();
        ReadPickButton();
        DrownBelowSeaLevel();
    }

    void SetFreeToTurn(bool free)
    {
        canRotate = free;
        if (IsMine)
            lookIKweight = free ? 1 : 0;
        if (usingRifle)
            _animator.SetLayerWeight(WeaponLayer, free ? 1 : 0);
    }

    /// <summary>Puts everything that is drawn of this soldier on a layer that its own camera can leave out.</summary>
    void MarkOwnBody()
    {
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Object != Object)
                renderer.Object.Layer = Layers.OwnBody;
        }
    }

    void Play(AudioClip clip)
    {
        m_AudioSource.Clip = clip;
        m_AudioSource.PlayOnce(clip);
    }
}
