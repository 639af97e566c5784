/*
 * Checks how the older soldier loses health and what the match records when he dies. Each test
 * makes its own LegacyField, where zero clients means the solo match and more means an online
 * room. It then sets the soldier's or the match's state directly, lets time run, and compares
 * health, HUD texts and match results. Online, the field's soldiers, HUDs and matches are picked
 * by client number, and client 0 does the shooting.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using static LastIsle.Tests.LegacyField;

namespace LastIsle.Tests.Legacy;

public class LegacyDamageTests
{
    /// <summary>The layers and the hit, then what is left of the layers, and of health offline and online.</summary>
    static readonly (float Heart, float Armour, bool Poison, float Hit,
        float HeartLeft, float ArmourLeft, float Offline, float Online)[] Hits =
    [
        (100, 0, false, 50, 50, 0, 100, 100),
        (100, 0, false, 150, 0, 0, 50, 50),
        (100, 100, false, 150, 0, 100, 50, 100),
        (100.5f, 0, false, 120.5f, 0, 0, 79.5f, 80),
        (0, 100.5f, false, 120.5f, 0, 0, 79.5f, 79.5f),
        (100, 100, true, 10, 100, 100, 90, 90),
    ];

    /// <summary>
    /// The heart is hit before the armour, and only one of them absorbs. With 100 of each, a hit of
    /// 150 empties the heart and leaves the armour whole; the remaining 50 reach health offline but
    /// are lost online. Fractions differ too: 120.5 against a heart of 100.5 costs 20.5 health
    /// offline and 20 online. In poison a hit passes both layers.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void One_layer_takes_a_hit_and_the_twins_differ_in_what_passes_a_heart(int clients)
    {
        using var field = new LegacyField(clients);
        var soldier = field.Soldier;
        // One soldier serves all the rows, so health, layers and flags are set afresh before each
        // hit.
        foreach (var row in Hits)
        {
            (soldier.Hp, soldier.HeartHP, soldier.ArHp, soldier.InPoison) = (100, row.Heart, row.Armour, row.Poison);
            (soldier.hasHeart, soldier.hasArmour) = (row.Heart > 0, row.Armour > 0);
            soldier.TakeDamage(row.Hit);
            Assert.Equal((row.HeartLeft, row.ArmourLeft, clients == 0 ? row.Offline : row.Online),
                (soldier.HeartHP, soldier.ArHp, soldier.Hp));
            Assert.Equal((row.HeartLeft > 0, row.ArmourLeft > 0), (soldier.hasHeart, soldier.hasArmour));
        }
    }

    [Theory, InlineData(0), InlineData(1)]
    public void The_circle_poisons_him_outside_and_a_bomb_costs_a_hundred(int clients)
    {
        using var field = new LegacyField(clients);
        var soldier = field.Soldier;
        var circle = DuQuanTrigger.Instance!;
        // Ten units beyond the circle's edge, at the height of the field's centre. The 2.5 seconds
        // there cost him three points.
        soldier.Transform.Position = circle.Transform.Position with { Y = Centre.Y } + Vector3.Right * (circle.duQuanRadius + 10);
        field.Run(2.5f);
        Assert.Equal((97f, true), (soldier.Hp, field.Hud().inPosion.Object.IsActive));

        soldier.Transform.Position = Centre;
        (soldier.hasArmour, soldier.ArHp) = (true, 300);
        // Gives the circle time to let him go before the bomb, since a hit taken in poison would
        // pass his armour. The blast then takes 100 of the 300 and leaves his health at 97.
        field.Run(0.2f);
        DropTemplates.Blast.Create(Centre);
        field.Run(2);
        Assert.Equal((97f, 200f), (soldier.Hp, soldier.ArHp));
    }

    /// <summary>
    /// The rank is the count before he is taken off it, 37. Three kills give 15 points and the rank
    /// gives 100 - 37 = 63, together 78. The second hit lands on a dead man: counting him again
    /// would leave 35 alive, not 36.
    /// </summary>
    [Fact]
    public void The_solo_soldier_dies_once_with_the_rank_of_the_count_that_still_includes_him()
    {
        using var field = new LegacyField();
        var (soldier, match) = (field.Soldier, field.Match());
        (match.AliveCount, soldier.KillCount) = (37, 3);
        soldier.TakeDamage(100);
        field.Run(1);
        soldier.TakeDamage(100);
        field.Run(4);
        Assert.Equal(("37", "+15", "78"),
            (field.Hud().xiaopaiming.Value, field.Hud().jishadefen.Value, field.Hud().zongdefen.Value));
        Assert.Equal((36f, 78f, 3f, false), (match.AliveCount, match.getMoney, match.killSource, match.isFirst));
    }

    /// <summary>
    /// Nobody has to die for this: a count of one is enough to bring up the result. The reward is
    /// 100 - 1 = 99, with no kills to add.
    /// </summary>
    [Fact]
    public void The_last_one_alive_in_a_solo_match_gets_the_result()
    {
        using var field = new LegacyField();
        field.Match().AliveCount = 1;
        field.Run(2.2f);
        Assert.Equal((true, true, 99f), (field.Hud().deathPanel.IsActive, field.Match().isFirst, field.Match().getMoney));
    }

    [Fact]
    public void Online_a_killed_soldier_counts_out_once_and_the_survivor_wins()
    {
        using var field = new LegacyField(clients: 2);
        field.Arm(ItemPicture.AssaultRifle);
        // The count is set on client 0 and then sent, so that the other client ranks its soldier
        // from two as well.
        field.Match().AliveCount = 2;
        ((MatchController)field.Match()).SendAliveCount();
        field.AimAt(At(Spacing, 0) + Vector3.Up);
        field.Hands().Hold(Buttons.Fire);
        field.Run(3.5f);

        // The winner gets 100 - 1 for first place and 5 for his kill, 104. The loser gets 100 - 2
        // = 98.
        Assert.Equal(("1", "1", 104f, true), ResultOf(0));
        Assert.Equal(("2", "0", 98f, false), ResultOf(1));
        Assert.Contains("Player1", field.Hud(1).playerNameText.Value);
        Assert.All(field.Room.Worlds, world => Assert.False(world.Rooms.InRoom));
        Assert.Equal(1, field.Match().AliveCount);

        (string, string, float, bool) ResultOf(int client) =>
            (field.Hud(client).xiaopaiming.Value, field.Hud(client).jishashu.Value, field.Match(client).getMoney,
                field.Match(client).isFirst);
    }

    /// <summary>
    /// The armour is set only on client 1's own soldier, so the shooter's copy of him knows nothing
    /// of it. The hits must still wear down the real armour and health until he dies.
    /// </summary>
    [Fact]
    public void Online_a_soldier_in_armour_that_the_shooter_has_not_heard_of_can_still_be_shot_dead()
    {
        using var field = new LegacyField(clients: 3);
        field.Arm(ItemPicture.MachineGun);
        (field[1].hasArmour, field[1].ArHp) = (true, 300);
        field.AimAt(At(Spacing, 0) + Vector3.Up);
        field.Hands().Hold(Buttons.Fire);
        field.Room.RunUntil(() => field[1].isDeath, withinSeconds: 5);
        field.Hands().Hold(Buttons.Fire, down: false);
        field.Run(3);
        // He dies 100th, and the count must fall to 99 on the shooter's client and on that of the
        // onlooker, who took no part.
        Assert.Equal(("100", 99f, 99f), (field.Hud(1).xiaopaiming.Value, field.Match(0).AliveCount, field.Match(2).AliveCount));
    }

    [Fact]
    public void Online_a_rocket_is_seen_by_all_and_the_AI_player_that_it_kills_is_credited()
    {
        using var field = new LegacyField(clients: 2);
        field.Arm(ItemPicture.RocketLauncher);
        field.AimAt(At(0, 30));
        var ai = field.Room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, At(1, 30), Quaternion.Identity)
            .Require<AIMotor>();
        // With its motor and agent off, the AI cannot walk away from its place, one unit beside
        // the point aimed at.
        ai.Enabled = ai.Require<NavAgent>().Enabled = false;
        ai.Transform.Position = At(1, 30);
        field.Tap(Buttons.Fire, thenSeconds: 0.5f);
        Assert.Equal((false, 1), (ai.Exists(), field.Soldier.KillCount));
        Assert.NotNull(field.Room[1].Scenes.Find<LegacyBlast>());
    }

    [Fact]
    public void Online_the_soldier_of_a_leaver_is_taken_away()
    {
        using var field = new LegacyField(clients: 2);
        // The copy is fetched while the leaver is still in the room, so that its removal can be
        // checked afterwards.
        var copy = field.Room.CopyOf(field[1].Object, client: 0);
        field.Room[1].Rooms.Disconnect();
        field.Run(1);
        Assert.Equal((false, 99f), (copy.Exists(), field.Match().AliveCount));
    }
}
