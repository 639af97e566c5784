using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Playtest.Practice;
using static LastIsle.Game.Ai.EnemyController.AIState;
using static LastIsle.Tests.LegacyField;

namespace LastIsle.Tests.Ai;

public class OlderEnemyTests
{
    [Fact]
    public void A_guard_watches_chases_and_returns_by_the_players_distance()
    {
        using var world = TestWorld.WithContent();
        var player = new SceneObject("Player") { Tag = Tags.Player }.Transform;
        var guard = OlderEnemyTemplates.Guard.Create().Require<EnemyController>();
        guard.actionWeight = [1, 0, 0];
        var course = new[] { (1, STAND), (40, STAND), (15, ATTACK), (40, STAND), (15, ATTACK), (8, CHASE), (60, RETURN) };
        foreach (var (distance, state) in course)
        {
            player.Position = Vector3.Right * distance;
            world.Run(0.3f);
            Assert.Equal(state, guard.currentState);
        }
        world.RunUntil(() => guard.currentState == STAND, withinSeconds: 5);
        TestWorld.AssertNear(Vector3.Zero, guard.Transform.Position, 0.5f);
    }

    [Fact]
    public void A_wandering_guard_keeps_near_its_home_and_its_radii_are_nested()
    {
        using var world = TestWorld.WithContent();
        var guard = OlderEnemyTemplates.Guard.Create().Require<EnemyController>();
        (guard.actionWeight, guard.defendRadius, guard.attackRange, guard.wanderRadius) = ([0, 0, 1], 50, 60, 3);
        float farthest = 0;
        for (int second = 0; second < 60; second++)
        {
            world.Run(1);
            farthest = MathF.Max(farthest, guard.Transform.Position.Length());
        }
        Assert.InRange(farthest, 2, 4);
        Assert.Equal((guard.alertRadius, guard.alertRadius), (guard.defendRadius, guard.attackRange));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_guard_dies_once_and_is_credited_and_flung_only_with_a_recorded_attacker(bool recorded)
    {
        using var field = new LegacyField(clients: 1);
        var guard = OlderEnemyTemplates.Guard.Create(At(0, 30)).Require<EnemyController>();
        guard.hurtTarget = recorded ? field.Soldier.Transform : null;
        guard.TakeDamage(100);
        guard.TakeDamage(100);
        field.Run(2);
        var body = field.Soldier.World.Scenes.Find<RagdollReplace>()!;
        Assert.Equal((recorded ? 1 : 0, 99f), (field.Soldier.KillCount, field.Match().AliveCount));
        Assert.Equal(recorded, body.hips.Transform.Position.Z > At(0, 33).Z);
        Assert.InRange(body.head.Transform.Position.Y - Centre.Y, 0, 1);
        field.Run(2.1f);
        Assert.False(body.Exists());
    }

    [Fact]
    public void A_weapon_state_sets_its_own_parameters_and_leaves_the_others()
    {
        using var world = TestWorld.WithContent();
        var actor = OlderEnemyTemplates.Actor.Create().Require<EnemyBehaviorState>();
        var animator = actor.m_Animator;
        actor.SetGunAnimation(WeaponIndex.SubMachineGun, WeaponType.SubMachineGun_FullAuto_Shoot);
        actor.SetGunAnimation(WeaponIndex.Auto, WeaponType.Auto_Reload);
        actor.SetGunAnimation((WeaponIndex)2, WeaponType.Auto_Idle);
        Assert.Equal(4, animator.GetInt("WeaponType"));
        Assert.True(animator.GetBool("Shoot_b") && animator.GetBool("Reload_b") && animator.GetBool("FullAuto_b"));

        actor.SetDeath(true, 7);
        world.Run(0.5f);
        Assert.Equal((2, "Death"), (animator.GetInt("DeathType_int"), animator.CurrentState(2).Name));
    }

    [Fact]
    public void A_lookout_loses_sight_of_the_player_who_leaves()
    {
        using var field = new LegacyField();
        var sight = OlderEnemyTemplates.Lookout.Create(At(0, 10)).GetInChildren<EnemySences>()!;
        sight.playerInSight = true;
        field.Run(0.2f);
        Assert.True(sight.playerInSight);
        field.Soldier.Transform.Position = At(0, -50);
        field.Run(0.2f);
        Assert.False(sight.playerInSight);
    }

    [Fact]
    public void The_hero_walks_to_clicks_on_the_ground_while_he_lives()
    {
        using var world = TestWorld.WithContent();
        Course.AddFloor().Name = Hero.GroundName;
        Course.AddLedge(Vector3.Left * 6);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(0, 20, -10), Quaternion.Facing(new(0, -20, 10)));
        var hero = OlderEnemyTemplates.ClickHero.Create().Require<Hero>();

        TestWorld.AssertNear(Vector3.Zero, Click(Vector3.Left * 6), 0.3f);
        TestWorld.AssertNear(Vector3.Right * 5, Click(Vector3.Right * 5), 0.3f);
        hero.helthValue = 0;
        world.RunFrames();
        TestWorld.AssertNear(Vector3.Right * 5, Click(Vector3.Zero), 0.3f);
        hero.Rebirth();
        TestWorld.AssertNear(Vector3.Zero, Click(Vector3.Zero), 0.3f);

        Vector3 Click(Vector3 point)
        {
            var pixel = camera.WorldToScreenPoint(point);
            world.Input.Raw.Pointer = new(pixel.X, pixel.Y);
            world.Input.Raw.Tap(Key.MouseLeft);
            world.Run(3);
            return hero.Transform.Position;
        }
    }
}
