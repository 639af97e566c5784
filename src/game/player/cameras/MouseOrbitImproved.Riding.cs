using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// The view from a car, a bike or a horse.
public sealed partial class MouseOrbitImproved
{
    public const float RidingPitch = 10;

    const float SwingBehindRate = 4, GlideRate = 5;
    const float AboveTheFallen = 0.8f;

    /// <summary>In degrees a second, and how far that may take the view ahead of the vehicle.</summary>
    const float StickTurnRate = 75, WidestLead = 35;

    /// <summary>The horse whose camera point the view is locked to while <see cref="canControl"/> is off.</summary>
    public HorseControl? _horseCon;

    Vector3 lastCentre, lag;
    bool centreJumped;

    /// <summary>Makes the view ease after a soldier who has just been put somewhere else.</summary>
    public void GlideOverJump() => centreJumped = true;

    void ChooseTarget()
    {
        var soldier = ptrCharacterControl;
        var chosen = soldier.driving && soldier.carCamPoint.Exists() ? soldier.carCamPoint.Transform
            : soldier.IsKnockedDown ? soldier.PLayerSpine
            : PlayerCamTarget;
        centreJumped |= target != null && chosen != target;
        target = chosen;
    }

    Vector3 GlideTo(Vector3 centre)
    {
        if (target == ptrCharacterControl.PLayerSpine)
            centre.Y += AboveTheFallen;
        if (centreJumped)
            (lag, centreJumped) = (lastCentre - centre, false);
        lag = Maths.Lerp(lag, Vector3.Zero, Time.Delta * GlideRate);
        return lastCentre = centre + lag;
    }

    void TurnWithMount()
    {
        var soldier = ptrCharacterControl;
        if (soldier.Mount is not { } mount)
            return;
        float heading = mount.Transform.Forward.Yaw;
        if (soldier.IsBoarding || !soldier._netChar.IsMine)
        {
            x = Maths.LerpAngle(x, heading, Time.Delta * SwingBehindRate);
            y = Maths.Lerp(y, RidingPitch, Time.Delta * SwingBehindRate);
        }
        else if (soldier.IsSeated && mount is TransportationBase vehicle)
        {
            SteerByStick(heading, reversing: vehicle.tempSpeed < 0);
        }
    }

    /// <summary>A vehicle heads where the camera looks, so the stick steers it by swinging the camera.</summary>
    void SteerByStick(float heading, bool reversing)
    {
        float turn = Input.Axis(Axes.Horizontal) * (reversing ? -1 : 1);
        float room = MathF.Max(WidestLead - Maths.AngleDelta(heading, x) * MathF.Sign(turn), 0);
        x += turn * MathF.Min(StickTurnRate * Time.Delta, room);
    }

    void LockToHorse(HorseControl horse)
    {
        Transform.SnapTo(horse.camPoint);
        (x, y) = (Transform.EulerAngles.Y, Maths.AngleDelta(0, Transform.EulerAngles.X));
        (lastCentre, lag) = (Transform.Position + Transform.Forward * distance, Vector3.Zero);
        ShowBodyUnlessInTheWay();
    }
}
