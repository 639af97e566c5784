using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

/// <summary>A rocket. Every client flies its own copy and shows the blast, but only the shooter's does damage.</summary>
public sealed class RPGBullet : Projectile
{
    const float FuseSeconds = 10;

    public required Template explosionFX, explosionFXOffline;

    /// <summary>The shooter's view id.</summary>
    public int ownerName;

    bool exploded;

    public void Init(int OwnerName, Vector3 Target) =>
        RPCSender.CallRPC(Require<NetView>(), NetInit, NetTargets.All, OwnerName, Target);

    [RemoteCall]
    public void NetInit(int OwnerName, Vector3 Target)
    {
        ownerName = OwnerName;
        Transform.LookAt(Target);
        Launch(Rooms.FindView(OwnerName)?.Transform);
        StartRoutine(DestroyThisThing());
    }

    public void CreateExplosion()
    {
        if (exploded)
            return;
        exploded = true;
        var view = Require<NetView>();
        var blast = (Rooms.InRoom ? explosionFX : explosionFXOffline).Create(Transform.Position, Quaternion.Identity);
        if (view.IsMine)
        {
            blast.Get<BulletTrigger>()?.Init(ownerName);
            Rooms.Destroy(Object);
        }
        else
        {
            blast.Require<RocketBlast>().Disarm();
            Object.SetActive(false);
        }
    }

    protected override void OnImpact() => CreateExplosion();

    // The shooter's copy may hit something that this one flies past.
    protected override void OnDestroy()
    {
        if (!exploded && Rooms.InRoom)
            explosionFX.Create(Transform.Position, Quaternion.Identity).Require<RocketBlast>().Disarm();
    }

    Routine DestroyThisThing()
    {
        yield return Wait.Seconds(FuseSeconds);
        CreateExplosion();
    }
}
