/*
 * Takes the soldier onto a bike and off it in timed steps. OnBikeAction looks the bike up by name
 * and goes on only if Claim succeeds; it stores the bike before starting getOnBike, which reads
 * it. OffBikeAction asks BeginsGettingOff first, then starts getOffBike. Both routines run inside
 * WhileMounted.
 */
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// Getting onto a bike and off it.
public sealed partial class CharacterControl
{
    const float BikeSpeedPerStick = 3;

    public SceneObject? currBike;
    public BikeControl? curBikeControl;
    public bool _getOnBike;

    public void OnBikeAction(string BikeName)
    {
        var bike = TransportationManager.Find(TransportationManager._Instance?.bikeList, BikeName)?.Get<BikeControl>();
        if (bike == null || !Claim(bike))
            return;
        (currBike, curBikeControl) = (bike.Object, bike);
        SetOnBike(_getOnBike = true);
        bike.GetOnBike(this);
        StartRoutine(WhileMounted(getOnBike()));
    }

    public void OffBikeAction()
    {
        if (!BeginsGettingOff<BikeControl>())
            return;
        UncoverHead();
        SetOnBike(_getOnBike = false);
        curBikeControl!.GetOffBike();
        StartRoutine(WhileMounted(getOffBike()));
    }

    Routine getOnBike()
    {
        // The local keeps the same bike through both waits, even if the field changes.
        var bike = curBikeControl!;
        // PutWeaponsAway sends to the other copies, so only the owner calls it.
        if (IsMine)
            PutWeaponsAway();
        StopWalking();
        bike.PlaySound();
        yield return Wait.Seconds(StepUpSeconds);

        Perch(bike.BoardingPoint);
        yield return Wait.Seconds(SwingOverSeconds);

        var saddle = bike.Transform.Find(BikeControl.SittingPoint)!;
        handScrpt.Grip(bike.LeftHandPos, bike.RighthandPos);
        Perch(bike.Transform, saddle.Position, saddle.Rotation);
    }

    Routine getOffBike()
    {
        handScrpt.LetGo();
        FollowOwner(true);
        yield return Wait.Seconds(SwingOverSeconds);
        StepDown();
    }
}
