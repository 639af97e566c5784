using LastIsle.Game.Net;

namespace LastIsle.Game.Match;

// AI players that are put straight on the ground, instead of coming by plane.
public sealed partial class MatchController
{
    [RemoteCall(MasterOnly = true)]
    public void SetAIActive(int NetViewID, Vector3 ActivePos)
    {
        if (deathAIObjList.Find(ai => ai.Exists() && ai.Require<NetView>().ViewId == NetViewID) is not { } found)
            return;
        found.Transform.SetPose(ActivePos, Quaternion.Identity);
        found.SetActive(true);
        found.Require<IAIPlayer>().SetWeaponOnActive(false);
    }

    /// <summary>For the master: a switched-off AI player, which comes back armed, or else a new one, which is not.</summary>
    internal SceneObject BringInAI(Vector3 position)
    {
        if (deathAIObjList.FindAll(ai => ai.Exists()) is not [_, ..] resting)
            return CreateAI(ResourcePaths.Enemies, position);
        var reused = Random.Pick(resting);
        RPCSender.CallRPC(netView, SetAIActive, NetTargets.All, reused.Require<NetView>().ViewId, position);
        return reused;
    }

    SceneObject CreateAI(string folder, Vector3 position) =>
        Rooms.CreateRoomObject(folder + Random.Pick(enemyPrefabs).Name, position, Quaternion.Identity);
}
