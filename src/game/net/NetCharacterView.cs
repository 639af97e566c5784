using LastIsle.Game.Hud;
using LastIsle.Game.Player;

namespace LastIsle.Game.Net;

/// <summary>
/// The way that a soldier's actions reach all its copies: each sender stands beside the receiver that it calls.
/// </summary>
public sealed partial class NetCharacterView : Component
{
    public CharacterControl _CharCon = null!;
    public NetView _netView = null!;

    public bool IsOffline => !Rooms.InRoom;

    /// <summary>Whether this is the local player's soldier. In a solo match every soldier is.</summary>
    public bool IsMine => (_netView ??= Require<NetView>()).IsMine;

    /// <summary>The HUD if it shows this soldier, otherwise null.</summary>
    internal HudController? OwnHud => IsMine ? HudController.Instance : null;

    public void NetInit(string PlayerName) => RPCSender.CallRPC(_netView, Init, NetTargets.All, PlayerName);

    [RemoteCall]
    public void Init(string PlayerName) => _CharCon.playerName = PlayerName;

    public void NetAddKillCount() => RPCSender.CallRPC(_netView, AddKillCount, NetTargets.All);

    [RemoteCall(MasterOnly = true)]
    public void AddKillCount() => _CharCon.AddKillCount();

    protected override void OnCreate()
    {
        _CharCon = Require<CharacterControl>();
        _netView = Require<NetView>();
    }
}
