/*
 * Plays the soldier inside whole matches, from the jump out of the plane to death and its
 * aftermath. TestMatch supplies a starting state, in the plane or on the ground, either solo or as
 * an online room holding one world per client. Online tests act on one client's copy of a soldier
 * and check what the other client sees, with room.Run moving the clients on together. Solo tests
 * read the result from the match object and the HUD.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Player;

public sealed class SoldierInMatchTests
{
    [Theory]
    [InlineData(40, 40, "# 40", "63", 31)]
    [InlineData(2, 1, "# 2", "101", 50)]
    public void A_solo_death_gives_one_result_and_never_a_win(
        int aliveAtDeath, int aliveAtResult, string rank, string total, float reward)
    {
        // Three kills are set in both cases, so the totals differ by rank alone. The reward is
        // half the total without the remainder: 63 gives 31 and 101 gives 50.
        using var world = OnSoloGround();
        var (soldier, hud) = (Solo.playingCharacter!, HudController.Instance!);
        (Solo.AliveCount, soldier.KillCount) = (aliveAtDeath, 3);
        soldier.TakeDamage(100, "Somebody");
        // In the second case the count falls to 1 after the soldier has died. The rank must stay
        // the one he died with, and being down to one must not make him the winner.
        Solo.AliveCount = aliveAtResult;
        world.Run(3.2f);
        // Asking for the result again after the wait must neither pay him twice nor change his
        // rank.
        soldier.EndPanelOffline();
        Assert.Equal((rank, total, reward, false), (hud.dapaiming.Value, hud.zongdefen.Value, Solo.getMoney, Solo.isFirst));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Any_landing_is_reported_once_and_starts_the_match(int useGlider)
    {
        using var world = InSoloPlane();
        int landings = 0;
        Solo.playerParachuteEvent += () => landings++;
        // The setting has to be stored before the jump; both ways of coming down must end in the
        // same state.
        world.Store.SetInt(StoredKeys.UseGlider, useGlider);
        world.RunUntil(() => Solo.canLeave, withinSeconds: 60);
        Solo.JumpOutOfPlane();
        world.RunUntil(() => Solo.isBegin);
        // The extra seconds give a second landing report time to appear.
        world.Run(3);
        Assert.Equal((1, true, false), (landings, Solo.playingCharacter!.alive, Solo.playingCharacter.gliding));
        Assert.True(HudController.Instance!.playerPanel.IsActive);
        // One item per loot spot shows that the start of the match laid out the loot once.
        Assert.Equal(Island.LootSpots.Count, world.Scenes.FindAll<WeaponData>().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Coming_down_in_the_sea_drowns(int useGlider)
    {
        using var world = InSoloPlane();
        world.Store.SetInt(StoredKeys.UseGlider, useGlider);
        // The starting point is moved two kilometres out to sea before the jump, so the whole
        // descent is over water.
        Solo.playerPos!.Position = Island.Centre + new Vector3(-2000, 100, 0);
        Solo.JumpOutOfPlane();
        world.RunUntil(() => HudController.Instance!.deathPanel.IsActive, withinSeconds: 15);
        Assert.False(HudController.Instance!.gliderPanel.IsActive || HudController.Instance.playerPanel.IsActive);
        // The camera must end near the surface, neither sinking with the body nor staying up at
        // the 100 m where the fall began.
        Assert.InRange(Solo.playingCharacter!.m_mainCam.Transform.Position.Y, 0, 20);
    }

    [Theory]
    [InlineData(ItemPicture.MachineGun, false)]
    [InlineData(ItemPicture.MachineGun, true)]
    [InlineData(ItemPicture.RocketLauncher, false)]
    [InlineData(ItemPicture.RocketLauncher, true)]
    public void An_opponent_shot_dead_counts_as_a_kill(ItemPicture gun, bool online)
    {
        // Just one of the two worlds is created; the other variable stays null, which using
        // accepts. From here on, run advances whichever exists.
        using var room = online ? OnOnlineGround(clients: 1) : null;
        using var solo = online ? null : OnSoloGround();
        Action<float> run = online ? room!.Run : solo!.Run;
        var match = MatchControllerBase.Current!;
        var (soldier, hands) = (match.playingCharacter!, new Hands(match.World));
        var stage = Course.AddBlock("Stage", soldier.Transform.Position + Vector3.Up * 40, new(200, 1, 200), Palette.Concrete);
        soldier.Transform.Position = stage.Transform.Position + Vector3.Up;
        soldier.Give(LootTemplates.Weapon(gun));
        hands.Tap(Buttons.Weapon01);
        run(1);

        // Both stand high above the scenery, and the opponent is held in its place.
        var place = soldier.Transform.Position + Vector3.Forward * 12;
        soldier.AimAt(place + Vector3.Up);
        run(0.3f);
        var opponent = match.World.Rooms.CreateRoomObject(match.enemyPrefabs[0].Path, place, Quaternion.Identity);
        // With its agent running the opponent would walk off or be drawn to the walkable ground
        // far below the stage.
        opponent.Require<NavAgent>().Enabled = false;
        hands.Hold(Buttons.Fire);
        for (int frame = 0; frame < 60 && soldier.KillCount == 0; frame++)
        {
            // The opponent may be gone before the kill is credited, so its place is restored only
            // while it exists.
            opponent.IfExists()?.Transform.Position = place;
            soldier.AimAt(place + Vector3.Up);
            run(TestWorld.Frame);
        }
        // The loop stops at the first change of the count, so this also fails if one death is
        // credited twice in a frame.
        Assert.Equal(1, soldier.KillCount);
    }

    [Fact]
    public void Whoever_dies_online_leaves_all_he_carried_in_a_box_and_keeps_a_view()
    {
        using var room = OnOnlineGround(clients: 2);
        var victim = room.Match(1).playingCharacter!;
        // Keeps him clear of the other soldier, who would otherwise be near enough to open the box
        // before the test puts him there.
        victim.PutAt(victim.Transform.Position + Vector3.Forward * 8);
        foreach (var item in
            new[] { LootTemplates.Weapon(ItemPicture.BattleRifle), LootTemplates.Sights[2], LootTemplates.Hearts[1] })
            victim.Give(item);
        victim.WeaponBulletUpdate(0, 4, 9);
        room.Run(1);
        // The damage is dealt to the copy on client 0 and has to reach the victim on his own
        // client, 1.
        room.CopyOf(victim.Object, 0)!.Require<CharacterControl>().TakeDamage(1000, 0);
        room.Run(4);
        Assert.False(victim.Exists());
        // His camera must outlive his body, or his screen would have nothing to show.
        Assert.NotNull(room[1].Graphics.MainCamera);

        var box = room[0].Scenes.Find<Box>()!;
        var place = box.Transform.Position;
        room.Match(0).playingCharacter!.PutAt(place);
        // Standing at the box opens it: it disappears and its contents lie around the place. Names
        // are compared in order, and the rifle must still have the 4 and 9 rounds it was given.
        room.RunUntil(() => !box.Exists(), withinSeconds: 2);
        var items = room[0].Scenes.FindAll<WeaponData>().FindAll(item => Vector3.Distance(item.Transform.Position, place) < 2);
        Assert.Equal(["BattleRifle", "Aimpoint6X", "Heart2"], items.Select(item => item.Object.Name));
        Assert.Equal((4, 9), (items[0].useBullet, items[0].bulletCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_box_of_the_dead_is_set_down_on_the_ground_beside_his_body_and_short_of_a_wall(bool wallOnHisRight)
    {
        using var room = OnOnlineGround(clients: 2);
        var victim = room.Match(1).playingCharacter!;
        victim.PutAt(victim.Transform.Position + Vector3.Forward * 8);
        // Turns him to face along +z, so that his right is +x and the signs checked below hold.
        victim._camControl.x = 0;
        victim.Give(LootTemplates.Weapon(ItemPicture.BattleRifle));
        room.Run(1);
        var body = victim.Transform.Position;
        if (wallOnHisRight)
            Course.AddBlock("Wall", body + Vector3.Right * 1.2f + Vector3.Down, new(0.3f, 4, 6), Palette.Brick);
        room.Settle();

        var copyOfVictim = room.CopyOf(victim.Object, 0)!;
        copyOfVictim.Require<CharacterControl>().TakeDamage(1000, 0);
        // Long enough for him to fall and the box to be set down, yet short enough that his body
        // is still there to be measured.
        room.Run(1.5f);
        var box = room[1].Scenes.Find<Box>()!.Transform;
        var shape = ItemModels.DeathBox.Bounds;

        // As he lies on his own screen, and as the others see him.
        foreach (var bone in victim.Object.GetInChildren<SkinnedRenderer>()!.Bones
            .Concat(copyOfVictim.GetInChildren<SkinnedRenderer>()!.Bones))
        {
            // Bones are taken into the box's own space, so the test holds whichever way the box is
            // turned. A bone counts as inside when it is within the footprint and below the lid.
            var inBox = box.ToLocalPoint(bone.Position);
            Assert.InRange(inBox.Y, -0.5f, 0.5f);
            Assert.False(MathF.Abs(inBox.X) < shape.Size.X / 2 && MathF.Abs(inBox.Z) < shape.Size.Z / 2 && inBox.Y < shape.Max.Y,
                $"{bone.Object.Name} is in the box");
        }
        Assert.InRange(Vector3.Distance(box.Position.Flat, body.Flat), 0.8f, 1.6f);
        Assert.Equal(wallOnHisRight ? -1 : 1, MathF.Sign(box.Position.X - body.X));
        Assert.InRange(box.Position.Y - Island.OnGround(box.Position).Y, -0.05f, 0.05f);

        // The clients must agree on the box's place and turn, since either may be where it is
        // opened.
        var copy = room[0].Scenes.Find<Box>()!.Transform;
        TestWorld.AssertNear(box.Position, copy.Position, 0.01f);
        Assert.InRange(Quaternion.Angle(box.Rotation, copy.Rotation), 0, 1);
    }
}
