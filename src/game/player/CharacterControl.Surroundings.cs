/*
 * Looks ahead of the soldier each frame and acts on what stands there. ProbeAhead casts one ray at
 * waist height, stores the result in faced, and passes it to the jump flags, the glider and mount
 * checks and FaceDoor. FaceDoor starts the OpenDoor routine, which holds the soldier's turning
 * until the kick is over. Act clears cheakCar before the probing, and ShowDriveButton reads it at
 * the end of the frame.
 */
using LastIsle.Game.Scenery;

namespace LastIsle.Game.Player;

// What the soldier finds in front of it: things to vault, climb, kick open or board.
public sealed partial class CharacterControl
{
    const float WaistHeight = 0.75f, ArmsReach = 2;
    const float KickSeconds = 0.5f;
    const int DoorFront = 1, DoorBack = 2;

    public bool _jumpOverObstcle, _jumpUpHigh, _kickDoor;
    public int doorSide = DoorFront;
    public SceneObject? currDoor;

    /// <summary>A vehicle or mount is in reach in this frame.</summary>
    public bool cheakCar;

    Ray WaistRay => new(Transform.Position + Vector3.Up * WaistHeight, Transform.Forward);

    /// <summary>A ray that passes through this soldier and what it carries.</summary>
    internal bool Cast(Ray ray, float distance, out CastHit hit) => Physics.Raycast(ray, out hit, distance, ignoring: Transform);

    void ProbeAhead()
    {
        // With the capsule off, as in a seat, nothing counts as faced, even if the ray strikes.
        // Both jump flags then go false as well.
        faced = Cast(WaistRay, ArmsReach, out var hit) && _charCtrl.Enabled ? hit : (CastHit?)null;
        string? tag = faced?.Transform.Object.Tag;
        SetJumpOverObstcle(_jumpOverObstcle = _jump && tag == Tags.Wall);
        SetJumpUpHigh(_jumpUpHigh = _jump && tag == Tags.JumpUpZone);
        if (faced == null)
            return;

        FaceGlider(hit.Transform.Object);
        FaceMount(hit.Transform.Object);
        switch (hit.Collider.Object.Tag)
        {
            case Tags.DoorFront:
                FaceDoor(hit.Collider, DoorFront);
                break;
            case Tags.DoorBack:
                FaceDoor(hit.Collider, DoorBack);
                break;
        }
    }

    void FaceDoor(Collider face, int side)
    {
        var door = face.Object.GetInParents<DoorController>();
        currDoor = door?.Object;
        // currDoor follows the door in front even if it is open, but only a closed one can be
        // kicked.
        if (door is not { closedDoor: true } || !Input.Pressed(Buttons.Action))
            return;
        SetKickDoor(_kickDoor = true);
        StartRoutine(OpenDoor(doorSide = side));
    }

    Routine OpenDoor(int doorSide)
    {
        canRotate = false;
        // FaceDoor sets currDoor just before it starts this routine, and the door is told whether
        // it was struck from the front.
        currDoor!.Require<DoorController>().KickOpen(doorSide == DoorFront);
        yield return Wait.Seconds(KickSeconds);
        SetKickDoor(_kickDoor = false);
        // The soldier may have lost his capsule to a seat or a fall during the half second, and
        // must not get his turning back then.
        canRotate = _charCtrl.Enabled;
    }

    void ShowDriveButton()
    {
        // On horseback the button is left as it is, even with no other vehicle in reach.
        if (cheakCar)
            OwnHud?.SetDriveButtonOn();
        else if (!_getOnHorse)
            OwnHud?.SetDriveButtonOff();
    }
}
