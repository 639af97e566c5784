/*
 * Sets the soldier up and drives his frame, while the twins decide who owns him and how he leaves
 * the match. OnCreate gathers the components and the camera that the rest uses, and registers the
 * owner's soldier as Local. OnStart fills his health and, for the owner only, ties the camera to
 * him. OnUpdate then calls the steps for loot, weapons, view and harm, which share their state
 * through fields.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Game.Legacy;

/// <summary>What the online and the solo twin of the older soldier share. Its first child is its figure.</summary>
public abstract partial class LegacySoldier : Component
{
    public const string LookPosName = "LookPos", HeadName = "PlayerHead";
    public const float NormalScale = 0.8f;

    /// <summary>How far the camera stands from a soldier on the ground.</summary>
    public const float GroundDistance = 6;

    const float ScaleInTank = 0.1f;
    const float WaitingRoomPitch = -10;

    public string playerName = "";

    /// <summary>The point that the camera follows.</summary>
    public Transform lookPos = null!;
    public Camera playerCamera = null!;
    public Animator playerAni = null!;
    public CapsuleMover player = null!;
    public bool isDrive, inTank;

    float cameraTurnspeed;

    /// <summary>This client's own soldier, whichever twin it is.</summary>
    public static LegacySoldier? Local => World.Current.Singleton<LegacySoldier>();

    public abstract bool IsMine { get; }

    protected static MatchControllerBase? Match => MatchControllerBase.Current;

    protected static HudController Hud => HudController.Instance!;

    /// <summary>
    /// Null on other players' copies, so setters such as Medical and KillCount can run there
    /// without touching this client's HUD.
    /// </summary>
    protected HudController? OwnHud => IsMine ? HudController.Instance : null;

    static PlayerCamera Rig => PlayerCamera.Instance!;

    Transform Figure => Transform.Children[0];

    /// <summary>Shrinks the soldier into a tank, or lets him out again.</summary>
    public void SetDriving(bool driving)
    {
        isDrive = inTank = driving;
        (autoFire, lastStep, lastTurn) = (false, Vector3.Zero, 0);
        Transform.LocalScale = new Vector3(driving ? ScaleInTank : NormalScale);
        Figure.Object.SetActive(!driving);
        playerAni.SetFloat(AnimatorParameters.Speed, 0);
        // A dead soldier stays without colliders even when he is let out.
        SetSolid(!driving && !isDeath);
        if (driving && isAim)
            StopAiming();
    }

    protected override void OnCreate()
    {
        player = Require<CapsuleMover>();
        playerAni = Object.GetInChildren<Animator>()!;
        // Throws if no descendant has this name.
        lookPos = Transform.Descendants().First(child => child.Object.Name == LookPosName);
        (cameraTurnspeed, playerCamera) = (Rig.turnSpeed, Rig.mainCamera);
        (tempMoveSpeed, fastMoveSpeed) = (moveSpeed, moveSpeed * RunFactor);
        if (IsMine)
            World.SetSingleton(this);
    }

    protected override void OnStart()
    {
        Hp = maxHp;
        if (!IsMine)
            return;
        playerName = Store.GetString(StoredKeys.PlayerName);
        y = playerCamera.Transform.LocalEulerAngles.Y;
        Viewpoint.Follow(lookPos);
        if (!IsDescending)
            (Rig.distance, Rig.y) = (GroundDistance, WaitingRoomPitch);
    }

    protected override void OnUpdate()
    {
        // Order matters: the kit timer moves before UseMedical reads it, and Pick and
        // SetUseWeaponID come before SetReload and SetBulletText, so that new rounds or a new slot
        // count in the same update.
        medicalTimer += Time.Delta;
        TestGround();
        Pick();
        SetUseWeaponID();
        SetReload();
        SetBulletText();
        SetAim();
        UseMedical();
        LookAround();
        SufferPoison();
        SufferSea();
        Fire();
        SpreadCrosshair();
        ShowBetweenSteps();
        if (!IsDescending)
            MapLine.Instance?.ShowRouteToSafety(Transform.Position);
    }

    static void Click() => AudioClipManager.Instance?.PlayClick();

    /// <summary>
    /// The head has its own collider, which must switch with the capsule; both the child and its
    /// Collider must exist.
    /// </summary>
    void SetSolid(bool solid) => player.Enabled = Transform.Find(HeadName)!.Object.Require<Collider>().Enabled = solid;
}
