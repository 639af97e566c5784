using LastIsle.Game.Match;
using LastIsle.Game.Net;

namespace LastIsle.Game.Ai;

// Outside the circle an AI player is hurt twice over: by a slow timer of its own, and by the circle every second.
public sealed partial class AIMotor
{
    const byte DiedOfPoison = 4;
    const int TimerDamage = 20;
    const float TimerSeconds = 10;
    const float CircleTickSeconds = 1;
    const float SafeStatusDelay = 0.1f;

    /// <summary>How far inside the circle's rim it heads for.</summary>
    const float WalkBackStep = 10;

    float poisonTimer = 1;
    bool isSafe = true, poisonLoopRuns;
    Vector3? walkBackPoint;

    public Routine SendSafeStatus()
    {
        yield return Wait.Seconds(SafeStatusDelay);
        if (this.Exists() && IsMine && DuQuanTrigger.Instance is { } circle)
            ShareSafeStatus(circle.Contains(Transform.Position));
    }

    [RemoteCall(MasterOnly = true)]
    public void UpdateSafeStatus(bool SafeValue)
    {
        isSafe = SafeValue;
        if (!isSafe && !poisonLoopRuns)
            StartRoutine(DuQuanDamage());
    }

    void ShareSafeStatus(bool safe) => RPCSender.CallRPC(netView, UpdateSafeStatus, NetTargets.All, safe);

    // It runs on every copy, so that a new master finds it going.
    Routine DuQuanDamage()
    {
        poisonLoopRuns = true;
        yield return Wait.NextFrame;
        while (!isSafe)
        {
            if (IsMine && DuQuanTrigger.Instance is { } circle)
                TakeCircleDamage(circle);
            yield return Wait.Seconds(CircleTickSeconds);
        }
        poisonLoopRuns = false;
    }

    void TakeCircleDamage(DuQuanTrigger circle)
    {
        var position = Transform.Position;
        var duQuanDP = new DamagePackage(position, position, position.Normalized, (int)circle.damage, circle.ViewId, Team.Other);
        if (circle.Contains(position))
            ShareSafeStatus(true);
        else
            OnHit(duQuanDP);
    }

    void SufferOutsideCircle()
    {
        if (DuQuanTrigger.Instance is not { IsRunning: true } circle || circle.Contains(Transform.Position))
        {
            walkBackPoint = null;
            return;
        }
        WalkBack(circle);
        poisonTimer -= Time.Delta;
        if (poisonTimer > 0)
            return;
        poisonTimer = TimerSeconds;
        PoisonDamage();
    }

    /// <summary>The point is kept until the rim passes it, since each new one costs a path.</summary>
    void WalkBack(DuQuanTrigger circle)
    {
        if (walkBackPoint is not { } point || !circle.Contains(point))
        {
            var centre = circle.Transform.Position;
            var outward = (Transform.Position - centre).Flat.Limited(MathF.Max(0, circle.duQuanRadius - WalkBackStep));
            walkBackPoint = point = centre + outward;
        }
        nav.Destination = point;
    }

    void PoisonDamage()
    {
        HP -= TimerDamage;
        if (HP <= 0)
            deathReason = DiedOfPoison;
        SpreadHealth();
    }
}
