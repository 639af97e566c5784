/*
 * Plays the menu and whole matches with random input, one simulated frame at a time, for the set
 * number of seeds and seconds. RandomHands makes the random moves, while Play steers each world
 * from the menu into a match and now and then moves its soldier beside something worth using.
 * Worlds and hands get their dice from the seed, so a seed names a run.
 */
using LastIsle.Content;
using LastIsle.Desktop;
using LastIsle.Game.Legacy;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Vehicles;

namespace LastIsle.Tests.Game;

public class RandomInputTests
{
    /// <summary>For a longer hunt: RANDOM_INPUT_SEEDS=20 RANDOM_INPUT_SECONDS=600 ./test --filter RandomInput</summary>
    static readonly int Seeds = Setting("RANDOM_INPUT_SEEDS", 1), Seconds = Setting("RANDOM_INPUT_SECONDS", 60);

    /// <summary>
    /// GoToSomething picks a kind first and then one thing of that kind, so rare kinds come up as
    /// often as plentiful ones.
    /// </summary>
    static readonly Func<Component, bool>[] Attractions =
    [
        thing => thing is Mount or TankBase,
        thing => thing is ItemSpawner { itemType: ItemSpawner.ItemType.car },
        thing => thing is WeaponData or Box,
        thing => thing is ItemSpawner,
        thing => thing is EnemyBase or CapsuleMover,
    ];

    [Fact]
    public void Random_input_in_the_menu_logs_no_error()
    {
        for (int seed = 1; seed <= Seeds; seed++)
        {
            using var accounts = new TestAccounts();
            using var menu = new TestMenu(adjust: options => options with { Seed = seed, AccountService = accounts.Address });
            menu.Money = 20_000;
            // Odd seeds play logged in and even ones do not. The usual single seed therefore
            // covers only the logged-in menu.
            if (seed % 2 == 1)
            {
                menu.Register("walker");
                menu.LogIn("walker");
            }
            var hands = new RandomHands(menu.World, new Dice(seed));
            for (float played = 0; played < Seconds; played += TestWorld.Frame)
            {
                // A random click can leave the menu, so it is loaded again before the next move.
                if (menu.World.Scenes.ActiveName != SceneNames.Begin)
                    menu.Load(SceneNames.Begin);
                hands.Fumble();
                menu.World.RunFrames();
                // The service answers in real time, which would be many minutes of this run.
                if (hands.Chance(0.1f))
                    TestAccounts.AwaitAnswers(menu.World);
            }
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Random_input_in_matches_logs_no_error(int players, bool legacy)
    {
        for (int seed = 1; seed <= Seeds; seed++)
        {
            using var room = new TestRoom(clients: 0, legacy ? GameContent.LegacyCatalog : GameContent.Catalog);
            // Each seed gets its own block of numbers: with three players, seed 1 uses 3 to 5 and
            // seed 2 uses 6 to 8. The complement gives the hands other dice than their world, for
            // example -4 for 3. ToList adds the worlds now, before the loop below loads their
            // first scene.
            var everyone = Enumerable.Range(seed * players, players)
                .Select(own => room.AddWorld(options => options with { Seed = own, Host = new DesktopHost() }))
                .Select(world => new RandomHands(world, new Dice(~world.Options.Seed))).ToList();
            room.Worlds.ForEach(world => world.Scenes.Load(SceneNames.StartUp));
            for (float played = 0; played < Seconds; played += TestWorld.Frame)
            {
                for (int i = 0; i < players; i++)
                    Play(room[i], everyone[i], online: players > 1);
                room.RunFrames();
            }
        }
    }

    /// <summary>
    /// An unset or unreadable variable gives the usual value.
    /// </summary>
    static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : usual;

    /// <summary>Chance alone would hardly get from the menu into a match, and never stay there or find anything.</summary>
    static void Play(World world, RandomHands hands, bool online)
    {
        if (world.Scenes.ActiveName == SceneNames.Begin)
        {
            // The order matters, because Press clicks only the first button that can be clicked.
            Press(world, "Understood", online ? "StartOnline" : "StartSolo");
            return;
        }
        if (world.Scenes.InWaitingRoom && MatchController.Instance is { waitSeconds: > 8 } waiting)
            waiting.waitSeconds = 8;
        if (world.Scenes.InMatch && hands.Chance(0.008f))
            GoToSomething(world, hands);
        // In about one frame of 50 "Resume" is not tried, so that an open pause screen gets random
        // input too.
        if (hands.Chance(0.02f) || !Press(world, "Resume"))
            hands.Fumble();
    }

    static bool Press(World world, params string[] buttons)
    {
        var hands = new Hands(world);
        if (Array.Find(buttons, hands.CanClick) is not { } button)
            return false;
        hands.Click(button);
        return true;
    }

    static void GoToSomething(World world, RandomHands hands)
    {
        // Falls back to the legacy soldier when the match has no living playingCharacter.
        var soldier = (Component?)MatchControllerBase.Current!.playingCharacter.IfExists() ?? world.Singleton<LegacySoldier>();
        var isWanted = hands.Pick(Attractions);
        // A soldier with a parent is left where it is. The list pattern demands at least one
        // thing, so Pick has something to choose from.
        if (soldier is { Transform.Parent: null } && world.Scenes.FindAll<Component>().Where(isWanted).ToList() is [_, ..] things)
        {
            var thing = hands.Pick(things).Transform;
            // Stands the soldier 0.3 or 1.8 to the left of the thing and one up, looking along its
            // right axis and so straight at it.
            soldier.Transform.SetPose(thing.Position - thing.Right * hands.Pick([0.3f, 1.8f]) + Vector3.Up,
                Quaternion.Facing(thing.Right));
        }
    }
}
