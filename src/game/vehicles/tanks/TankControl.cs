/*
 * Keeps one tank alike on all clients through remote calls. OfferSeat picks curPlayer from the
 * bystanders; when that is this client's soldier he may board, and Admit asks for ownership and
 * announces the driver. From then on his client simulates the body and sends hull pose and turret,
 * while the others hold theirs kinematic and follow. Damage travels as UpdateHP, and each client
 * wrecks its own copy.
 */
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Net;

namespace LastIsle.Game.Vehicles;

/// <summary>The tank of the online match. Its driver's client owns it, and sends its pose to the others.</summary>
public sealed class TankControl : TankBase
{
    public Transform playerSitPos = null!;

    /// <summary>The first soldier to come into the trigger, and then the driver.</summary>
    public PlayerMoveControl? curPlayer;

    /// <summary>
    /// In order of arrival, which OfferSeat relies on.
    /// </summary>
    readonly List<PlayerMoveControl> bystanders = [];
    bool isWrecked;

    public NetView netView => field ??= Require<NetView>();

    protected override LegacySoldier? Candidate => curPlayer.IfExists() is { IsMine: true } soldier ? soldier : null;

    protected override float DegreesPerFrame => 0.2f;

    protected override Transform Feeler => playerSitPos;

    /// <summary>
    /// Sends the health that remains, not the loss: a hit of 60 on 200 sends 140, and each client
    /// stores that.
    /// </summary>
    public override void takeTankDamage(float damage) => RPCSender.CallRPC(netView, UpdateHP, NetTargets.All, tankHp - damage);

    /// <summary>Every client sees a bomb go off, and one of them must count it.</summary>
    public override void TakeBlast(DamagePackage blast)
    {
        if (netView.IsMine)
            takeTankDamage(LegacySoldier.BlastDamage);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.Get<PlayerMoveControl>() is { } soldier && !bystanders.Contains(soldier))
            bystanders.Add(soldier);
    }

    /// <summary>
    /// Colliders without a soldier give null, which is never in the list, so nothing is removed.
    /// </summary>
    public override void OnTriggerExit(Collider other) => bystanders.Remove(other.Get<PlayerMoveControl>()!);

    [RemoteCall]
    public void SetPosAndRota(Vector3 Pos, Quaternion Rota)
    {
        // The call also reaches its sender, whose own simulation must not be set back to a pose
        // already sent.
        if (Driver == null)
            Transform.SetPose(Pos, Rota);
    }

    [RemoteCall]
    public void SetPaotaiRota(Quaternion Rota) => Turret.Rotation = Rota;

    [RemoteCall]
    public void SetDrive(bool IsDrive)
    {
        SetDriven(IsDrive);
        // Where the tank is not owned, physics must not work against the poses that arrive.
        rb.IsKinematic = IsDrive && !netView.IsMine;
    }

    [RemoteCall]
    public void ShootEffect() => cannon.SetIE();

    [RemoteCall]
    public void UpdateHP(float HP)
    {
        // Further hits may arrive after the fatal one, and must not blow the tank up twice.
        if (isWrecked)
            return;
        TankHp = MathF.Min(HP, tankMaxHp);
        if (HP > 0)
            return;
        isWrecked = true;
        BlowUp();
        if (netView.IsMine)
            Rooms.Destroy(Object);
        else
            Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Comes before the base update, which reads Candidate to decide who may board.
        OfferSeat();
        // Of two who got in at once, the one who keeps the view drives.
        if (Driver != null && !netView.IsMine)
        {
            // Release sends no SetDrive here, because the tank is not this client's. PutOut leaves
            // the body as it was, so the local call marks the tank as driven by the other and
            // makes it kinematic.
            PutOut(Driver);
            SetDrive(true);
        }
        // A driver who has left the room cannot announce that he got out, so each client parks the
        // tank for itself.
        if (drived && netView.OwnerHasLeft)
            SetDrive(false);
        base.OnUpdate();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (Driver != null)
            RPCSender.CallRPC(netView, SetPosAndRota, NetTargets.All, Transform.Position, Transform.Rotation);
    }

    protected override void Drive(LegacySoldier driver)
    {
        // Online the soldier is not a child of the tank, so he is carried along by hand each
        // frame.
        driver.Transform.Position = playerSitPos.Position;
        base.Drive(driver);
        RPCSender.CallRPC(netView, SetPaotaiRota, NetTargets.All, Turret.Rotation);
    }

    /// <summary>Online the tank kills in nobody's name.</summary>
    protected override void RunOver(SceneObject victim, LegacySoldier driver)
    {
        var blow = LegacyBlast.DeadlyBlow(victim, Transform.Forward, PlayerMoveControl.NoAttacker);
        // Victims already dead are passed over, and so is the driver, who sits within the tank's
        // reach.
        if (victim.Get<IAIPlayer>() is { HP: > 0 } ai)
            ai.OnHit(blow);
        else if (victim.Get<PlayerMoveControl>() is { Hp: > 0 } soldier && soldier != driver)
            soldier.SendDamage(blow);
    }

    protected override void ShowShot() => RPCSender.CallRPC(netView, ShootEffect, NetTargets.All);

    protected override void Admit(LegacySoldier soldier)
    {
        netView.RequestOwnership();
        RPCSender.CallRPC(curPlayer!.netView, curPlayer.SetDriveOn, NetTargets.All, true);
        RPCSender.CallRPC(netView, SetDrive, NetTargets.All, true);
    }

    protected override void Release(LegacySoldier soldier)
    {
        RPCSender.CallRPC(curPlayer!.netView, curPlayer.SetDriveOff, NetTargets.All);
        // A client that has lost the tank to another driver must not park it under him.
        if (netView.IsMine)
            RPCSender.CallRPC(netView, SetDrive, NetTargets.All, false);
    }

    /// <summary>The seat goes to whoever has stood by longest, so it passes on when that one walks off or falls.</summary>
    void OfferSeat()
    {
        // While he drives, curPlayer must stay the driver, because Release calls on it.
        if (Driver != null)
            return;
        bystanders.RemoveAll(static soldier => !soldier.Exists() || soldier.isDeath);
        // Taken before curPlayer changes, so the HUD is called only when the offer appears or
        // ends. If another client's soldier is first and walks off, this client's soldier moves up
        // and the button appears.
        bool wasOffered = Candidate != null;
        curPlayer = !drived && bystanders is [var first, ..] ? first : null;
        if (Candidate != null && !wasOffered)
            Hud.OfferTank();
        else if (Candidate == null && wasOffered)
            Hud.SetDriveButtonOff();
    }
}
