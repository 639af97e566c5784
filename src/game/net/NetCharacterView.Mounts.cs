/*
 * Passes a soldier's mounting, dismounting and ragdoll changes to all his copies through _CharCon.
 * Cars, bikes and horses travel as names, which each client hands to its own character control.
 * The mount receivers act on the sender's copy as well, while the three ragdoll receivers skip the
 * soldier's owner.
 */
namespace LastIsle.Game.Net;

// Getting on and off cars, bikes and horses, and falling as a ragdoll.
public sealed partial class NetCharacterView
{
    public void NetSetCurrCar(string CarName) => RPCSender.CallRPC(_netView, SetCurrCar, NetTargets.All, CarName);

    [RemoteCall]
    public void SetCurrCar(string CarName) => _CharCon.InCarAction(CarName);

    public void NetGetOffCar() => RPCSender.CallRPC(_netView, GetOffCar, NetTargets.All);

    [RemoteCall]
    public void GetOffCar() => _CharCon.OffCarAction();

    public void NetSetCurrBike(string BikeName) => RPCSender.CallRPC(_netView, GetOnBike, NetTargets.All, BikeName);

    [RemoteCall]
    public void GetOnBike(string BikeName) => _CharCon.OnBikeAction(BikeName);

    public void NetGetOffBike() => RPCSender.CallRPC(_netView, GetOffBike, NetTargets.All);

    [RemoteCall]
    public void GetOffBike() => _CharCon.OffBikeAction();

    public void NetSetCurrHorse(string HorseName) => RPCSender.CallRPC(_netView, GetOnHorse, NetTargets.All, HorseName);

    [RemoteCall]
    public void GetOnHorse(string HorseName) => _CharCon.OnHorseAction(HorseName);

    public void NetGetOffHorse() => RPCSender.CallRPC(_netView, GetOffHorse, NetTargets.All);

    [RemoteCall]
    public void GetOffHorse() => _CharCon.OffHorseAction();

    public void NetUpdateCollider(bool ColStatus) => RPCSender.CallRPC(_netView, UpdateCollider, NetTargets.All, ColStatus);

    [RemoteCall]
    public void UpdateCollider(bool ColStatus)
    {
        // The call goes to all clients, the owner included, so this test is what keeps it off his
        // copy. A caller that wants the owner's ragdoll changed too must do that itself.
        if (!IsMine)
            _CharCon.SetRagdollSolid(ColStatus);
    }

    public void NetUpdateRigidbody(bool RbStatus) => RPCSender.CallRPC(_netView, UpdateRigidbody, NetTargets.All, RbStatus);

    /// <summary>
    /// True makes the ragdoll kinematic, which takes it out of the physics' control; false gives it
    /// back.
    /// </summary>
    [RemoteCall]
    public void UpdateRigidbody(bool RbStatus)
    {
        if (!IsMine)
            _CharCon.SetRagdollKinematic(RbStatus);
    }

    public void NetUpdateForce(Vector3 Force) => RPCSender.CallRPC(_netView, UpdateForce, NetTargets.All, Force);

    [RemoteCall]
    public void UpdateForce(Vector3 Force)
    {
        if (!IsMine)
            _CharCon.PushRagdoll(Force);
    }
}
