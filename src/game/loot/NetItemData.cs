using LastIsle.Game.Match;

namespace LastIsle.Game.Loot;

/// <summary>Keeps networked loot through the load of the match scene, and clears it away once the match is left.</summary>
public sealed class NetItemData : Component
{
    public NetView netView = null!;

    [RemoteCall]
    public void DestroyThisThing()
    {
        if (netView.IsMine)
            Rooms.Destroy(Object);
    }

    protected override void OnCreate()
    {
        netView = Require<NetView>();
        Object.SurvivesSceneLoads = true;
        if (!netView.IsMine)
            MatchController.Instance?.hasMastersLoot = true;
    }

    protected override void OnSceneLoaded()
    {
        if (Scenes.InFrontEnd)
            Object.Destroy();
    }
}
