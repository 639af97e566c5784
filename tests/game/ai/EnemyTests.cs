/*
 * Tests the enemies of a solo match: the zones that spawn them, how they hunt, and what their
 * death leaves behind. Soldier and FinalZone read the current Solo match, so a test must make its
 * world before using them. Place takes an enemy from the match, arms it and ties it to the final
 * zone; tests that need an unarmed or pathless enemy call OnGetEnemy themselves. Enemies are
 * reused through dieEnemyList, so several tests check that nothing carries over from an earlier
 * life.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Scenes;
using LastIsle.Game.Ai;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Game.Scenery;
using LastIsle.Playtest.Gallery;
using static LastIsle.Tests.TestMatch;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Ai;

public class EnemyTests
{
    static CharacterControl Soldier => Solo.playingCharacter!;

    /// <summary>
    /// Looked up afresh at each use, because the final zone follows from the match's random choice.
    /// </summary>
    static EnemyCreatTriggerOffline FinalZone =>
        Solo.duQuanPos[Solo.randomDuQuan].Object.Require<DuQuanPos>().enemyCreatTriggerOffline!;

    [Fact]
    public void Zones_cover_the_land_once_and_every_final_zone_holds_its_last_circle()
    {
        using var world = InSoloPlane();
        var zones =
            world.Scenes.FindAll<EnemyCreatTriggerOffline>().ToDictionary(zone => zone, zone => zone.Require<Collider>().Bounds);

        // The small shift moves a spot that lies exactly on a border off it, so that it belongs to
        // one zone. Assert.Single fails on a gap as well as on an overlap.
        Assert.All(Island.CoverSpots, spot => Assert.Single(zones.Values, bounds => bounds.Contains(spot + new Vector3(0.013f))));
        Assert.True(Solo.duQuanPos.Length >= 4);
        foreach (var start in Solo.duQuanPos)
        {
            var zone = start.Object.Require<DuQuanPos>().enemyCreatTriggerOffline!;
            Assert.True(zone.enemyCreatPos.Count >= 8);
            // A circle of radius 160 around the start must fit inside the square zone, however it
            // lies.
            Assert.True((start.Position - zones[zone].Centre).Flat.Length() + 160 <= OpponentZones.ZoneSize / 2);
        }
    }

    [Fact]
    public void An_open_zone_fills_once_in_each_band_and_empties_when_the_player_leaves()
    {
        using var world = OnSoloGround();
        // The rows run in falling order and build on each other: 80 fills the zone, 77 and 60 must
        // not fill it again, and 50 opens the next band.
        foreach (var (alive, spawns) in ((int, bool)[])[(81, false), (80, true), (77, false), (60, false), (50, true),
            (42, false), (40, true)])
        {
            // Empties the zone by hand, so that anything in the list after the run was spawned for
            // this row.
            FinalZone.enemyList.ForEach(enemy => enemy.SetActive(false));
            FinalZone.enemyList.Clear();
            Solo.AliveCount = alive;
            world.Run(1.2f);
            // The comparison with zero binds tighter than ==, so this reads spawns == (Count > 0).
            Assert.True(spawns == FinalZone.enemyList.Count > 0, $"at {alive} alive");
        }

        var placed = FinalZone.enemyList.ToList();
        // A whole zone's width takes the soldier out of the zone from any point in it.
        Soldier.PutAt(Soldier.Transform.Position + Vector3.Right * OpponentZones.ZoneSize);
        world.RunFrames(3);
        Assert.Empty(FinalZone.enemyList);
        Assert.All(placed, enemy => Assert.Contains(enemy, Solo.dieEnemyList));
        // Enemies put away like this were not killed, so the count stays at the last row's 40.
        Assert.Equal(40, Solo.AliveCount);
    }

    [Fact]
    public void The_final_zone_spawns_again_until_the_last_enemy_is_met()
    {
        using var world = OnSoloGround();
        // Four alive means the soldier and three enemies.
        Solo.AliveCount = 4;
        world.RunUntil(() => Solo.enemyList.Count == 3, withinSeconds: 3);

        // Takes the enemies away without killing them, so three are still owed and the zone has to
        // supply them again.
        FinalZone.enemyList.ForEach(enemy => enemy.SetActive(false));
        FinalZone.enemyList.Clear();

        world.RunUntil(() => Solo.enemyList.Count == 3, withinSeconds: 3);
    }

    [Fact]
    public void Enemies_hunt_and_hurt_the_player_but_never_more_than_three_at_once()
    {
        using var world = OnSoloGround();
        // Enough health to outlive the whole hunt.
        Soldier.health = 10_000;
        // Six enemies in a ring of radius 25, one every 60 degrees, which is twice as many as may
        // lock on to him.
        var pack = Enumerable.Range(0, 6).Select(i => Place(Quaternion.Euler(0, i * 60, 0) * Vector3.Forward * 25)).ToList();

        world.RunUntil(() =>
        {
            Assert.InRange(PlayerLocked._instance!.LockedEnemys.Count, 0, 3);
            return Soldier.health <= 10_000 - 60;
        }, withinSeconds: 60);

        // The soldier is still alive here, so a mere hit must already record who dealt it.
        Assert.Contains(pack, enemy => enemy.enemyName == Soldier.killerName);
    }

    [Fact]
    public void A_killed_enemy_gives_credit_loot_and_its_slot_in_each_of_its_lives()
    {
        using var world = OnSoloGround();
        Soldier.health = 10_000;
        // The second round must get the dead enemy back from dieEnemyList. A fresh one would leave
        // two in the list and fail Assert.Single.
        for (int life = 1; life <= 2; life++)
        {
            var enemy = Place(Vector3.Forward * 20);
            Assert.Equal(enemy.PatrolDistance, enemy.Require<NavAgent>().StoppingDistance);
            world.RunUntil(() => enemy.m_state == EnemyState.Attack, withinSeconds: 2);
            Assert.Contains(enemy.Object, PlayerLocked._instance!.LockedEnemys);
            enemy.SGReload();
            // TakeDamage is given only an amount, so the one to be credited is set beforehand.
            enemy.hurtTarget = Soldier.Transform;
            enemy.TakeDamage(100);
            // A blow to an enemy already dead must not count, or the first life would end with two
            // kills.
            enemy.TakeDamage(100);
            world.RunFrames(2);

            Assert.Empty(PlayerLocked._instance!.LockedEnemys);
            Assert.Same(enemy.Object, Assert.Single(Solo.dieEnemyList));
            // Gives (1, 99, 1) after the first life and (2, 98, 2) after the second.
            Assert.Equal((life, 100 - life, life), (Soldier.KillCount, (int)Solo.AliveCount, world.Scenes.FindAll<Box>().Count));
        }
    }

    [Fact]
    public void A_killed_enemy_lies_beside_its_box_and_never_under_it()
    {
        using var world = OnSoloGround();
        Soldier.health = 10_000;
        var enemy = Place(Vector3.Forward * 20);
        world.RunUntil(() => enemy.m_state == EnemyState.Attack, withinSeconds: 2);
        enemy.hurtTarget = Soldier.Transform;
        enemy.TakeDamage(1000);
        world.Run(1.5f);

        var box = world.Scenes.Find<Box>()!.Transform;
        var corpse = world.Scenes.FindAll<DeadBody>().MinBy(body => Vector3.Distance(body.Transform.Position, box.Position))!;
        foreach (var bone in corpse.Object.GetInChildren<SkinnedRenderer>()!.Bones)
            AssertOutsideBox(box, bone);
    }

    [Fact]
    public void An_enemy_dies_of_poison_even_before_it_is_armed_and_nobody_is_credited()
    {
        using var world = OnSoloGround();
        // Place would arm the enemy, and this one has to die before that.
        var enemy =
            Solo.OnGetEnemy(Island.OnGround(Soldier.Transform.Position + Vector3.Forward * 500), Quaternion.Identity)
                .Require<Enemy>();
        // At this size the circle leaves the enemy, 500 from the soldier, in the poison.
        Solo.duQuan.Transform.LocalScale = new Vector3(0.2f);
        enemy.HP = 10;

        world.Run(2.2f);

        Assert.False(enemy.Object.IsActive);
        // The death lowers the count from 100 to 99 although no one gets the kill.
        Assert.Equal((0, 99), (Soldier.KillCount, (int)Solo.AliveCount));
    }

    [Fact]
    public void An_enemy_that_has_backed_off_roams_again_instead_of_running_on_the_spot()
    {
        using var world = OnSoloGround();
        var enemy = Place(Vector3.Forward * 119);
        enemy.SetEscapePath();

        world.RunUntil(() => enemy.m_state != EnemyState.Escape, withinSeconds: 6);

        Assert.Equal(EnemyState.Move, enemy.m_state);
    }

    [Fact]
    public void A_dead_body_comes_to_lie_along_the_slope_and_clear_of_its_box()
    {
        using var world = OnSoloGround();
        // Finds the open place where the ground rises most over the next 2 forward, since on level
        // ground a body that ignored the slope would pass.
        var spot = Island.CoverSpots.Select(cover => Island.OnGround(cover + Vector3.Right * 8)).Where(Island.IsOpenGround)
            .MaxBy(place => Island.OnGround(place + Vector3.Forward * 2).Y - place.Y);
        var body = Solo.enemyDeathPrefabs[0].Create(spot, Quaternion.Identity).Transform;

        world.Run(2);

        // The head is 1.3 behind the body's origin. If the body lay level on this slope, it would
        // miss the ground by more than 0.1.
        var head = body.Position - body.Forward * 1.3f;
        AssertNear(Island.OnGround(head), head, 0.1f);
        Assert.True((body.Position - spot).Flat.Length() > 0.8f);
    }

    /// <summary>He dies with his back to it, so far from its face, and staggers back towards it as he falls.</summary>
    [Theory]
    [InlineData("tree", 0.6f)]
    [InlineData("conifer", 0.9f)]
    [InlineData("stone wall", 0.9f)]
    [InlineData("rock", 0.9f)]
    public void A_body_lies_clear_of_a_trunk_a_wall_or_a_rock_behind_him_and_of_his_box(string prop, float fromFace)
    {
        using var world = OnSoloGround();
        // back points from the spot to the prop. The soldier stands 10 away on the open side and
        // looks that way, so the body is seen and therefore posed.
        var (spot, back) = TightSpots.BeforeFace(world.Physics, prop, fromFace);
        Soldier.PutAt(spot - back * 10);
        Soldier._camControl.x = back.Yaw;
        var enemy = Solo.OnGetEnemy(spot, Quaternion.Facing(-back)).Require<Enemy>();
        enemy.SetWeaponOnActive(false);
        enemy.TakeDamage(1000);
        world.Run(1.5f);

        var body = world.Scenes.FindAll<DeadBody>().MinBy(each => Vector3.Distance(each.Transform.Position, spot))!;
        var box = world.Scenes.FindAll<Box>().MinBy(each => Vector3.Distance(each.Transform.Position, spot))!.Transform;
        foreach (var bone in body.Object.GetInChildren<SkinnedRenderer>()!.Bones)
        {
            // No bone may come within 0.05 of anything solid.
            Assert.False(world.Physics.CheckSphere(bone.Position, 0.05f, TightSpots.Solids), $"{bone.Object.Name} in the {prop}");
            AssertOutsideBox(box, bone);
        }
    }

    /// <summary>An armed enemy that faces the soldier.</summary>
    [Fact]
    public void An_enemy_kicks_a_door_out_of_its_way_and_a_bomb_that_kills_it_is_named()
    {
        using var world = OnSoloGround();
        var enemy = Place(Vector3.Forward * 20);
        // The enemy faces back towards the soldier, so the door stands 3 ahead of it, in its way.
        var door = SceneryTemplates.Door.Create(enemy.Transform.Position + Vector3.Back * 3).Require<DoorController>();
        world.RunFrames(2);
        Assert.True(door.closedDoor);
        // Sets it down just before the door, on the forward side, which is why the door must break
        // with breakDoorForward set.
        enemy.Require<NavAgent>().Warp(door.Transform.Position + Vector3.Forward * 0.7f);
        world.RunFrames(3);
        Assert.Equal((false, true), (door.closedDoor, door.breakDoorForward));

        // No hurtTarget was set, so the kill line has no shooter to name and must say "Air raid".
        enemy.TakeDamage(10_000);
        world.RunFrames(2);
        Assert.Contains("Air raid", HudController.Instance!.killReport.Value);
    }

    /// <summary>Clear of the box's footprint by a hand's breadth, or above its lid, and lying: a body that nobody sees is not posed.</summary>
    internal static void AssertOutsideBox(Transform box, Transform bone)
    {
        var (shape, inBox) = (ItemModels.DeathBox.Bounds, box.ToLocalPoint(bone.Position));
        // Bones within half a unit of the box's base height show that the body is lying. One still
        // standing would fail here.
        Assert.InRange(inBox.Y, -0.5f, 0.5f);
        // Measuring from the box's origin relies on the model being centred there. A bone fails
        // only if it is too near in X and in Z and also below the lid.
        Assert.False(MathF.Abs(inBox.X) < shape.Size.X / 2 + 0.1f && MathF.Abs(inBox.Z) < shape.Size.Z / 2 + 0.1f
            && inBox.Y < shape.Max.Y, $"{bone.Object.Name} at {inBox} in the box");
    }

    /// <summary>
    /// The offset must not be zero, because its reverse is also the direction in which the enemy
    /// faces.
    /// </summary>
    static Enemy Place(Vector3 offset)
    {
        var position = Island.OnGround(Soldier.Transform.Position + offset);
        var enemy = Solo.OnGetEnemy(position, Quaternion.Facing(-offset)).Require<Enemy>();
        enemy.SetWeaponOnActive(false);
        // Gives it the final zone's paths to walk and that zone as its own.
        enemy.InitPathAndAIEnemy(FinalZone.path.Require<Paths>().m_Paths, [], FinalZone);
        return enemy;
    }
}
