/*
 * Works out what a shot or a crush does and passes it to the victim. Strike sets the damage from
 * the part struck and the weapon, then Hurt looks at the root object and delivers the blow:
 * directly to an AI player, by network call to another soldier. Blood and the headshot text follow
 * only when Hurt found somebody alive.
 */
using LastIsle.Game.Match;
using LastIsle.Game.Net;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Legacy;

// What his shots and blows do to AI players, other soldiers and tanks.
public sealed partial class PlayerMoveControl
{
    const int LeastHeadDamage = 80, MostHeadDamage = 110;
    const float DamageToTank = 10;

    /// <summary>The soldier whose hit last reached this one, known on the hitter's client only.</summary>
    public PlayerMoveControl? lastHitEnemy;

    /// <summary>
    /// A head hit from these classes does SureHeadDamage in place of a random amount.
    /// </summary>
    public bool useSniper => LegacyWeapons.ClassOf(IdInUse) is FireClass.Scoped or FireClass.Rocket;

    public override void Crush(SceneObject victim, Vector3 direction) =>
        Hurt(victim, LegacyBlast.DeadlyBlow(victim, direction, netView.ViewId));

    protected override bool IsPrey(string tag) => base.IsPrey(tag) || tag is Tags.Player or Tags.PlayerTrigger;

    protected override bool ColoursCrosshair(string tag) => IsPrey(tag) || tag is Tags.Car or Tags.Tank;

    protected override void Strike(in CastHit hit)
    {
        var struck = hit.Collider.Object;
        // A tank loses a fixed 10, whatever the weapon.
        struck.Get<TankControl>()?.takeTankDamage(DamageToTank);
        bool inHead = IsEnemyHead(struck.Tag) || struck.Name == HeadName;
        // Body damage drops its fraction, so 24.9 counts as 24. The added 1 keeps 110 within
        // reach, as an integer range leaves out its upper end.
        int amount = !inHead ? (int)damage[useWeaponID]
            : useSniper ? SureHeadDamage
            : Random.Range(LeastHeadDamage, MostHeadDamage + 1);
        var blow = new DamagePackage(hit.Point, Vector3.Zero, hit.Normal, amount, netView.ViewId, Team.Player);
        if (!Hurt(struck.Transform.Root.Object, blow))
            return;
        ShowBlood(hit.Point);
        if (inHead)
            Hud.SetHeadShotText();
    }

    /// <returns>Whether there was somebody to hurt.</returns>
    bool Hurt(SceneObject victim, DamagePackage blow)
    {
        if (victim.Get<IAIPlayer>() is { HP: > 0 } ai)
        {
            ai.OnHit(blow);
            return true;
        }
        // His own body is passed over.
        if (victim.Get<PlayerMoveControl>() is not { Hp: > 0 } soldier || soldier == this)
            return false;
        soldier.SendDamage(blow);
        RPCSender.CallRPC(soldier.netView, soldier.SetHurtUI, NetTargets.All, Transform.Position);
        soldier.lastHitEnemy = this;
        return true;
    }
}
