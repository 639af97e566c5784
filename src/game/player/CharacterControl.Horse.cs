/*
 * Seats the soldier on a horse and takes him off again, each in two timed stages. OnHorseAction
 * claims the horse and stands him at its boarding point; getOnHorse then puts him on the back bone
 * and hands over control. OffHorseAction halts the horse and gives the camera back, and
 * getOffHorse ends the ride. Both routines run under WhileMounted, so they stop if the ride ends
 * early.
 */
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// Getting onto a horse and off it.
public sealed partial class CharacterControl
{
    /// <summary>How far below a horse's back bone the rider's origin is.</summary>
    public const float BelowBackBone = 0.25f;

    public SceneObject? currentHorse;
    public Transform? mountPoint;
    public bool _getOnHorse, _ridingHorse;

    public void OnHorseAction(string HorseName)
    {
        var horse = TransportationManager.Find(TransportationManager._Instance?.horseList, HorseName)?.Get<HorseControl>();
        if (horse == null || !Claim(horse))
            return;
        (currentHorse, mountPoint) = (horse.Object, horse.BoardingPoint);
        SetOnHorse(_getOnHorse = true);
        Perch(null, mountPoint.Position, mountPoint.Rotation);
        StartRoutine(WhileMounted(getOnHorse()));
        ShowRidingControls(true, gallop: true);
    }

    public void OffHorseAction()
    {
        if (!BeginsGettingOff<HorseControl>())
            return;
        UncoverHead();
        var horse = (HorseControl)Mount!;
        horse.Halt();
        // This clears _getOnHorse and with it IsSeated, so the Perch below lets another client's
        // copy follow its owner again.
        DropReins();
        Perch(null, Transform.Position, horse.Transform.Rotation);
        StartRoutine(WhileMounted(getOffHorse()));
    }

    Routine getOnHorse()
    {
        var horse = currentHorse!.Require<HorseControl>();
        StopWalking();
        if (usingRifle)
            _animator.SetLayerWeight(WeaponLayer, 1);
        yield return Wait.Seconds(SwingOverSeconds);

        // Set before Perch, which reads IsSeated to stop another client's copy from following its
        // owner's pose.
        _ridingHorse = true;
        (horse.canControll, horse._charCon) = (true, this);
        horse.camPoint.SnapTo(_camControl.Transform);
        (_camControl._horseCon, _camControl.canControl) = (horse, false);
        var back = horse.backBone.Transform;
        Perch(back, back.Position - back.Up * BelowBackBone, horse.horseSaddle.Transform.Rotation);
    }

    Routine getOffHorse()
    {
        yield return Wait.Seconds(SwingOverSeconds);
        // Must come before StepDown, which forgets the mount and sets currentHorse to null.
        currentHorse!.Require<HorseControl>()._charCon = null;
        StepDown();
    }

    void DropReins()
    {
        SetOnHorse(_getOnHorse = false);
        (_camControl._horseCon, _camControl.canControl) = (null, true);
        ShowRidingControls(false, gallop: true);
    }
}
