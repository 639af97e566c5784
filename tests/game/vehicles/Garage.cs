using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Vehicles;

namespace LastIsle.Tests.Game.Vehicles;

/// <summary>The three things to ride.</summary>
public enum Kind { Car, Bike, Horse }

/// <summary>Brings a yard's soldier and a mount together.</summary>
static class Garage
{
    /// <summary>Ahead of a soldier at the origin, with its left side towards him and room to drive off along -x.</summary>
    public static Mount Park(this World world, Kind kind, Vector3? place = null)
    {
        var templates =
            kind == Kind.Car ? VehicleTemplates.Cars : kind == Kind.Bike ? VehicleTemplates.Bikes : VehicleTemplates.Horses;
        return world.MakeCurrent().Rooms.CreateRoomObject(templates[0].Path, place ?? new(0, 0, 1.8f),
            Quaternion.Euler(0, -90, 0))
            .Require<Mount>();
    }

    public static void Board(this Yard yard)
    {
        yard.Walk(default, 0.2f);
        yard.Tap(Buttons.Action, thenSeconds: 5);
        Assert.True(yard.Soldier.IsSeated);
    }

    public static Mount Board(this Yard yard, Kind kind)
    {
        var mount = yard.World.Park(kind);
        yard.Board();
        return mount;
    }

    public static void AssertOnFoot(this Yard yard)
    {
        var soldier = yard.Soldier;
        Assert.Equal((null, null), (soldier.Mount, soldier.Transform.Parent));
        Assert.True(soldier._charCtrl.Enabled && soldier.headCollider.Enabled && soldier._camControl.canControl);
        Assert.True(yard.Hud.playerPanel.IsActive && !yard.Hud.drivePanel.IsActive);
        Assert.InRange(MathF.Max(yard.Walk(-Vector2.UnitY, 1).Length(), yard.Walk(Vector2.UnitY, 1).Length()), 1.5f, 10);
    }
}
