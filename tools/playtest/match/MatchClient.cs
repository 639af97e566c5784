using System.Diagnostics;
using LastIsle.Content;
using LastIsle.Desktop;
using LastIsle.Game;
using LastIsle.Playtest.Player;

namespace LastIsle.Playtest.Match;

/// <summary>What one step of a world cost.</summary>
readonly record struct StepCost(double Milliseconds, long Bytes);

/// <summary>One running game, set up as the desktop does it, with a scripted player in front of it.</summary>
sealed class MatchClient
{
    /// <summary>Keeps the clients of one seed apart from those of the next.</summary>
    const int SeedsPerClient = 100_000;

    /// <summary>Each scripted player is called this, followed by his number.</summary>
    const string NamePrefix = "Player", Digits = "0123456789";

    readonly Func<ScriptedPlayer> newPlayer;

    public MatchClient(int number, MatchOptions options, IMatchNetwork network, Action<string> tell)
    {
        int seed = options.Seed + number * SeedsPerClient;
        World = new World(new WorldOptions
        {
            Catalog = options.LegacySoldier ? GameContent.LegacyCatalog : GameContent.Catalog,
            Seed = seed,
            Log = new Log(Hear),
            Store = SavedChoices(number, options),
            Host = new DesktopHost(),
            RoomService = () => Link = new LinkWatch(network.Open(), () => World?.Time.UnscaledNow ?? 0),
            LoadsInRealTime = options.Udp,
        });
        var dice = new Dice(~seed);
        newPlayer = () => new ScriptedPlayer(World, options, dice, Tell);
        Player = newPlayer();
        World.Scenes.Load(SceneNames.StartUp);

        void Tell(string line) => tell($"client {number}: {line}");

        void Hear(Severity severity, string line)
        {
            if (severity != Severity.Info)
                Tell($"{severity}: {line}");
        }
    }

    public World World { get; }
    public ScriptedPlayer Player { get; private set; }

    /// <summary>The link of the last connection to the room service.</summary>
    public LinkWatch? Link { get; private set; }

    /// <summary>The cost of the last step, if all of it was spent in the match scene.</summary>
    public StepCost? LastMatchStep { get; private set; }

    public void PlayAgain() => Player = newPlayer();

    public void RunFrame(float seconds)
    {
        World.MakeCurrent();
        Player.Play();

        bool wasInMatch = World.Scenes.InMatch;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
        World.Step(seconds);
        var cost =
            new StepCost(Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        LastMatchStep = wasInMatch && World.Scenes.InMatch ? cost : null;
    }

    public static bool EndsWithPlayerName(string text)
    {
        string rest = text.TrimEnd(Digits.ToCharArray());
        return rest.Length < text.Length && rest.EndsWith($" {NamePrefix}", StringComparison.Ordinal);
    }

    /// <summary>The store as an earlier visit to the menu would have left it.</summary>
    static Store SavedChoices(int number, MatchOptions options)
    {
        var store = new Store();
        store.SetString(StoredKeys.PlayerName, $"{NamePrefix}{number + 1}");
        store.SetInt(StoredKeys.UseGlider, options.Glider ? 1 : 0);
        return store;
    }
}
