using LastIsle.Game.Loot;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Player;

// Carrying a jerrycan and emptying it into a car. Each client has its own cans, and the animation tells it when one is picked up.
public sealed partial class CharacterControl
{
    const float JerrycanReach = 1.2f;

    public required Transform jerrycanPosition;
    public required AudioClip poringGasSound;
    public SceneObject? curJerrycan;
    public bool holdingJerry;

    readonly List<Collider> withinReach = [];

    bool IsHandlingJerrycan => _animator.GetBool(AnimatorParameters.PickJerry) || _animator.GetBool(AnimatorParameters.Fueling);

    /// <summary>Animation event.</summary>
    public void jerrycanPick()
    {
        _animator.SetBool(AnimatorParameters.PickJerry, false);

        // On other clients the animation lags behind the calls, so a weapon or a mount may have come first.
        if (!currentWeapon.IsEmpty || Mount != null)
            return;
        curJerrycan ??= FindJerrycan();
        holdingJerry = true;
        if (curJerrycan == null)
            return;
        SetLoose(curJerrycan, false);
        curJerrycan.Transform.AttachTo(jerrycanPosition);
    }

    /// <summary>Animation event.</summary>
    public void PouringGasSound()
    {
        if (curJerrycan?.AddChild("Audio") is not { } gurgle)
            return;
        gurgle.Add(new AudioSource { Clip = poringGasSound, PlayOnEnable = true, VolumeKey = StoredKeys.Volume });
        gurgle.Destroy(poringGasSound.Length);
    }

    /// <summary>Animation event.</summary>
    public void finishFuelling()
    {
        _animator.SetBool(AnimatorParameters.Fueling, false);
        canRotate = _charCtrl.Enabled;
        curJerrycan?.Require<Jerrycan>().hasGas = false;
        DropJerrycan();
        _animator.SetTrigger(AnimatorParameters.SGSReload);
    }

    void ReadJerrycanButton()
    {
        if (!Input.Pressed(Buttons.Action) || !canRotate || atWall || holdingJerry || IsHandlingJerrycan || Mount != null)
            return;
        curJerrycan = FindJerrycan();
        if (curJerrycan == null)
            return;
        PutWeaponsAway();
        _animator.SetBool(AnimatorParameters.PickJerry, true);
    }

    void BeginFuelling(CarControll car)
    {
        _animator.SetBool(AnimatorParameters.Fueling, true);
        canRotate = false;
        var point = car.Transform.Find(CarControll.FuelPoint)!;
        Perch(null, GroundUnder(point.Position), Quaternion.Euler(0, point.Forward.Yaw, 0));
    }

    /// <summary>The can is let go whenever the hand is needed for something else.</summary>
    void DropJerrycan()
    {
        if (holdingJerry && curJerrycan.Exists())
        {
            curJerrycan.Transform.SetParent(null);
            SetLoose(curJerrycan, true);
        }
        (holdingJerry, curJerrycan) = (false, null);
    }

    SceneObject? FindJerrycan()
    {
        withinReach.Clear();
        var ahead = Transform.Position + Transform.Forward * JerrycanReach / 2;
        Physics.OverlapSphere(ahead, JerrycanReach, withinReach, LayerMask.Of(Layers.Loot));
        return withinReach.Find(static near => near.Get<Jerrycan>() is { hasGas: true })?.Object;
    }

    static void SetLoose(SceneObject can, bool loose) =>
        (can.Require<Body>().IsKinematic, can.Require<BoxCollider>().Enabled) = (!loose, loose);
}
