/*
 * Tests the legacy tanks, solo and online, from getting in to being wrecked. Park creates a tank
 * through the first client's room and lets half a second pass, after which a soldier beside it can
 * tap Drive; the sticks, the cannon and EndDrive then act on the tank. The online tests run
 * several clients in one room and compare their copies of the tank, since the driver, the shooter
 * and an onlooker each have their own world.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Legacy;
using LastIsle.Game.Vehicles;
using LastIsle.Playtest.Practice;
using static LastIsle.Tests.LegacyField;

namespace LastIsle.Tests.Legacy;

public class TankTests
{
    /// <summary>
    /// Just to the side of the first soldier, near enough for the drive button to show without his
    /// taking a step.
    /// </summary>
    static readonly Vector3 Parked = At(3.5f, 0);

    [Fact]
    public void The_solo_tank_takes_him_in_runs_an_enemy_over_and_lets_him_out()
    {
        using var field = new LegacyField();
        var (soldier, tank) = (field.Soldier, Park(field, TankTemplates.Offline));
        var enemy = LegacyWeaponTests.Place(Parked + Vector3.Forward * 12);
        var hud = field.Hud();
        Assert.True(hud.driveButton.Object.IsActive);
        Assert.Equal(("Drive", hud.rideIcons[(int)Ride.Tank]), (hud.driveCaption.Require<Text>().Value, hud.driveIcon.Sprite));
        field.Tap(Buttons.Drive);
        // While he drives, his body is shrunk to a tenth; getting out must restore 0.8 and detach
        // him from any parent.
        Assert.Equal((true, 0.1f), (soldier.isDrive, soldier.Transform.LocalScale.X));

        // The stick is pushed left as well as forward, yet the hull must keep its heading of 0 and
        // only drive ahead.
        field.Hands().MoveStick(new(-1, 1));
        field.Run(6);
        Assert.InRange(tank.Transform.Position.Z - Parked.Z, 35, 60);
        Assert.Equal(0, Maths.AngleDelta(0, tank.Transform.EulerAngles.Y), tolerance: 0.5f);
        Assert.Equal((true, 1), (enemy.HP <= 0, soldier.KillCount));

        field.Hands().MoveStick(default);
        field.Tap(Buttons.EndDrive, thenSeconds: 1);
        Assert.Equal((false, 0.8f, null), (soldier.isDrive, soldier.Transform.LocalScale.X, soldier.Transform.Parent));
        // He is set down at the tank's playerPos, but at ground level, hence the replaced height.
        TestWorld.AssertNear(tank.playerPos.Position with { Y = Centre.Y }, soldier.Transform.Position, 0.2f);
        field.Tap(Buttons.Drive);
        Assert.True(tank.drived);
    }

    [Fact]
    public void The_cannon_blasts_its_hit_point_but_not_before_it_has_cooled()
    {
        using var field = new LegacyField();
        var tank = Park(field, TankTemplates.Offline);
        field.Tap(Buttons.Drive);
        field.AimAt(At(0, 40));
        // The first shot kills. One second later the cannon is still cooling and the new enemy
        // lives; after two more seconds it fires again. Each pass places a fresh enemy 2 metres
        // beside the aimed spot, so the blast does the killing.
        foreach (var (wait, dies) in new[] { (0, true), (1, false), (2, true) })
        {
            field.Run(wait);
            var enemy = LegacyWeaponTests.Place(At(2, 40));
            field.Tap(Buttons.TankFire);
            Assert.Equal(dies, enemy.HP <= 0);
        }
    }

    [Fact]
    public void Bombs_wreck_the_solo_tank_and_its_driver_is_thrown_out_hurt()
    {
        using var field = new LegacyField();
        var (soldier, tank) = (field.Soldier, Park(field, TankTemplates.Offline));
        // With 300 points of armour he survives the wreck, and the harm done to him can be read
        // off exactly.
        soldier.Give(LootTemplates.Armours[2]);
        field.Tap(Buttons.Drive);
        Bomb();
        Bomb();
        // Two bombs leave the tank 50 points and set off the warning, while the driver inside
        // loses nothing. The third destroys the tank and costs him 100 of his 300 armour.
        Assert.Equal((50f, true, 300f), (tank.tankHp, field.Hud().dangerous.Object.IsActive, soldier.ArHp));

        Bomb();
        Assert.Equal((false, false, 200f), (tank.Exists(), soldier.isDrive, soldier.ArHp));
        Assert.True(field.Hud().playerPanel.IsActive && !field.Hud().dangerous.Object.IsActive
            && !field.Hud().driveButton.Object.IsActive);

        void Bomb()
        {
            // The blast goes off 9 metres from the tank's parking place, and half a second passes
            // so that its damage is in before the caller checks.
            DropTemplates.Blast.Create(Parked + Vector3.Right * 9);
            field.Run(0.5f);
        }
    }

    [Fact]
    public void The_online_tank_is_followed_by_the_others_and_stays_parked_when_its_driver_drops_out()
    {
        using var field = new LegacyField(clients: 2);
        var tank = Park(field, TankTemplates.Online, At(Spacing + 3.5f, 0));
        field.Tap(Buttons.Drive, client: 1);
        field[1].AimAt(At(500, 0));
        field.Hands(1).MoveStick(Vector2.UnitY);
        field.Run(4);
        // The driver's own copy, in the second client's world. The variable tank is the first
        // client's copy, which has to follow it.
        var driven = field.Room.CopyOf(tank.Object, client: 1)!.Transform;
        Assert.True(tank.Transform.Position.Z > Centre.Z + 15);
        TestWorld.AssertNear(driven.Position, tank.Transform.Position, 1);
        // The driver aims far along X, so the turning part, the first child, must face 90 degrees
        // in the onlooker's copy too.
        Assert.Equal(90, tank.Transform.Children[0].EulerAngles.Y, tolerance: 5f);

        field.Room[1].Rooms.Disconnect();
        field.Run(1);
        // The tank has moved away, so the remaining soldier is put at its exit point to be within
        // reach of the drive button.
        field.Soldier.Transform.Position = tank.playerPos.Position;
        field.Run(0.3f);
        field.Tap(Buttons.Drive);
        Assert.Same(field.Soldier, tank.Driver);
    }

    [Fact]
    public void The_online_tank_dies_once_of_the_shot_that_takes_its_last_points()
    {
        // The first client shoots, the second drives and the third merely looks on, so the checks
        // over all worlds cover each part.
        using var field = new LegacyField(clients: 3);
        var tank = Park(field, TankTemplates.Online, At(Spacing + 2.2f, 0));
        field.Arm(ItemPicture.BattleRifle);
        field[1].Give(LootTemplates.Armours[2]);
        field.Tap(Buttons.Drive, client: 1);
        // Leaves the tank 10 points, so that a single rifle shot decides its fate.
        tank.takeTankDamage(tank.tankHp - 10);
        field.AimAt(tank.Transform.Position + Vector3.Up * 1.5f);
        Assert.True(field.Hud(1).dangerous.Object.IsActive);

        field.Tap(Buttons.Fire, thenSeconds: 0.5f);
        // A drop from 300 to 200 is the cost of one wreck. Had the tank died twice, more armour
        // could be gone.
        Assert.Equal((false, 200f), (field[1].isDrive, field[1].ArHp));
        Assert.All(field.Room.Worlds, world =>
        {
            Assert.Null(world.Rooms.FindView(tank.Require<NetView>().ViewId));
            Assert.Single(world.Scenes.Roots, root => root.Template == TankTemplates.Wreck);
            Assert.DoesNotContain(world.Scenes.FindAll<LegacySoldier>(), soldier => soldier.isDrive);
        });
    }

    [Fact]
    public void The_online_tank_crushes_another_soldier_in_nobodys_name()
    {
        using var field = new LegacyField(clients: 2);
        Park(field, TankTemplates.Online, At(-3.5f, 0));
        // He is put 10 metres ahead of the tank, right in its path.
        field[1].Transform.Position = At(-3.5f, 10);
        field.Tap(Buttons.Drive);
        field.Hands().MoveStick(Vector2.UnitY);
        field.Room.RunUntil(() => field[1].isDeath, withinSeconds: 6);
        Assert.Equal(LegacySoldier.Nobody, field[1].killerName);
    }

    /// <summary>
    /// Creates the tank as a room object and returns the first client's copy of it. A default
    /// argument must be a constant, so null stands for Parked.
    /// </summary>
    static TankBase Park(LegacyField field, Template template, Vector3? place = null)
    {
        var tank = field.Soldier.World.Rooms.CreateRoomObject(template.Path, place ?? Parked, Quaternion.Identity);
        field.Run(0.5f);
        return tank.Require<TankBase>();
    }
}
