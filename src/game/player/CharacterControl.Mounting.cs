using LastIsle.Game.Hud;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// What getting on and off has in common for cars, bikes and horses. Every copy seats the soldier for itself.
public sealed partial class CharacterControl
{
    /// <summary>A car or bike that pushes harder than this cannot be left.</summary>
    const float FastestLeaving = 1;
    const float StepUpSeconds = 0.1f, SwingOverSeconds = 1.6f;
    const float DismountBlendRate = 10;

    static readonly LayerMask Obstacles = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Loot);

    /// <summary>Counts the rides that have ended, so that a routine can tell that its own is over.</summary>
    int ridesEnded;

    /// <summary>What the soldier is getting onto, riding or getting off.</summary>
    public Mount? Mount { get; private set; }

    /// <summary>In his place and in control.</summary>
    public bool IsSeated => driving || (_getOnBike && handScrpt.handIk) || (_getOnHorse && _ridingHorse);

    public bool IsBoarding => (_getInCar || _getOnBike || _getOnHorse) && !IsSeated;

    /// <summary>Takes the soldier off whatever he rides at once, and stands him beside it.</summary>
    public void Unseat()
    {
        if (Mount is not { } mount)
            return;
        mount.Abandon();
        if (mount is HorseControl)
            DropReins();
        SetGetInCar(_getInCar = false);
        SetOnBike(_getOnBike = false);
        _animator.SetTrigger(AnimatorParameters.Unseated);
        StandOnFoot(mount.BoardingPoint.Position);
    }

    /// <summary>Swaps the HUD's controls between walking and riding.</summary>
    internal void ShowRidingControls(bool riding, bool gallop)
    {
        if (OwnHud is not { } hud)
            return;
        hud.horseRun.Object.SetActive(gallop);
        if (riding)
        {
            hud.SetDrivePanelOn();
            hud.SetplayerPanelOff();
            hud.SetAimOff();
            return;
        }
        hud.SetDangerOff();
        hud.SetDrivePanelOff();
        hud.SetplayerPanelOn();
        hud.SetAimOn();
    }

    void FaceMount(SceneObject ahead)
    {
        if (!canRotate || IsHandlingJerrycan || ahead.Get<Mount>() is not { Rider: null } mount)
            return;
        cheakCar = true;
        bool refuels = holdingJerry && mount is CarControll;
        OwnHud?.NameDriveButton(refuels ? Ride.Refuel
            : mount switch { CarControll => Ride.Car, BikeControl => Ride.Bike, _ => Ride.Horse });
        if (!Input.Pressed(Buttons.Action))
            return;
        if (isAutoMove)
            SetAutoMove(false);
        SetCrouch(_crouch = false);

        // Ownership goes first, so that a rival who hears of this soldier already knows that it must take it back.
        if (!refuels)
            TakeOver(mount);
        if (mount is CarControll)
            _netChar.NetSetCurrCar(ahead.Name);
        else if (mount is BikeControl)
            _netChar.NetSetCurrBike(ahead.Name);
        else
            _netChar.NetSetCurrHorse(ahead.Name);
    }

    void ReadLeaveButton()
    {
        if (!IsSeated || !Input.Pressed(Buttons.Action) || Mount is TransportationBase { realSpeed: > FastestLeaving })
            return;
        if (Mount is CarControll)
            _netChar.NetGetOffCar();
        else if (Mount is BikeControl)
            _netChar.NetGetOffBike();
        else
            _netChar.NetGetOffHorse();
    }

    /// <summary>Makes this soldier the rider, unless there is one.</summary>
    bool Claim(Mount mount)
    {
        if (!alive || mount.Rider == this)
            return false;
        if (mount.Rider is { } rival && !rival.GivesWayTo(this))
        {
            rival.TakeOver(mount);
            return false;
        }
        mount.Rider?.Unseat();

        // A copy on another client may not quite have finished getting off the last one.
        Unseat();
        (Mount, mount.Rider) = (mount, this);
        DropJerrycan();
        LeaveScope();
        _camControl.aiming = false;
        headCollider.Enabled = false;
        return true;
    }

    /// <summary>Another client's copy that is still getting on has no time left to play getting off.</summary>
    bool BeginsGettingOff<TMount>()
    {
        if (IsBoarding)
            Unseat();
        return IsSeated && Mount is TMount;
    }

    /// <summary>Of two who got on at the same moment on their own clients, every client must keep the same one.</summary>
    bool GivesWayTo(CharacterControl other) => IsBoarding ? other.ViewId < ViewId : !IsSeated;

    void TakeOver(Mount mount)
    {
        if (IsMine)
            mount.Require<NetView>().RequestOwnership();
    }

    /// <summary>Lets shots find the head from the first moment of getting off, though it is still inside the mount.</summary>
    void UncoverHead()
    {
        // Inside the mount's own hull the head would shove it aside.
        foreach (var hull in Mount!.Object.Components.OfType<Collider>())
            Physics.IgnorePair(hull, headCollider);
        headCollider.Enabled = true;
    }

    void StopWalking()
    {
        TurnOffCollider();
        _animator.SetTrigger(AnimatorParameters.StopAll);
    }

    /// <summary>Puts the soldier on a point and lets a carrier take him along.</summary>
    void Perch(Transform? carrier, Vector3 position, Quaternion rotation)
    {
        Transform.SetParent(carrier);
        Transform.SetPose(position, rotation);
        _camControl.GlideOverJump();
        FollowOwner(!IsSeated);
    }

    void Perch(Transform point) => Perch(point, point.Position, point.Rotation);

    /// <summary>
    /// Another client's copy sits best where this client has put it: its owner's pose would only shake it about.
    /// </summary>
    void FollowOwner(bool follow) => Require<NetPose>().Enabled = follow || IsMine;

    /// <summary>Runs the steps of getting on or off for as long as nothing cuts the ride short.</summary>
    Routine WhileMounted(Routine steps)
    {
        int ride = ridesEnded;
        while (Mount != null && ride == ridesEnded && steps.MoveNext())
            yield return steps.Current;
    }

    /// <summary>
    /// The end of getting off a bike or a horse, when the animation has brought the soldier nearly all the way.
    /// </summary>
    void StepDown() => StandOnFoot(Maths.Lerp(Transform.Position, Mount!.BoardingPoint.Position, Time.Delta * DismountBlendRate));

    void StandOnFoot(Vector3 place)
    {
        var mount = Mount!.Transform;
        ForgetMount();
        Perch(null, IsMine ? FreeFooting(mount, place) : place, Quaternion.Euler(0, mount.Forward.Yaw, 0));
        moveDirection = Vector3.Zero;
        headCollider.Enabled = true;
        TurnOnCollider();
    }

    void ForgetMount()
    {
        ridesEnded++;
        (Mount!.Rider, Mount) = (null, null);
        currCar = carCamPoint = currBike = currentHorse = null;
        (curCarControl, curBikeControl, mountPoint) = (null, null, null);
        driving = _ridingHorse = false;
        handScrpt.LetGo();
    }

    /// <summary>
    /// A soldier who is removed from the match, as when his player leaves, must not keep his mount from others.
    /// </summary>
    void FreeMount()
    {
        if (!Mount.Exists())
            return;
        Mount.Abandon();
        ForgetMount();
    }

    /// <summary>
    /// The ground at the wanted place or, where a wall is in the way, on another side of the mount or on top of it.
    /// </summary>
    Vector3 FreeFooting(Transform mount, Vector3 wanted)
    {
        const float ChestHeight = 1.2f, ClearOfTheEnds = 2.7f, Roof = 2.7f;
        var (middle, aside, ahead) = (mount.Position, wanted - mount.Position, mount.Forward * ClearOfTheEnds);
        foreach (var offset in (ReadOnlySpan<Vector3>)[aside, -aside, -ahead, ahead])
        {
            var chest = middle + Vector3.Up * ChestHeight;
            if (!Physics.Raycast(chest, offset.Normalized, out _, offset.Length() + _charCtrl.Radius, Obstacles, ignoring: mount))
                return GroundUnder(middle + offset);
        }
        return middle + Vector3.Up * Roof;
    }

    Vector3 GroundUnder(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, out var hit, GroundReach, Footing) ? hit.Point : point;
}
