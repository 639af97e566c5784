/*
 * Sets the speed, strafe and running parameters of a horse's animator on the other clients. The
 * senders leave this client's own animator untouched, so the caller sets that itself.
 */
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Net;

/// <summary>Sends a horse's gait to its other copies on request. In play they follow its continuous state instead.</summary>
public sealed class NetHorseView : NetMountView
{
    public HorseControl _horse = null!;

    public void NetUpdateSpeed(float Speed) => RPCSender.CallRPC(_netView, UpdateAnimSpeed, NetTargets.Others, Speed);

    [RemoteCall]
    public void UpdateAnimSpeed(float Speed) => _horse._animator.SetFloat(AnimatorParameters.Speed, Speed);

    public void NetUpdateStrafe(float Strafe) => RPCSender.CallRPC(_netView, UpdateAnimStrafe, NetTargets.Others, Strafe);

    [RemoteCall]
    public void UpdateAnimStrafe(float Strafe) => _horse._animator.SetFloat(AnimatorParameters.Strafe, Strafe);

    public void NetUpdateRun(bool Run) => RPCSender.CallRPC(_netView, UpdateAnimRun, NetTargets.Others, Run);

    [RemoteCall]
    public void UpdateAnimRun(bool Run) => _horse._animator.SetBool(AnimatorParameters.Running, Run);

    protected override void OnCreate()
    {
        // The base class fetches the _netView that the senders here use, so leaving this call out
        // would leave them without one.
        base.OnCreate();
        _horse = Require<HorseControl>();
    }
}
