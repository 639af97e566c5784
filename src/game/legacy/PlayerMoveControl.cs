using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Net;

namespace LastIsle.Game.Legacy;

/// <summary>The legacy soldier of the online match. Its owner's copy plays; the others follow its calls.</summary>
public sealed partial class PlayerMoveControl : LegacySoldier
{
    public NetView netView => field ??= Require<NetView>();

    public override bool IsMine => netView.IsMine;

    public int ArmourLevelNum => armourLevel;

    public int heartLevelNum => heartLevel;

    static MatchController? Online => MatchController.Instance;

    [RemoteCall]
    public void Init(string PlayerName)
    {
        playerName = PlayerName;
        if (Online is { isWait: false })
            GameControlReceiver._instance?.useNameList.Add(PlayerName);
    }

    [RemoteCall]
    public void ChangeGunModel(int[] WeaponIDs, int ModelIndex, int UseWeaponID)
    {
        bool known = WeaponIDs.Length == Slots && WeaponIDs.Append(ModelIndex).All(id => id >= 0 && id < weapons.Length);
        if (IsMine || !Rooms.Accepts(known, "a weapon that does not exist") || !Rooms.AcceptsIndex(UseWeaponID, Slots))
            return;
        for (int id = 0; id < weapons.Length; id++)
            weapons[id].SetActive(id == ModelIndex);
        (weaponIDs, useWeaponID) = (WeaponIDs, UseWeaponID);
    }

    [RemoteCall]
    public void SetDriveOn(bool IsInTank)
    {
        SetDriving(true);
        inTank = IsInTank;
    }

    [RemoteCall]
    public void SetDriveOff() => SetDriving(false);

    protected override void OnStart()
    {
        base.OnStart();
        if (IsMine)
            RPCSender.CallRPC(netView, Init, NetTargets.AllBuffered, playerName);
        Object.Name = (IsMine ? "LocalPlayer" : "RemotePlayer") + netView.ViewId;
        Online?.playerObjList.Add(Object);
    }

    protected override void OnUpdate()
    {
        if (IsMine && !isDeath)
            base.OnUpdate();
        // The match itself counts a leaver out.
        else if (Rooms.IsMasterClient && netView.OwnerHasLeft)
            Rooms.Destroy(Object);
        // No call tells of a weapon being put away, but the shared animator shows it.
        else
            ModelInUse.SetActive(playerAni.GetInt(AnimatorParameters.WeaponTypeInt) != LegacyWeapons.EmptyHands);
    }

    protected override void OnDestroy() => Online?.playerObjList.Remove(Object);

    protected override void OpenParachute(int design) => RPCSender.CallRPC(netView, SetParachuteMaterial, NetTargets.All, design);

    protected override void ShedParachute() => RPCSender.CallRPC(netView, DestroyParachute, NetTargets.All);

    protected override void AnnounceWeapon() =>
        RPCSender.CallRPC(netView, ChangeGunModel, NetTargets.All, weaponIDs, IdInUse, useWeaponID);

    protected override void Remove(WeaponData item)
    {
        // Gone here at once, so that it cannot be taken twice while the call is on its way.
        item.Object.SetActive(false);
        var shared = item.Require<NetItemData>();
        RPCSender.CallRPC(shared.netView, shared.DestroyThisThing, NetTargets.All);
    }
}
