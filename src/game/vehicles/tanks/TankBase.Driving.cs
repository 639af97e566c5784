/*
 * Turns the driver's input into movement, aim and shots. While Driver is set, OnUpdate calls Drive
 * each frame: it eases the input and the camera's yaw into x, y and tempSpeed, turns hull and
 * turret directly, and leaves the speed in realSpeed. OnPhysicsStep makes that speed the body's
 * velocity, and OnCollisionEnter reads it to tell ramming from standing still. Subclasses supply
 * the turning rate and the feeler.
 */
using LastIsle.Game.Legacy;
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

// Steering, ramming and the cannon, all on the driver's client.
public abstract partial class TankBase : ICollisionListener
{
    const float FullStick = 0.8f;
    const float TurnSeconds = 0.5f, ThrottleSeconds = 2;
    const float GroundReach = 1.5f, FallSpeed = 9.8f;
    const float Abyss = -35;

    static readonly LayerMask StopsShells = LayerMask.Castable.Without(Layers.Loot);

    public float carSpeed, realSpeed;
    public float tankFireTime, tankFireDistance, tankBulletCount;

    /// <summary>What a shell leaves where it hits.</summary>
    public Template tankBullet = null!;
    public ComPonentControl cannon = null!;

    float tempSpeed, nextTankFire;

    /// <summary>The eased steering and the turret's yaw.</summary>
    float x, y;
    /// <summary>
    /// The smoothing keeps its own rate of change here from frame to frame, so these must be fields
    /// and not locals.
    /// </summary>
    float throttleRate, steeringRate, turretRate;

    protected Transform Turret => Transform.Children[0];

    /// <summary>The hull's turn in a frame of full steering.</summary>
    protected abstract float DegreesPerFrame { get; }

    /// <summary>The point from which the ground is felt for.</summary>
    protected abstract Transform Feeler { get; }

    public bool IsGround() => Physics.Raycast(Feeler.Position, Vector3.Down, out _, GroundReach, ignoring: Transform);

    public void TankFire()
    {
        // The fill is the share of the reload still to wait: with a tankFireTime of 4 and 1 second
        // left it is 0.25.
        if (nextTankFire > Time.Now)
            Hud.SetTankFill((nextTankFire - Time.Now) / tankFireTime);
        else
            Hud.SetTankFireColdOff();
        if (!Input.Pressed(Buttons.TankFire) || Time.Now <= nextTankFire)
            return;
        nextTankFire = Time.Now + tankFireTime;
        tankBulletCount--;
        Hud.SetTankFireColdOn();
        ShowShot();
        // The shell has no flight: it strikes at once whatever lies under the middle of the
        // screen, not what the barrel points at. With nothing in range there is no blast, but the
        // reload has been spent.
        var tankFireRay = PlayerCamera.Instance!.mainCamera.CentreRay;
        if (Physics.Raycast(tankFireRay, out var tankFireHit, tankFireDistance, StopsShells, ignoring: Transform))
            LegacyBlast.SetOff(tankBullet, tankFireHit);
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider.Object;
        if (other.Tag is Tags.Enemy or Tags.Player && realSpeed != 0 && Driver != null)
            RunOver(other, Driver);
        // Pins an undriven tank once it touches the scenery; SetDriven(true) releases it again.
        if (other.Tag == Tags.Environment && !drived)
            rb.Frozen = FrozenAxes.All;
    }

    protected virtual void RunOver(SceneObject victim, LegacySoldier driver) => driver.Crush(victim, Transform.Forward);

    protected virtual void ShowShot() => cannon.SetIE();

    protected virtual void Drive(LegacySoldier driver)
    {
        var (horizontal, vertical) = (Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical));
        if (horizontal > FullStick)
            vertical = 0;
        else if (vertical > FullStick)
            horizontal = 0;

        x = Maths.SmoothDampAngle(x, horizontal, ref steeringRate, TurnSeconds, Time.Delta);
        // The turn is per frame and not scaled by time, so without this check the hull would go on
        // turning while the game is paused.
        if (Time.Delta > 0)
            Transform.Rotate(0, x * DegreesPerFrame, 0);
        y = Maths.SmoothDampAngle(y, PlayerCamera.Instance!.Transform.LocalEulerAngles.Y, ref turretRate, TurnSeconds,
            Time.Delta);
        Turret.Rotation = Quaternion.Euler(0, y, 0);
        tempSpeed = Maths.SmoothDamp(tempSpeed, vertical, ref throttleRate, ThrottleSeconds, Time.Delta);
        realSpeed = tempSpeed * carSpeed;
        TankFire();
        if (Transform.Position.Y < Abyss)
            driver.TakeDamage(LegacySoldier.DrowningDamage);
    }

    protected override void OnPhysicsStep()
    {
        if (Driver == null)
            return;
        // Velocity is replaced outright, so a fall has a steady 9.8 and does not gather speed.
        rb.Velocity = Transform.Forward * realSpeed + (IsGround() ? Vector3.Zero : Vector3.Down * FallSpeed);
        rb.AngularVelocity = Vector3.Zero;
    }
}
