/*
 * Drives a car in two stages: boarding marks it as driven, but throttle, ground pull and thrust
 * wait until SetDoorStatus shuts the door and sets getInCarComplete. That same step starts the
 * engine routine, whose loop then changes pitch with the speed. Getting off clears the flag, so
 * the next driver has to shut the door again.
 */
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>A car. It drives from the moment that its door has closed behind the driver.</summary>
public sealed class CarControll : TransportationBase
{
    public const string Seat = "seat", CamPoint = "carCamPoint", FuelPoint = "fuelPoint";

    /// <summary>Which of the car's children is the seat.</summary>
    public const int SeatChild = 14;

    const float PitchPerSpeed = 0.02f, IdlePitch = 0.2f;

    public required AudioClip carEngineStart, carEngineStop, carAcceleHigh;
    public Animator carAnim = null!;
    public bool getInCarComplete;

    RunningGear gear = null!;

    protected override string NamePrefix => "Car";
    protected override List<SceneObject>? Registry => TransportationManager._Instance?.carList;
    /// <summary>
    /// Goes by position, so reordering the car's children breaks this, and with it CarGravity,
    /// which skips a car with an empty seat.
    /// </summary>
    protected override bool IsOccupied => Transform.Children[SeatChild].Children.Count > 0;
    protected override float GroundPull => 7;

    public void GetInCar(CharacterControl CurPlayer)
    {
        GetOnTransportation(CurPlayer);
        carAnim.SetBool(AnimatorParameters.Move, true);
    }

    public void GetOffCar()
    {
        GetOffTransportation();
        if (getInCarComplete)
            PlayEngineStopSound();
        getInCarComplete = false;
        carAnim.SetBool(AnimatorParameters.Move, false);
    }

    public void SetDoorStatus(bool IsOpen)
    {
        carAnim.SetBool(AnimatorParameters.Open, IsOpen);
        m_netTr.NetCarDoorStatus(IsOpen);
        // A door that shuts after the driver has left, or again during the ride, must not start
        // the engine.
        if (IsOpen || !drived || getInCarComplete)
            return;
        getInCarComplete = true;
        StartRoutine(PlayEngineSound());
    }

    public Routine PlayEngineSound() => RunEngine(carEngineStart, carAcceleHigh, IdlePitch);

    public void PlayEngineStopSound()
    {
        m_Audio.Stop();
        (m_Audio.Clip, m_Audio.Pitch) = (null, 1);
        m_Audio.PlayOnce(carEngineStop, SharedVolume);
    }

    internal override void Abandon()
    {
        GetOffCar();
        carAnim.SetBool(AnimatorParameters.Open, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        carAnim = Require<Animator>();
        gear = Require<RunningGear>();
    }

    protected override void OnUpdate()
    {
        if (!getInCarComplete)
            return;
        if (IsDrivenHere)
            TransportationUpdate(Input.Axis(Axes.Vertical));
        // A speed of 30 gives a pitch of 0.6; 10 or less, or reversing, stays at 0.2.
        // TransportationUpdate works out realSpeed only for the local driver, so other copies ask
        // the running gear.
        if (m_Audio.Clip == carAcceleHigh)
            m_Audio.Pitch = MathF.Max((IsDrivenHere ? realSpeed : gear.Speed) * PitchPerSpeed, IdlePitch);
        CarGravity(Transform);
    }

    protected override void OnPhysicsStep()
    {
        if (getInCarComplete)
            TransportationFixedUpdate();
    }
}

/// <summary>Marks a car's hull.</summary>
public sealed class CarCollision : Component;
