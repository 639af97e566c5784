/*
 * Plays the tank on one machine, with no remote calls. The trigger sets getIn, which makes the
 * solo soldier the Candidate; Admit then hangs him on the tank and Release lets him go. While he
 * rides, collisions between the player and tank layers are off for the whole game, so each way
 * out, by leaving, wreck or the end of the scene, has to turn them on again.
 */
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;

namespace LastIsle.Game.Vehicles;

/// <summary>The tank of the solo match, which carries its driver as a child.</summary>
public sealed class TankControlOffline : TankBase
{
    const float ClearingSeconds = 0.1f;

    /// <summary>The soldier is within the trigger.</summary>
    public bool getIn;

    protected override LegacySoldier? Candidate => getIn ? PlayerMoveControlOffline.Instance : null;

    protected override float DegreesPerFrame => 0.5f;

    protected override Transform Feeler => playerPos;

    public override void takeTankDamage(float damage)
    {
        // A caller may still hold a tank that has already been destroyed.
        if (!Object.Exists())
            return;
        // Goes through the property so that a driver's health bar follows.
        TankHp -= damage;
        if (tankHp > 0)
            return;
        BlowUp();
        // Release has only just started Wait, and the tank is destroyed before its delay is over,
        // so the collisions are restored here.
        Physics.SetLayersCollide(Layers.Player, Layers.Tank, true);
        Object.Destroy();
    }

    public override void TakeBlast(DamagePackage blast) => takeTankDamage(LegacySoldier.BlastDamage);

    public override void OnTriggerEnter(Collider other)
    {
        // A wreck is not offered.
        if (other.Object.Tag != Tags.Player || tankHp <= 0)
            return;
        getIn = true;
        Hud.OfferTank();
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        getIn = false;
        Hud.SetDriveButtonOff();
    }

    public void TankPause() => tankAudio.Enabled = false;

    public void TankGoOn() => tankAudio.Enabled = drived;

    protected override void OnStart()
    {
        MatchControllerOffline.Instance?.pauseEvent += TankPause;
        MatchControllerOffline.Instance?.goOnEvent += TankGoOn;
    }

    protected override void OnDestroy()
    {
        // The handlers must come off, or the controller would go on calling a destroyed tank.
        MatchControllerOffline.Instance?.pauseEvent -= TankPause;
        MatchControllerOffline.Instance?.goOnEvent -= TankGoOn;
        // The layers outlive the scene, and a match may be quit from the driver's seat.
        if (drived)
            Physics.SetLayersCollide(Layers.Player, Layers.Tank, true);
    }

    protected override void Admit(LegacySoldier soldier)
    {
        // Comes before the soldier is moved into the hull, where the two bodies would otherwise
        // push each other apart.
        Physics.SetLayersCollide(Layers.Player, Layers.Tank, false);
        soldier.Transform.SetParent(Transform);
        // Set after the parent, so it counts from the tank: one unit above its origin.
        soldier.Transform.LocalPosition = Vector3.Up;
        soldier.SetDriving(true);
        SetDriven(true);
    }

    protected override void Release(LegacySoldier soldier)
    {
        soldier.Transform.SetParent(null);
        soldier.SetDriving(false);
        SetDriven(false);
        // Collisions come back a moment later, when the soldier has had time to get clear of the
        // hull.
        StartRoutine(nameof(Wait));
    }

    Routine Wait()
    {
        yield return Platform.Scenes.Wait.Seconds(ClearingSeconds);
        Physics.SetLayersCollide(Layers.Player, Layers.Tank, true);
    }
}
