/*
 * Tests AI players in online rooms, where client 0 creates them and each other client holds a
 * copy. Create puts one on the ground through client 0, and Copy finds the same one in another
 * client's world once the room has run long enough to deliver it. The tests strike either the
 * created one or a copy, let the room run, and then compare what the clients see. Two helpers,
 * here and in EnemyTests, check that bodies lie clear of their boxes.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game.Ai;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Net;
using LastIsle.Playtest.Gallery;

namespace LastIsle.Tests.Ai;

public class AIPlayerTests
{
    [Fact]
    public void An_armed_AI_player_finds_a_guest_and_hurts_it_under_its_own_name()
    {
        using var room = TestMatch.OnOnlineGround(clients: 2);
        // Sends client 0's soldier 500 away, which leaves the guest, 15 from the AI player, as the
        // near target.
        room.Match(0).playingCharacter!.PutAt(room.Match(0).playingCharacter!.Transform.Position + Vector3.Back * 500);
        var guest = room.Match(1).playingCharacter!;
        var ai = Create(room, guest.Transform.Position + Vector3.Forward * 15);
        ai.aIType = AIType.Mid;
        ai.SetWeaponOnActive(false);

        room.RunUntil(() => guest.health < 100, withinSeconds: 120);

        var copy = Copy(room, ai, 1);
        Assert.Equal((ai.AIID, ai.weaponModelIndex), (copy.AIID, copy.weaponModelIndex));
        Assert.True(GameControlReceiver._instance!.IsCurNameRepeat(ai.AIID));
        // The copy trails the moving AI player, so the two need only be near each other.
        TestWorld.AssertNear(ai.Transform.Position, copy.Transform.Position, tolerance: 3);
    }

    [Fact]
    public void Two_last_blows_at_once_make_one_death_one_box_and_one_kill()
    {
        using var room = TestMatch.OnOnlineGround(clients: 3);
        var ai = Create(room, room.Match(0).playingCharacter!.Transform.Position + Vector3.Forward * 60);
        ai.SetWeaponOnActive(false);
        room.Settle();

        // Both guests strike their own copy before the room runs again, so neither knows of the
        // other's blow. Each blow alone is enough to kill.
        foreach (int client in (int[])[1, 2])
            Copy(room, ai, client).OnHit(new DamagePackage { Damage = 100, ID = room.Match(client).playingCharacter!.ViewId });
        room.Settle();

        // Either guest may get the kill, so only the sum is fixed.
        Assert.Equal(1, room.Match(1).playingCharacter!.KillCount + room.Match(2).playingCharacter!.KillCount);
        for (int client = 0; client < 3; client++)
        {
            Assert.Equal(99, room.Match(client).AliveCount);
            Assert.Single(room[client].Scenes.FindAll<Box>());
            // Inactive objects count too: the AI player must be gone, not just hidden.
            Assert.Empty(room[client].Scenes.FindAll<AIMotor>(includeInactive: true));
        }
    }

    /// <summary>The guest sees it a stride behind the master's copy, and kills it there; the master sets the box down.</summary>
    [Fact]
    public void An_AI_player_shot_on_the_run_by_a_guest_lies_where_the_master_saw_it_fall_beside_its_box()
    {
        using var room = TestMatch.OnOnlineGround(clients: 2);
        room.Network.DelaySeconds = 0.05f;
        var guest = room.Match(1).playingCharacter!;
        var ai = Create(room, guest.Transform.Position + Vector3.Forward * 20);
        ai.SetWeaponOnActive(false);
        // Gives it a target to run at. A standing one would be in the same place on both clients
        // and prove nothing, hence the speed check below.
        ai.cTargetsList.AddAttackTargetList(room.Match(0).playingCharacter!.Transform);
        room.Run(3);
        Assert.True(ai.nav.Velocity.Length() > ai.nav.Speed / 2, "It stands still.");

        room[1].MakeCurrent();
        Copy(room, ai, 1).OnHit(new DamagePackage { Damage = 1000, ID = guest.ViewId });
        room.Run(1.5f);

        var bodies = BodiesBesideTheirBoxes(room);
        // Both clients must show the body within 0.05 and two degrees, although the guest struck a
        // copy that lagged behind.
        TestWorld.AssertNear(bodies[0].Position, bodies[1].Position, tolerance: 0.05f);
        Assert.InRange(Quaternion.Angle(bodies[0].Rotation, bodies[1].Rotation), 0, 2);
    }

    /// <summary>Its back to a wall, it falls forward over the spot where it stood. The master shoots it as it comes.</summary>
    [Fact]
    public void An_AI_player_shot_with_its_back_to_a_wall_lies_clear_of_its_box_on_every_copy()
    {
        using var room = TestMatch.OnOnlineGround(clients: 2);
        // The spot is 0.9 from the wall's face, and back points from the spot towards the wall.
        var (spot, back) = TightSpots.BeforeFace(room[0].Physics, "stone wall", 0.9f);
        for (int client = 0; client < 2; client++)
        {
            var soldier = room.Match(client).playingCharacter!;
            // Client 0 stands 2 to one side and client 1 stands 2 to the other, both 12 out from
            // the wall.
            soldier.PutAt(spot - back * 12 + soldier.Transform.Right * (client * 4 - 2));
            // Turns both cameras to the wall, because a body that nobody sees is not posed and its
            // bones could not be checked.
            soldier._camControl.x = back.Yaw;
        }
        // Create would give it no rotation, and here it must face away from the wall.
        var ai = room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, spot, Quaternion.Facing(-back))
            .Require<AIMotor>();
        ai.SetWeaponOnActive(false);
        ai.OnHit(new DamagePackage { Damage = 1000, ID = room.Match(0).playingCharacter!.ViewId });
        room.Run(1.5f);

        BodiesBesideTheirBoxes(room);
    }

    [Fact]
    public void A_killer_that_is_gone_still_gets_the_kill_line_and_no_soldier_the_credit()
    {
        using var room = TestMatch.OnOnlineGround(clients: 1);
        var match = room.Match(0);
        var soldier = match.playingCharacter!;
        var gone = Create(room, soldier.Transform.Position + Vector3.Forward * 400);
        var victim = Create(room, soldier.Transform.Position + Vector3.Back * 400);
        // Read before the death, while the killer's view still exists.
        int killer = gone.netView.ViewId;
        gone.AIDeath();
        room.Run(1);

        // The soldier wounds the victim first, so a kill wrongly given to the last known living
        // shooter would show in his KillCount.
        victim.OnHit(new DamagePackage { Damage = 1, ID = soldier.ViewId });
        victim.OnHit(new DamagePackage { Damage = 1000, ID = killer, Team = Team.AI });

        Assert.Contains(gone.AIID, HudController.Instance!.killReport.Value);
        Assert.Equal(0, soldier.KillCount);
    }

    [Fact]
    public void Poison_hurts_once_a_second_however_often_it_is_reported_and_stops_inside()
    {
        using var room = TestMatch.OnOnlineGround(clients: 1);
        var circle = DuQuanTrigger.Instance!;
        var ai = Create(room, circle.Transform.Position + Vector3.Forward * 600);
        // Shrinks the circle so that the AI player, 600 from its centre, is outside.
        circle.Transform.LocalScale = new Vector3(0.2f);
        // The second report must not start a second round of poison beside the first.
        ai.UpdateSafeStatus(false);
        ai.UpdateSafeStatus(false);

        room.Run(4.5f);
        // In 4.5 seconds the circle's damage falls five times: at once and after 1, 2, 3 and 4
        // seconds. Two rounds side by side would double that.
        Assert.Equal(100 - 20 - 5 * (int)circle.damage, ai.HP);
        Assert.True(circle.Contains(ai.nav.Destination));

        // Now the circle reaches the AI player, and three seconds would be time enough for more
        // poison if it had not stopped.
        circle.Transform.LocalScale = new Vector3(3);
        int health = ai.HP;
        room.Run(3);
        Assert.Equal(health, ai.HP);
    }

    [Fact]
    public void A_new_master_walks_and_arms_the_AI_players_it_inherits()
    {
        using var room = TestMatch.OnOnlineGround(clients: 2);
        var ai = Create(room, room.Match(0).playingCharacter!.Transform.Position + Vector3.Forward * 400);
        ai.SetWeaponOnActive(true);
        room.Run(1);
        var copy = Copy(room, ai, 1);

        // Client 0 made the AI player, so its leaving forces client 1 to take over.
        room[0].Rooms.Disconnect();
        room.Settle();
        // Measured after the handover, so only walking under the new master counts.
        var takenOverAt = copy.Transform.Position;
        room.Run(9);

        Assert.NotNull(copy.weapon);
        Assert.True(Vector3.Distance(takenOverAt, copy.Transform.Position) > 20);
    }

    /// <summary>
    /// Returns the bodies in client order, with client 0's first. Assert.Single also proves that
    /// each client has exactly one box and one body.
    /// </summary>
    static Transform[] BodiesBesideTheirBoxes(TestRoom room) => [.. Enumerable.Range(0, room.Worlds.Count).Select(client =>
    {
        var box = Assert.Single(room[client].Scenes.FindAll<Box>()).Transform;
        var body = Assert.Single(room[client].Scenes.FindAll<DeadBody>()).Transform;
        foreach (var bone in body.Object.GetInChildren<SkinnedRenderer>()!.Bones)
            EnemyTests.AssertOutsideBox(box, bone);
        return body;
    })];

    /// <summary>
    /// Only the position's place on the map matters, as Island.OnGround sets the height.
    /// </summary>
    static AIMotor Create(TestRoom room, Vector3 position) =>
        room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, Island.OnGround(position), Quaternion.Identity)
            .Require<AIMotor>();

    static AIMotor Copy(TestRoom room, AIMotor ai, int client) => room.CopyOf(ai.Object, client)!.Require<AIMotor>();
}
