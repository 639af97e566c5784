/*
 * Checks that deaths are announced properly on every client of an online match. Each client is a
 * world of its own with its own HUD, and TestRoom carries the messages between them, so a test
 * causes a death in one world, lets the room run and compares the lines that Feed reads. AI
 * players are created through the first client, and ShootDead plays their hits where the master
 * runs them.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Match;

public class KillFeedTests
{
    /// <summary>
    /// Seconds of network delay, so that a death reaches the other client noticeably later than the
    /// one where it happens.
    /// </summary>
    const float Delay = 0.15f;

    static string Feed(TestRoom room, int client) => room[client].Singleton<HudController>()!.killReport.Plain;

    /// <summary>
    /// Creates the AI player as a room object through the first client and returns that client's
    /// copy, set on the ground at the given place.
    /// </summary>
    static AIMotor CreateAI(TestRoom room, Vector3 position) =>
        room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, Island.OnGround(position), Quaternion.Identity)
            .Require<AIMotor>();

    /// <summary>An AI player's shot is decided where the AI player is run: on the room's master.</summary>
    static void ShootDead(TestRoom room, AIMotor ai, CharacterControl victim)
    {
        // The master is looked up at each call, as it need not be the same client once the host
        // has died.
        int master = room.Worlds.FindIndex(world => world.Rooms.IsMasterClient);
        // The hit goes to the master's copy of the victim, whichever client's copy the caller
        // passed.
        var hit = room.CopyOf(victim.Object, master)!.Require<CharacterControl>();
        hit.SetHurtUI(ai.Transform.Position);
        hit.TakeDamage(1000, ai.netView.ViewId);
    }

    // The host dies first, so that the guest's death comes while the host looks at his result.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_host_reads_the_guests_death_as_the_guest_does(bool byPoison)
    {
        using var room = OnOnlineGround(2);
        room.Network.DelaySeconds = Delay;
        var (host, guest) = (room.Match(0).playingCharacter!, room.Match(1).playingCharacter!);
        host._netChar.NetInit("Host");
        room.Match(1).playingCharacter!._netChar.NetInit("Guest");
        // The killers stand 300 metres from their victims, and the deaths are brought about by
        // ShootDead.
        var hostsKiller = CreateAI(room, host.Transform.Position + Vector3.Forward * 300);
        var guestsKiller = CreateAI(room, guest.Transform.Position + Vector3.Back * 300);
        room.Settle();

        ShootDead(room, hostsKiller, host);
        room.Run(5);
        Assert.True(room[0].Singleton<HudController>()!.deathPanel.IsActive);
        // The guest's name must not be in the host's feed yet, so its appearance later can only
        // come from the guest's own death.
        Assert.DoesNotContain(guest.playerName, Feed(room, 0));

        if (byPoison)
            room.Match(1).playingCharacter!.TakeDamage(1000, CharacterControl.PoisonName);
        else
            ShootDead(room, guestsKiller, guest);
        string line = $"{(byPoison ? "Poison" : guestsKiller.AIID)} killed {guest.playerName} ";
        // Both feeds must show the same line at the same moment, within a second of the death.
        room.RunUntil(() => Feed(room, 0) == line && Feed(room, 1) == line, withinSeconds: 1);
    }

    // The older soldier's result leaves the room, and the AI players that his client ran as master fight on there.
    [Fact]
    public void A_client_that_has_left_the_room_makes_no_kill_lines_of_its_own()
    {
        using var room = OnOnlineGround(2);
        var ai = CreateAI(room, room.Match(0).playingCharacter!.Transform.Position + Vector3.Forward * 300);
        room.Settle();
        // The guest's copy in the first client's world is fetched while the room is still joined,
        // so it can be hit after the client has left.
        var frozenGuest = room.CopyOf(room.Match(1).playingCharacter!.Object, 0)!.Require<CharacterControl>();
        room[0].Rooms.Disconnect();
        room.Settle();

        // Both conditions are needed for the case: the client is out of the room, yet still counts
        // the AI player as its own.
        Assert.True(!room[0].Rooms.InRoom && ai.netView.IsMine);
        frozenGuest.TakeDamage(1000, ai.netView.ViewId);
        room.Settle();
        Assert.Equal(("", ""), (Feed(room, 0), Feed(room, 1)));
    }

    [Fact]
    public void An_AI_player_killed_by_poison_is_shown_in_each_clients_own_words()
    {
        using var room = OnOnlineGround(2);
        room[0].Store.SetString(StoredKeys.LanguageType, Languages.Chinese);
        room[1].Store.SetString(StoredKeys.LanguageType, Languages.English);
        var circle = room[0].Singleton<DuQuanTrigger>()!;
        var ai = CreateAI(room, circle.Transform.Position + Vector3.Forward * 600);
        // Shrinking the circle leaves the AI player, 600 metres from its centre, out in the
        // poison.
        circle.Transform.LocalScale = new Vector3(0.2f);
        room.Settle();

        // With a single point left, the first harm from the poison kills him, well within the 5
        // seconds allowed.
        ai.HP = 1;
        room.RunUntil(() => Feed(room, 1).Length > 0, withinSeconds: 5);
        Assert.Equal(($"毒气 击杀了 {ai.AIID} ", $"Poison killed {ai.AIID} "), (Feed(room, 0), Feed(room, 1)));
    }
}
