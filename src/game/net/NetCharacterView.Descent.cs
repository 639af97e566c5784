/*
 * Repeats a soldier's parachute and glider actions on every copy of him. A Net method only sends;
 * the change happens in the receiver, which also runs on the sender's client. Colours travel as an
 * index into the material arrays of _CharCon, so those arrays need the same order on all clients.
 */
namespace LastIsle.Game.Net;

// The parachute and the glider.
public sealed partial class NetCharacterView
{
    /// <summary>Which child of a glider is its wing, the part that takes the chosen colours.</summary>
    const int WingChild = 1;

    public void NetSetFallingDevice(bool UseGlider, string GliderName) =>
        RPCSender.CallRPC(_netView, SetFallingDevice, NetTargets.All, UseGlider, GliderName);

    [RemoteCall]
    public void SetFallingDevice(bool UseGlider, string GliderName) => _CharCon.SetFallingDevice(UseGlider, GliderName);

    public void NetSetParachuteMatAndStatus(int parachuteMatIndex, bool parachuteStatus) =>
        RPCSender.CallRPC(_netView, SetParachuteMets, NetTargets.All, parachuteMatIndex, parachuteStatus);

    [RemoteCall]
    public void SetParachuteMets(int parachuteMatIndex, bool parachuteStatus)
    {
        // The parachute may not have been made on this client yet, or may be destroyed already;
        // the call is then dropped, not kept for later.
        if (!_CharCon.parachuteTemp.Exists())
            return;
        _CharCon.parachuteTemp.SetActive(parachuteStatus);
        Paint(_CharCon.parachuteTemp, _CharCon.parachuteMats, parachuteMatIndex);
    }

    public void NetDestroyParachute() => RPCSender.CallRPC(_netView, DestroyParachute, NetTargets.All);

    [RemoteCall]
    public void DestroyParachute() => _CharCon.parachuteTemp?.Destroy();

    public void NetSetGliderMat(int gliderMatIndex) => RPCSender.CallRPC(_netView, SetGliderMets, NetTargets.All, gliderMatIndex);

    [RemoteCall]
    public void SetGliderMets(int gliderMatIndex)
    {
        // The wing is looked up from the root of the soldier's hierarchy, so WingChild is only
        // meaningful while he is gliding.
        if (_CharCon.gliding)
            Paint(Transform.Root.Children[WingChild].Object, _CharCon.gliderMats, gliderMatIndex);
    }

    public void NetOffGlider() => RPCSender.CallRPC(_netView, GetOffGlider, NetTargets.All);

    [RemoteCall]
    public void GetOffGlider() => _CharCon.GetOfGlider();

    void Paint(SceneObject cloth, Material[] materials, int index)
    {
        // The index comes from a peer: with four materials, 0 to 3 pass and anything else leaves
        // the cloth as it is. Inactive children are searched too, because SetParachuteMets may
        // have just hidden the cloth.
        if (Rooms.AcceptsIndex(index, materials.Length))
            cloth.GetInChildren<MeshRenderer>(includeInactive: true)?.Material = materials[index];
    }
}
