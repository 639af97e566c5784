/*
 * Drives the soldier's weapons through a practice yard and reads the outcome back from the world,
 * the HUD and the soldier's own fields. A test sets up targets with Course, hands over guns with
 * Arm or Give, turns the view with AimAt, and then presses buttons. Yard.Tap and Yard.Hold also
 * let game time pass, so the delays given to them are part of what is tested. PointUnder turns a
 * camera ray into the solid point it meets, for comparing views.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests.Game.Player;

public sealed class ShootingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so targets, ammunition and HUD
    /// state do not carry over from one case to the next.
    /// </summary>
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_shot_lands_under_the_crosshair_even_while_turning_and_the_gun_points_there()
    {
        // The block is one metre thick around z = 12, so its near face is at 11.5, where the mark
        // lies.
        Course.AddBlock("Butt", new(0, 0, 12), new(80, 30, 1), Palette.Plaster);
        var gun = yard.Arm(ItemPicture.BattleRifle);
        var mark = new Vector3(3, 7, 11.5f);
        yard.AimAt(mark);
        Assert.InRange(Vector3.Angle(gun.weaponTransform!.Forward, mark - gun.weaponTransform.Position), 0, 3);

        yard.World.Input.Raw.MoveMouse(new(-200, 0));
        yard.World.RunFrames();
        // The expected point is taken after the turn but before the trigger is pulled, so nothing
        // the shot does to the view can shift it.
        Assert.True(yard.World.Physics.Raycast(yard.Soldier.m_mainCam.CentreRay, out var seen, ignoring: yard.Soldier.Transform));
        yard.Tap(Buttons.Fire);
        TestWorld.AssertNear(seen.Point, yard.Soldier.bulletMark!.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(1.1f, 76, false)]
    [InlineData(1.66f, 0, true)]
    public void A_bullet_hurts_the_body_by_the_gun_and_kills_in_the_head(float height, float left, bool announced)
    {
        // The pistol takes 24 from a body, leaving 76 of 100. A hit at 1.66 m is in the head,
        // takes everything at once and lights the headshot sign.
        var dummy = Course.AddDummy(new(2, 0, 20));
        yard.Arm(ItemPicture.Pistol);
        yard.AimAt(new(2, height, 20));
        yard.Tap(Buttons.Fire);
        Assert.Equal((left, announced), (dummy.HP, yard.Hud.headShot.Object.IsActive));
        Assert.Same(yard.Soldier.Transform, dummy.hurtTarget);
        // Flesh gets no bullet mark; the mark belongs to solid surfaces such as the butt in the
        // test above.
        Assert.Null(yard.Soldier.bulletMark);
    }

    [Fact]
    public void Own_shots_and_blows_pass_through_the_soldier_and_blows_reach_only_what_is_near()
    {
        // Without the shoulder offset the line of aim runs through the soldier himself, which is
        // the case to be tested.
        yard.Soldier._camControl.shoulderOffset = 0;
        var dummy = Course.AddDummy(new(0, 0, 3));
        yard.AimAt(new(0, 1.3f, 3));
        // No gun has been handed out yet, so Fire strikes a blow. At 3 m it must fall short.
        yard.Hold(Buttons.Fire, 0.2f);
        Assert.Equal(Dummy.FullHealth, dummy.HP);

        dummy.Transform.Position = new(0, 0, 1.5f);
        yard.AimAt(new(0, 1.2f, 1.5f));
        // Three frames are time for a single blow, which takes 30 and leaves 70. The pistol's 24
        // then brings the dummy to 46, while the soldier keeps his 100.
        yard.Hold(Buttons.Fire, 3 * TestWorld.Frame);
        Assert.Equal(70, dummy.HP);
        yard.Arm(ItemPicture.Pistol);
        yard.Tap(Buttons.Fire);
        Assert.Equal((46, 100), (dummy.HP, yard.Soldier.health));
    }

    [Fact]
    public void An_empty_magazine_refills_from_the_reserve_until_that_is_spent()
    {
        var gun = yard.Arm(ItemPicture.AssaultRifle);
        // Slot 0 gets 30 rounds in the magazine and 4 in reserve. One second of fire spends ten,
        // hence "20/4".
        yard.Soldier.WeaponBulletUpdate(0, 30, 4);
        yard.Hold(Buttons.Fire, 1);
        Assert.Equal("20/4", yard.Hud.bulletCount01.Value);

        // The button stays down from here to the end, so the reload has to start by itself when
        // the magazine runs dry, and firing goes on after it.
        yard.Hands.Hold(Buttons.Fire);
        yard.World.RunUntil(() => yard.Soldier.reloading);
        yard.World.RunUntil(() => !yard.Soldier.reloading, 4);
        Assert.Equal(0, gun.totalAmmo);
        // Two seconds are ample for the last four rounds. With magazine and reserve both at zero,
        // no further reload may begin, or the soldier would be stuck reloading nothing.
        yard.World.Run(2);
        Assert.Equal(("0/0", false), (yard.Hud.bulletCount01.Value, yard.Soldier.reloading));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_reload_cut_short_fills_nothing_and_can_be_started_again(float secondsAfterDrawing)
    {
        yard.Give(ItemPicture.AssaultRifle, ItemPicture.Pistol);
        yard.Soldier.WeaponBulletUpdate(0, 5, 50);
        yard.Soldier.WeaponBulletUpdate(1, 5, 50);
        yard.Tap(Buttons.Weapon01, secondsAfterDrawing);
        yard.Tap(Buttons.Reload);
        // Swapping guns cuts the reload. Three seconds would be enough to complete one, as the end
        // of this test shows, so two counts of "5/50" prove that the rounds reached neither gun.
        yard.Tap(Buttons.Weapon02, thenSeconds: 3);
        Assert.Equal(("5/50", "5/50", false),
            (yard.Hud.bulletCount01.Value, yard.Hud.bulletCount02.Value, yard.Soldier.reloading));

        yard.Tap(Buttons.Reload);
        // Switching the collider off must also cancel a reload, and switching it on again must
        // leave the soldier able to start another.
        yard.Soldier.TurnOffCollider();
        Assert.False(yard.Soldier.reloading);
        yard.Soldier.TurnOnCollider();
        yard.Tap(Buttons.Reload, thenSeconds: 3);
        // A magazine of 12 that still holds 5 takes 7 from the reserve: 50 - 7 = 43.
        Assert.Equal("12/43", yard.Hud.bulletCount02.Value);
    }

    [Fact]
    public void A_reload_begun_in_a_flurry_of_swaps_still_ends()
    {
        yard.Give(ItemPicture.Pistol, ItemPicture.Axe);
        yard.Soldier.WeaponBulletUpdate(0, 5, 50);
        yard.Tap(Buttons.Weapon01, thenSeconds: 0.3f);
        // The short gaps make the swaps overlap, so the reload is asked for before the drawing has
        // settled. Checking the flag as well as the count catches a reload that fills the gun but
        // never finishes.
        yard.Tap(Buttons.Weapon03);
        yard.Tap(Buttons.Weapon01, thenSeconds: 0.2f);
        yard.Tap(Buttons.Reload, thenSeconds: 3);
        Assert.Equal(("12/43", false), (yard.Hud.bulletCount01.Value, yard.Soldier.reloading));
    }

    [Fact]
    public void The_shotguns_pump_is_worked_after_a_shot()
    {
        yard.Arm(ItemPicture.Shotgun);
        var pump = yard.Soldier.ShotGun!.Transform;
        yard.World.Run(1);
        yard.Tap(Buttons.Fire, thenSeconds: 0.5f);
        // Half a second after the shot the pump is 5 to 10 cm back along its own z axis. Half a
        // second later it must be exactly at rest, so that small errors cannot add up over many
        // shots.
        Assert.InRange(pump.LocalPosition.Z, -0.1f, -0.05f);
        yard.World.Run(0.5f);
        Assert.Equal(Vector3.Zero, pump.LocalPosition);
    }

    [Fact]
    public void The_scope_zooms_hides_the_body_and_ends_with_a_snipers_shot()
    {
        var camera = yard.Soldier.m_mainCam;
        yard.Give(ItemPicture.AssaultRifle, ItemPicture.SniperRifle);
        yard.Tap(Buttons.Weapon01);
        // The rifle has no sight yet, so Aim must leave the view as it was.
        yard.Tap(Buttons.Aim);
        Assert.Equal(Scopes.NakedEye, camera.FieldOfView);

        yard.Give(LootTemplates.Sights[1]);
        yard.World.RunFrames();
        yard.Tap(Buttons.Aim);
        Assert.Equal((12.5f, true, false),
            (camera.FieldOfView, yard.Hud.aimPanel.IsActive, camera.Layers.Contains(Layers.OwnBody)));

        // Aim is not tapped again: the open scope carries over to the sniper rifle and narrows
        // from 12.5 to 8.33 degrees. The shot then has to undo all three changes, or the player
        // would be left without his body in view.
        yard.Tap(Buttons.Weapon02, thenSeconds: 0.6f);
        Assert.Equal(8.33f, camera.FieldOfView);
        yard.Tap(Buttons.Fire, thenSeconds: 0.5f);
        Assert.Equal((Scopes.NakedEye, false, true),
            (camera.FieldOfView, yard.Hud.aimPanel.IsActive, camera.Layers.Contains(Layers.OwnBody)));
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(1, 60)]
    [InlineData(2, 120, 20f)]
    [InlineData(3, 200, 0.5f)]
    [InlineData(3, 30, 0.5f, true)]
    public void The_scope_shows_what_the_crosshair_was_on(int level, float distance, float height = 1.5f, bool crouched = false)
    {
        // Half the block's thickness is added, so its near face lies exactly at the distance aimed
        // at.
        Course.AddBlock("Butt", new(0, 0, distance + 0.5f), new(400, 200, 1), Palette.Plaster);
        yard.Arm(ItemPicture.AssaultRifle);
        yard.Give(LootTemplates.Sights[level]);
        if (crouched)
            yard.Tap(Buttons.Crouch, thenSeconds: 0.6f);
        yard.AimAt(new(distance / 10, height, distance));
        var camera = yard.Soldier.m_mainCam;
        // This is measured before the scope opens and compared with the same measurement through
        // it, so a jump of the view on aiming shows up as a distance on the butt.
        var crosshair = PointUnder(camera.CentreRay);

        yard.Tap(Buttons.Aim, thenSeconds: 0.5f);
        Assert.Equal(Scopes.FieldOfView(level), camera.FieldOfView);
        var picture = PointUnder(camera.CentreRay);

        // Two pixels of the scope's picture, at the game's size.
        float allowed = 2 * distance * MathF.Tan(camera.FieldOfView * MathF.PI / 360) / 360;
        // For level 1 at 60 m the view is 12.5 degrees, so the allowance is 2 * 60 * tan(6.25°) /
        // 360, or about 3.7 cm.
        Assert.True(Vector3.Distance(crosshair, picture) < allowed,
            $"The crosshair was on {crosshair}, the scope shows {picture}: {Vector3.Distance(crosshair, picture)} m off.");
    }

    Vector3 PointUnder(Ray ray)
    {
        // The soldier is left out because the camera may look past or through him. A ray that
        // meets nothing fails the test here instead of yielding a meaningless point.
        Assert.True(yard.World.Physics.Raycast(ray, out var hit, ignoring: yard.Soldier.Transform));
        return hit.Point;
    }

    [Fact]
    public void A_rocket_flies_through_triggers_and_kills_around_the_first_solid_thing()
    {
        Course.AddBlock("Volume", new(0, 0, 10), new(10, 10, 2), Palette.White).Require<Collider>().IsTrigger = true;
        Course.AddBlock("Butt", new(0, 0, 30), new(10, 10, 0.1f), Palette.Plaster);
        // One dummy stands by the butt and the other just behind the trigger volume, so which of
        // them dies tells where the rocket went off.
        Dummy near = Course.AddDummy(new(3, 0, 28)), far = Course.AddDummy(new(3, 0, 12));
        yard.Arm(ItemPicture.RocketLauncher);
        yard.AimAt(new(0, 1, 30));
        yard.Tap(Buttons.Fire, thenSeconds: 1);
        Assert.Equal((false, true, 100), (near.HP > 0, far.HP > 0, yard.Soldier.health));
        Assert.Null(yard.World.Scenes.Find<RPGBullet>());
    }

    [Fact]
    public void A_rocket_fired_against_a_wall_explodes_on_the_near_side()
    {
        Course.AddBlock("Wall", new(0, 0, 0.45f), new(10, 10, 0.1f), Palette.Plaster);
        yard.Arm(ItemPicture.RocketLauncher);
        yard.Tap(Buttons.Fire);
        // The near face is at 0.45 - 0.05 = 0.4. The wall is close enough for the barrel to reach
        // it, so a blast farther along would be on the wrong side.
        Assert.Equal(0.4f, yard.World.Scenes.Find<RocketBlast>()!.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_tracers_streak_lingers_a_second_up_to_where_it_hit()
    {
        Course.AddBlock("Butt", new(0, 0, 40), new(80, 30, 1), Palette.Plaster);
        yard.Arm(ItemPicture.BattleRifle);
        yard.AimAt(new(0, 2, 39.5f));
        yard.Tap(Buttons.Fire, thenSeconds: 0.3f);
        Assert.Null(yard.World.Scenes.Find<ProjectileScript>());

        // The streak is told from other lines by keeping its points in local space, which is why
        // its last point must go through the transform before it is compared with the mark.
        var streak = Assert.Single(yard.World.Scenes.FindAll<LineRenderer>(), line => !line.InWorldSpace);
        var tip = Vector3.Transform(streak.Points[^1], streak.Transform.Matrix);
        TestWorld.AssertNear(yard.Soldier.bulletMark!.Transform.Position, tip, 0.1f);
        // This makes about 1.1 seconds since the shot, and the next step 1.3; the streak has to
        // vanish between the two.
        yard.World.Run(0.8f);
        Assert.True(streak.Exists());
        yard.World.Run(0.2f);
        Assert.False(streak.Exists());
    }

    [Fact]
    public void Marks_are_reused_and_tracers_end()
    {
        yard.Arm(ItemPicture.Shotgun);
        for (int shot = 0; shot < 3; shot++)
        {
            yard.AimAt(new(0, 0, 8));
            yard.Tap(Buttons.Fire, thenSeconds: 3);
        }
        // This shot goes up into empty air, so its tracer has no hit to end it and must expire by
        // itself.
        yard.AimAt(new(0, 50, 100));
        yard.Tap(Buttons.Fire, thenSeconds: 5);
        // Inactive objects are counted too, so a mark that was switched off and replaced by a new
        // one would be found.
        Assert.Single(yard.World.Scenes.FindAll<AutoRecycleEffect>(includeInactive: true));
        Assert.Null(yard.World.Scenes.Find<ProjectileScript>());
    }
}
