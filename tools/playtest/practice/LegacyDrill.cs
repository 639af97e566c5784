using LastIsle.Game.Legacy;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Practice;

/// <summary>Short cuts for putting the legacy soldier into a situation.</summary>
public static class LegacyDrill
{
    /// <summary>Has him pick items up from where he stands.</summary>
    public static void Give(this LegacySoldier soldier, params IEnumerable<Template> items)
    {
        soldier.World.MakeCurrent();
        foreach (var item in items)
            soldier.Take(item.Create(soldier.Transform.Position).Require<WeaponData>());
    }

    /// <summary>Turns the player camera as the mouse would, until the crosshair is on a point.</summary>
    public static void AimAt(this LegacySoldier soldier, Vector3 point)
    {
        var rig = soldier.playerCamera.Require<PlayerCamera>();
        var angles = Quaternion.Facing(rig.target!.Position - point).EulerAngles;
        (rig.x, rig.y) = (angles.Y, Maths.AngleDelta(0, angles.X));
    }
}
