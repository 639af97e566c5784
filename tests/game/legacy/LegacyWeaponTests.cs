/*
 * Checks what the legacy soldier's weapons, scope, loot and medical kits do when worked through
 * the same buttons a player presses. Each test builds a LegacyField, equips the soldier with Give
 * or Arm, turns him with AimAt and taps or holds buttons, then reads his slots, the HUD texts or
 * an enemy's health. Ammunition sits in two arrays indexed by slot: realUseBullet for the loaded
 * rounds and weaponBulletCount for the reserve. Place puts an enemy on the field and also serves
 * the tank tests.
 */
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Legacy;
using LastIsle.Game.Loot;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;
using static LastIsle.Content.Models.ItemPicture;
using static LastIsle.Tests.LegacyField;

namespace LastIsle.Tests.Legacy;

public class LegacyWeaponTests
{
    /// <summary>
    /// Added to an enemy's foot position, so that AimAt points at the body and not at the ground
    /// under it.
    /// </summary>
    static readonly Vector3 Chest = Vector3.Up * 1.1f;

    [Fact]
    public void Guns_fill_the_slots_in_order_and_never_land_in_the_melee_slot()
    {
        using var field = new LegacyField();
        var soldier = field.Soldier;
        field.Give(Pistol, Shotgun, Pistol, Axe);
        // The pistol (2) and the shotgun (4) fill the two gun slots, and the axe (9) goes to the
        // third. The second pistol takes no slot of its own.
        Assert.Equal([2, 4, 9], soldier.weaponIDs);
        // Nothing is loaded yet. The reserve of 120 equals two pistols' full supply of 12 + 48.
        Assert.Equal((0, 120), (soldier.realUseBullet[0], soldier.weaponBulletCount[0]));

        field.Tap(Buttons.Weapon02);
        field.Give(SniperRifle);
        // A new gun replaces the one in the selected slot, so the sniper rifle (6) pushes out the
        // shotgun.
        Assert.Equal([2, 6, 9], soldier.weaponIDs);

        field.Tap(Buttons.Weapon03);
        field.Tap(Buttons.Weapon03);
        field.Give(AssaultRifle);
        // Even after the melee button the rifle (3) goes to the first gun slot, and the axe stays
        // where it is.
        Assert.Equal([3, 6, 9], soldier.weaponIDs);
    }

    [Theory]
    [InlineData(20, 1.1f)]
    [InlineData(120, 0.5f)]
    public void His_scope_shows_what_the_crosshair_was_on(float distance, float height)
    {
        using var field = new LegacyField();
        // The block is 1 deep and centred half a metre further on, so its near face stands at
        // exactly the tested distance.
        Course.AddBlock("Butt", At(0, distance + 0.5f), new(400, 200, 1), Color.White);
        field.Arm(SniperRifle);
        // Aiming a tenth of the distance to the side, about 6 degrees, keeps the view from lining
        // up with the axes, where an offset between camera and scope could go unnoticed.
        field.AimAt(At(distance / 10, distance) + Vector3.Up * height);
        var camera = field.Soldier.playerCamera;
        var crosshair = PointUnder(camera.CentreRay);

        field.Tap(Buttons.Aim, thenSeconds: 0.5f);
        Assert.True(camera.FieldOfView < 10);
        var picture = PointUnder(camera.CentreRay);
        // The scope may be off by one 360th of the picture's height at that distance. FieldOfView
        // is in degrees, and times pi / 360 it is half the angle in radians. At 120 metres and 10
        // degrees the picture is 21 metres high, which allows about 6 centimetres.
        float allowed = 2 * distance * MathF.Tan(camera.FieldOfView * MathF.PI / 360) / 360;
        Assert.True(Vector3.Distance(crosshair, picture) < allowed,
            $"The crosshair was on {crosshair}, the scope shows {picture}.");

        Vector3 PointUnder(Ray ray)
        {
            Assert.True(field.Soldier.World.Physics.Raycast(ray, out var hit, ignoring: field.Soldier.Transform));
            return hit.Point;
        }
    }

    [Fact]
    public void Loot_under_the_crosshair_is_taken_and_the_texts_show_the_new_maximum()
    {
        using var field = new LegacyField();
        foreach (var template in new[] { LootTemplates.Armours[2], LootTemplates.Hearts[0], LootTemplates.MedicalKit })
        {
            var item = template.Create(At(0, 3));
            field.AimAt(At(0, 3));
            field.Tap(Buttons.Pick);
            Assert.False(item.Exists());
        }
        Assert.Equal(("300/300", "100/100", "1"),
            (field.Hud().arHp.Value, field.Hud().heartHPText.Value, field.Hud().medical.Value));
        // Everything has been taken, so the pick button must refuse a further tap.
        Assert.False(field.Hands().Tap(Buttons.Pick));
    }

    [Fact]
    public void A_kit_is_refused_at_full_health_and_during_its_cool_down()
    {
        using var field = new LegacyField();
        var soldier = field.Soldier;
        soldier.Medical = 2;
        // The rows run on one soldier, so each starts from the last one's state. At full health
        // the kit is refused; at 40 it heals him to 100; 13 seconds later he is at 40 again and
        // still refused; 2 seconds after that the second kit works. The cool-down therefore ends
        // roughly 13 to 15 seconds after use.
        foreach (var (damage, wait, health, kits) in new[] { (0, 0, 100, 2), (60, 0, 100, 1), (60, 13, 40, 1), (0, 2, 100, 0) })
        {
            soldier.TakeDamage(damage);
            field.Run(wait);
            field.Tap(Buttons.Medical);
            Assert.Equal((health, kits), (soldier.Hp, soldier.Medical));
        }
    }

    [Fact]
    public void An_empty_magazine_reloads_by_itself_and_without_a_reserve_never_fires()
    {
        using var field = new LegacyField();
        field.Arm(AssaultRifle);
        var soldier = field.Soldier;
        Assert.Equal("30/90", field.Hud().bulletCount01.Value);

        (soldier.realUseBullet[0], soldier.weaponBulletCount[0]) = (2, 3);
        // Two loaded rounds and three in reserve must all be fired without a press of the reload
        // button, so the magazine has to refill itself in between. Fire stays held to the end,
        // which also tries the gun with nothing left.
        field.Hands().Hold(Buttons.Fire);
        field.Run(4);
        field.Tap(Buttons.LookAround, thenSeconds: 0.5f);
        Assert.Equal("0/0", field.Hud().bulletCount01.Value);
    }

    [Fact]
    public void A_second_tap_of_the_reload_button_never_jams_the_gun()
    {
        using var field = new LegacyField();
        field.Arm(AssaultRifle);
        var soldier = field.Soldier;
        // The tap is tried 0, 1, 2 and 3 frames after the rounds appear, to catch a reload that
        // has filled the magazine but may not have finished.
        foreach (int framesAfterLoading in Enumerable.Range(0, 4))
        {
            // An empty magazine with a reserve starts the automatic reload, which the wait below
            // relies on.
            soldier.realUseBullet[0] = 0;
            soldier.weaponBulletCount[0] = 90;
            soldier.World.RunUntil(() => soldier.realUseBullet[0] > 0, withinSeconds: 4);
            soldier.World.RunFrames(framesAfterLoading);
            field.Tap(Buttons.Reload, thenSeconds: 3);
            Assert.True(soldier.canShoot, $"Jammed by a tap {framesAfterLoading} frames after the rounds went in.");
        }
    }

    [Fact]
    public void A_gun_fires_by_itself_at_an_enemy_whose_death_is_credited_and_leaves_a_gun_he_can_use()
    {
        using var field = new LegacyField();
        field.Arm(AssaultRifle);
        var enemy = Place(At(0, 15));
        enemy.SetWeaponOnActive(false);
        field.Soldier.ifAutoFire = true;
        field.AimAt(enemy.Transform.Position + Chest);
        field.Run(1);
        Assert.Equal((1, 99f), (field.Soldier.KillCount, field.Match().AliveCount));
        Assert.Contains(enemy.enemyName, field.Hud().killReport.Value);

        var dropped = field.Soldier.World.Scenes.Find<Box>()!.SaveItem_Offline;
        // Assert.Single returns the one element, so this checks both that exactly one item was
        // left and that it is a legacy weapon.
        Assert.Contains(Assert.Single(dropped), LegacyLoot.Weapons);
    }

    [Fact]
    public void A_gun_that_fires_by_itself_stops_once_the_crosshair_is_on_the_open_sky()
    {
        using var field = new LegacyField();
        field.Arm(AssaultRifle);
        var soldier = field.Soldier;
        Place(At(0, 15)).SetWeaponOnActive(false);
        soldier.ifAutoFire = true;
        field.AimAt(At(0, 15) + Chest);
        // The gun must really be firing by itself first, or its silence afterwards would prove
        // nothing.
        Assert.True(soldier.autoFire && soldier.isAimEnemy);

        field.AimAt(At(0, 15) + Vector3.Up * 100);
        // Loaded and reserve rounds are added up, so a reload during the two seconds changes
        // nothing (29 + 90 and 30 + 89 are both 119), while a shot would.
        float rounds = soldier.realUseBullet[0] + soldier.weaponBulletCount[0];
        field.Run(2);
        Assert.Equal((rounds, false, false),
            (soldier.realUseBullet[0] + soldier.weaponBulletCount[0], soldier.autoFire, soldier.isAimEnemy));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void Tracers_run_from_the_muzzle_to_the_point_under_the_crosshair_or_far_along_it_over_the_sky(float wallAhead)
    {
        using var field = new LegacyField();
        if (wallAhead > 0)
            Course.AddBlock("Butt", At(0, wallAhead), new(400, 200, 1), Color.White);
        field.Arm(MachineGun);
        var soldier = field.Soldier;
        field.AimAt(At(0, 50) + Vector3.Up * 100);
        var ray = soldier.playerCamera.CentreRay;
        // Over open sky there is no point to hit, so the tracers are expected to head for a point
        // 320 metres along the crosshair's ray.
        var target = soldier.World.Physics.Raycast(ray, out var hit, ignoring: soldier.Transform) ? hit.Point : ray.PointAt(320);

        // He fires as soon as he has looked up, while his body still turns to follow.
        var seen = new HashSet<ProjectileScript>();
        field.Hands().Hold(Buttons.Fire);
        for (int frame = 0; frame < 30; frame++)
        {
            field.Run(TestWorld.Frame);
            // Add returns false for a tracer already seen, so each one is measured in the frame it
            // first appears, before it has flown far.
            foreach (var tracer in soldier.World.Scenes.FindAll<ProjectileScript>().Where(seen.Add))
                Assert.InRange(Vector3.Angle(tracer.Transform.Forward, target - tracer.Transform.Position), 0, 0.1f);
        }
        // Without a minimum number of tracers the loop could pass with nothing fired.
        Assert.True(seen.Count >= 3);
    }

    [Fact]
    public void A_scoped_shot_to_the_head_kills_and_closes_the_scope()
    {
        using var field = new LegacyField();
        field.Arm(MarksmanRifle);
        var enemy = Place(At(0, 15));
        field.Tap(Buttons.Aim);
        Assert.True(field.Hud().aimPanel.IsActive);
        field.AimAt(enemy.Object.GetInChildren<AIHead>()!.Transform.Position);
        field.Tap(Buttons.Fire);
        // The kill has to put back the normal field of view as well as hide the panel.
        Assert.Equal((0f, LegacySoldier.NormalView, false),
            (enemy.HP, field.Soldier.playerCamera.FieldOfView, field.Hud().aimPanel.IsActive));
    }

    [Fact]
    public void A_blow_lands_within_arms_reach_only()
    {
        using var field = new LegacyField();
        field.Give(Axe);
        field.Tap(Buttons.Weapon03, thenSeconds: 1);
        // Both enemies are placed before the first blow. The one 1.5 metres ahead loses 25 of 100
        // points; the one 4 metres to the side keeps them all, even when aimed at.
        foreach (var (enemy, left) in new[] { (Place(At(0, 1.5f)), 75f), (Place(At(4, 0)), 100f) })
        {
            field.AimAt(enemy.Transform.Position + Chest);
            field.Tap(Buttons.Fire, thenSeconds: 0.7f);
            Assert.Equal(left, enemy.HP);
        }
    }

    [Fact]
    public void A_rocket_blasts_its_hit_point_and_the_next_goes_into_the_launcher_whatever_is_in_hand()
    {
        using var field = new LegacyField();
        field.Arm(RocketLauncher);
        field.Give(Pistol);
        // The enemy stands 2 metres beside the aimed spot, so it is the blast that has to reach
        // him, not the rocket itself.
        var enemy = Place(At(2, 20));
        field.AimAt(At(0, 20));
        field.Tap(Buttons.Fire);
        // He changes to the pistol straight after the shot. Two seconds later the launcher must
        // show one rocket loaded and two in reserve, with the pistol's 12/48 untouched.
        field.Tap(Buttons.Weapon02, thenSeconds: 2);
        Assert.True(enemy.HP <= 0);
        Assert.Equal(("1/2", "12/48"), (field.Hud().bulletCount01.Value, field.Hud().bulletCount02.Value));
    }

    [Fact]
    public void A_weapon_crate_opens_at_his_touch()
    {
        using var field = new LegacyField();
        var crate = DropTemplates.WeaponCrate.Create(At(1, 0) + Vector3.Up);
        field.Run(0.2f);
        Assert.False(crate.Exists());
        // The height condition leaves out weapons lying at or below the ground level of Centre.
        Assert.Equal(3, field.Soldier.World.Scenes.FindAll<WeaponData>().Count(item => item.Transform.Position.Y > Centre.Y));
    }

    /// <summary>
    /// Creates an enemy from the first template with his feet at the given point. It is passed no
    /// world, so callers set up their LegacyField beforehand.
    /// </summary>
    internal static Enemy Place(Vector3 foot) => OpponentTemplates.Enemies[0].Create(foot).Require<Enemy>();
}
