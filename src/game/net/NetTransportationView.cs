/*
 * Each Net method sends through RPCSender, which runs the RemoteCall method it is given. Health
 * and the door are sent only where IsMine holds, while NetExplosion sends from whichever copy
 * calls it. OnCreate must have run first, since the vehicle and its animator are null until then.
 */
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Net;

/// <summary>The way that a car's or a bike's health, door and explosion reach all its copies.</summary>
public sealed class NetTransportationView : NetMountView
{
    public TransportationBase _transportation = null!;
    public Animator _anim = null!;

    public void NetUpdateHP()
    {
        if (IsMine)
            RPCSender.CallRPC(_netView, UpdateHP, NetTargets.All, _transportation.HP);
    }

    [RemoteCall]
    public void UpdateHP(float HP)
    {
        _transportation.HP = HP;
        // With HP 30 and HPMax 120 the bar fills to 0.25.
        _transportation.RidersHud?.carHP.FillAmount = HP / _transportation.HPMax;
    }

    public void NetCarDoorStatus(bool IsOpen)
    {
        if (IsMine)
            RPCSender.CallRPC(_netView, UpdateCarDoorAnim, NetTargets.All, IsOpen);
    }

    [RemoteCall]
    public void UpdateCarDoorAnim(bool IsOpen)
    {
        // The call targets all copies, so the owner's own is left out here.
        if (!IsMine)
            _anim.SetBool(AnimatorParameters.Open, IsOpen);
    }

    public void NetExplosion() => RPCSender.CallRPC(_netView, Explosion, NetTargets.All);

    [RemoteCall]
    public void Explosion() => _transportation.Explosion();

    protected override void OnCreate()
    {
        base.OnCreate();
        (_transportation, _anim) = (Require<TransportationBase>(), Require<Animator>());
    }
}
