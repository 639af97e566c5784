/*
 * Seats the soldier in a car and brings him out again, paced by the animator. InCarAction and
 * OffCarAction only set state and animator switches; animation events then call GetInCar and
 * GetOutCar, which run ClimbIn and ClimbOut. Both of these read curCarControl, so it has to be set
 * before the animation starts.
 */
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// Getting into a car and out of it.
public sealed partial class CharacterControl
{
    const float CarDoorSeconds = 4.5f;

    public required AudioClip openCarDoor, closeCarDoor;
    public SceneObject? currCar, carCamPoint;
    public CarControll? curCarControl;
    public bool _getInCar, _getInLowCar, driving;

    public void InCarAction(string CarName)
    {
        if (TransportationManager.Find(TransportationManager._Instance?.carList, CarName)?.Get<CarControll>() is not { } car)
            return;
        // Tested before Claim, so a soldier with a jerrycan fuels the car without claiming it.
        if (holdingJerry || IsHandlingJerrycan)
        {
            BeginFuelling(car);
        }
        else if (Claim(car))
        {
            (currCar, curCarControl) = (car.Object, car);
            car.GetInCar(this);
            SetGetInCar(_getInCar = true);
        }
    }

    public void OffCarAction()
    {
        if (!BeginsGettingOff<CarControll>())
            return;
        // Driving ends as soon as getting out begins, whereas ClimbIn turns it on only after the
        // door wait.
        driving = false;
        SetGetInCar(_getInCar = false);
        SetGetInLowCar(_getInLowCar = false);
    }

    /// <summary>Animation event, at the start of getting in.</summary>
    public Routine GetInCar() => WhileMounted(ClimbIn());

    /// <summary>Animation event, at the start of getting out.</summary>
    public Routine GetOutCar() => WhileMounted(ClimbOut());

    /// <summary>Animation event.</summary>
    public void openCarDoorSound() => Play(openCarDoor);

    /// <summary>Animation event.</summary>
    public void closeCarDoorSound() => Play(closeCarDoor);

    Routine ClimbIn()
    {
        var car = curCarControl!;
        if (IsMine)
            PutWeaponsAway();
        StopWalking();
        yield return Wait.Seconds(StepUpSeconds);

        carCamPoint = car.Transform.Find(CarControll.CamPoint)!.Object;
        car.SetDoorStatus(true);
        Perch(car.BoardingPoint);
        yield return Wait.Seconds(CarDoorSeconds);

        driving = true;
        car.SetDoorStatus(false);
        Perch(car.Transform.Find(CarControll.Seat)!);
    }

    Routine ClimbOut()
    {
        // The car is still needed after the wait, to shut its door and to give the place to stand.
        var car = curCarControl!;
        car.SetDoorStatus(true);
        car.GetOffCar();
        currCar = carCamPoint = null;
        // With no parent and his own position and rotation, he comes loose from the seat without a
        // jump.
        Perch(null, Transform.Position, Transform.Rotation);
        yield return Wait.Seconds(CarDoorSeconds);

        car.SetDoorStatus(false);
        StandOnFoot(car.BoardingPoint.Position);
    }
}
